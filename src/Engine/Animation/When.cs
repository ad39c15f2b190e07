namespace Brindlecove.Engine.Animation;

/// <summary>What a transition waits for. Join several with <c>&amp;</c>.</summary>
public sealed class When
{
    private readonly (ParameterId Id, float Above, float Below)[] _ranges;
    private readonly ParameterId[] _triggers;

    private When((ParameterId, float, float)[] ranges, ParameterId[] triggers) =>
        (_ranges, _triggers) = (ranges, triggers);

    internal static When Always { get; } = new([], []);

    internal bool HasTrigger => _triggers.Length > 0;

    /// <summary>A trigger stays set until a transition uses it up, or it is reset.</summary>
    public static When Trigger(ParameterId trigger) => new([(trigger, 0, float.PositiveInfinity)], [trigger]);

    public static When On(ParameterId flag) => Above(flag, 0.5f);

    public static When Off(ParameterId flag) => Below(flag, 0.5f);

    public static When Above(ParameterId parameter, float limit) =>
        new([(parameter, limit, float.PositiveInfinity)], []);

    public static When Below(ParameterId parameter, float limit) =>
        new([(parameter, float.NegativeInfinity, limit)], []);

    public static When operator &(When a, When b) =>
        new([.. a._ranges, .. b._ranges], [.. a._triggers, .. b._triggers]);

    internal bool Holds(ParameterValues values)
    {
        foreach (var (id, above, below) in _ranges)
            if (values[id] <= above || values[id] >= below)
                return false;
        return true;
    }

    internal void UseUpTriggers(ParameterValues values)
    {
        foreach (var trigger in _triggers)
            values[trigger] = 0;
    }
}

/// <summary>With an exit time, in passes of the clip, it also waits for the state to have played that far.</summary>
internal sealed record Transition(string Target, When When, float Fade, float? ExitTime = null);
