/*
 * Builds walls with holes for doors and windows, and the roofs and awnings that go with them. A
 * list of Openings drives the work: Panels fills the wall around them, Bare makes that solid, and
 * Dressed adds a thin Lining inside, a Frame round each opening and a Casement at each window. All
 * of these centre the wall on z = 0 and rely on Thickness to find its faces. The order of the
 * openings matters, because Panels pairs up their edges as they come.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

/// <summary>A hole in a wall, at a distance from the wall's middle.</summary>
public readonly record struct Opening(float X, float Width, float Sill, float Top)
{
    public float Left => X - Width / 2;
    public float Right => X + Width / 2;

    /// <summary>
    /// A sill of 0 is what marks a door: Panels puts nothing under it and Dressed gives it no
    /// casement.
    /// </summary>
    public static Opening Door(float x, float width = 2.1f) => new(x, width, 0, 3);

    /// <summary>
    /// The sill is above the 1 metre of panelling in Lining, which can therefore run on unbroken
    /// beneath the window.
    /// </summary>
    public static Opening Window(float x) => new(x, 1.5f, 1.15f, 2.75f);
}

/// <summary>Walls run along x, with their outside towards +z. Openings are listed from -x to +x.</summary>
public static class Walls
{
    /// <summary>
    /// Half lies on each side of z = 0, so the outer face is at 0.15 and the inner at -0.15.
    /// </summary>
    public const float Thickness = 0.3f;

    /// <summary>
    /// Collides around the openings but leaves them free to pass through. It is unpainted, so the
    /// caller chooses the surface.
    /// </summary>
    public static Shape Bare(float length, float height, params Opening[] openings) =>
        Panels(length, height, openings).Solid();

    /// <summary>Glows a little, in place of the light that a room would hold.</summary>
    public static Surface Indoors(Surface surface) => surface with { Glow = 0.3f };

    /// <summary>With white frames, shutters and flowers at the windows, and paper and panelling inside.</summary>
    public static Shape Dressed(float length, float height, Color shutters, params Opening[] openings) =>
        [
            Bare(length, height, openings),
            Lining(length - 0.1f, height, shutters, openings),
            .. openings.Select(Frame),
            .. openings.Where(opening => opening.Sill > 0).Select(opening => Casement(opening, shutters)),
        ];

    /// <summary>A pitched roof with its ridge along x, whose eaves rest at the origin's height. The gables are unpainted.</summary>
    public static Shape Roof(float length, float span, Surface tiles)
    {
        // A rise of 0.34 of the whole span is a slope of 0.68 over half of it, the figure used
        // again for the eaves. Change both together.
        var (half, rise) = (span / 2, span * 0.34f);
        // The eave carries the slope on for 0.7 beyond the wall. For a span of 5 the ridge is at y
        // = 1.85 and the eave at y = -0.326, z = 3.2. The 0.15 in each lifts the tiles, which are
        // 0.24 thick, clear of the gable's edge.
        var (ridge, eave) = (new Vector3(0, rise + 0.15f, 0), new Vector3(0, 0.15f - 0.68f * 0.7f, half + 0.7f));
        // The gables are moved in by half their thickness, so their outer faces are flush with the
        // length. The tiles reach 0.5 past them at each end, while the boards inside stop within
        // the gables, which hides their ends.
        return
        [
            Silhouette(Thickness, [(-half, 0), (half, 0), (0, rise)])
                .At((length - Thickness) / 2, 0, 0)
                .MirrorX()
                .Solid(),
            Beam(ridge, eave, length + 1, 0.24f).MirrorZ().Paint(tiles).Solid(),
            Beam(ridge, new(0, 0.15f, half), length - 0.4f, 0.1f)
                .At(0, -0.18f, 0)
                .MirrorZ()
                .Paint(Indoors(Surfaces.Planks)),
            Beam(ridge, eave, 0.16f, 0.4f).At(length / 2 + 0.55f, 0, 0).MirrorX().MirrorZ().Paint(Palette.White),
            Block(length + 1.3f, 0.3f, 0.16f).At(eave).MirrorZ().Paint(Palette.White),
            Block(length + 1.4f, 0.42f, 0.42f).Pitch(45).At(ridge).Paint(tiles.Color.Darker(0.18f)),
            Group(Drum(0.62f, 0.4f, 0, 12).Paint(Palette.White), Drum(0.46f, 0.44f, 0, 12).Paint(Surfaces.Pane))
                .AlongX()
                .At((length - Thickness) / 2, rise * 0.42f, 0)
                .MirrorX(),
        ];
    }

    /// <summary>Striped cloth that slopes down and out from a wall behind it.</summary>
    public static Shape Awning(int stripes, float reach, Color color) =>
        Each(
            stripes,
            i =>
                Silhouette(
                        0.5f,
                        [
                            (0, 0),
                            (reach, -reach * 0.3f),
                            (reach, -reach * 0.3f - 0.28f),
                            (reach - 0.05f, -reach * 0.3f - 0.06f),
                            (0, -0.06f),
                        ]
                    )
                    .At((i - (stripes - 1) / 2f) * 0.5f, 0, 0)
                    .Paint(i % 2 == 0 ? color : Palette.White)
        );

    /// <summary>
    /// Reuses Panels and flattens the result: the paper becomes 0.024 thick and the panelling 0.06,
    /// so the panelling stands out in front. Both are centred on the wall's inner face. Neither is
    /// solid, as the wall behind already collides.
    /// </summary>
    private static Shape Lining(float length, float height, Color panelling, params Opening[] openings)
    {
        // Height of the panelling. Openings with a sill at or above it are left out, or Panels
        // would fill up to the sill and leave a piece taller than the rest.
        const float Dado = 1;
        var paper = Color.Mix(Palette.White, Palette.Sand, 0.6f);
        return Group(
                Panels(length, height, openings).Scale(1, 1, 0.08f).Paint(Indoors(paper)),
                Panels(length, Dado, [.. openings.Where(opening => opening.Sill < Dado)])
                    .Scale(1, 1, 0.2f)
                    .Paint(Indoors(panelling.Lighter(0.25f).With(Pattern.Ribs)))
            )
            .At(0, 0, -Thickness / 2);
    }

    /// <summary>
    /// Expects openings that are sorted by x, do not overlap and lie within the length. It uses
    /// full-height piers between them, then a piece below and a piece above each one.
    /// </summary>
    private static Shape Panels(float length, float height, Opening[] openings)
    {
        // The wall's ends and the openings' sides alternate, so each pair is a pier. For a length
        // of 10 with a door at -2 and a window at 2, the pairs are -5 to -3.05, -0.95 to 1.25 and
        // 2.75 to 5. With no openings, the one pair is the whole wall.
        float[] edges =
        [
            -length / 2,
            .. openings.SelectMany(opening => new[] { opening.Left, opening.Right }),
            length / 2,
        ];
        return
        [
            .. edges.Chunk(2).Select(pier => Panel(pier[0], pier[1], 0, height)),
            .. openings.Select(opening => Panel(opening.Left, opening.Right, 0, opening.Sill)),
            .. openings.Select(opening => Panel(opening.Left, opening.Right, opening.Top, height)),
        ];
    }

    /// <summary>
    /// Gives an empty shape when there is no height to fill, as below a door or above an opening
    /// that reaches the wall's top.
    /// </summary>
    private static Shape Panel(float left, float right, float bottom, float top) =>
        top > bottom ? Block(new(left, bottom, -Thickness / 2), new(right, top, Thickness / 2)) : [];

    /// <summary>
    /// Posts and head overlap the opening by 0.03 to cover the cut edge, and are deeper than the
    /// wall so that they show on both sides. There is no bottom piece: a door needs none, and a
    /// window gets its sill from Casement.
    /// </summary>
    private static Shape Frame(Opening opening) =>
        Group(
                Indoors(Palette.White),
                Block(0.16f, opening.Top - opening.Sill, Thickness + 0.1f)
                    .On(opening.Width / 2 + 0.05f, opening.Sill, 0)
                    .MirrorX(),
                Block(opening.Width + 0.45f, 0.22f, Thickness + 0.18f).At(0, opening.Top + 0.08f, 0)
            )
            .At(opening.X, 0, 0);

    private static Shape Casement(Opening opening, Color shutters)
    {
        // Everything below is placed from the middle of the sill and moved to the opening at the
        // end, so heights count from the sill, not the floor.
        var (width, height) = (opening.Width, opening.Top - opening.Sill);
        // The shutters start 0.15 outside the opening, just clear of the frame, and sit just off
        // the outer wall. The blossom's argument is 2 or 3 by whether the whole part of X is even
        // or odd: -3.5 gives 3.
        return Group(
                Indoors(Palette.White),
                Block(width + 0.4f, 0.12f, Thickness + 0.24f),
                Block(0.07f, height, 0.07f).On(0, 0, 0),
                Block(width, 0.07f, 0.06f).At(0, height * 0.6f, 0),
                Block(0.5f, height, 0.07f)
                    .On(width / 2 + 0.4f, 0.03f, 0.19f)
                    .MirrorX()
                    .Paint(shutters.With(Pattern.Ribs)),
                Block(width - 0.1f, 0.28f, 0.3f).At(0, -0.2f, 0.34f).Paint(Palette.Brown),
                Block(width - 0.2f, 0.14f, 0.22f).At(0, 0, 0.36f).Paint(Palette.Green),
                Plants.Blossom(2 + (int)MathF.Abs(opening.X) % 2).Scale(1.3f).Row(4, x: 0.33f).At(0, 0.12f, 0.4f)
            )
            .At(opening.X, opening.Sill, 0);
    }
}
