using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Hud;

// Single controls of whichever HUD is open. Only the tutorial's HUD has hands to point at them.

public interface IUIMoveJoystick
{
    Stick MoveJoystick { get; }
    SceneObject? TutorialMoveJoystickObject => null;
}

public interface IUIWeaponAimJoystick
{
    Stick WeaponAimJoystick { get; }
    SceneObject? WeaponAimJoystickTutorialHand => null;
}

/// <summary>The control that places a new object.</summary>
public interface IUIToolJoystick1
{
    Stick ToolJoystick1 { get; }
    SceneObject? ToolJoystick1TutorialHand => null;
}

/// <summary>The control that picks an object up.</summary>
public interface IUIToolJoystick2
{
    Stick ToolJoystick2 { get; }
    SceneObject? ToolJoystick2TutorialHand => null;
}

public interface IUIJumpButton
{
    ButtonHold JumpButton { get; }
    SceneObject? JumpButtonTutorialHand => null;
}

public interface IUIVehicleControl
{
    ButtonHold VehicleEnterButton { get; }
    SceneObject VehicleEnterButtonTutorialHand { get; }
    ButtonHold VehicleAccelerateButton { get; }
    ButtonHold VehicleBreakButton { get; }

    /// <summary>Holds the three buttons.</summary>
    SceneObject VehicleHolder { get; }
}
