using Brindlecove.Game.Weapons.Rig.Springs;

namespace Brindlecove.Game.Weapons.Rig.Motions;

public enum ApplyMode
{
    Override,

    /// <summary>For an object that an animation poses afresh in every frame.</summary>
    Add,
}

/// <summary>Moves its object by the sum of its motions, after the frame's animation.</summary>
public sealed class MotionApplier : Component
{
    private readonly List<Motion> _motions = [];

    public ApplyMode ApplyMode { get; init; }

    public void Subscribe(Motion motion) => _motions.Add(motion);

    protected override void OnLateUpdate()
    {
        var sum = ApplyMode == ApplyMode.Add ? new Nudge(SceneObject.LocalPosition, SceneObject.LocalEuler) : default;
        foreach (var motion in _motions)
        {
            motion.Tick();
            sum += new Nudge(motion.GetLocation(), motion.GetEulerAngles()) * motion.Alpha;
        }
        SceneObject.SetLocalPose(sum.Location, Quaternion.Euler(sum.Rotation));
    }
}
