using Brindlecove.Engine.Tweens;

namespace Brindlecove.Engine.Animation;

/// <summary>
/// One moment of a clip. Values count from the limb's rest pose, in degrees and metres; positive pitch swings a
/// hanging limb backwards and tips an upright one forwards. Limbs that are not named pass through undisturbed.
/// </summary>
public sealed class KeyPose
{
    private readonly ClipWriter _clip;
    private readonly float _share;
    private readonly Ease _ease;

    internal KeyPose(ClipWriter clip, float share, Ease ease) => (_clip, _share, _ease) = (clip, share, ease);

    public KeyPose Turn(string limb, float pitch = 0, float yaw = 0, float roll = 0) =>
        Key(new Channel(ChannelKind.Rotation, limb), new Vector3(pitch, yaw, roll));

    /// <summary>Turns the limb whose name ends in R, and the one in L as its mirror image.</summary>
    public KeyPose TurnBoth(string pair, float pitch = 0, float yaw = 0, float roll = 0) =>
        Turn(pair + "R", pitch, yaw, roll).Turn(pair + "L", pitch, -yaw, -roll);

    public KeyPose Move(string limb, float x = 0, float y = 0, float z = 0) => Move(limb, new Vector3(x, y, z));

    public KeyPose Move(string limb, Vector3 by) => Key(new Channel(ChannelKind.Position, limb), by);

    public KeyPose Scale(string limb, float factor) => Scale(limb, factor, factor, factor);

    public KeyPose Scale(string limb, float x, float y, float z) =>
        Key(new Channel(ChannelKind.Scale, limb), new Vector3(x, y, z));

    /// <summary>Sets the local position itself, wherever the limb rests.</summary>
    public KeyPose MoveTo(string limb, Vector3 position) =>
        Key(new Channel(ChannelKind.Position, limb), position, isAbsolute: true);

    /// <summary>Keys a float parameter, for game code to read from the animator.</summary>
    public KeyPose Value(ParameterId parameter, float value) =>
        Key(new Channel(ChannelKind.Parameter, Clip.Self, parameter), new Vector3(value, 0, 0), isAbsolute: true);

    public KeyPose Event(string name, int argument = 0)
    {
        _clip.Events.Add((_share, new ClipEvent(name, argument)));
        return this;
    }

    /// <summary>Takes a pose that several keys or clips have in common.</summary>
    public KeyPose Pose(Action<KeyPose> pose)
    {
        pose(this);
        return this;
    }

    /// <summary>Every limb keyed so far stays on its last key until this moment.</summary>
    public KeyPose Hold()
    {
        foreach (var track in _clip.Tracks)
            track.Hold(_share);
        return this;
    }

    /// <summary>Every limb keyed so far, absolute keys aside, is back in its rest pose at this moment.</summary>
    public KeyPose Rest()
    {
        foreach (var track in _clip.Tracks.Where(track => track.IsKeyed && !track.IsAbsolute))
            track.Set(new Track.Key(_share, track.Channel.Neutral, _ease));
        return this;
    }

    private KeyPose Key(Channel channel, Vector3 value, bool isAbsolute = false)
    {
        _clip.TrackOf(channel, isAbsolute).Set(new Track.Key(_share, value, _ease));
        return this;
    }
}
