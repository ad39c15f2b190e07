/*
 * Gathers the widgets of the firing range's in-game HUD and offers them through interfaces, so
 * that code which knows only an interface can reach its widget without knowing this mode's screen.
 */
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.WeaponSelection;
using Brindlecove.Game.Weapons.Hud;
using Brindlecove.Game.Weapons.Rig.Crosshairs;

namespace Brindlecove.Game.Modes.FiringRange;

public sealed class UI_FR_Ingame
    : AActionHud,
        IGunControls,
        IUICrosshair,
        IUISwitchWeaponCell,
        IUISelectWeaponHud,
        IUIInteractionObjectHud
{
    public required Crosshair Crosshair { get; init; }
    public required UI_SelectWeaponHud SelectWeaponHud { get; init; }
    public required SwitchWeaponCell SwitchWeaponCell { get; init; }
    public required InteractionObjectHud InteractionObjectHud { get; init; }
}
