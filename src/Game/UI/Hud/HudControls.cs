using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Hud;

// The sets of controls that a HUD may offer; the player can do whatever the open HUD has the set for. A flag with a
// setter is a tap, which is lowered when it has been read. The others are held.

/// <summary>What every HUD has.</summary>
public interface IWalkControls : IUIMoveJoystick
{
    Stick RotateJoystick { get; }
}

public interface IActionControls : IUIWeaponAimJoystick
{
    bool IsJumpButtonPressed { get; }
    bool IsAttackButtonPressed { get; }
}

public interface IGunControls
{
    bool IsAimButtonPressed { get; set; }
    bool IsReloadButtonPressed { get; set; }
    bool IsInspectButtonPressed { get; set; }
}

public interface IToolControls : IUIToolJoystick1, IUIToolJoystick2;

/// <summary>The pedals are held. They have setters so that one piece can serve every HUD that has them.</summary>
public interface IDriveControls
{
    bool IsVehicleMount { get; set; }
    bool IsVehicleAccelerate { get; set; }
    bool IsVehicleBrake { get; set; }
}

public interface ISandboxControls : IWalkControls, IActionControls, IGunControls, IToolControls, IDriveControls
{
    Stick VehicleWeapon0AimJoystick { get; }
    Stick VehicleWeapon1AimJoystick { get; }

    /// <summary>Held on the other HUDs, but a tap on this one.</summary>
    new bool IsAttackButtonPressed { get; set; }

    bool IsRunButtonPressed { get; set; }
    bool IsDetonatorButton { get; set; }
    bool IsObjectDelete { get; set; }
    bool IsVehicleAttack1 { get; set; }
    bool IsVehicleAttack2 { get; set; }

    bool IsObjectTurnL { get; }
    bool IsObjectTurnR { get; }
    bool IsSpaceshipLeft { get; }
    bool IsSpaceshipRight { get; }
    bool IsHelicopterUp { get; }
    bool IsHelicopterDown { get; }
}
