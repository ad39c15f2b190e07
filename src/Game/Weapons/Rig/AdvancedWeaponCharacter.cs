/*
 * Keeps the state of the player's hands and rules on which action may start next. Callers ask the
 * Can methods and IsFree, then start a shot, a reload or an inspection, which plays a state on the
 * arms' animator and, where it takes time, raises a flag. Those flags make up IsActing, which bars
 * further actions until an AnimationEnded method lowers them. Holstering is raised from outside
 * and lowered in the same way, and PlayUnholsterAnimation clears what a change of weapon has cut
 * short.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Game.Weapons.Rig.Kinematics;

namespace Brindlecove.Game.Weapons.Rig;

/// <summary>
/// The player's first-person self. It decides nothing: <see cref="AdvancedWeaponCharacterSystem"/> and the equipping
/// of weapons start its actions, and the arms' clips end them.
/// </summary>
public sealed partial class AdvancedWeaponCharacter : CharacterBehaviour
{
    private const float FireFade = 0.05f;

    private bool _holstered;
    private bool _reloading;
    private bool _inspecting;

    /// <summary>Plays while the hands hold anything but a first-person gun.</summary>
    public AnimatorController? DefaultAnimatorController { get; init; }

    public LowerWeapon? LowerWeapon { get; init; }

    public WeaponBehaviour? EquippedWeapon
    {
        // A gun that no longer exists reads as null, so a test for null is enough elsewhere.
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>From the request to put the weapon away until it is out of sight.</summary>
    public bool Holstering { get; set; }

    public bool Bolting { get; private set; }
    public Vector2 AxisLook { get; internal set; }
    public Vector2 AxisMovement { get; internal set; }

    public override bool IsSprinting => Running;
    public override bool IsAiming => Aiming;
    public override bool IsCrouching => false;
    public override bool IsLowered => LowerWeapon?.IsLowered == true;
    public override bool IsHolstered => _holstered;
    public override bool IsReloading => _reloading;
    public override bool IsInspecting => _inspecting;
    public override bool IsHoldingButtonFire => HoldingButtonFire;

    internal bool IsGrounded { get; set; }
    internal bool Running { get; set; }
    internal bool Aiming { get; set; }
    internal bool HoldingButtonAim { get; set; }
    internal bool HoldingButtonFire { get; set; }
    /// <summary>
    /// Starts again from 0 with a reload or a ride.
    /// </summary>
    internal int ShotsFired { get; set; }

    /// <summary>For how long an enemy has been under the crosshair.</summary>
    internal float AutoFireDelay { get; set; }

    /// <summary>For how long the magazine has been empty.</summary>
    internal float ReloadEmptyDelay { get; set; }

    internal float LastShotTime { get; private set; }
    internal float LastUnholsterTime { get; private set; }
    internal float LastReloadTime { get; private set; }

    /// <summary>The weapon is out and the hands are doing nothing else, so it may be fired or inspected.</summary>
    internal bool IsFree => !_holstered && !Holstering && !IsActing;

    private bool IsActing => _reloading || Bolting || _inspecting;

    public override void InitEcs(Entity entity) => entity.Set(new RefComponent<AdvancedWeaponCharacter>(this));

    public override Vector2 GetInputLook() => AxisLook;

    public override Vector2 GetInputMovement() => AxisMovement;

    public override int GetShotsFired() => ShotsFired;

    public override WeaponBehaviour? GetWeaponEquiped() => EquippedWeapon;

    /// <summary>
    /// Unlike IsFree, this allows for a weapon that is already put away: another may be chosen
    /// then.
    /// </summary>
    public bool CanChangeWeapon() => !Holstering && !IsActing;

    /// <summary>
    /// Working the bolt does not bring the gun down from the eye; a reload does, unless the gun can
    /// be reloaded aimed.
    /// </summary>
    public bool CanAim() =>
        EquippedWeapon is { } gun && !_holstered && !Holstering && !_inspecting && (!_reloading || gun.CanReloadAimed);

    public bool CanRun()
    {
        // A held trigger stops the run only while there is something to fire.
        var isFiring = HoldingButtonFire && EquippedWeapon is { HasAmmunition: true };
        // Needs some push forward, and refuses a sideways one of about 1: (0.6, 0.8) may run, (1,
        // 0.2) may not.
        var isGoingAhead = AxisMovement.Y > 0 && Math.Abs(Math.Abs(AxisMovement.X) - 1) >= 0.01f;
        return isGoingAhead && !IsActing && !Aiming && !isFiring;
    }

    public bool CanPlayAnimationReload() =>
        !IsActing && EquippedWeapon is { HasAmmunitionForReload: true } gun && (!gun.IsFull || gun.CanReloadWhenFull);

    /// <summary>May be called again with the same gun, to change how fast it reloads.</summary>
    public void SetEquipWeapon(WeaponBehaviour? newWeapon, float reloadSpeedMod = 1)
    {
        EquippedWeapon = newWeapon;
        // With no controller to change to, the arms keep the controller and the pace that they
        // had, though EquippedWeapon has already changed.
        if ((newWeapon is null ? DefaultAnimatorController : newWeapon.Controller) is not { } controller)
            return;

        CharacterAnimator.Controller = controller;
        // A gun's 1.2 with a modifier of 1.5 gives 1.8, for reload and bolt alike. Arms and gun
        // get the same pace, so that their clips stay in step.
        var speed = (newWeapon?.ReloadAnimationSpeedMultiplier ?? 1) * reloadSpeedMod;
        SetPace(CharacterAnimator, speed);
        if (newWeapon is not null)
            SetPace(newWeapon.Animator, speed);
    }

    public void SetHolstered(bool value)
    {
        _holstered = value;
        CharacterAnimator.SetBool(AHashes.Holstered, value);
    }

    public void PlayUnholsterAnimation()
    {
        Play(RigStates.Unholster, RigLayers.Holster);
        LastUnholsterTime = Time.Now;
        // A clip that the switch cuts short may not report its end, and a flag left up would bar
        // firing and reloading.
        _inspecting = false;
        SetReloading(false);
        SetBolting(false);
    }

    public override void AnimationEndedBolt() => SetBolting(false);

    /// <summary>
    /// LastReloadTime marks the end of a reload, not its start. The animator's own parameter is
    /// left to StopLoadingWhenDone.
    /// </summary>
    public override void AnimationEndedReload() => (_reloading, LastReloadTime) = (false, Time.Now);

    public override void AnimationEndedInspect() => _inspecting = false;

    public override void AnimationEndedHolster() => Holstering = false;

    /// <param name="at">When the shot was due: now, or earlier in this frame.</param>
    internal void Fire(WeaponBehaviour gun, float at)
    {
        ShotsFired++;
        LastShotTime = at;
        // Sights narrow the spread only while aiming: a MultiplierSpread of 0.1 leaves a tenth of
        // it.
        gun.Fire(Aiming && gun.Scope is { } scope ? scope.MultiplierSpread : 1);
        Play(RigStates.Fire, RigLayers.Overlay, FireFade);
        // Asked after the shot, so a gun that it has emptied does not work its bolt.
        if (gun is { IsBoltAction: true, HasAmmunition: true })
            SetBolting(true);
    }

    internal void FireEmpty()
    {
        // A dry click counts for the timing of shots, but not in ShotsFired.
        LastShotTime = Time.Now;
        Play(RigStates.FireEmpty, RigLayers.Overlay, FireFade);
    }

    internal void PlayReloadAnimation(WeaponBehaviour gun)
    {
        Play(gun.ReloadState, RigLayers.Actions);
        SetReloading(true);
        gun.Reload();
    }

    internal void Inspect()
    {
        _inspecting = true;
        Play(RigStates.Inspect, RigLayers.Actions);
    }

    /// <summary>
    /// Enabling starts with idle hands, so that an action interrupted by disabling cannot block the
    /// next; _holstered is kept.
    /// </summary>
    protected override void OnEnabled() => _reloading = _inspecting = Holstering = Bolting = false;

    private static void SetPace(Animator animator, float speed)
    {
        animator.SetFloat(AHashes.ReloadSpeedMultiplier, speed);
        animator.SetFloat(AHashes.BoltSpeedMultiplier, speed);
    }

    private void Play(string state, string layer, float fade = 0) =>
        CharacterAnimator.CrossFade(state, fade, CharacterAnimator.LayerIndex(layer));

    private void SetReloading(bool value)
    {
        _reloading = value;
        CharacterAnimator.SetBool(AHashes.Reloading, value);
    }

    private void SetBolting(bool value)
    {
        Bolting = value;
        CharacterAnimator.SetBool(AHashes.Bolt, value);
    }
}
