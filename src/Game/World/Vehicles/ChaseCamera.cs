using Brindlecove.Engine.Cameras;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.World.Vehicles;

/// <summary>Which of its subject's turns a <see cref="ChaseCamera"/> shares.</summary>
public enum ChaseFrame
{
    Heading,

    /// <summary>Heading and pitch, with the horizon kept level.</summary>
    Aim,
    Whole,
}

/// <summary>
/// Holds the virtual camera on its object behind a subject. Where scenery is in the way it first rises over it, so as
/// not to be drawn in close beside a tall wall, and draws in only where rising does not clear it.
/// </summary>
public sealed class ChaseCamera : Component
{
    private const float Clearance = 0.35f;
    private const float BackingSharpness = 3;
    private const float LiftStep = 15;
    private const float MaxLift = 45;
    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Ground);

    private readonly List<Hit> _hits = [];
    private Quaternion _frame;
    private float _extent;
    private float _lift;

    /// <summary>Must lie well inside the vehicle, where no wall can reach it.</summary>
    public required SceneObject Subject { get; init; }

    /// <summary>From the subject, along the frame's axes.</summary>
    public required Vector3 Offset { get; init; }

    public ChaseFrame Frame { get; init; }

    /// <summary>Degrees by which it looks down from the frame.</summary>
    public float Tilt { get; init; }

    /// <summary>How briskly it swings round after the subject.</summary>
    public float Sharpness { get; init; } = 40;

    private Quaternion SubjectFrame =>
        Frame switch
        {
            ChaseFrame.Heading => Quaternion.Look(Subject.Forward.Flat),
            ChaseFrame.Aim => Quaternion.Look(Subject.Forward),
            _ => Subject.Rotation,
        };

    protected override void OnEnabled()
    {
        if (Facade.SharedData?.CurrentMapConfig is { } map)
            SceneObject.Require<VirtualCamera>().FarClip = map.PlayerFarClipPlane;
        (_frame, _extent, _lift) = (SubjectFrame, 1, 0);
        Place();
    }

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        var easing = float.Approach(BackingSharpness, Time.Delta);
        _frame = Quaternion.Mix(_frame, SubjectFrame, float.Approach(Sharpness, Time.Delta));
        _lift = float.Mix(_lift, ClearLift(), easing);
        var boom = Boom(_lift);
        _extent = MathF.Min(FreeShareOf(boom), float.Mix(_extent, 1, easing));
        SceneObject.SetPose(Subject.Position + boom * _extent, _frame * Quaternion.Euler(Tilt + _lift, 0, 0));
    }

    // The whole rig turns about the subject, so the subject stays where it was in the view.
    private Vector3 Boom(float lift) => _frame * Quaternion.Euler(lift, 0, 0) * Offset * Subject.Scale.Y;

    /// <summary>The least rise, in steps, that gives the boom its whole length.</summary>
    private float ClearLift()
    {
        for (var lift = 0f; lift < MaxLift; lift += LiftStep)
            if (FreeShareOf(Boom(lift)) >= 1)
                return lift;
        return MaxLift;
    }

    /// <summary>Loose things do not count, or every crate that flew past would jerk the view.</summary>
    private float FreeShareOf(Vector3 boom)
    {
        Casts.SphereAll(new Ray(Subject.Position, boom), Clearance, boom.Length(), Scenery, _hits);
        foreach (var hit in _hits)
            if (hit is { Distance: > 0, Body: not { IsKinematic: false } })
                return hit.Distance / boom.Length();
        return 1;
    }
}
