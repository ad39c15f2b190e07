using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Views;

namespace Brindlecove.Game.Weapons.Hud;

/// <summary>Ties a switch, or a plain toggle, to the saved choice of whether guns fire at enemies by themselves.</summary>
public sealed class AutoFireToggle : Component
{
    public Toggle? Toggle { get; init; }
    public SwitchToggle? SwitchToggle { get; init; }

    protected override void OnCreated()
    {
        var isOn = !Facade.State.WeaponsState.AutoFireOff;
        SwitchToggle?.Init(isOn, Store);
        Toggle?.SetQuietly(isOn);
        Toggle?.Changed += Store;
    }

    private static void Store(bool isOn) => Facade.State.WeaponsState.AutoFireOff = !isOn;
}
