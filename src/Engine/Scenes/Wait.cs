namespace Brindlecove.Engine.Scenes;

/// <summary>What a routine yields. Every wait but <see cref="For"/> lasts until the next frame at least.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as part of this routine: they begin at once, and it goes on as soon as they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };
}
