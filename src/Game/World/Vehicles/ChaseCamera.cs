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

/// <summary>Holds the virtual camera on its object behind a subject, and draws it in where scenery is in the way.</summary>
public sealed class ChaseCamera : Component
{
    private const float Clearance = 0.35f;
    private const float BackingSharpness = 3;
    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Ground);

    private readonly List<Hit> _hits = [];
    private Quaternion _frame;
    private float _extent;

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
        (_frame, _extent) = (SubjectFrame, 1);
        Place();
    }

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        _frame = Quaternion.Mix(_frame, SubjectFrame, float.Approach(Sharpness, Time.Delta));
        var boom = _frame * Offset * Subject.Scale.Y;
        _extent = MathF.Min(FreeShareOf(boom), float.Mix(_extent, 1, float.Approach(BackingSharpness, Time.Delta)));
        SceneObject.SetPose(Subject.Position + boom * _extent, _frame * Quaternion.Euler(Tilt, 0, 0));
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
