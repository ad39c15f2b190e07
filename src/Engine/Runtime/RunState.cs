namespace Brindlecove.Engine.Runtime;

/// <summary>The one way static state is forgotten when the application ends, so that no run sees the one before.</summary>
public static class RunState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call once, from a static constructor. For a single value, <see cref="PerRun{T}"/> is shorter.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        // A reset may touch a type for the first time, which registers another.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}

/// <summary>A value for a static field, made on first use and forgotten when the application ends.</summary>
public sealed class PerRun<T>
{
    private readonly Func<T>? _create;
    private T _value = default!;

    public PerRun(Func<T>? create = null)
    {
        _create = create;
        RunState.OnReset(Reset);
    }

    /// <summary>Asks without making the value.</summary>
    public bool HasValue { get; private set; }

    public T Value
    {
        get
        {
            if (!HasValue && _create is not null)
                Value = _create();
            return _value;
        }
        set => (_value, HasValue) = (value, true);
    }

    public void Reset() => (_value, HasValue) = (default!, false);
}
