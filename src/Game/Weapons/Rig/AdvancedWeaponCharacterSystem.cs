using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Weapons.Rig;

/// <summary>Hands the frame's input to the first-person rig.</summary>
public sealed class AdvancedWeaponCharacterSystem : GameSystem
{
    protected override void Run()
    {
        var input = Events.PlayerInput;
        var rigs = World.With<RefComponent<AdvancedWeaponCharacter>, RefComponent<CharacterMovement>>();

        // A driver's gun is out of sight, and must not fire by itself at whatever the chase camera looks at.
        foreach (var entity in rigs.With<PlayerInVehicle>())
            LetGo(entity.Ref<AdvancedWeaponCharacter>());

        foreach (var entity in rigs.Without<PlayerInVehicle>())
        {
            var (rig, movement) = (entity.Ref<AdvancedWeaponCharacter>(), entity.Ref<CharacterMovement>());
            rig.IsGrounded = movement.Sensor.IsGrounded;
            UpdateAim(rig, input.IsWeaponAimButton);
            UpdateLook(rig, LookOf(input));
            rig.UpdateFire(input.JoystickWeaponAim.Active);
            UpdateReload(rig, input.IsWeaponReloadButton);
            if (input.IsWeaponInspectButton && rig.IsFree)
                rig.Inspect();
            rig.AxisMovement = input.JoystickMove.Direction;
            rig.Running = movement.IsRun && rig.CanRun();
            rig.UpdateAnimator();
            rig.UpdateCameras();
        }
    }

    /// <summary>Or the last turn on foot would go on for the whole ride, and a held trigger go off at its end.</summary>
    private static void LetGo(AdvancedWeaponCharacter rig) =>
        (rig.AxisLook, rig.HoldingButtonFire, rig.ShotsFired) = (Vector2.Zero, false, 0);

    /// <summary>The button is a switch: while it is on, the gun comes up whenever it may.</summary>
    private static void UpdateAim(AdvancedWeaponCharacter rig, bool isPressed)
    {
        var wasAiming = rig.Aiming;
        rig.HoldingButtonAim ^= isPressed;
        rig.Aiming = rig.HoldingButtonAim && rig.CanAim();

        if (rig.Aiming == wasAiming || rig.EquippedWeapon?.Scope is not { } scope)
            return;
        if (rig.Aiming)
            scope.OnAim();
        else
            scope.OnAimStop();
    }

    private static void UpdateLook(AdvancedWeaponCharacter rig, Vector2 look) =>
        rig.AxisLook = rig is { Aiming: true, EquippedWeapon.Scope: { } scope }
            ? look * scope.MultiplierMouseSensitivity
            : look;

    private static void UpdateReload(AdvancedWeaponCharacter rig, bool isPressed)
    {
        if (rig.EquippedWeapon is not { } gun)
            return;
        if (!(isPressed || TryStartAutoReload(rig, gun)) || !rig.CanPlayAnimationReload())
            return;
        rig.PlayReloadAnimation(gun);
        rig.ReloadEmptyDelay = 0;
        rig.ShotsFired = 0;
    }

    private static bool TryStartAutoReload(AdvancedWeaponCharacter rig, WeaponBehaviour gun)
    {
        if (gun.HasAmmunition || rig.IsReloading || gun.GetAutomaticallyReloadOnEmptyDelay() is not { } delay)
            return false;
        rig.ReloadEmptyDelay += Time.Delta;
        return rig.ReloadEmptyDelay >= delay;
    }

    /// <summary>A finger that holds the trigger or a tool turns the view as well.</summary>
    private static Vector2 LookOf(in PlayerInputData input) =>
        input.JoystickRotate.Direction
        + Held(input.JoystickWeaponAim)
        + Held(input.JoystickTool1)
        + Held(input.JoystickTool2);

    private static Vector2 Held(PlayerInputData.JoystickData stick) => stick.Active ? stick.Direction : Vector2.Zero;
}
