using Brindlecove.Engine.Animation;

namespace Brindlecove.Game.Weapons.Rig.Kinematics;

/// <summary>An arm, and what its hand reaches for. Without a target it keeps its pose.</summary>
public sealed class ArmReach(TwoBoneLimb hierarchy)
{
    public TwoBoneLimb Hierarchy => hierarchy;
    public SceneObject? Target { get; set; }
    public float WeightPosition { get; init; } = 1;
    public float WeightRotation { get; init; } = 1;
}

/// <summary>
/// Bends both arms to their targets, as far as the arms' clips allow. It has to come after whatever moves the
/// targets, so its object is the last of the rig.
/// </summary>
public sealed class CharacterKinematics : Component
{
    public required Animator CharacterAnimator { get; init; }
    public required ArmReach ArmLeft { get; init; }
    public required ArmReach ArmRight { get; init; }

    /// <summary>Where the elbows lean.</summary>
    public SceneObject? Hint { get; init; }

    public float WeightHint { get; init; }
    public bool MaintainTargetPositionOffset { get; init; }
    public bool MaintainTargetRotationOffset { get; init; }

    public void Compute(float weightLeft, float weightRight)
    {
        ComputeOnce(ArmLeft, weightLeft);
        ComputeOnce(ArmRight, weightRight);
    }

    protected override void OnLateUpdate() =>
        Compute(
            CharacterAnimator.GetFloat(AHashes.AlphaIKHandLeft),
            CharacterAnimator.GetFloat(AHashes.AlphaIKHandRight)
        );

    private void ComputeOnce(ArmReach arm, float weight)
    {
        if (arm.Target is not { } target || !target.Exists())
            return;

        // An offset that is measured afresh in each frame leaves the hand just where it is.
        var hand = arm.Hierarchy.Tip;
        var position = MaintainTargetPositionOffset ? hand.Position : target.Position;
        var rotation = MaintainTargetRotationOffset ? hand.Rotation : target.Rotation;

        var turned = Quaternion.Mix(hand.Rotation, rotation, arm.WeightRotation * weight);
        arm.Hierarchy.Reach(
            Vector3.Mix(hand.Position, position, arm.WeightPosition * weight),
            Hint?.Position,
            WeightHint
        );
        hand.Rotation = turned;
    }
}
