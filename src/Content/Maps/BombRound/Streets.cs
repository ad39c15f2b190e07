/*
 * Builds the paving, stairs, bomb sites and street furniture as five district shapes, which
 * TownScene wraps in models. Heights follow two rules: Paint, Flight and Overlook look the floor
 * up through TownPlan, while props are placed with y 0 at street level and, above the lower
 * terrace, raised with their whole group by one Step or two. A helper that finds its own floor
 * must stay outside a raised group, or it is lifted twice. The stairs and arches fill gaps left by
 * the house plots in Townscape, so a change to either has to be matched in the other.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Maps.BombRound.TownPlan;
using static Brindlecove.Content.Maps.Scenery.Fortifications;

namespace Brindlecove.Content.Maps.BombRound;

/// <summary>What stands between the houses: the ways up, the landmarks to steer by and the cover.</summary>
internal static class Streets
{
    /// <summary>
    /// Site makes the solid drum in the middle of a bomb site this tall, measured from the terrace
    /// floor and not from the painted rings round it.
    /// </summary>
    public const float PlinthHeight = 0.6f;

    private static readonly Surface Cobbles = Color.Mix(Palette.Wood, Palette.Pink, 0.35f).With(Pattern.Paving);

    /// <summary>
    /// The floor is at 0 here, so the props need no raising group. The flights belong to the middle
    /// terrace but stand in this district, because they reach down into it. The western one is
    /// centred on -27 and 6 wide, which fills the lane from -30 to -24 between the houses, and the
    /// archway spans the same lane.
    /// </summary>
    public static Shape LowerTown() =>
        [
            Paint(new(-30, -33.5f, 30, -30.5f), Cobbles),
            Paint(new(-2, -42, 2, -33.5f), Cobbles),
            Paint(new(-2, -30.5f, 2, -17), Cobbles),
            Paint(new(-28.5f, -30.5f, -25.5f, -17), Cobbles),
            Paint(new(25.5f, -30.5f, 28.5f, -17), Cobbles),
            Paint(new(30, -35, 36, -14), Surfaces.Turf),
            Flight(x: -27, width: 6, Middle),
            Flight(x: 0, width: 8, Middle),
            Flight(x: 27, width: 6, Middle),
            Overlook(x: 33, length: 6, Middle),
            Archway(6).At(-27, 0, -26),
            // High, so that from the bombers' start the sites' markers, which lie beyond them, pass under the boards.
            Street.Signpost("MARKET", Palette.Red, boardHeight: 3.5f).Yaw(180).At(-5.6f, 0, -29.9f),
            Street.Signpost("ORCHARD", Palette.Green, boardHeight: 3.5f).Yaw(180).At(5.8f, 0, -29.9f),
            Street.Bunting(new(-4, 5.8f, -27), new(4, 5.8f, -25)).Row(2, z: 6).At(0, 0, 3),
            Street.Bunting(new(-14, 6, -36), new(14, 6, -36)),
            Street.Lamp().At(10.5f, 0, -35.5f).MirrorX(),
            Cart().Yaw(70).At(-10.5f, 0, -39),
            Casks().At(12, 0, -39.5f),
            Crates().Yaw(8).At(-2.4f, 0, -21),
            Casks().At(-18, 0, -34),
            Crates().Yaw(90).At(18, 0, -30),
            Casks().At(-29, 0, -20.5f),
            Plants.Hedge(7).Yaw(90).At(30.5f, 0, -24),
            Plants.Tree(2, Palette.Pink).At(33.3f, 0, -30.5f),
            Plants.Tree(4).At(33.3f, 0, -19),
            new Plot(31.5f, -34, 35.5f, -15).Scatter(24, Plants.Meadow),
        ];

    /// <summary>
    /// Props are laid out as if the floor were at 0, and the last call lifts them to the middle
    /// terrace. The two arches close gaps in the rows of houses: the western one is centred on z
    /// -2.5 and 5 wide, from the house that ends at -5 to the one that starts at 0. The upper drum
    /// is thicker but narrower than the lower, which leaves a rim of 0.4 showing.
    /// </summary>
    public static Shape Square() =>
        Group(
                Drum(8.2f, 0.03f, bevel: 0, sides: 20).At(0, 0, -2).Paint(Dressing),
                Drum(7.8f, 0.05f, bevel: 0, sides: 20).At(0, 0, -2).Paint(Cobbles),
                ClockTower().At(0, 0, -2),
                Archway(5).Yaw(90).At(-11.5f, 0, -2.5f),
                Archway(5).Yaw(90).At(12.7f, 0, 4.5f),
                Planter(Palette.Pink).At(-8.6f, 0, -12),
                Planter(Palette.Lime).At(8.6f, 0, 8.2f),
                Street.Stall("BUNS", Palette.Purple).Yaw(-90).At(9.3f, 0, -3),
                Crates().Yaw(20).At(4.5f, 0, -11.3f),
                Casks().At(-9.6f, 0, 8.4f),
                Street.Bench().Yaw(90).At(-10.2f, 0, 3),
                Street.Bunting(new(-11, 6, -9), new(-2.6f, 8, -4.6f)).MirrorX(),
                Street.Bunting(new(-11, 6.2f, 8), new(-2.6f, 8, 0.6f)).MirrorX()
            )
            .At(0, Step, 0);

    /// <summary>
    /// TownPlan.Market has the terrace's height of 2 in it and the group adds Step, so the site
    /// takes the Flat position; with both heights it would hang 2 above the floor. The board at x
    /// -35.8 is just clear of the rampart, whose inner face is at -36.
    /// </summary>
    public static Shape MarketPlace() =>
        Group(
                Site("A", Palette.Red, Cobbles).At(Market.Flat),
                Street.Stall("FRUIT", Palette.Red).Yaw(90).At(-34.3f, 0, -8),
                Street.Stall("FISH", Palette.Blue).Yaw(90).At(-34.3f, 0, 4),
                Street.Stall("CHEESE", Palette.Orange).Yaw(-90).At(-20.7f, 0, 5),
                Lettering.Board("A", 1.6f, Palette.Red).Yaw(90).At(-35.8f, 3.8f, -2),
                Crates().Yaw(-12).At(-29.5f, 0, -8.8f),
                Crates().Yaw(100).At(-25.2f, 0, 6.5f),
                Cart().Yaw(15).At(-21.3f, 0, -10),
                Casks().At(-34.5f, 0, -2),
                Street.Bunting(new(-36, 6, -11), new(-19, 6, -6)),
                Street.Bunting(new(-36, 6, 7), new(-19, 6.4f, 1))
            )
            .At(0, Step, 0);

    /// <summary>
    /// The turf is filled to only 0.015, below the 0.08 and 0.1 of the site's rings, so that the
    /// site shows through it. As in the market, the site takes the Flat position because the group
    /// adds the height. The meadow plots keep to the edges, away from the site in the middle.
    /// </summary>
    public static Shape OrchardClose() =>
        Group(
                new Plot(20.5f, -12.5f, 36, 14).Fill(0, 0.015f).Paint(Surfaces.Turf),
                Roads.Footpath(2.6f, (27, -14), (27, -7), (28, 2), (23, 9), (22.5f, 15)),
                Site("B", Palette.Green, Surfaces.Beach).At(Orchard.Flat),
                Lettering.Board("B", 1.6f, Palette.Green).Yaw(-90).At(35.8f, 3.8f, 2),
                Encampment.Well().Yaw(20).At(31, 0, 11.5f),
                Encampment.Bales().Yaw(75).At(23, 0, -4.5f),
                Encampment.Bales().Yaw(-10).At(31.5f, 0, -8),
                Plants.Hedge(4).At(27.6f, 0, 8.4f),
                AppleTree(1).At(33.5f, 0, -11),
                AppleTree(2).At(33.6f, 0, -3.5f),
                AppleTree(3).At(34, 0, 7.5f),
                AppleTree(5).At(21.6f, 0, -8.5f),
                Casks().At(34.3f, 0, 16),
                new Plot(32.5f, -12, 35.5f, 13).Scatter(26, Plants.Meadow),
                new Plot(20.8f, -12, 23, 1).Scatter(12, Plants.Meadow)
            )
            .At(0, Step, 0);

    /// <summary>
    /// Stairs, overlook and paint find their own height and so stand outside the group; the props
    /// inside it are raised by two Steps, to 4. The eastern flight covers x 19 to 26 and the
    /// overlook 26 to 36, so together they close the terrace's edge between the house and the
    /// rampart.
    /// </summary>
    public static Shape UpperTown() =>
        [
            Flight(x: -23.5f, width: 9, Upper),
            Flight(x: 0, width: 7, Upper),
            Flight(x: 22.5f, width: 7, Upper),
            Overlook(x: 31, length: 10, Upper),
            Paint(new(-34, 20, 34, 23), Cobbles),
            Paint(new(-2, 23, 2, 34), Cobbles),
            Group(
                    Group(Planter(Palette.Lime).At(9.5f, 0, 27), Street.Lamp().At(4.6f, 0, 19)).MirrorX(),
                    Encampment.Cannon().Yaw(180).At(31, 0, 20.2f),
                    Lettering.Board("TOWN HALL", 0.55f, Palette.Blue).Yaw(180).At(0, 3.6f, 33.8f),
                    Casks().At(-34, 0, 22),
                    Crates().At(-12, 0, 19.2f),
                    Cart().Yaw(95).At(12, 0, 19.4f),
                    Street.Bunting(new(-14, 6, 26), new(14, 6, 26)),
                    Plants.Tree(6).Scale(1.5f).At(27, 0, 38).MirrorX()
                )
                .At(0, 2 * Step, 0),
        ];

    /// <summary>
    /// Lays a skin 0.02 thick on the floor, to keep it from flickering against the paving. The
    /// height is taken at the plot's centre alone, so a plot must not cross from one terrace to
    /// another. For z 20 to 23 the centre is 21.5 and the floor is 4.
    /// </summary>
    private static Shape Paint(Plot plot, Surface surface) =>
        plot.Fill(0, 0.02f).At(0, FloorAt(plot.Center.Z), 0).Paint(surface);

    /// <summary>
    /// Sets the foot of the stairs in front of the terrace by the run that a climb of one Step
    /// needs. On is asked at the foot, south of the edge, and so gives the lower floor: the middle
    /// terrace's stairs start at 0 and rise to 2.
    /// </summary>
    private static Shape Flight(float x, float width, Plot terrace) =>
        Structures.Stairs(width, Step, Surfaces.Concrete).At(On(x, terrace.South - Step * Structures.StairRun));

    /// <summary>Where a terrace ends in a wall, which can be shot over.</summary>
    private static Shape Overlook(float x, float length, Plot terrace) =>
        Group(Block(length, Step, 0.3f).On(0, -Step, 0).Paint(Footing), Battlements(length).Scale(1, 0.75f, 1))
            .Yaw(180)
            .At(On(x, terrace.South));

    /// <summary>
    /// The width is that of the whole gap. The arch is 0.4 narrower and a solid post of 0.2 fills
    /// each side, so for a width of 6 the posts run from 2.8 to 3 and meet the house walls.
    /// </summary>
    private static Shape Archway(float width) =>
        [
            Arch(width - 0.4f, 4.6f, 5.6f, 1.2f),
            Block(0.2f, 5.6f, 1.2f).On(width / 2 - 0.1f, 0, -0.6f).MirrorX().Paint(Ashlar).Solid(),
            Block(width, 0.3f, 1.7f).On(0, 5.6f, -0.6f).Paint(Palette.Red.With(Pattern.Shingles)),
        ];

    /// <summary>
    /// The floor drum is 0.02 taller than the coloured one and 0.4 smaller in radius, so the colour
    /// shows as a ring. The letter is laid flat and repeated four times round the centre, to be
    /// readable from whichever side one comes. Only the plinth is solid; the rings are mere paint
    /// underfoot.
    /// </summary>
    private static Shape Site(string letter, Color color, Surface floor) =>
        [
            Drum(4.3f, 0.08f, bevel: 0, sides: 24).Paint(color),
            Drum(3.9f, 0.1f, bevel: 0, sides: 24).Paint(floor),
            Lettering.Word(letter, 1.3f).Pitch(-90).At(0, 0.03f, 2.6f).Around(4).Paint(color),
            Drum(0.85f, PlinthHeight, bevel: 0, sides: 10).On(0, 0, 0).Paint(Surfaces.Hazard).Solid(),
        ];

    // It stands in the line of the high street, so that neither side can see the other's start.
    private static Shape ClockTower() =>
        [
            Block(5.6f, 1.4f, 5.6f).On(0, 0, 0).Paint(Footing).Solid(),
            Block(5.2f, 15, 5.2f).On(0, 0, 0).Paint(Ashlar).Solid(),
            Block(5.8f, 0.35f, 5.8f).Row(3, y: 4.2f).On(0, 6.6f, 0).Paint(Dressing),
            Group(
                    Banner(3.6f, Palette.Teal).At(0, 6.1f, 0.1f),
                    Window().Row(2, x: 1.8f).At(0, 8.2f, 0),
                    Block(0.6f, 15, 0.6f).On(2.4f, 0, -0.2f).Paint(Dressing),
                    Dial().At(0, 13.1f, 0)
                )
                .At(0, 0, 2.6f)
                .Around(4),
            Block(0.6f, 2.8f, 0.6f).On(2, 15.3f, 2).Around(4).Paint(Dressing),
            Lathe([(1.1f, 0), (0.75f, 0.5f), (0.6f, 1.4f), (0, 1.9f)], 10).At(0, 16.1f, 0).Paint(Surfaces.Brass),
            Taper(6.4f, 5, 6.4f, 0, 0).On(0, 18.1f, 0).Paint(Palette.Teal.With(Pattern.Shingles)),
            Street.Flag(2.6f, Palette.Yellow).At(0, 22.7f, 0),
        ];

    /// <summary>
    /// Built facing along Z, for ClockTower to repeat on four sides. The depths grow from 0.2 for
    /// the rim through 0.26, 0.3 and 0.32 to 0.34 for the long hand, so that no two faces share a
    /// plane and flicker.
    /// </summary>
    private static Shape Dial() =>
        [
            Drum(1.75f, 0.2f, bevel: 0, sides: 16).AlongZ().Paint(Palette.Ink),
            Drum(1.55f, 0.26f, bevel: 0, sides: 16).AlongZ().Paint(Walls.Indoors(Palette.White)),
            Group(
                Palette.Ink,
                Block(0.12f, 0.3f, 0.3f).At(0, 1.3f, 0).Around(4, Vector3.Forward),
                Block(0.14f, 1.2f, 0.34f).On(0, -0.1f, 0).Roll(60),
                Block(0.2f, 0.85f, 0.32f).On(0, -0.1f, 0).Roll(-55)
            ),
        ];

    /// <summary>
    /// Only the box is made solid here. The turf is centred on the box's top edge at 0.9, so it
    /// shows 0.05 above it.
    /// </summary>
    private static Shape Planter(Color leaves) =>
        [
            Box(2.2f, 0.9f, 2.2f).On(0, 0, 0).Paint(Surfaces.Masonry).Solid(),
            Block(1.8f, 0.1f, 1.8f).At(0, 0.9f, 0).Paint(Surfaces.Turf),
            Plants.Tree(3, leaves).Scale(0.75f).At(0, 0.9f, 0),
        ];

    /// <summary>
    /// The seed changes the tree but not the fruit. Seven apples turn by 51 degrees apiece, which
    /// makes 357, nearly a full circle, while their heights run through 3.7, 4.25 and 4.8. The yaw
    /// has to follow the offset, or the apples would spin on the spot instead of going round the
    /// trunk.
    /// </summary>
    private static Shape AppleTree(int seed) =>
        [
            Plants.Tree(seed).Scale(0.85f),
            Each(7, i => Lump(0.17f, corners: 8).At(0, 3.7f + i % 3 * 0.55f, 1.75f).Yaw(i * 51)).Paint(Palette.Red),
        ];

    /// <summary>
    /// The third crate is raised by 1.25, the height of a crate's corner posts, so that it rests on
    /// the lower pair without sinking in.
    /// </summary>
    private static Shape Crates() => [Crate().Row(2, x: 1.35f), Crate().Yaw(14).At(0.4f, 1.25f, 0)];

    /// <summary>
    /// Only the planked block is solid. From the centre its sides are at 0.6, the brace at 0.62,
    /// the bands at 0.63 and the posts at 0.64, so the pieces overlap without sharing a face.
    /// </summary>
    private static Shape Crate() =>
        Group(
            Color.Mix(Palette.Wood, Palette.Brown, 0.5f),
            Block(1.2f, 1.22f, 1.2f).On(0, 0, 0).Paint(Surfaces.Planks).Solid(),
            Block(0.16f, 1.25f, 0.16f).On(0.56f, 0, 0.56f).Around(4),
            Block(1.26f, 0.15f, 1.26f).Row(2, y: 1.05f).On(0, 0, 0),
            Block(0.14f, 1.4f, 1.24f).Roll(45).At(0, 0.6f, 0)
        );

    /// <summary>
    /// Three casks in a ring of radius 0.63 have their centres about 1.09 apart, while the staves
    /// are 1.08 across at the widest, so they stand close together without cutting into one
    /// another.
    /// </summary>
    private static Shape Casks() =>
        Group(
                Lathe([(0.42f, 0), (0.54f, 0.45f), (0.54f, 0.85f), (0.42f, 1.3f)], 8).Paint(Surfaces.Planks).Solid(),
                Drum(0.56f, 0.1f, bevel: 0, sides: 8).Row(2, y: 0.5f).At(0, 0.65f, 0).Paint(Surfaces.Iron)
            )
            .At(0, 0, 0.63f)
            .Around(3);

    /// <summary>
    /// None of the visible pieces is solid; the unseen block at the end stands in for them all, as
    /// one plain body to bump into or hide behind. If the cart changes size, that block has to
    /// follow.
    /// </summary>
    private static Shape Cart() =>
        [
            Taper(1.5f, 0.7f, 2.6f, 1.8f, 2.9f).On(0, 0.6f, 0).Paint(Palette.Teal.With(Pattern.Planks)),
            Lump(1, seed: 2).Scale(0.85f, 0.6f, 1.35f).At(0, 1.35f, 0).Paint(Palette.Yellow),
            Group(
                    Drum(0.65f, 0.14f, bevel: 0, sides: 12).Paint(Palette.Brown),
                    Drum(0.5f, 0.18f, bevel: 0, sides: 12).Paint(Palette.Wood)
                )
                .AlongX()
                .At(0.95f, 0.65f, -0.2f)
                .MirrorX(),
            Beam(new(0.6f, 0.7f, 1), new(0.6f, 0.05f, 2.3f), 0.1f).MirrorX().Paint(Palette.Brown),
            Block(2, 1.6f, 2.8f).On(0, 0, 0).Unseen(),
        ];
}
