/*
 * Turns a colour and a few outlines into a flat icon and a solid medal, so the two cannot drift
 * apart. The icon writes the outlines as path text and fills them in white on a coloured tile; the
 * medal extrudes the same points after moving the sheet's middle, 12, to zero and turning y
 * upwards. Both are made when first read and then kept.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Buffs;

/// <summary>A white sign on a colour. One drawing makes both the icon of an effect and the medal that gives it.</summary>
/// <param name="outlines">On the icons' sheet of 24 by 24, where y runs down.</param>
public sealed class Emblem(Color color, params (float X, float Y)[][] outlines)
{
    public static readonly Emblem Flame = new(
        Palette.Orange,
        [
            (12.5f, 3.5f),
            (13.5f, 7.5f),
            (17, 11),
            (18, 15),
            (16, 19),
            (12, 20.2f),
            (8, 19),
            (6, 15),
            (7, 11),
            (8.5f, 9),
            (9.8f, 11.5f),
            (10, 7),
        ]
    );

    public static readonly Emblem Heart = new(
        Palette.Green,
        [
            (12, 8.6f),
            (14, 6),
            (17, 5.6f),
            (19.4f, 7.8f),
            (19.4f, 11.4f),
            (12, 19.4f),
            (4.6f, 11.4f),
            (4.6f, 7.8f),
            (7, 5.6f),
            (10, 6),
        ]
    );

    /// <summary>
    /// The top point (12, 4) becomes (0, 8) on the medal and stands 0.288 up once scaled by 0.036,
    /// well inside the disc's radius of 0.42.
    /// </summary>
    public static readonly Emblem Shield = new(
        Palette.Blue,
        [(12, 4), (18.6f, 6.4f), (18.2f, 13), (16, 17.2f), (12, 20.2f), (8, 17.2f), (5.8f, 13), (5.4f, 6.4f)]
    );

    public static readonly Emblem Chevrons = new(Palette.Teal, Chevron(5), Chevron(11.6f));

    public static readonly Emblem Bolt = new(
        Palette.Yellow.Darker(0.12f),
        [(14.4f, 3.6f), (13.2f, 10.2f), (18, 10.2f), (9.6f, 20.4f), (10.8f, 13.8f), (6, 13.8f)]
    );

    /// <summary>
    /// A star of eight points: 16 corners lie 22.5 degrees apart, at 8.6 from the middle for even i
    /// and 4.4 for odd. Yaw turns them in the ground plane, which is why X and Z serve as the
    /// sheet's x and y.
    /// </summary>
    public static readonly Emblem Bang = new(
        Palette.Red,
        [
            .. Enumerable
                .Range(0, 16)
                .Select(i => Quaternion.Yaw(i * 22.5f) * Vector3.Forward * (i % 2 == 0 ? 8.6f : 4.4f))
                .Select(point => (12 + point.X, 12 + point.Z)),
        ]
    );

    public static readonly Emblem Rounds = new(Palette.Purple, Round(7), Round(12), Round(17));

    public static readonly Emblem Banner = new(
        Palette.Pink.Darker(0.12f),
        [(6.6f, 5), (19, 5), (15.8f, 9.2f), (19, 13.4f), (8.4f, 13.4f), (8.4f, 19.6f), (6.6f, 19.6f)]
    );

    public Color Color => color;

    /// <summary>
    /// Each outline is filled onto the sketch the one before returned, so later outlines lie over
    /// earlier ones.
    /// </summary>
    public Sprite Icon =>
        field ??= outlines.Aggregate(Tile(), (icon, outline) => icon.Fill(PathOf(outline), 0.8f)).ToSprite(pixels: 128);

    /// <summary>Stands on its edge, with the sign on both faces.</summary>
    public Model Medal =>
        field ??= new Model(() =>
            [
                Drum(0.42f, 0.1f, sides: 24).AlongZ().Paint(color.Glossy with { Glow = 0.45f }),
                Ring(0.43f, 0.13f, sides: 24).AlongZ().Paint(Surfaces.Brass with { Glow = 0.3f }),
                Each(
                        outlines.Length,
                        i => Extrusion(0.17f, [.. outlines[i].Select(point => (point.X - 12, 12 - point.Y))])
                    )
                    .Scale(0.036f, 0.036f, 1)
                    .Paint(Palette.White.Glowing),
            ]
        );

    /// <summary>
    /// Spans 8 across, with its tip at x + 8. Starting at 5 and 11.6, the pair leaves a gap of 3.4.
    /// </summary>
    private static (float, float)[] Chevron(float x) =>
        [(x, 6), (x + 3.2f, 6), (x + 8, 12), (x + 3.2f, 18), (x, 18), (x + 4.8f, 12)];

    /// <summary>
    /// Centred on x and 3.2 wide, so steps of 5 leave 1.8 between neighbours.
    /// </summary>
    private static (float, float)[] Round(float x) =>
        [(x, 5.4f), (x + 1.6f, 9), (x + 1.6f, 18), (x - 1.6f, 18), (x - 1.6f, 9)];

    /// <summary>
    /// Gives text such as "M12 4L18.6 6.4Z". The invariant culture keeps the decimal point, as a
    /// comma from the player's locale would spoil the numbers.
    /// </summary>
    private static string PathOf((float X, float Y)[] outline) =>
        $"M{string.Join('L', outline.Select(point => FormattableString.Invariant($"{point.X} {point.Y}")))}Z";

    /// <summary>
    /// The last Ink sets the colour for the fills that follow, so the signs come out white.
    /// </summary>
    private Sketch Tile() => new Sketch(24).Ink(color).Box(0, 0, 24, 24, 5).Ink(Palette.White);
}
