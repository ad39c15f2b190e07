/*
 * A bare popup, and a panel that links two toggles to the general state.
 */
using Brindlecove.Game.Core.Views;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.Menus;

/// <summary>The lobby's settings.</summary>
public sealed class UI_Settings : APopup;

public sealed class SoundPanel : Component
{
    public required SwitchToggle MusicToggle { get; init; }
    public required SwitchToggle SoundsToggle { get; init; }

    protected override void OnCreated()
    {
        var switches = Facade.State.GeneralState;
        // The state stores "off" and the toggle shows "on", so the value is inverted both ways:
        // MusicOff true starts the toggle off.
        MusicToggle.Init(!switches.MusicOff, isOn => switches.MusicOff = !isOn);
        SoundsToggle.Init(!switches.SoundsOff, isOn => switches.SoundsOff = !isOn);
    }
}
