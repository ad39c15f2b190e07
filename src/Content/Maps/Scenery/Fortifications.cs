/*
 * Builds castle parts as shapes, from whole walls and towers down to windows and banners. The
 * larger pieces call the smaller: Curtain adds Battlements and Loophole, Turret adds Window and
 * Loophole, and Gateway sets Arch between two lengths of wall. Curtain, Arch and Gateway reach
 * back from z = 0 to minus their thickness, so a caller who wants one centred has to bring it
 * forward by half.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

/// <summary>What castles are built of. Walls run along x, with their outer face at the origin and towards +z.</summary>
public static class Fortifications
{
    public static readonly Surface Ashlar = Color
        .Mix(Palette.Sand, Palette.Stone, 0.5f)
        .Lighter(0.12f)
        .With(Pattern.Bricks);
    /// <summary>
    /// The abbey, the night market's houses and the camp's well use this too, so a new colour shows
    /// there as well.
    /// </summary>
    public static readonly Surface Footing = Color.Mix(Palette.Stone, Palette.Slate, 0.4f).With(Pattern.Bricks);
    public static readonly Surface Dressing = Color.Mix(Palette.White, Palette.Sand, 0.4f);

    /// <summary>Low enough between the merlons to shoot over.</summary>
    public static Shape Battlements(float length)
    {
        // Aims at a merlon every 2.4 and then stretches the spacing to fit: a length of 10 gives 4
        // merlons, 2.5 apart. The length must be over 1.2, or the count rounds to zero and the
        // spacing divides by it.
        var merlons = (int)MathF.Round(length / 2.4f);
        // Stands on the parapet, whose height is 0.75, and its coping rests at 1.5, the top of the
        // merlon.
        var merlon = Group(
            Block(1.2f, 0.75f, 0.6f).On(0, 0.75f, 0).Paint(Ashlar).Solid(),
            Block(1.36f, 0.16f, 0.76f).On(0, 1.5f, 0).Paint(Dressing)
        );
        // Brackets come two to a merlon at half the spacing, so they keep in step with the merlons
        // at any length.
        return
        [
            Block(length, 0.75f, 0.6f).On(0, 0, 0).Paint(Ashlar).Solid(),
            Block(length, 0.26f, 0.8f).At(0, -0.1f, 0).Paint(Dressing),
            merlon.Row(merlons, x: length / merlons),
            Taper(0.36f, 0.6f, 0.1f, 0.36f, 0.7f, bevel: 0)
                .Row(merlons * 2, x: length / merlons / 2)
                .At(0, -0.52f, 0)
                .Paint(Dressing),
        ];
    }

    /// <summary>With a paved walk along its top.</summary>
    public static Shape Curtain(float length, float height, float thickness) =>
        [
            Block(length, height, thickness).On(0, 0, -thickness / 2).Paint(Ashlar).Solid(),
            Silhouette(length, [(0, 0), (0.6f, 0), (0.15f, 1.4f), (0, 1.4f)]).Paint(Footing).Solid(),
            Block(length, 0.9f, 0.2f).On(0, 0, -thickness).Paint(Footing),
            Block(length, 0.3f, 0.4f).At(0, height - 0.11f, 0.1f - thickness).Paint(Dressing),
            Battlements(length).At(0, height, 0),
            Loophole().Row((int)(length / 6), x: 6).At(0, height * 0.58f, 0),
        ];

    /// <summary>A round tower under a pointed roof, with a pennant. The height is that of the eaves.</summary>
    public static Shape Turret(float radius, float height, Color roof)
    {
        // The upper storey is 1.16 times as wide as the shaft, and the spire's height follows the
        // radius, not the height of the tower.
        var (wide, spire) = (radius * 1.16f, radius * 2.1f);
        // The upper storey takes 2.6, or 0.7 of a low tower, so the shaft below keeps some height:
        // a height of 15 puts the gallery at 12.4, a height of 3 at 0.9.
        var gallery = height - MathF.Min(2.6f, height * 0.7f);
        // With twelve sides the middle of a flat lies at 0.966 of the radius, the cosine of 15
        // degrees. Windows and loopholes are set at that distance and turned to 15 and 45 degrees,
        // which are middles of flats; another number of sides needs new figures.
        return
        [
            Drum(radius, gallery, bevel: 0, sides: 12).On(0, 0, 0).Paint(Ashlar).Solid(),
            Cone(radius * 1.14f, gallery * 0.2f, radius * 1.01f, sides: 12).On(0, 0, 0).Paint(Footing),
            Cone(radius, 0.7f, wide + 0.1f, sides: 12).On(0, gallery - 0.7f, 0).Paint(Dressing),
            Drum(wide, height - gallery, bevel: 0, sides: 12).On(0, gallery, 0).Paint(Ashlar).Solid(),
            Window().At(0, gallery + 0.5f, wide * 0.966f).Yaw(15).Around(radius > 2 ? 6 : 3),
            Loophole().At(0, gallery * 0.6f, radius * 0.966f).Yaw(45).Around(4),
            Lathe([(wide * 1.25f, 0), (wide * 1.25f, 0.2f), (wide * 0.62f, spire * 0.38f), (0, spire)], sides: 12)
                .At(0, height, 0)
                .Paint(roof.With(Pattern.Shingles))
                .Solid(),
            Ball(0.25f, sides: 6).At(0, height + spire - 0.2f, 0).Paint(Surfaces.Brass),
            Street.Flag(2.4f, Palette.Yellow).At(0, height + spire - 0.3f, 0),
        ];
    }

    /// <summary>The stone over an opening, which is round at the top, up to the height of its wall.</summary>
    public static Shape Arch(float width, float clearance, float height, float thickness)
    {
        // An odd count puts one stone upright on the crown: stone 4 is rolled by 180 * 4.5 / 9 -
        // 90 = 0 degrees. Even stones are the long ones, so the crown and both ends are long.
        const int Stones = 9;
        // The round part starts at spring: a width of 2.7 and a clearance of 4 give a radius of
        // 1.35 and a spring of 2.65. Clearance must be at least half the width, or spring falls
        // below the ground.
        var (radius, spring) = (width / 2, clearance - width / 2);
        // Runs from the right side over the top to the left, ten points for nine stones. The
        // outline below goes on from the left upper corner to the right one, so this direction
        // must stay.
        var curve = Enumerable
            .Range(0, Stones + 1)
            .Select(i =>
                (radius * MathF.Cos(MathF.PI * i / Stones), spring + radius * MathF.Sin(MathF.PI * i / Stones))
            );
        // Each stone is raised to the rim before it is rolled, so the roll carries it round the
        // arch. A stone is 0.37 of the radius wide where its share of the arc is about 0.35, so
        // neighbours overlap slightly and leave no gap.
        var surround = Group(
            Dressing,
            Each(
                    Stones,
                    i =>
                        Block(radius * 0.37f, i % 2 == 0 ? 0.7f : 0.5f, 0.3f)
                            .On(0, radius * 0.97f, 0)
                            .Roll(180f * (i + 0.5f) / Stones - 90)
                )
                .At(0, spring, 0),
            Block(0.55f, spring, 0.3f).On(radius + 0.22f, 0, 0).MirrorX()
        );
        // The extrusion holds only the stone above spring; the sides below it have just the
        // surround's uprights. The Unseen block is a plain box from the clearance up and ignores
        // the curve. Two surrounds, one thickness apart, dress the front and the back.
        return
        [
            Extrusion(thickness, [.. curve, (-radius, height), (radius, height)])
                .At(0, 0, -thickness / 2)
                .Paint(Ashlar),
            Block(width, height - clearance, thickness).On(0, clearance, -thickness / 2).Unseen(),
            surround.Row(2, z: thickness).At(0, 0, -thickness / 2),
        ];
    }

    /// <summary>A wall with an arch in its middle.</summary>
    public static Shape Gateway(float length, float height, float thickness, float width, float clearance) =>
        [
            Block(new(width / 2, 0, -thickness), new(length / 2, height, 0)).MirrorX().Paint(Ashlar).Solid(),
            Arch(width, clearance, height, thickness),
        ];

    /// <summary>Lit from within. Its sill is at the origin.</summary>
    public static Shape Window() =>
        [
            Lancet(0.52f, 1.65f, 0.14f).At(0, -0.14f, 0).Paint(Dressing),
            Lancet(0.34f, 1.3f, 0.2f).Paint(Palette.Yellow.Lighter(0.15f).Glowing),
        ];

    /// <summary>Hangs down from the origin, and bears the cove's anchor.</summary>
    public static Shape Banner(float length, Color color) =>
        [
            Extrusion(0.05f, [(-0.8f, 0), (-0.8f, -length), (0, 0.55f - length), (0.8f, -length), (0.8f, 0)])
                .Paint(color),
            Block(2, 0.12f, 0.12f).Paint(Palette.Brown),
            Group(
                Palette.Yellow,
                Block(1.6f, 0.14f, 0.08f).At(0, -0.3f, 0),
                Group(
                        Block(0.13f, 1, 0.09f),
                        Block(0.55f, 0.11f, 0.08f).At(0, 0.25f, 0),
                        Block(0.22f, 0.22f, 0.08f).Roll(45).At(0, 0.55f, 0),
                        Block(0.6f, 0.13f, 0.08f).Roll(38).At(0.23f, -0.34f, 0).MirrorX()
                    )
                    .At(0, -length * 0.46f, 0)
            ),
        ];

    /// <summary>
    /// Centred on its origin, so callers pass the height of its middle. The upright is deeper than
    /// the crossbar, 0.08 against 0.06, so their faces do not coincide where they cross.
    /// </summary>
    private static Shape Loophole() =>
        Group(Palette.Ink, Block(0.18f, 1.2f, 0.08f), Block(0.6f, 0.16f, 0.06f).At(0, 0.15f, 0));

    /// <summary>
    /// Five points with the foot at y = 0 and straight sides up to 0.7 of the height: Window's
    /// frame, 1.65 high, turns in at 1.155.
    /// </summary>
    private static Shape Lancet(float half, float height, float depth) =>
        Extrusion(depth, [(-half, 0), (half, 0), (half, height * 0.7f), (0, height), (-half, height * 0.7f)]);
}
