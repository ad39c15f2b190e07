/*
 * Assembles a furnished house as one shape, centred on the origin with its ground floor near y =
 * 0. Build reads the init-only settings, raises the ground storey and the roof, and then adds
 * either the single-floor rooms or the upper storey. Storey makes the walls for both levels, and
 * Inside is the plot that floors and furniture are measured from. Sizes are not checked, and much
 * of the furniture sits at fixed distances, so a smaller Width or Depth can push pieces into each
 * other.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

/// <summary>A house to walk through, by a door at the front (+z) and one at the side (-x).</summary>
public sealed record House
{
    public const float StoreyHeight = 3.75f;
    /// <summary>
    /// Sets the width of the flight, of its well and of the landing left at the top, so the three
    /// change together.
    /// </summary>
    private const float StairWidth = 2.1f;

    private static readonly Surface Boards = Walls.Indoors(Surfaces.Planks);

    public float Width { get; init; } = 11;
    public float Depth { get; init; } = 9;

    /// <summary>Adds stairs, a bedroom and a balcony. It takes a width of 11 m or more.</summary>
    public bool HasUpstairs { get; init; }

    public bool GableFacesFront { get; init; }
    public required Surface Facing { get; init; }
    public Color Tiles { get; init; } = Palette.Red;
    public Color Trim { get; init; } = Palette.Teal;

    private float Height => HasUpstairs ? 2 * StoreyHeight : StoreyHeight;
    /// <summary>
    /// The floor between the inner wall faces: the outer rectangle drawn in by one wall thickness
    /// on each side.
    /// </summary>
    private Plot Inside => new Plot(-Width / 2, -Depth / 2, Width / 2, Depth / 2).Grown(-Walls.Thickness);

    /// <summary>
    /// Facing covers the parts that set no paint of their own, such as the outer walls. The boards
    /// end at 0.06 and the paving at 0.04, so the boards show indoors and the paving only where it
    /// runs out past the walls.
    /// </summary>
    public Shape Build() =>
        Group(
            Facing,
            Storey(Opening.Door(0), Opening.Door(0.8f)),
            Inside.Grown(0.9f).Fill(-0.1f, 0.04f).Paint(Surfaces.Paving),
            Inside.Fill(0, 0.06f).Paint(Boards),
            Block(0.5f, Height, 0.5f)
                .On(Width / 2 - 0.18f, 0, Depth / 2 - 0.18f)
                .MirrorX()
                .MirrorZ()
                .Paint(Palette.White),
            Block(0.66f, 0.7f, 0.66f)
                .On(Width / 2 - 0.18f, 0, Depth / 2 - 0.18f)
                .MirrorX()
                .MirrorZ()
                .Paint(Surfaces.Masonry),
            Roof().At(0, Height, 0),
            Furnishings.Rug(Trim).At(0, 0.06f, 1.4f),
            Furnishings.Hearth().Yaw(-90).At(Inside.East, 0, 2.6f),
            Furnishings.WallLamp().At(1.55f, 2.5f, Depth / 2).MirrorX(),
            HasUpstairs ? Upstairs() : Bungalow()
        );

    private Shape Storey(Opening front, Opening side)
    {
        var (left, right) = (Opening.Window(-Width * 0.3f), Opening.Window(Width * 0.3f));
        // Walls are placed by their middle, half a thickness in, which puts their outer faces on
        // the house's edge. The side walls fit between the front and back ones, so the corners do
        // not overlap.
        var (x, z, between) = (
            (Width - Walls.Thickness) / 2,
            (Depth - Walls.Thickness) / 2,
            Depth - 2 * Walls.Thickness
        );
        // Each wall is turned to face outwards, and its openings turn with it: the side opening at
        // 0.8 lands at z = 0.8. The white rim starts 0.04 inside the walls and ends 0.05 outside
        // them, so it shows on both faces.
        return
        [
            Walls.Dressed(Width, StoreyHeight, Trim, left, front, right).At(0, 0, z),
            Walls.Dressed(Width, StoreyHeight, Trim, left, right).Yaw(180).At(0, 0, -z),
            Walls.Dressed(between, StoreyHeight, Trim, side).Yaw(-90).At(-x, 0, 0),
            Walls.Dressed(between, StoreyHeight, Trim, Opening.Window(0.4f)).Yaw(90).At(x, 0, 0),
            Inside
                .Grown(-0.04f)
                .Rim(Walls.Thickness + 0.09f, StoreyHeight - 0.3f, StoreyHeight - 0.04f)
                .Paint(Walls.Indoors(Palette.White)),
        ];
    }

    private Shape Roof()
    {
        // The roof is built with its length along x. For a gable at the front the two sizes swap
        // and the yaw of 90 below turns the length onto z: an 11 by 9 house gets a length of 9 and
        // a span of 11.
        var (length, span) = GableFacesFront ? (Depth, Width) : (Width, Depth);
        // Heights follow the span, so the stack clears a steeper rise too. With a span of 9 the
        // bricks run from 0.9 to 4.2, and the cap, centred on 4.2, ends at 4.3, where the pot
        // begins.
        Shape chimney =
        [
            Block(1, span * 0.3f + 0.6f, 1).On(0, span * 0.1f, 0).Paint(Surfaces.Bricks).Solid(),
            Block(1.25f, 0.2f, 1.25f).At(0, span * 0.4f + 0.6f, 0).Paint(Palette.White),
            Drum(0.22f, 0.5f, 0, 6).On(0, span * 0.4f + 0.7f, 0).Paint(Palette.Brown),
        ];
        return Group(
                Walls.Roof(length, span, Tiles.With(Pattern.Shingles)),
                chimney.At(length * 0.28f, 0, -span * 0.2f),
                Block(0.2f, 0.25f, span - 0.7f).Row(3, x: length / 4).At(0, 0.1f, 0).Paint(Palette.Brown),
                Furnishings.HangingLamp()
            )
            .Yaw(GableFacesFront ? 90 : 0);
    }

    /// <summary>
    /// The inner wall is 0.3 lower than the storey because the white rim begins at that height.
    /// </summary>
    private Shape Bungalow() =>
        [
            GableFacesFront ? Walls.Awning(7, 1.3f, Trim).At(0, 3.8f, Depth / 2) : [],
            Walls.Bare(3.6f, StoreyHeight - 0.3f).Yaw(90).At(1.7f, 0, Inside.South + 1.8f).Paint(Boards),
            Furnishings.Shelves().At(0, 0, Inside.South),
            Furnishings.Bed(Trim).At(Inside.East - 1.1f, 0, Inside.South + 1.4f),
            Furnishings.Table().At(Inside.West + 1.8f, 0, Inside.South + 1.3f),
        ];

    private Shape Upstairs()
    {
        // The well lies in the back west corner, so cutting it out leaves two slabs: the landing
        // east of it, over the full depth, and the room north of it.
        var well = new Plot(Inside.West, Inside.South, Inside.East - StairWidth, Inside.South + StairWidth);
        // Worked back from the top: the flight climbs east and must end at the well's east edge,
        // where the landing starts.
        var foot = new Vector3(well.East - StoreyHeight * Structures.StairRun, 0, well.Center.Z);
        // The balcony starts at the inner wall face, not here, so its planks run through the
        // doorway without a gap. They lie 0.01 above the storey so as not to share a plane with
        // the wall top, and the railing leaves the house side open.
        var front = Depth / 2;
        return
        [
            Structures
                .Stairs(StairWidth, StoreyHeight, Walls.Indoors(Palette.White.With(Pattern.Planks)))
                .Yaw(90)
                .At(foot),
            .. Inside
                .Without(well)
                .Select(floor => floor.Fill(StoreyHeight - 0.2f, StoreyHeight).Paint(Boards).Solid()),
            Structures.Railing(
                StoreyHeight,
                Palette.White,
                (well.West, well.North + 0.1f),
                (well.East - 0.3f, well.North + 0.1f)
            ),
            Storey(Opening.Door(0), Opening.Window(0.8f)).At(0, StoreyHeight, 0),
            Furnishings.Bed(Trim).Yaw(90).At(Inside.West + 1.4f, StoreyHeight, Inside.North - 1.4f),
            Furnishings.Shelves().Yaw(-90).At(Inside.East, StoreyHeight, 2.6f),
            Furnishings.Table().At(Inside.West + 1.6f, 0, Inside.North - 0.9f),
            new Plot(-2.2f, Inside.North, 2.2f, front + 2)
                .Fill(StoreyHeight - 0.22f, StoreyHeight + 0.01f)
                .Paint(Surfaces.Planks)
                .Solid(),
            Structures.Railing(
                StoreyHeight,
                Palette.White,
                (-2.05f, front),
                (-2.05f, front + 1.85f),
                (2.05f, front + 1.85f),
                (2.05f, front)
            ),
            Block(0.22f, StoreyHeight - 0.2f, 0.22f).On(2, 0, front + 1.8f).MirrorX().Paint(Palette.White).Solid(),
        ];
    }
}
