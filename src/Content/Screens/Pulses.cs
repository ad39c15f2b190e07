using Brindlecove.Game.UI.Effects;

namespace Brindlecove.Content.Screens;

/// <summary>The scale pulses that screens share. All run in real time, since most play on popups.</summary>
public static class Pulses
{
    /// <summary>From nothing to full size, and a little past it on the way.</summary>
    public static readonly ScaleUpDataType PopIn = new("pop in");

    /// <summary>Swells and wobbles back to where it began.</summary>
    public static readonly ScaleUpDataType Wobble = new("wobble");

    /// <summary>For the one that is picked from a row.</summary>
    public static readonly ScaleUpDataType StandOut = new("stand out");

    /// <summary>For the rest of that row.</summary>
    public static readonly ScaleUpDataType StepBack = new("step back");

    public static readonly ScaleUpData Usual = Pulse(1.2f, 0.15f, (0, 0), (1, 1));

    public static readonly IReadOnlyList<ScaleUpObjectInfo> All =
    [
        new(PopIn.Value, Pulse(1, 0.4f, (0, 0), (0.6f, 1.15f), (1, 1))),
        new(Wobble.Value, Pulse(1.3f, 0.5f, (0, 0), (0.2f, 1), (0.5f, -0.35f), (0.75f, 0.15f), (1, 0))),
        new(StandOut.Value, Pulse(1.1f, 0.35f, (0, 0), (0.6f, 1.7f), (1, 1))),
        new(StepBack.Value, Pulse(0.76f, 0.25f, (0, 0), (1, 1))),
    ];

    private static ScaleUpData Pulse(float to, float seconds, params (float Time, float Share)[] curve) =>
        new()
        {
            To = new Vector3(to),
            Time = seconds,
            Curve = Curve.Smooth(curve),
            IsIgnoreTimeScale = true,
        };
}
