namespace Brindlecove.Engine.Animation;

/// <summary>
/// Names a float, bool or trigger on every animator. A string turns into one by a lookup, so code that runs each frame
/// keeps its ids in static fields.
/// </summary>
public readonly record struct ParameterId
{
    // Never reset: the ids sit in static fields and shared controllers, which outlive a run.
    private static readonly Dictionary<string, int> Indices = new() { [""] = 0 };

    public ParameterId(string name)
    {
        Indices.TryAdd(name, Indices.Count);
        Index = Indices[name];
    }

    internal int Index { get; }

    public static implicit operator ParameterId(string name) => new(name);
}
