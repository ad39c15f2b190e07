using Brindlecove.Engine.Tweens;

namespace Brindlecove.Engine.Animation;

/// <summary>
/// Writes a clip as key poses in time, and as waves that ride on them. A wave makes <c>cycles</c> round trips in the
/// clip and trails by <c>lag</c> of one. A pair is two limbs whose names end in L and R; values are the right one's.
/// </summary>
public sealed class ClipWriter
{
    private readonly string _name;

    internal ClipWriter(string name, float seconds) => (_name, Seconds) = (name, seconds);

    public float Seconds { get; }

    internal List<TrackDraft> Tracks { get; } = [];
    internal List<(float Share, ClipEvent Event)> Events { get; } = [];

    /// <summary>The pose at a moment, which each limb named in it reaches from its own key before with this ease.</summary>
    public KeyPose At(float seconds, Ease ease = Ease.InOut) =>
        seconds >= 0 && seconds <= Seconds + Vectors.Tiny
            ? new KeyPose(this, float.Clamp01(seconds / Seconds), ease)
            : throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"Outside the clip {_name}.");

    public KeyPose AtEnd(Ease ease = Ease.InOut) => At(Seconds, ease);

    /// <summary>Rocks a limb this many degrees either way.</summary>
    public ClipWriter Swing(
        string limb,
        float pitch = 0,
        float yaw = 0,
        float roll = 0,
        int cycles = 1,
        float lag = 0
    ) => Wave(new Channel(ChannelKind.Rotation, limb), new Vector3(pitch, yaw, roll), cycles, lag);

    /// <summary>A pair in turns, as legs walk.</summary>
    public ClipWriter Stride(
        string pair,
        float pitch = 0,
        float yaw = 0,
        float roll = 0,
        int cycles = 1,
        float lag = 0
    ) => Swing(pair + "R", pitch, yaw, roll, cycles, lag).Swing(pair + "L", pitch, -yaw, -roll, cycles, lag + 0.5f);

    /// <summary>A pair together, as wings beat.</summary>
    public ClipWriter Flap(
        string pair,
        float pitch = 0,
        float yaw = 0,
        float roll = 0,
        int cycles = 1,
        float lag = 0
    ) => Swing(pair + "R", pitch, yaw, roll, cycles, lag).Swing(pair + "L", pitch, -yaw, -roll, cycles, lag);

    /// <summary>Shifts a limb this many metres either way.</summary>
    public ClipWriter Bob(string limb, float x = 0, float y = 0, float z = 0, int cycles = 1, float lag = 0) =>
        Wave(new Channel(ChannelKind.Position, limb), new Vector3(x, y, z), cycles, lag);

    /// <summary>Swells and shrinks a limb by these shares of its size.</summary>
    public ClipWriter Pulse(string limb, float x = 0, float y = 0, float z = 0, int cycles = 1, float lag = 0) =>
        Wave(new Channel(ChannelKind.Scale, limb), new Vector3(x, y, z), cycles, lag);

    /// <summary>Turns a limb at a steady rate, by this many degrees over the whole clip.</summary>
    public ClipWriter Spin(string limb, float pitch = 0, float yaw = 0, float roll = 0)
    {
        At(0).Turn(limb);
        AtEnd(Ease.Linear).Turn(limb, pitch, yaw, roll);
        return this;
    }

    internal TrackDraft TrackOf(Channel channel, bool isAbsolute)
    {
        if (Tracks.Find(track => track.Channel == channel) is not { } track)
            Tracks.Add(track = new TrackDraft(channel, isAbsolute));
        return track.IsAbsolute == isAbsolute
            ? track
            : throw new InvalidOperationException($"{_name} mixes absolute and relative keys on {channel.Limb}.");
    }

    private ClipWriter Wave(Channel channel, Vector3 reach, int cycles, float lag)
    {
        var track = Tracks.Find(track => track.Channel == channel) ?? TrackOf(channel, isAbsolute: false);
        track.Waves.Add(new Track.Wave(reach, cycles, lag));
        return this;
    }
}
