/*
 * Builds a new PlayerInputData in each run and raises it as the frame's event. Read copies the two
 * walking sticks, then tests the same HUD for each further interface, so that a HUD fills only the
 * groups it implements and the other fields stay at their defaults. Reading has side effects: tap
 * flags are set back on the HUD after they are copied, so a second reader would miss them, while
 * sticks and held buttons are left as they are.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Characters.Controls;

/// <summary>
/// Gathers the open HUD's controls into the frame's input. The keys stand in for the controls through the bindings
/// on them, and never around them, so that whatever hides or covers a control locks its key as well.
/// </summary>
public sealed class PlayerInputSystem : EcsSystem
{
    /// <summary>
    /// Puts an input at rest in place before the first run.
    /// </summary>
    protected override void Init() => Events.Raise<PlayerInputData>();

    protected override void Run()
    {
        // Starts at rest and is raised even when no HUD is open, so a stick held while its HUD
        // closes does not stay pressed in the input.
        var input = new PlayerInputData();
        if (UIMain.IsInit && UIMain.Instance.TryGetOpen<IWalkControls>(out var hud))
            Read(hud, ref input);
        Events.Raise(input);
    }

    private static PlayerInputData.JoystickData StateOf(Stick stick) => new(stick.IsPressed, stick.Direction);

    private static void ReadGuns(IGunControls hud, ref PlayerInputData input)
    {
        input.IsWeaponAimButton = hud.IsAimButtonPressed;
        input.IsWeaponReloadButton = hud.IsReloadButtonPressed;
        input.IsWeaponInspectButton = hud.IsInspectButtonPressed;
        // Must follow the copies above, or the taps would be lost.
        hud.IsAimButtonPressed = hud.IsReloadButtonPressed = hud.IsInspectButtonPressed = false;
    }

    private static void ReadTools(IToolControls hud, ref PlayerInputData input)
    {
        input.JoystickTool1 = StateOf(hud.ToolJoystick1);
        input.JoystickTool2 = StateOf(hud.ToolJoystick2);
    }

    private static void Read(IWalkControls hud, ref PlayerInputData input)
    {
        input.JoystickMove = StateOf(hud.MoveJoystick);
        input.JoystickRotate = StateOf(hud.RotateJoystick);

        if (hud is IActionControls actions)
            ReadActions(actions, ref input);
        if (hud is IGunControls guns)
            ReadGuns(guns, ref input);
        if (hud is IToolControls tools)
            ReadTools(tools, ref input);
        if (hud is IDriveControls driving)
            ReadDriving(driving, ref input);
        if (hud is ISandboxControls sandbox)
        {
            ReadSandboxTaps(sandbox, ref input);
            ReadSandboxHolds(sandbox, ref input);
        }
    }

    private static void ReadActions(IActionControls hud, ref PlayerInputData input)
    {
        input.JoystickWeaponAim = StateOf(hud.WeaponAimJoystick);
        input.IsAttackButton = hud.IsAttackButtonPressed;
        input.IsJumpButton = hud.IsJumpButtonPressed;
    }

    private static void ReadDriving(IDriveControls hud, ref PlayerInputData input)
    {
        // Accelerate and brake are held, so they are only copied; mounting is a tap and is
        // cleared.
        input.IsVehicleAccelerate = hud.IsVehicleAccelerate;
        input.IsVehicleBrake = hud.IsVehicleBrake;
        input.IsVehicleMount = hud.IsVehicleMount;
        hud.IsVehicleMount = false;
    }

    private static void ReadSandboxTaps(ISandboxControls hud, ref PlayerInputData input)
    {
        input.IsRunButton = hud.IsRunButtonPressed;
        input.IsDetonatorButton = hud.IsDetonatorButton;
        input.IsObjectDelete = hud.IsObjectDelete;
        input.IsVehicleAttackButton1 = hud.IsVehicleAttack1;
        input.IsVehicleAttackButton2 = hud.IsVehicleAttack2;
        // The attack flag cleared here was copied earlier by ReadActions, so Read must keep
        // calling that first, or a sandbox HUD's attack taps would never reach the input.
        hud.IsRunButtonPressed = hud.IsAttackButtonPressed = hud.IsDetonatorButton = false;
        hud.IsObjectDelete = hud.IsVehicleAttack1 = hud.IsVehicleAttack2 = false;
    }

    private static void ReadSandboxHolds(ISandboxControls hud, ref PlayerInputData input)
    {
        // The HUD counts its weapon sticks from 0 and the input from 1, so
        // VehicleWeapon0AimJoystick feeds JoystickVehicleWeapon1.
        input.JoystickVehicleWeapon1 = StateOf(hud.VehicleWeapon0AimJoystick);
        input.JoystickVehicleWeapon2 = StateOf(hud.VehicleWeapon1AimJoystick);
        input.IsObjectRotateL = hud.IsObjectTurnL;
        input.IsObjectRotateR = hud.IsObjectTurnR;
        input.IsSpaceshipRotateL = hud.IsSpaceshipLeft;
        input.IsSpaceshipRotateR = hud.IsSpaceshipRight;
        input.IsHelicopterUp = hud.IsHelicopterUp;
        input.IsHelicopterDown = hud.IsHelicopterDown;
    }
}
