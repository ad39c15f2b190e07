using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.Hud;

/// <summary>The sandbox's HUD. It does nothing to the game itself: its sticks and flags are read every frame.</summary>
public sealed class UI_Ingame : UIComponent, ISandboxControls
{
    public override bool CanShowAdsBanner => true;

    public required Stick MoveJoystick { get; init; }
    public required Stick RotateJoystick { get; init; }
    public required Stick ToolJoystick1 { get; init; }
    public required Stick ToolJoystick2 { get; init; }
    public required Stick WeaponAimJoystick { get; init; }
    public required Stick VehicleWeapon0AimJoystick { get; init; }
    public required Stick VehicleWeapon1AimJoystick { get; init; }

    public bool IsJumpButtonPressed { get; set; }
    public bool IsRunButtonPressed { get; set; }
    public bool IsAttackButtonPressed { get; set; }
    public bool IsAimButtonPressed { get; set; }
    public bool IsReloadButtonPressed { get; set; }
    public bool IsInspectButtonPressed { get; set; }
    public bool IsDetonatorButton { get; set; }
    public bool IsObjectTurnL { get; set; }
    public bool IsObjectTurnR { get; set; }
    public bool IsObjectDelete { get; set; }
    public bool IsVehicleMount { get; set; }
    public bool IsVehicleAccelerate { get; set; }
    public bool IsVehicleBrake { get; set; }
    public bool IsVehicleAttack1 { get; set; }
    public bool IsVehicleAttack2 { get; set; }
    public bool IsSpaceshipLeft { get; set; }
    public bool IsSpaceshipRight { get; set; }
    public bool IsHelicopterUp { get; set; }
    public bool IsHelicopterDown { get; set; }
}
