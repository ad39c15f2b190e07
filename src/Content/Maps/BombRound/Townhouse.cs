/*
 * Turns a plot, a number of storeys and two colours into a house: a solid body with trim, a roof
 * and chimney, and doors and windows on four facades. Build is given a test for open points by
 * Townscape, and Facade leaves out the bays that fail it. That test reads the Body of the houses,
 * so Body depends only on the record's own values and never on Build.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.BombRound;

/// <summary>A shut house that fills its plot, and is dressed on every side that can be seen from a street.</summary>
internal sealed record Townhouse(Plot Plot, int Storeys, Color Plaster, Color Trim)
{
    private const float StoreyHeight = 3.3f;
    private const float BayWidth = 3;

    public Color Tiles { get; init; } = Color.Mix(Palette.Red, Palette.Orange, 0.3f);

    /// <summary>
    /// A house of 3 storeys on the middle terrace reaches from 2 to 11.9. The roof is not included.
    /// </summary>
    public Bounds Body => Plot.Volume(Floor, Floor + Storeys * StoreyHeight);

    /// <summary>
    /// Read at the plot's centre, so a plot should lie within one terrace.
    /// </summary>
    private float Floor => TownPlan.FloorAt(Plot.Center.Z);
    /// <summary>
    /// Gives a house the same look at every build. West -24 and South -21.5 make -179.5, hence 179.
    /// Without Abs a negative remainder could never match a bay, and the door would be lost.
    /// </summary>
    private int Seed => (int)MathF.Abs(Plot.West * 3 + Plot.South * 5);

    /// <param name="isInTheOpen">Whether a point is neither in a neighbour nor under the street.</param>
    public Shape Build(Func<Vector3, bool> isInTheOpen)
    {
        var (width, depth, eaves) = (Body.Size.X, Body.Size.Z, Body.Max.Y);
        // The roof is made with its long side along X, so Build turns it by 90 degrees when the
        // house is deeper than it is wide.
        var roof = Walls.Roof(MathF.Max(width, depth), MathF.Min(width, depth), Tiles.With(Pattern.Shingles));
        return Group(
            Plaster.With(Pattern.Concrete),
            Plot.Fill(Floor, eaves).Solid(),
            Plot.Grown(0.07f).Fill(Floor, Floor + 0.75f).Paint(Surfaces.Masonry),
            Each(Storeys, storey => Course(Floor + (storey + 1) * StoreyHeight)),
            Block(0.5f, eaves - Floor, 0.5f)
                .On(width / 2 - 0.2f, Floor, depth / 2 - 0.2f)
                .MirrorX()
                .MirrorZ()
                .At(Plot.Center)
                .Paint(Fortifications.Dressing),
            Group(roof, Chimney(MathF.Min(width, depth)))
                .Yaw(width < depth ? 90 : 0)
                .At(Plot.Center with { Y = eaves }),
            Each(4, side => Facade(side, isInTheOpen))
        );
    }

    /// <summary>
    /// Height and setback grow with the roof's span: a span of 7 gives a stack of 2.9, set 1.4
    /// behind the ridge.
    /// </summary>
    private static Shape Chimney(float span) =>
        Group(
                Block(0.9f, span * 0.3f + 0.8f, 0.9f).On(0, 0, 0).Paint(Surfaces.Bricks),
                Block(1.15f, 0.2f, 1.15f).At(0, span * 0.3f + 0.8f, 0).Paint(Palette.White)
            )
            .At(2, 0.5f, -span * 0.2f);

    private static Shape FlowerBox(int seed) =>
        [
            Block(1.3f, 0.25f, 0.3f).At(0, 0.93f, 0.2f).Paint(Palette.Brown),
            Block(1.2f, 0.18f, 0.24f).At(0, 1.12f, 0.22f).Paint(Palette.Green),
            Plants.Blossom(seed).Scale(1.5f).Row(3, x: 0.4f).At(0, 1.24f, 0.26f),
        ];

    /// <summary>
    /// Takes the top of a storey and keeps 0.03 below it, so the highest band doesn't meet the
    /// eaves.
    /// </summary>
    private Shape Course(float height) =>
        Plot.Grown(0.1f).Fill(height - 0.25f, height - 0.03f).Paint(Fortifications.Dressing);

    /// <summary>
    /// Tests a point 1 above a bay's foot and 0.5 in front of the wall. One bay per side may hold
    /// the door, and if it is hidden that side has none.
    /// </summary>
    private Shape Facade(int side, Func<Vector3, bool> isInTheOpen)
    {
        // A house of 10 by 7.5 gets 3 bays on its long sides, at -3, 0 and 3, and 2 on the short
        // ones, at -1.5 and 1.5. A side under 3 gets none, and the remainder by bays is then never
        // taken.
        var (length, depth) = side % 2 == 0 ? (Body.Size.X, Body.Size.Z) : (Body.Size.Z, Body.Size.X);
        var (bays, outwards) = ((int)(length / BayWidth), Quaternion.Yaw(side * 90));
        return
        [
            .. from storey in Enumerable.Range(0, Storeys)
            from bay in Enumerable.Range(0, bays)
            let foot = new Vector3((bay - (bays - 1) / 2f) * BayWidth, Floor + storey * StoreyHeight, depth / 2)
            where isInTheOpen(Plot.Center + outwards * (foot + new Vector3(0, 1, 0.5f)))
            let hasDoor = storey == 0 && bay == (Seed + side) % bays
            select (hasDoor ? Door(Seed + side) : Window(Seed + side + bay + 2 * storey))
                .At(foot)
                .Turn(outwards)
                .At(Plot.Center),
        ];
    }

    /// <summary>
    /// The seed rises by one with the bay and by two with the storey, so flower boxes come at every
    /// third bay and shift from floor to floor.
    /// </summary>
    private Shape Window(int seed) =>
        [
            Block(2.1f, 1.4f, 0.1f).On(0, 1.2f, 0).Paint(Trim.With(Pattern.Ribs)),
            Block(1.15f, 1.65f, 0.18f).On(0, 1.08f, 0).Paint(Palette.White),
            Block(0.4f, 1.35f, 0.22f).On(0.23f, 1.24f, 0).MirrorX().Paint(Surfaces.Pane),
            seed % 3 == 0 ? FlowerBox(seed / 3) : [],
        ];

    /// <summary>
    /// Neighbouring sides differ by one in seed, so awnings and lanterns alternate round the house.
    /// </summary>
    private Shape Door(int seed) =>
        [
            Block(1.8f, 2.55f, 0.2f).On(0, 0, 0).Paint(Palette.White),
            Block(1.4f, 2.3f, 0.26f).On(0, 0, 0).Paint(Trim.Darker(0.1f).With(Pattern.Planks)),
            Block(0.1f, 0.1f, 0.4f).At(0.48f, 1.15f, 0).Paint(Surfaces.Brass),
            seed % 2 == 0
                ? Walls.Awning(5, 1, Trim).At(0, 3.05f, 0.1f)
                : Street.Lantern().Scale(0.7f).At(0, 2.6f, 0.3f),
        ];
}
