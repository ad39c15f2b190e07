/*
 * Holds the looks of things that blow up, and none of their behaviour. Most are lazily built
 * models; Keg is an Assemblage, so it can come apart into its staves and fittings by way of
 * Breakage.Assembled. Stick and Flame are shapes shared among the models. Some models collide as
 * one unseen hull, and others mark their main masses as Solid. Painted bands and signs are made a
 * few millimetres larger than what they lie on, so that they do not flicker against it.
 */
using Brindlecove.Content.Art;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Props;

internal static class ExplosiveModels
{
    /// <summary>
    /// The white band runs from 0.38 to 0.72, and the flames, 0.27 high from 0.42, must stay inside
    /// it. Two red rings cover its edges. The hull has only 14 sides but is slightly wider than the
    /// drum, so the rims lie within its height.
    /// </summary>
    public static readonly Model Barrel = new(() =>
        [
            Drum(0.37f, 1.06f, bevel: 0).On(0, 0.02f, 0).Paint(Palette.Red.Glossy),
            Drum(0.374f, 0.34f, bevel: 0).At(0, 0.55f, 0).Paint(Palette.White),
            Ring(0.37f, 0.05f).At(0, 0.55f, 0).Row(2, y: 0.38f).Paint(Palette.Red.Darker(0.12f).Glossy),
            Ring(0.365f, 0.055f).At(0, 0.55f, 0).Row(2, y: 1.045f).Paint(Surfaces.Iron),
            Flame(0.27f).At(0, 0.42f, 0.372f).Around(4),
            Drum(0.06f, 0.03f, bevel: 0).On(0.19f, 1.07f, 0.05f).Paint(Surfaces.Steel),
            Drum(0.39f, 1.1f, bevel: 0, sides: 14).On(0, 0, 0).Unseen(),
        ]
    );

    /// <summary>
    /// The three rods start at 0.85, just under the curve of the shoulder, so they seem to grow out
    /// of it. The hull narrows towards the top and reaches 1.12, to take in the valve and its
    /// guard.
    /// </summary>
    public static readonly Model GasBottle = new(() =>
        [
            Capsule(0.26f, 0.9f).On(0, 0.03f, 0).Paint(Palette.Orange.Glossy),
            Drum(0.264f, 0.24f, bevel: 0).At(0, 0.48f, 0).Paint(Palette.White),
            Flame(0.19f).At(0, 0.385f, 0.26f).Around(4),
            Tube(0.22f, 0.14f, 0.03f).On(0, 0, 0).Paint(Surfaces.Iron),
            Drum(0.04f, 0.1f).On(0, 0.92f, 0).Paint(Surfaces.Brass),
            Drum(0.075f, 0.03f, sides: 6).On(0, 1.01f, 0).Paint(Palette.Red),
            Group(
                Surfaces.Steel,
                Ring(0.16f, 0.035f).At(0, 1.1f, 0),
                Rod(new(0, 0.85f, 0.16f), new(0, 1.1f, 0.16f), 0.016f).Around(3)
            ),
            Lathe([(0.24f, 0), (0.26f, 0.72f), (0.17f, 1.12f)], 12).Unseen(),
        ]
    );

    /// <summary>
    /// Comes from the same Cask as the barrel in Crates, but smaller. The fuse starts inside the
    /// dark heap, which hides its end.
    /// </summary>
    public static readonly Assemblage Keg = Joinery.Cask(
        radius: 0.36f,
        height: 0.78f,
        Palette.Brown.Darker(0.1f),
        Palette.Red.Glossy,
        extra:
        [
            Cone(0.2f, 0.09f, 0.05f).On(0, 0.73f, 0).Paint(Palette.Ink),
            Pipe(0.018f, new(0, 0.78f, 0), new(0.02f, 0.93f, 0), new(0.1f, 1, 0), new(0.19f, 0.97f, 0))
                .Paint(Palette.Sand),
        ]
    );

    /// <summary>
    /// The iron foot gives the ball a flat base of radius 0.42; both are marked Solid, so that it
    /// can stand where a bare ball would roll. The foot's upper edge is buried in the ball, which
    /// is already 0.42 wide at that height.
    /// </summary>
    public static readonly Model BigBomb = new(() =>
        [
            Ball(0.7f, 24).On(0, 0, 0).Paint(Palette.Ink.Lighter(0.05f).Glossy).Solid(),
            Drum(0.72f, 0.17f, sides: 24).At(0, 0.7f, 0).Paint(Palette.Red.Glossy),
            Ball(0.035f, 8).At(0, 0.7f, 0.715f).Around(12).Paint(Surfaces.Steel),
            Drum(0.21f, 0.2f).On(0, 1.33f, 0).Paint(Surfaces.Brass),
            Pipe(0.04f, new(0, 1.5f, 0), new(0.03f, 1.7f, 0), new(0.18f, 1.83f, 0), new(0.36f, 1.8f, 0))
                .Paint(Palette.Sand),
            Ball(0.055f).At(0.37f, 1.8f, 0).Paint(Palette.Red),
            Cone(0.42f, 0.14f, 0.36f, 12).On(0, 0, 0).Paint(Surfaces.Iron).Solid(),
        ]
    );

    /// <summary>
    /// Sticks of radius 0.075 lie 0.15 apart and so touch. The upper two rest in the grooves: 0.075
    /// plus 0.15 x sin 60, or 0.13, gives their height of 0.205. Each hand stands on the clock's
    /// centre before it is rolled, so it turns about its end. The unseen box stops at 0.3, which
    /// leaves most of the clock out of collisions.
    /// </summary>
    public static readonly Model TimeBomb = new(() =>
        [
            Group(Stick.Row(3, z: 0.15f).At(0, 0.075f, 0), Stick.Row(2, z: 0.15f).At(0, 0.205f, 0)),
            Silhouette(0.06f, [(-0.21f, 0), (0.21f, 0), (0.24f, 0.1f), (0.13f, 0.29f), (-0.13f, 0.29f), (-0.24f, 0.1f)])
                .At(0.22f, 0, 0)
                .MirrorX()
                .Paint(Palette.Ink),
            Group(
                    Drum(0.14f, 0.1f).AlongZ().Paint(Surfaces.Brass),
                    Drum(0.112f, 0.11f, bevel: 0).AlongZ().Paint(Palette.White),
                    Group(
                        Palette.Ink,
                        Block(0.018f, 0.09f, 0.12f).On(0, 0, 0),
                        Block(0.02f, 0.06f, 0.12f).On(0, 0, 0).Roll(-115)
                    ),
                    Dome(0.06f).At(0, 0.145f, 0).Roll(35).MirrorX().Paint(Surfaces.Steel)
                )
                .At(0, 0.4f, 0),
            Pipe(
                    0.012f,
                    new(0.13f, 0.38f, 0),
                    new(0.36f, 0.4f, 0.03f),
                    new(0.42f, 0.28f, 0.07f),
                    new(0.35f, 0.2f, 0.07f)
                )
                .Around(2)
                .Paint(Palette.Yellow),
            Block(0.72f, 0.3f, 0.46f).On(0, 0, 0).Unseen(),
        ]
    );

    /// <summary>
    /// Each layer starts 1 cm below the top of the one beneath, so no gap shows. Only the green
    /// base is marked Solid; the dome and the spikes are for show.
    /// </summary>
    public static readonly Model Mine = new(() =>
        [
            Lathe([(0.42f, 0), (0.42f, 0.07f), (0.33f, 0.15f)], 12).Paint(Palette.Green.Darker(0.25f).Glossy).Solid(),
            Drum(0.27f, 0.04f, bevel: 0).On(0, 0.14f, 0).Paint(Surfaces.Hazard),
            Drum(0.17f, 0.05f).On(0, 0.17f, 0).Paint(Surfaces.Iron),
            Dome(0.1f).At(0, 0.21f, 0).Paint(Palette.Red.Glowing),
            Rod(new(0, 0.1f, 0.34f), new(0, 0.23f, 0.44f), 0.035f, 0.012f).Around(6).Paint(Surfaces.Steel),
        ]
    );

    /// <summary>
    /// Centred on its origin and laid along x. The sand core is 1 cm longer than the red case, so
    /// it shows at both ends.
    /// </summary>
    private static Shape Stick =>
        Group(Drum(0.075f, 0.7f).Paint(Palette.Red), Drum(0.05f, 0.71f, bevel: 0).Paint(Palette.Sand)).AlongX();

    /// <summary>The warning sign on whatever burns. It faces +z, and stands on the origin.</summary>
    private static Shape Flame(float height)
    {
        (float, float)[] tongue =
        [
            (-0.16f, 0),
            (0.16f, 0),
            (0.34f, 0.28f),
            (0.24f, 0.62f),
            (0.13f, 0.52f),
            (-0.03f, 1),
            (-0.34f, 0.34f),
        ];
        // The outline is one unit high, so the last scaling makes the sign exactly as tall as
        // asked. Halved, the yellow tongue is 0.08 deep against the red one's 0.06, so it shows in
        // front. It is halved before it is raised, or the 0.06 would be halved too.
        return Group(
                Extrusion(0.06f, tongue).Paint(Palette.Red),
                Extrusion(0.16f, tongue).Scale(0.5f).At(0, 0.06f, 0).Paint(Palette.Yellow)
            )
            .Scale(height);
    }
}
