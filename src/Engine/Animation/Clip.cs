namespace Brindlecove.Engine.Animation;

/// <summary>A movement of named limbs, with float curves and events. It never changes, so all copies share it.</summary>
public sealed class Clip
{
    /// <summary>The limb name of the animator's own object.</summary>
    public const string Self = "";

    private Clip(string name, float seconds, bool loops, Action<ClipWriter>? write)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds, Loops) = (name, seconds, loops);

        var writer = new ClipWriter(name, seconds);
        write?.Invoke(writer);
        Tracks = [.. writer.Tracks.Select(track => track.Finish(loops))];
        Events = [.. writer.Events.OrderBy(each => each.Share)];
    }

    public string Name { get; }
    public float Seconds { get; }
    public bool Loops { get; }

    internal Track[] Tracks { get; }
    internal (float Share, ClipEvent Event)[] Events { get; }

    /// <summary>Each limb sets off from its rest pose, unless keyed at 0, and stays on its last key.</summary>
    public static Clip Once(string name, float seconds, Action<ClipWriter>? write = null) =>
        new(name, seconds, loops: false, write);

    /// <summary>Each limb goes on from its last key round to its first.</summary>
    public static Clip Loop(string name, float seconds, Action<ClipWriter>? write = null) =>
        new(name, seconds, loops: true, write);

    public static Clip Still(string name, Action<KeyPose> pose) => Loop(name, 1, clip => pose(clip.At(0)));

    public override string ToString() => Name;
}

public readonly record struct ClipEvent(string Name, int Argument = 0);

/// <summary>A component with this interface hears the clip events of the animator on its own object.</summary>
public interface IClipEventListener
{
    void OnClipEvent(ClipEvent clipEvent);
}
