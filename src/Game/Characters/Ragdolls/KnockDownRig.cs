/*
 * Does the bone, joint and collider work of a knock-down, while SmartRagdoll keeps the state and
 * the clock. GoLimp hands the limbs to the physics, Stiffen takes them back and records how they
 * lie, and BlendToStandUp then moves them towards the stand-up pose. Both pose arrays are filled
 * in the order of the bone array, so one index means the same bone in all three.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Characters.Ragdolls;

/// <summary>The skeleton of a unit that can be knocked down, and the two poses between which it gathers itself.</summary>
internal sealed class KnockDownRig
{
    private readonly SceneObject _unit;
    private readonly SceneObject[] _bones;
    private readonly BoneTransform[] _standUpPose;
    private readonly BoneTransform[] _fallenPose;
    private readonly List<Collider> _uprightColliders;
    private readonly Vector3[] _startAnchors;
    private readonly float _startScale;
    private float _fittedScale;

    public KnockDownRig(SceneObject unit, RagdollHolder holder, Animator animator, SceneObject hips, string standUpClip)
    {
        (_unit, Holder, Animator) = (unit, holder, animator);
        Trunk = unit.Find<Body>();
        _uprightColliders = unit.FindAll<Collider>();
        _bones = [.. hips.SelfAndDescendants(includeInactive: false)];
        _startAnchors = [.. holder.Joints.Select(joint => joint.ConnectedAnchor)];
        _startScale = _fittedScale = unit.LocalScale.Length();

        // Without the clip, it gets up by blending back into the pose that it has now.
        _fallenPose = [.. _bones.Select(BoneTransform.Of)];
        // Sampling moves the real bones, so the present pose is copied before it and put back by
        // the blend at share 0.
        if (animator.Controller?.FindClip(standUpClip) is { } clip)
            animator.Sample(clip, 0);
        _standUpPose = [.. _bones.Select(BoneTransform.Of)];
        BlendToStandUp(0);
    }

    public RagdollHolder Holder { get; }

    public Animator Animator { get; }

    /// <summary>The one body as which the unit walks about.</summary>
    public Body? Trunk { get; }

    public SceneObject Hips => _bones[0];

    public Vector3 HipsAtStandUp => _standUpPose[0].Position;

    public void GoLimp()
    {
        // A running animator would go on posing the bones against the physics.
        Animator.Enabled = false;
        SetUpright(false);
        Holder.EnableRagdoll();
    }

    /// <summary>Freezes the limbs where they lie, which is where the blend starts.</summary>
    public void Stiffen()
    {
        Holder.DisableRagdoll();
        SetUpright(true);
        for (var i = 0; i < _bones.Length; i++)
            _fallenPose[i] = BoneTransform.Of(_bones[i]);
    }

    /// <summary>
    /// Share 0 gives the fallen pose and 1 the stand-up pose: hips lying at height 0.2 and due at 1
    /// are at 0.4 for a share of 0.25.
    /// </summary>
    public void BlendToStandUp(float share)
    {
        for (var i = 0; i < _bones.Length; i++)
            _bones[i]
                .SetLocalPose(
                    Vector3.Mix(_fallenPose[i].Position, _standUpPose[i].Position, share),
                    Quaternion.Mix(_fallenPose[i].Rotation, _standUpPose[i].Rotation, share)
                );
    }

    public void FitJointsToScale()
    {
        var scale = _unit.LocalScale.Length();
        if (scale == _fittedScale)
            return;

        // Each anchor is worked out from its starting value, so rounding does not build up over
        // repeated changes. Going from scale (1, 1, 1) to (2, 2, 2) doubles the length, and an
        // anchor at 0.5 moves to 1.
        _fittedScale = scale;
        for (var i = 0; i < _startAnchors.Length; i++)
            Holder.Joints[i].ConnectedAnchor = _startAnchors[i] * scale / _startScale;
    }

    private void SetUpright(bool isUpright)
    {
        foreach (var collider in _uprightColliders)
            collider.Enabled = isUpright;
    }

    private readonly record struct BoneTransform(Vector3 Position, Quaternion Rotation)
    {
        public static BoneTransform Of(SceneObject bone) => new(bone.LocalPosition, bone.LocalRotation);
    }
}
