using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Placing;

namespace Brindlecove.Game.Characters.Ragdolls;

public enum SmartRagdollState
{
    Animate,
    Ragdoll,
    StandingUp,
    ResettingBones,
}

public enum RagdollType
{
    /// <summary>Its hips are the limb of that name.</summary>
    Humonoid,

    /// <summary>It is told which limb they are.</summary>
    Generic,
}

/// <summary>
/// Lets a unit be knocked down. It lies limp for a while, gathers its limbs into the first pose of its stand-up clip,
/// and plays that. All the while the unit's own object keeps to the ground under the hips, where others look for it.
/// </summary>
public sealed class SmartRagdoll : AEcsComponent<SmartRagdoll>, IObjectPlacer
{
    public const string HipsName = "Hips";

    /// <summary>On from the fall until the unit is on its feet. Its brain goes on setting triggers, which should wait.</summary>
    public static readonly ParameterId IsDown = "IsDown";

    private const float GroundSearch = 1000;

    private KnockDownRig? _rig;
    private float _age;
    private float _timeToWakeUp;
    private float _elapsedResetBonesTime;

    public RagdollType Type { get; init; }

    public SceneObject? HipsBoneTransform { get; init; }

    public SmartRagdollState CurrentState { get; private set; }

    /// <summary>Keeps the unit lying.</summary>
    public bool LockExitRagdoll { get; set; }

    public bool HasRagdoll => _rig is not null;

    public bool CanAnimate => CurrentState == SmartRagdollState.Animate;

    private static RagdollConfig Config => Facade.Settings.RagdollConfig;

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        if (RagdollHolder.Of(SceneObject) is not { } holder)
            return;

        var hips = Type == RagdollType.Humonoid ? SceneObject.FindChild(HipsName) : HipsBoneTransform;
        if (hips is null)
            Log.Error("_hipsBoneTransform is null");
        else if (SceneObject.FindInChildren<Animator>() is { } animator)
            _rig = new KnockDownRig(SceneObject, holder, animator, hips, Config.RagdollStandUpStateName);
    }

    public Body? FindHitRigidbody(Vector3 point) => _rig?.Holder.FindHitRigidbody(point);

    /// <summary>Knocks it down afresh, whatever it is doing, unless it has only just appeared.</summary>
    public void TriggerRagdoll()
    {
        if (_rig is null || _age < Config.AllowFirstRagdollTime)
            return;

        _rig.GoLimp();
        _rig.Animator.SetBool(IsDown, true);
        (CurrentState, _timeToWakeUp) = (SmartRagdollState.Ragdoll, Config.TimeToWakeUp);
    }

    public void TriggerRagdoll(Vector3 force, Vector3 hitPoint)
    {
        TriggerRagdoll();
        if (CurrentState == SmartRagdollState.Ragdoll)
            FindHitRigidbody(hitPoint)?.AddForceAt(force, hitPoint, ForceMode.Impulse);
    }

    public void UpdateStates()
    {
        if (_rig is not { } rig)
            return;

        switch (CurrentState)
        {
            case SmartRagdollState.Animate:
                rig.FitJointsToScale();
                break;
            case SmartRagdollState.Ragdoll:
                Lie(rig);
                break;
            case SmartRagdollState.ResettingBones:
                GatherLimbs(rig);
                break;
            case SmartRagdollState.StandingUp when rig.Animator.CurrentState() != Config.RagdollStandUpStateName:
                rig.Animator.SetBool(IsDown, false);
                CurrentState = SmartRagdollState.Animate;
                break;
        }
    }

    // What the tool holds collides with nothing, so loose limbs would drop through the floor.
    void IObjectPlacer.OnPickup()
    {
        if (_rig is null || CurrentState is not (SmartRagdollState.Ragdoll or SmartRagdollState.ResettingBones))
            return;

        _rig.Stiffen();
        StandUp(_rig);
    }

    void IObjectPlacer.OnPlace() { }

    protected override void OnUpdate() => _age += Time.Delta;

    private void Lie(KnockDownRig rig)
    {
        _timeToWakeUp -= Time.Delta;
        AlignToHips(rig);
        if (_timeToWakeUp > 0 || LockExitRagdoll)
            return;

        rig.Stiffen();
        (CurrentState, _elapsedResetBonesTime) = (SmartRagdollState.ResettingBones, 0);
    }

    private void GatherLimbs(KnockDownRig rig)
    {
        _elapsedResetBonesTime += Time.Delta;
        if (_elapsedResetBonesTime < Config.ResetBonesTime)
            rig.BlendToStandUp(_elapsedResetBonesTime / Config.ResetBonesTime);
        else
            StandUp(rig);
    }

    private void StandUp(KnockDownRig rig)
    {
        rig.BlendToStandUp(1);
        rig.Animator.Enabled = true;
        rig.Animator.Play(Config.RagdollStandUpStateName);
        CurrentState = SmartRagdollState.StandingUp;
    }

    // It will sit up towards its feet.
    private void AlignToHips(KnockDownRig rig)
    {
        var (hipsPosition, hipsRotation) = (rig.Hips.Position, rig.Hips.Rotation);
        var towardsFeet = -rig.Hips.Up.Flat;
        var rotation = towardsFeet.IsNearZero ? SceneObject.Rotation : Quaternion.Look(towardsFeet);

        var position = hipsPosition - rotation * rig.HipsAtStandUp.Flat;
        if (Casts.Ray(new Ray(position, Vector3.Down), GroundSearch, Config.SmartRagdollLayer, out var ground))
            position.Y = ground.Point.Y;

        SceneObject.SetPose(position, rotation);
        rig.Hips.SetPose(hipsPosition, hipsRotation);
        rig.Trunk?.Velocity = Vector3.Zero;
    }
}
