namespace Brindlecove.Engine.Tweens;

/// <summary>The shape of a move. "In" sets off gently, "Out" arrives gently.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Winds up slowly and lands at full speed, like a blow.</summary>
    InHard,

    /// <summary>Leaps away and coasts to a stop, along a cubic.</summary>
    OutHard,

    /// <summary>Swings a little past the end and settles back.</summary>
    Overshoot,

    /// <summary>Quivers about the end.</summary>
    Spring,

    /// <summary>Hits the end and hops off it a few times.</summary>
    Bounce,

    /// <summary>Holds the start until the very end.</summary>
    Snap,
}

public static class EaseShapes
{
    /// <summary>How much of the way is covered after a share of the time: exactly 0 at 0, and exactly 1 at 1.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => float.SmoothStep(t),
            Ease.InHard => t * t * t,
            Ease.OutHard => 1 - Ease.InHard.At(1 - t),
            Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * t - 1),
            Ease.Spring => 1 - Ease.InHard.At(1 - t) * MathF.Cos(3 * MathF.Tau * t),
            Ease.Bounce => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(3.5f * MathF.PI * t * t)),
            Ease.Snap => 0,
            _ => t,
        };
}
