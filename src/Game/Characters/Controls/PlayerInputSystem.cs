using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Characters.Controls;

/// <summary>Gathers the open HUD's controls, and the keys that stand in for some of them, into the frame's input.</summary>
public sealed class PlayerInputSystem : EcsSystem
{
    private bool _areKeysLive;

    protected override void Init() => Events.Raise<PlayerInputData>();

    protected override void Run()
    {
        var input = new PlayerInputData();
        if (UIMain.IsInit && UIMain.Instance.TryGetOpen<IWalkControls>(out var hud))
        {
            // A popup covers the HUD's controls, and with them the keys that stand in for them.
            _areKeysLive = !UIMain.Instance.IsAnyPopups;
            Read(hud, ref input);
        }
        Events.Raise(input);
    }

    private static PlayerInputData.JoystickData StateOf(Stick stick) => new(stick.IsPressed, stick.Direction);

    private static void ReadGuns(IGunControls hud, ref PlayerInputData input)
    {
        input.IsWeaponAimButton = hud.IsAimButtonPressed;
        input.IsWeaponReloadButton = hud.IsReloadButtonPressed;
        input.IsWeaponInspectButton = hud.IsInspectButtonPressed;
        hud.IsAimButtonPressed = hud.IsReloadButtonPressed = hud.IsInspectButtonPressed = false;
    }

    private static void ReadTools(IToolControls hud, ref PlayerInputData input)
    {
        input.JoystickTool1 = StateOf(hud.ToolJoystick1);
        input.JoystickTool2 = StateOf(hud.ToolJoystick2);
    }

    private void Read(IWalkControls hud, ref PlayerInputData input)
    {
        input.JoystickMove = hud.MoveJoystick.IsPressed ? StateOf(hud.MoveJoystick) : KeyboardMove();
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

    private void ReadActions(IActionControls hud, ref PlayerInputData input)
    {
        input.JoystickWeaponAim = StateOf(hud.WeaponAimJoystick);
        input.IsAttackButton = hud.IsAttackButtonPressed;
        input.IsJumpButton = hud.IsJumpButtonPressed || IsHeld(Key.Space);
    }

    private void ReadDriving(IDriveControls hud, ref PlayerInputData input)
    {
        input.IsVehicleAccelerate = hud.IsVehicleAccelerate || IsHeld(Key.W);
        input.IsVehicleBrake = hud.IsVehicleBrake || IsHeld(Key.S);
        input.IsVehicleMount = hud.IsVehicleMount;
        hud.IsVehicleMount = false;
    }

    private void ReadSandboxTaps(ISandboxControls hud, ref PlayerInputData input)
    {
        input.IsRunButton = hud.IsRunButtonPressed || _areKeysLive && Keys.WasPressed(Key.LeftShift);
        input.IsDetonatorButton = hud.IsDetonatorButton;
        input.IsObjectDelete = hud.IsObjectDelete || IsHeld(Key.Delete);
        input.IsVehicleAttackButton1 = hud.IsVehicleAttack1;
        input.IsVehicleAttackButton2 = hud.IsVehicleAttack2;
        hud.IsRunButtonPressed = hud.IsAttackButtonPressed = hud.IsDetonatorButton = false;
        hud.IsObjectDelete = hud.IsVehicleAttack1 = hud.IsVehicleAttack2 = false;
    }

    private void ReadSandboxHolds(ISandboxControls hud, ref PlayerInputData input)
    {
        input.JoystickVehicleWeapon1 = StateOf(hud.VehicleWeapon0AimJoystick);
        input.JoystickVehicleWeapon2 = StateOf(hud.VehicleWeapon1AimJoystick);
        input.IsObjectRotateL = hud.IsObjectTurnL || IsHeld(Key.Left);
        input.IsObjectRotateR = hud.IsObjectTurnR || IsHeld(Key.Right);
        input.IsSpaceshipRotateL = hud.IsSpaceshipLeft || IsHeld(Key.Q);
        input.IsSpaceshipRotateR = hud.IsSpaceshipRight || IsHeld(Key.E);
        input.IsHelicopterUp = hud.IsHelicopterUp;
        input.IsHelicopterDown = hud.IsHelicopterDown;
    }

    private PlayerInputData.JoystickData KeyboardMove()
    {
        var push = _areKeysLive ? new Vector2(Keys.Axis(Key.A, Key.D), Keys.Axis(Key.S, Key.W)) : Vector2.Zero;
        return new(Active: push != Vector2.Zero, push.Normalized);
    }

    private bool IsHeld(Key key) => _areKeysLive && Keys.IsHeld(key);
}
