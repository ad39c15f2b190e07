using Brindlecove.Content.Art;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Weapons.Aiming;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Weapons.Toybox;

/// <summary>What shows where a launcher's shot will go.</summary>
internal static class AimGuides
{
    public static readonly Template Arc = Guide("Arc", Palette.White.WithAlpha(0.9f));
    public static readonly Template Fan = Guide("Fan", Palette.Yellow.WithAlpha(0.3f), outline: Palette.Yellow);

    /// <summary>Across the far edge, in metres: a few pixels at the reach of a popcorn kernel.</summary>
    private const float EdgeWidth = 0.45f;

    private static readonly Material Film = Ribbon.Translucent with { IsTwoSided = true };

    private static readonly Model Bubble = new(() =>
        [
            Ball(1, sides: 32).Paint(Palette.Orange.WithAlpha(0.2f).Glowing),
            Ring(1, 0.03f, sides: 40).At(0, 0.015f, 0).Paint(Palette.Orange.Glowing),
            Ball(0.035f, sides: 12).Paint(Palette.White.Glowing),
        ]
    );

    // The sides widen as they go, so that they keep one width on the screen, and come out of nothing at the muzzle.
    private static readonly Curve Widening = Curve.Linear((0, 0.02f), (1, 1));
    private static readonly Gradient FromMuzzle = new((0, Color.White.WithAlpha(0)), (0.12f, Color.White));

    private static Template Guide(string name, Color tint, Color? outline = null) =>
        new(
            name,
            guide =>
            {
                var blast = guide.AddChild("Blast");
                blast.Show(Bubble).CastsShadow = false;
                var path = guide.Add(
                    new MeshRenderer
                    {
                        Mesh = new Mesh(),
                        Material = Film,
                        Tint = tint,
                        CastsShadow = false,
                    }
                );
                guide.Add(
                    new ProjectileTrajectoryDrawer
                    {
                        SegmentLenght = 0.5f,
                        SegmentWidth = 0.06f,
                        MeshRenderer = path,
                        DamageRadiusView = blast,
                        FanOutline = outline is { } color ? Outline(guide, color) : null,
                    }
                );
            }
        );

    private static FanOutline Outline(SceneObject guide, Color color)
    {
        var edging = Ribbon.Translucent with { Texture = new PixelTexture(4, 32).Paint(at => Edging(at, color)) };
        return new FanOutline(Side(), Side(), Edge(Sizing.Steady, Gradient.Plain));

        Line Side() => Edge(Widening, FromMuzzle);

        Line Edge(Curve widthCurve, Gradient fade) =>
            guide.Add(
                new Line
                {
                    Material = edging,
                    Width = EdgeWidth,
                    WidthCurve = widthCurve,
                    Color = fade,
                    Enabled = false,
                }
            );
    }

    /// <summary>A bright core in a dark border, so that the line reads on grass and sky alike.</summary>
    private static Color Edging(Vector2 at, Color color)
    {
        var aside = MathF.Abs(at.Y - 0.5f) * 2;
        var core = float.Share(0.55f, 0.4f, aside);
        var border = color.Darker(0.7f).WithAlpha(0.85f * float.Share(1, 0.8f, aside));
        return Color.Mix(border, color, core);
    }
}
