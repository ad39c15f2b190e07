namespace Brindlecove.Engine.Runtime;

/// <summary>Game time, which <see cref="Scale"/> slows or stops, and real time, which never stops. All in seconds.</summary>
public static class Time
{
    public const float Step = 1f / 60;

    // Frames of exactly one step must give exactly one step each, whatever the rounding.
    private const double StepTolerance = 1e-6;

    private static double _unstepped;

    static Time()
    {
        Reset();
        RunState.OnReset(Reset);
    }

    public static float Scale { get; set; }

    /// <summary>After a longer frame the game falls behind, rather than choke on the physics steps that it owes.</summary>
    public static float MaxDelta { get; set; }

    public static int Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static float Now => (float)Elapsed;
    public static float RealNow => (float)RealElapsed;

    /// <summary>
    /// How far this frame lies between the last two physics steps, from 0 to 1. Steps run up to the frame's time or
    /// just past it, so frames of exactly one step show the latest with no delay.
    /// </summary>
    public static float StepBlend => _unstepped > -StepTolerance ? 1 : (float)Math.Max(1 + _unstepped / Step, 0);

    internal static int StepsDue => (int)Math.Max(Math.Ceiling((_unstepped - StepTolerance) / Step), 0);

    /// <summary>How far past the frame's time physics is, once the steps that are due have been taken.</summary>
    internal static float StepLead => (float)(StepsDue * (double)Step - _unstepped);

    internal static double Elapsed { get; private set; }
    internal static double RealElapsed { get; private set; }

    /// <summary>
    /// When something that fell due at <paramref name="due"/> is taken to happen: then, if that lies within this frame,
    /// so that a slow frame does not make what follows it late; else now.
    /// </summary>
    public static float WithinThisFrame(float due) => due >= Now - Delta ? due : Now;

    public static float DeltaOf(bool realTime) => realTime ? RealDelta : Delta;

    internal static void BeginFrame(float realDelta)
    {
        Frame++;
        RealDelta = realDelta;
        Delta = Math.Min(realDelta, MaxDelta) * Scale;
        RealElapsed += realDelta;
        Elapsed += Delta;
        _unstepped += Delta;
    }

    internal static bool TakeStep()
    {
        if (StepsDue == 0)
            return false;
        _unstepped -= Step;
        return true;
    }

    private static void Reset()
    {
        (Scale, MaxDelta) = (1, 0.2f);
        (Frame, Delta, RealDelta) = (0, 0, 0);
        (Elapsed, RealElapsed, _unstepped) = (0, 0, 0);
    }
}
