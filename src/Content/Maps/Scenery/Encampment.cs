/*
 * Builds camp furniture as shapes that rise from the ground at y = 0, ready for a caller to place.
 * Tent, Palisade and Cannon pair their detailed parts with one plain Unseen block or drum, while
 * Brazier, Bales and Well mark a visible part Solid instead.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

/// <summary>What soldiers leave standing about, most of it good to hide behind.</summary>
public static class Encampment
{
    /// <summary>
    /// Twelve gores at 30 degrees close the circle, and an even count keeps the two colours
    /// alternating where the last meets the first.
    /// </summary>
    public static Shape Tent(Color color) =>
        [
            Each(12, i => Gore().Yaw(30 * i).Paint(i % 2 == 0 ? color : Palette.White)),
            Drum(2.4f, 2.2f, bevel: 0, sides: 8).On(0, 0, 0).Unseen(),
            Extrusion(0.3f, [(-0.65f, 0), (0.65f, 0), (0, 1.9f)]).At(0, 0, 2.3f).Paint(Palette.Ink),
            Street.Flag(2, Palette.Yellow).Scale(0.6f).At(0, 4, 0),
        ];

    /// <summary>
    /// The bowl's rim and the feet of the flames are all at 1.25.
    /// </summary>
    public static Shape Brazier() =>
        [
            Lathe([(0.35f, 0), (0.12f, 0.25f), (0.12f, 0.85f), (0.55f, 1.25f)], sides: 8).Paint(Surfaces.Iron).Solid(),
            Cone(0.24f, 0.55f, sides: 5).On(0.22f, 1.25f, 0).Around(3).Paint(Palette.Orange.Glowing),
            Cone(0.27f, 0.9f, sides: 5).On(0, 1.25f, 0).Paint(Palette.Yellow.Glowing),
        ];

    /// <summary>
    /// Bales are 1.5 long, so 1.55 leaves a gap of 0.05; the third lies at 0.75, one bale's height.
    /// </summary>
    public static Shape Bales() => Group(Bale().Row(2, x: 1.55f), Bale().Yaw(8).At(0.1f, 0.75f, 0));

    /// <summary>Sharpened stakes in a row along x, leaning forward.</summary>
    public static Shape Palisade(int stakes) =>
        [
            Each(stakes, i => Stake(1.2f + i * 7 % 3 * 0.14f).At((i - (stakes - 1) / 2f) * 0.38f, -0.1f, 0)).Pitch(10),
            Block(stakes * 0.38f, 0.14f, 0.12f).At(0, 0.7f, -0.1f).Paint(Palette.Brown),
            Block(stakes * 0.38f, 1.4f, 0.5f).On(0, 0, 0.1f).Unseen(),
        ];

    /// <summary>
    /// The dark disc is moved along the barrel to its end at 1.2, then goes through the same pitch
    /// and lift as the barrel. Change both chains together, or it leaves the muzzle.
    /// </summary>
    public static Shape Cannon() =>
        [
            Lathe([(0.1f, -0.95f), (0.36f, -0.7f), (0.25f, 1), (0.33f, 1.05f), (0.33f, 1.2f)], sides: 10)
                .Pitch(80)
                .At(0, 0.95f, 0)
                .Paint(Surfaces.Iron),
            Drum(0.22f, 0.02f, bevel: 0, sides: 10).At(0, 1.2f, 0).Pitch(80).At(0, 0.95f, 0).Paint(Palette.Ink),
            Taper(0.8f, 0.6f, 1.6f, 0.8f, 0.7f, bevel: 0).On(0, 0.25f, -0.1f).Paint(Palette.Red),
            Group(
                    Drum(0.5f, 0.14f, bevel: 0, sides: 10).Paint(Palette.Wood),
                    Drum(0.13f, 0.22f, bevel: 0, sides: 6).Paint(Palette.Ink)
                )
                .AlongX()
                .At(0.5f, 0.5f, 0.1f)
                .MirrorX(),
            Block(1.1f, 1.2f, 1.8f).On(0, 0, 0).Unseen(),
        ];

    /// <summary>
    /// The pane stands at 0.8 inside a ring 1 high. The posts end at 2.7, a little inside the roof,
    /// which starts at 2.55.
    /// </summary>
    public static Shape Well() =>
        [
            Tube(1.15f, 1, 0.3f, sides: 10).On(0, 0, 0).Paint(Fortifications.Footing).Solid(),
            Drum(0.9f, 0.8f, bevel: 0, sides: 10).On(0, 0, 0).Paint(Surfaces.Pane),
            Group(
                Palette.Brown,
                Block(0.16f, 1.8f, 0.16f).On(1, 0.9f, 0).MirrorX(),
                Drum(0.1f, 2, bevel: 0, sides: 6).AlongX().At(0, 2, 0)
            ),
            Silhouette(2.8f, [(-1.2f, 2.55f), (1.2f, 2.55f), (0, 3.4f)]).Paint(Palette.Red.With(Pattern.Shingles)),
            Cone(0.16f, 0.3f, 0.22f, sides: 8).At(0, 1.6f, 0).Paint(Palette.Wood),
        ];

    private static Shape Bale() =>
        [
            Box(1.5f, 0.75f, 0.9f, bevel: 0.12f)
                .On(0, 0, 0)
                .Paint(Palette.Yellow.Darker(0.06f).With(Pattern.Ribs))
                .Solid(),
            Block(0.05f, 0.77f, 0.92f).Row(2, x: 0.7f).On(0, 0, 0).Paint(Palette.Brown),
        ];

    /// <summary>
    /// The point is added on top, so a stake is 0.35 taller than asked. Palisade's heights go round
    /// in threes, as i * 7 % 3 equals i % 3: 1.2, 1.34, 1.48.
    /// </summary>
    private static Shape Stake(float height) =>
        [
            Drum(0.2f, height, bevel: 0, sides: 5).On(0, 0, 0).Paint(Palette.Brown.Lighter(0.12f)),
            Cone(0.2f, 0.35f, sides: 5).On(0, height, 0).Paint(Palette.Sand),
        ];

    /// <summary>
    /// Two points on the axis and two on each edge, turned 15 degrees either way, make a wedge of
    /// 30 degrees to match Tent's step. The wall leans in from 2.45 to 2.3 at a height of 2.2, and
    /// the roof runs on to 4.1.
    /// </summary>
    private static Shape Gore() =>
        Hull([
            new(0, 0, 0),
            new(0, 4.1f, 0),
            .. new[] { -15, 15 }.SelectMany(yaw =>
                new[] { new Vector3(0, 0, 2.45f), new Vector3(0, 2.2f, 2.3f) }.Select(point =>
                    Quaternion.Yaw(yaw) * point
                )
            ),
        ]);
}
