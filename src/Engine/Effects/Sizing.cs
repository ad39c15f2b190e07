namespace Brindlecove.Engine.Effects;

/// <summary>The usual ways for a size to go over a life, or a width along a ribbon.</summary>
public static class Sizing
{
    public static Curve Steady { get; } = Curve.Constant(1);
    public static Curve Taper { get; } = Curve.Linear((0, 1), (1, 0));

    /// <summary>Holds, then dwindles.</summary>
    public static Curve Shrink { get; } = Curve.Smooth((0.55f, 1), (1, 0));

    /// <summary>Springs up, then dwindles.</summary>
    public static Curve Pop { get; } = Curve.Smooth((0, 0.35f), (0.14f, 1), (0.55f, 0.8f), (1, 0));

    /// <summary>Swells slowly, then dwindles.</summary>
    public static Curve Billow { get; } = Curve.Smooth((0, 0.2f), (0.15f, 0.6f), (0.55f, 1), (1, 0));

    /// <summary>Spreads fast, then ever more slowly. For what fades away.</summary>
    public static Curve Spread { get; } = new(new Curve.Key(0, 0.15f, SlopeOut: 2.4f), new Curve.Key(1, 1));
}
