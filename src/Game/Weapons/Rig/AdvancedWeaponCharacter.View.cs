/*
 * Turns the character's state into animator parameters and camera zoom, once a frame for a
 * character on foot. The system first settles aiming, movement and running, then calls
 * UpdateAnimator and after it UpdateCameras, which reads back the AimingAlpha that the former
 * damps. Thus the arms and both fields of view follow one blend. UpdateAnimator also ends a
 * reload's loop when there is nothing left to load.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Cameras;

namespace Brindlecove.Game.Weapons.Rig;

// How the character's state shows: in the arms' parameters, and in the two fields of view.
public sealed partial class AdvancedWeaponCharacter
{
    private const float DampTimeLeaning = 0.5f;
    private const float DampTimePlayRate = 0.2f;

    private float _runningAlpha;

    public float DampTimeTurning { get; init; } = 0.4f;
    public float DampTimeLocomotion { get; init; } = 0.15f;
    public float DampTimeAiming { get; init; } = 0.3f;
    public float RunningInterpolationSpeed { get; init; } = 12;
    public float AimingSpeedMultiplier { get; init; } = 1;

    public VirtualCamera? VirtualCamera { get; init; }
    public float FieldOfView { get; init; } = 100;
    public float FieldOfViewRunningMultiplier { get; init; } = 1.05f;
    public float FieldOfViewWeapon { get; init; } = 55;

    /// <summary>How far the gun has come up to the eye, from 0 to 1.</summary>
    public float AimingAlpha => CharacterAnimator.GetFloat(AHashes.AimingAlpha);

    internal void UpdateAnimator()
    {
        StopLoadingWhenDone();

        var move = AxisMovement;
        // Walking backwards gives a negative Y, which counts as no lean.
        Damp(AHashes.LeaningForward, float.Clamp01(move.Y), DampTimeLeaning);
        Damp(AHashes.Movement, float.Clamp01(Math.Abs(move.X) + Math.Abs(move.Y)), DampTimeLocomotion);
        Damp(AHashes.Turning, Math.Abs(AxisLook.X), DampTimeTurning);
        Damp(AHashes.Horizontal, move.X, DampTimeLocomotion);
        Damp(AHashes.Vertical, move.Y, DampTimeLocomotion);
        Damp(AHashes.AimingAlpha, Aiming ? 0.9999f : 0.0001f, DampTimeAiming);
        Damp(AHashes.PlayRateLocomotion, IsGrounded ? 1 : 0, DampTimePlayRate);
        CharacterAnimator.SetFloat(AHashes.AimingSpeedMultiplier, AimingSpeedMultiplier);
        CharacterAnimator.SetBool(AHashes.Aim, Aiming);
        CharacterAnimator.SetBool(AHashes.Running, Running);
    }

    internal void UpdateCameras()
    {
        // Closes a share of the remaining gap each frame: at a speed of 12 and a frame of 1/60 s
        // the share is 0.2, so a start from 0 gives 0.2, then 0.36.
        _runningAlpha = float.Mix(_runningAlpha, Running ? 1 : 0, Time.Delta * RunningInterpolationSpeed);
        var (worldZoom, weaponZoom) = EquippedWeapon?.GetFieldOfViewMultipliersAim() ?? (1, 1);

        var widening = float.Mix(1, FieldOfViewRunningMultiplier, _runningAlpha);
        // Running and aiming multiply: 100 becomes 105 at a full run, and a worldZoom of 0.9
        // brings a fully aimed 100 down to about 90.
        VirtualCamera?.FieldOfView = FieldOfView * widening * float.Mix(1, worldZoom, AimingAlpha);
        Facade
            .SharedData
            ?.SceneData
            .WeaponCamera
            ?.FieldOfView = FieldOfViewWeapon * float.Mix(1, weaponZoom, AimingAlpha);
    }

    /// <summary>A gun that is loaded cartridge by cartridge goes on for as long as this parameter is set.</summary>
    private void StopLoadingWhenDone()
    {
        // AnimationEndedReload clears _reloading but leaves this parameter set, so the test here
        // is on the parameter.
        if (!CharacterAnimator.GetBool(AHashes.Reloading) || EquippedWeapon is not { } gun)
            return;
        if (gun.HasAmmunitionForReload && !gun.IsFull)
            return;
        // Arms and gun run on separate animators, so both must be told, or one would go on loading
        // alone.
        CharacterAnimator.SetBool(AHashes.Reloading, false);
        gun.Animator.SetBool(AHashes.Reloading, false);
    }

    private void Damp(ParameterId parameter, float target, float seconds) =>
        CharacterAnimator.SetFloat(parameter, target, seconds, Time.Delta);
}
