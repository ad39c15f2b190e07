namespace Brindlecove.Engine.Cameras;

/// <summary>Which of the followed object's turns the offset from it shares.</summary>
public enum FollowFrame
{
    World,

    /// <summary>Its yaw alone, so that the view stays level behind something that pitches and rolls.</summary>
    Heading,
    Whole,
}

/// <summary>
/// A point of view that the <see cref="CameraDirector"/> may take. It sits on a track, or else follows an object, or
/// else stays where its own object is. Dampings are the seconds taken to make up about two thirds of a gap.
/// </summary>
public sealed class VirtualCamera : Component
{
    private Vector3 _position;
    private Quaternion _rotation;
    private bool _isSettled;
    private float _shakePhase;

    /// <summary>The highest running camera is live; among equals, the one switched on last.</summary>
    public int Priority { get; set; } = 10;

    /// <summary>A change of view takes the shorter of the two cameras' times, so 0 cuts both to and from this one.</summary>
    public float BlendSeconds { get; set; } = 0.5f;

    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 1000;

    public SceneObject? Follow
    {
        get;
        set => (_isSettled, field) = (_isSettled && field == value, value);
    }

    public Vector3 FollowOffset { get; set; }
    public FollowFrame FollowFrame { get; set; }
    public float FollowDamping { get; set; }

    public SceneObject? LookAt { get; set; }

    /// <summary>From the object looked at to the point looked at, along the world's axes.</summary>
    public Vector3 LookOffset { get; set; }
    public float LookDamping { get; set; }

    public DollyTrack? Track { get; set; }

    /// <summary>The share of the track's length.</summary>
    public float TrackPosition { get; set; }

    /// <summary>1 is a tremor and 5 a heavy blow. The shake turns the picture, never the object.</summary>
    public float ShakeAmplitude { get; set; }
    public float ShakeFrequency { get; set; } = 1;

    internal bool WantsCut { get; set; }

    internal Shot Shot => new(SceneObject.Position, SceneObject.Rotation * Shake, FieldOfView, NearClip, FarClip);

    private Quaternion Shake =>
        Quaternion.Euler(new Vector3(Noise(7.1f), Noise(5.9f), Noise(4.3f)) * (0.35f * ShakeAmplitude));

    /// <summary>Forgets where it was: in this frame it does not lag, and if it is live the director does not blend.</summary>
    public void Cut() => (_isSettled, WantsCut) = (false, true);

    internal void Place()
    {
        if (Track.Exists())
            SceneObject.Position = _position = Track.PointAt(TrackPosition);
        else if (Follow.Exists())
            SceneObject.Position = _position = Vector3.Mix(_position, PlaceBy(Follow), CatchUp(FollowDamping));
        else
            _position = SceneObject.Position;
    }

    internal void Aim()
    {
        if (LookAt.Exists() && LookAt.Position + LookOffset - _position is { IsNearZero: false } sight)
        {
            _rotation = Quaternion.Mix(_rotation, Quaternion.Look(sight), CatchUp(LookDamping));

            // The shortest way between two level views leans in between.
            SceneObject.Rotation = _rotation = Quaternion.Look(_rotation * Vector3.Forward);
        }
        else
            _rotation = SceneObject.Rotation;

        _shakePhase = ShakeAmplitude == 0 ? 0 : _shakePhase + ShakeFrequency * Time.Delta;
        _isSettled = true;
    }

    protected override void OnEnabled()
    {
        (_isSettled, _rotation) = (false, SceneObject.Rotation);
        Running<VirtualCamera>.All.Add(this);
    }

    protected override void OnDisabled() => Running<VirtualCamera>.All.Remove(this);

    private Vector3 PlaceBy(SceneObject followed) =>
        followed.Position
        + FollowFrame switch
        {
            FollowFrame.Heading => Quaternion.Yaw(followed.Euler.Y) * FollowOffset,
            FollowFrame.Whole => followed.Rotation * FollowOffset,
            _ => FollowOffset,
        };

    private float CatchUp(float damping) => _isSettled && damping > 0 ? float.Approach(1 / damping, Time.Delta) : 1;

    // Two waves that never fall into step.
    private float Noise(float hertz) =>
        0.65f * MathF.Sin(MathF.Tau * hertz * _shakePhase) + 0.35f * MathF.Sin(10.17f * hertz * _shakePhase);
}
