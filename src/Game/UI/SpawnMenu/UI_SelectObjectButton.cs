/*
 * Shows the placing tool's current object on a HUD button and opens the spawn menu when it is
 * pressed. The component listens only to its own button, so its owner has to call UpdateView, or
 * one of the narrower updates, when the selection or the content changes.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Core.Views;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Services.Advertising;

namespace Brindlecove.Game.UI.SpawnMenu;

public interface IUISelectObjectButton
{
    UI_SelectObjectButton SelectObjectButton { get; }
}

/// <summary>Opens the spawn menu from a HUD, and shows what the placing tool will make.</summary>
public sealed class UI_SelectObjectButton : Component
{
    public required Button Button { get; init; }
    public required Image SelectButtonIcon { get; init; }
    public required Label SelectButtonCountText { get; init; }
    public required UIPanel NewSelectButtonPanel { get; init; }
    public required SceneObject TutorialHand { get; init; }

    public void UpdateView()
    {
        UpdateSelectButtonIcon();
        UpdateSelectButtonCountText();
        UpdateNewContentPanel();
        UpdateTutorialHand();
    }

    private void UpdateSelectButtonIcon() => SelectButtonIcon.Sprite = Facade.SharedData?.SelectedObject?.Icon;

    /// <summary>
    /// Shows the free uses left while the selected entry is locked behind ads. With no shared data,
    /// no selection or no such lock, the pattern fails and the text is blanked.
    /// </summary>
    public void UpdateSelectButtonCountText() =>
        SelectButtonCountText.Text =
            Facade.SharedData is { SelectedObject.ContentComponent: var entry } shared && ProxyAds.IsLockOnAds(entry)
                ? $"{entry.FreeUsesLeft(shared)}"
                : "";

    private void UpdateNewContentPanel() =>
        NewSelectButtonPanel.ShowCount(
            Facade.AllContentComponents.Count(entry => entry.IsConditionDone)
                - Facade.State.ContentsState.GetWasNewNotificationCount()
        );

    public void UpdateTutorialHand() =>
        TutorialHand.SafeSetActive(!Facade.State.TutorialState.IsClickSelectObjectCompleted);

    protected override void OnCreated() => Button.Clicked += OpenMenu;

    private void OpenMenu()
    {
        // Without a UI the menu is skipped, but the steps below still run.
        Facade.UI?.Get<UI_SelectObject>().Show();
        ProxyContent.SelectContentWeapon();
        // Must be set before the hand is updated, which reads it to decide whether to hide.
        Facade.State.TutorialState.IsClickSelectObjectCompleted = true;
        UpdateTutorialHand();
        if (!ProxyMap.IsTutorialMode())
            ProxyAds.AddTryShowAdsInterstitialEvent("ui click");
        ProxyQuest.AddClickSelectObjectButtonQuestEvent();
    }
}
