/*
 * Turns the stick and buttons into a ridden horse's movement. Control turns the horse, changes
 * `_currentSpeed` and starts jumps and attacks; OnPhysicsStep then travels along the nose at that
 * speed, and OnUpdate shows it to the animator and counts both cooldowns down. The swim and mount
 * callbacks switch animator flags through Become.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.World.Water;

namespace Brindlecove.Game.World.Vehicles.Kinds;

/// <summary>Gallops, jumps, swims and kicks. It has no reverse, and coasts to a stop when it is left.</summary>
public sealed partial class Vehicle_Horse : ASeatedVehicle, ISwimListener
{
    public static readonly ParameterId MoveSpeed = "MoveSpeed";
    public static readonly ParameterId IsMounted = "IsMounted";
    public static readonly ParameterId IsSwim = "IsSwim";
    public static readonly ParameterId IsJump = "IsJump";
    public static readonly ParameterId ChangeState = "ChangeState";

    private const float SlowestJumpRun = 1;

    private float _currentSpeed;
    private float _jumpCooldownLeft;

    public float SpeedMax { get; init; } = 8;
    public float SpeedSwimMax { get; init; } = 2;
    public float SpeedAccel { get; init; } = 2;
    public float SpeedBreak { get; init; } = 2;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; init; } = 2;

    public required SceneObject PlayerDummy { get; init; }
    public bool CanJumpIfIdle { get; init; }

    /// <summary>A change of velocity.</summary>
    public Vector3 JumpForce { get; init; } = new(0, 5, 0);
    public float JumpCooldown { get; init; } = 1;

    public bool IsSwimming { get; private set; }
    public override float Speed => _currentSpeed;

    protected override SceneObject Seat => PlayerDummy;

    /// <summary>
    /// Looked up at first use and then kept; a horse without an animator throws there.
    /// </summary>
    private Animator Animator =>
        field ??=
            SceneObject.FindInChildren<Animator>() ?? throw new InvalidOperationException($"{this} has no animator.");

    /// <summary>
    /// From a standstill at the default acceleration of 2, the run passes 1 after half a second;
    /// before that only CanJumpIfIdle allows a jump.
    /// </summary>
    private bool CanJump =>
        (_currentSpeed > SlowestJumpRun || CanJumpIfIdle) && _jumpCooldownLeft <= 0 && !IsSwimming && _attack is null;

    public override void Control(in PlayerInputData input)
    {
        var reins = input.JoystickMove.Push;
        SceneObject.Rotation *= Quaternion.Yaw(reins.X * TurnSpeed * Time.Delta);
        // Only the stick's sign counts. Centred and pulled back both brake, and the clamp in
        // Accelerate stops that at zero.
        Accelerate(reins.Y > 0 ? SpeedAccel : -SpeedBreak);
        if (input.IsJumpButton && CanJump)
            Jump();
        if (input.IsVehicleAttackButton1)
            TryStartAttack(AttackData1);
        if (input.IsVehicleAttackButton2)
            TryStartAttack(AttackData2);
    }

    public void OnSwimEnter()
    {
        (IsSwimming, _attack) = (true, null);
        // The pending attack is already dropped, so a clip event that still arrives deals no
        // damage in the water.
        Become(IsSwim, true);
    }

    public void OnSwimLeave()
    {
        IsSwimming = false;
        Become(IsSwim, false);
    }

    protected override void OnUpdate()
    {
        // Control is not called on an empty horse, so the braking has to come from here. With a
        // driver Control has already done it, and a second call would count the frame twice.
        if (!HasDriver)
            Accelerate(-SpeedBreak);
        Animator.SetFloat(MoveSpeed, _currentSpeed);
        _jumpCooldownLeft -= Time.Delta;
        _attackCooldownLeft -= Time.Delta;
        StandUpright();
    }

    protected override void OnPhysicsStep() => Travel(SceneObject.Forward * _currentSpeed);

    protected override void OnPlayerMount(VehicleDriver driver)
    {
        base.OnPlayerMount(driver);
        Become(IsMounted, true);
    }

    protected override void OnPlayerUnmount(VehicleDriver driver)
    {
        base.OnPlayerUnmount(driver);
        // Otherwise the swing could still land after the rider has gone.
        _attack = null;
        Become(IsMounted, false);
    }

    /// <summary>
    /// The limit follows the water: a horse that enters at 8 is cut to 2 by the next call, not
    /// slowed gradually. On land, braking at 2 takes it from 8 to rest in four seconds.
    /// </summary>
    private void Accelerate(float rate) =>
        _currentSpeed = Math.Clamp(_currentSpeed + rate * Time.Delta, 0, IsSwimming ? SpeedSwimMax : SpeedMax);

    private void Jump()
    {
        Body.AddForce(JumpForce, ForceMode.VelocityChange);
        Animator.SetTrigger(IsJump);
        _jumpCooldownLeft = JumpCooldown;
    }

    private void Become(ParameterId flag, bool value)
    {
        // The flag goes first, so that whatever ChangeState sets off already finds the new value.
        Animator.SetBool(flag, value);
        Animator.SetTrigger(ChangeState);
    }
}
