namespace Brindlecove.Game.Characters.Controls;

/// <summary>
/// What the player asks for in this frame: the only way in which the controls reach the systems. A flag is a press
/// that shows for one frame, unless it is said to be held.
/// </summary>
public struct PlayerInputData : ISingleEvent
{
    public JoystickData JoystickMove;

    /// <summary>Degrees to turn in this frame, as are the directions of all the sticks below.</summary>
    public JoystickData JoystickRotate;

    /// <summary>Places a new object.</summary>
    public JoystickData JoystickTool1;

    /// <summary>Picks an object up.</summary>
    public JoystickData JoystickTool2;

    public JoystickData JoystickWeaponAim;
    public JoystickData JoystickVehicleWeapon1;
    public JoystickData JoystickVehicleWeapon2;

    public bool IsRunButton;
    public bool IsAttackButton;
    public bool IsWeaponReloadButton;
    public bool IsWeaponInspectButton;
    public bool IsWeaponAimButton;
    public bool IsDetonatorButton;
    public bool IsObjectDelete;
    public bool IsVehicleMount;
    public bool IsVehicleAttackButton1;
    public bool IsVehicleAttackButton2;

    // These are held.
    public bool IsJumpButton;
    public bool IsObjectRotateR;
    public bool IsObjectRotateL;
    public bool IsVehicleAccelerate;
    public bool IsVehicleBrake;
    public bool IsSpaceshipRotateL;
    public bool IsSpaceshipRotateR;
    public bool IsHelicopterUp;
    public bool IsHelicopterDown;

    public readonly record struct JoystickData(bool Active, Vector2 Direction);
}

public static class PlayerInputs
{
    extension(EventBus events)
    {
        /// <summary>All at rest in a world that reads no controls.</summary>
        public PlayerInputData PlayerInput => events.TryGet<PlayerInputData>(out var input) ? input : default;
    }
}
