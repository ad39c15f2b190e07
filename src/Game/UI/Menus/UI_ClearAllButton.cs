/*
 * Destroys the entities that carry both ObjectPlayerTouched and a reference to an
 * ObjectPlaceHelper, by way of a rewarded ad unless those are disabled. The ad mark follows the
 * same test each frame.
 */
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Modes.Sandbox;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.SpawnMenu;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.UI.Menus;

/// <summary>Removes all that the player has placed or moved, at the price of an ad.</summary>
public sealed class UI_ClearAllButton : Component
{
    public required SceneObject AdsView { get; init; }

    private static bool CostsAd => !Facade.State.GeneralState.IsRewardedAdsDisabled;

    public void OnButton_ClearAll()
    {
        if (CostsAd)
            ProxyAds.AddTryShowAdsRewardEvent(Clear, "deleteAll");
        else
            Clear();
    }

    protected override void OnUpdate() => AdsView.SetActive(CostsAd);

    private static void Clear()
    {
        if (Facade.SharedData is not { } shared)
            return;

        foreach (var entity in shared.World.With<ObjectPlayerTouched, RefComponent<ObjectPlaceHelper>>())
        {
            // Must come before Destroy, while there is still an entity to vacate.
            VehicleMountSystem.Vacate(entity);
            EcsFactory.Destroy(entity);
        }
        if (shared is SandboxSharedData)
            shared.UnlockAdsItems.Clear();
        // Comes after the unlocks are cleared, so that the text is refreshed from the new state.
        // It is skipped if no open screen has the button.
        Facade.UI?.FindOpen<IUISelectObjectButton>()?.SelectObjectButton.UpdateSelectButtonCountText();
    }
}
