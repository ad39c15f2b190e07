/*
 * Ties a button's click to an action for the life of a component: the base subscribes and
 * unsubscribes, and a subclass supplies only the action.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Maps;

namespace Brindlecove.Game.UI.Menus;

/// <summary>Gives a button something to do, for as long as this component lasts.</summary>
public abstract class AButtonCommand : Component
{
    public required Button Button { get; init; }

    protected abstract void OnClick();

    protected override void OnCreated() => Button.Clicked += OnClick;

    protected override void OnDestroyed() => Button.Clicked -= OnClick;
}

public sealed class OpenSettingsButton : AButtonCommand
{
    protected override void OnClick()
    {
        // Get makes a screen that is missing, so IsOpen has to be asked first. A click while the
        // popup is open does nothing.
        if (Facade.UI is { } ui && !ui.IsOpen<UI_GameSettings>())
            ui.Get<UI_GameSettings>().Show();
    }
}

public sealed class BackToLobbyButton : AButtonCommand
{
    protected override void OnClick() => ProxyMap.LoadScene(Facade.Settings.MapsConfig.Lobby);
}
