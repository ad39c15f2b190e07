using Brindlecove.Engine.Widgets;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.Vitals;

/// <summary>Offers the way back in. The world goes on behind it.</summary>
public sealed class UI_RespawnPlayer : UIComponent
{
    public required Button Button { get; init; }

    protected override void OnStarted() => Button.Clicked += Respawn;

    private static void Respawn()
    {
        Facade.SharedData?.EventsBus.Raise<SpawnPlayerEvent>();
        ProxyAds.AddTryShowAdsInterstitialEvent("respawn player");
    }
}

/// <summary>Keeps the respawn screen open for exactly as long as there is no player.</summary>
public sealed class UpdateRespawnPlayerUISystem : EcsSystem
{
    protected override void Run()
    {
        if (Facade.UI is not { } screens)
            return;

        if (World.With<Unit, ControlledByPlayer>().HasAny)
            screens.TryHide<UI_RespawnPlayer>();
        else if (!screens.IsOpen<UI_RespawnPlayer>())
        {
            screens.Get<UI_RespawnPlayer>().Show();
            World.AddNew(new SpawnSound { DataType = Facade.Settings.AudioConfig.PlayerDeathSoundDataType });
        }
    }
}
