/*
 * Builds pairs of linked doorways in a scene. AddPortals makes both through AddPortal and only
 * then sets Linked, because each needs the other to exist first. AddPortal nests what it makes:
 * the trigger sits on the portal itself, the booth is a child that may be turned round, and the
 * surface is a child of the booth, so that it turns with it. Sheet makes a new mesh for the
 * surface of each portal.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.World.Portals;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Contraptions;

/// <summary>
/// Doorways into somewhere else. Each is the front of a booth, in which whoever arrives stands for a moment before
/// stepping out, behind a surface that does not show from there.
/// </summary>
public static class Portals
{
    private const float Width = 3.2f;
    private const float Height = 3.6f;
    private const float Depth = 2.6f;
    private const int Cells = 8;

    private static readonly Material Unstarted = new() { Shading = Shading.Portal };

    private static readonly Model Booth = new(() =>
        Group(
            Palette.Purple.With(Pattern.Bricks),
            Block(0.5f, Height, Depth).On(Width / 2 + 0.25f, 0, 0.2f - Depth / 2).MirrorX().Solid(),
            Block(Width + 1, Height, 0.3f).On(0, 0, 0.05f - Depth).Solid(),
            Box(Width + 1.5f, 0.5f, Depth + 0.8f).On(0, Height, 0.1f - Depth / 2).Paint(Palette.White).Solid(),
            Block(0.16f, Height, 0.16f).On(Width / 2 + 0.04f, 0, 0.18f).MirrorX().Paint(Palette.Sky.Glowing),
            Block(Width, 0.16f, 0.16f).At(0, Height - 0.06f, 0.18f).Paint(Palette.Sky.Glowing),
            Lettering.Board("PORTAL", 0.5f, Palette.Purple).On(0, Height + 0.5f, 0.2f)
        )
    );

    /// <summary>
    /// Both stand the same way round, since nobody's flight is turned: walk along the yaw into the first, and come out
    /// of the second walking on.
    /// </summary>
    public static (Portal, Portal) AddPortals(
        this Scene scene,
        string title,
        Vector3 entry,
        Vector3 exit,
        float yaw = 0
    )
    {
        // The first booth is turned by 180 so that its front meets the walker, while the second
        // opens the way that the walker is going. Only the booth turns: both portals keep the same
        // yaw.
        var first = AddPortal(scene, title + " out", new Spot(entry, yaw), facing: 180);
        var second = AddPortal(scene, title + " back", new Spot(exit, yaw), facing: 0);
        (first.Linked, second.Linked) = (second, first);
        return (first, second);
    }

    private static Portal AddPortal(Scene scene, string title, Spot spot, float facing)
    {
        var portal = scene.Mark("Portal", spot);
        // A slab 0.1 m deep that straddles the doorway. It is centred on z = 0 and belongs to the
        // portal, so the booth's facing makes no difference to it.
        portal.MakeTrigger(new Bounds(new(-Width / 2, 0.1f, -0.05f), new(Width / 2, Height, 0.05f))).AsFixture();

        var booth = portal.AddChild("Booth", part => part.Solid(Booth)).AsFixture();
        booth.Layer = Layers.Default;
        booth.LocalRotation = Quaternion.Yaw(facing);
        var surface = booth.AddChild("Surface", Vector3.Up * Height / 2);
        // Sheet lies flat in x and z, so it takes a quarter turn about x to stand up in the
        // doorway.
        surface.LocalEuler = new Vector3(90, 0, 0);
        return portal.Add(
            new Portal
            {
                Title = title,
                Plane = surface.Add(
                    new MeshRenderer
                    {
                        Mesh = Sheet(),
                        Material = Unstarted,
                        CastsShadow = false,
                    }
                ),
                LookCamera = portal.AddChild("Look camera").Add(new Camera { Enabled = false }),
                PlaneTimescale = 4,
                CameraOffDistance = 12,
                PortalVisualQuality = 0.6f,
            }
        );
    }

    private static Mesh Sheet()
    {
        const int Row = Cells + 1;
        var mesh = new Mesh();
        for (var i = 0; i < Row * Row; i++)
        {
            // The whole-number division gives the column and the remainder the place in it, both
            // from 0 to 8, which become -1 to 1. Vertex 40 is place 4 of column 4, and so the
            // middle, (0, 0).
            var place = new Vector2(i / Row, i % Row) * 2 / Cells - Vector2.One;
            // The larger of the two distances makes this 0 in the middle and 1 along all four
            // edges.
            var rim = new Vector2(Math.Max(Math.Abs(place.X), Math.Abs(place.Y)), 0);
            mesh.AddVertex(new Vertex(new(place.X * Width / 2, 0, place.Y * Height / 2), Vector3.Up, rim, Color.Black));
            // A vertex past the first row and column closes the cell behind it, so 81 vertices
            // give 64 quads, and the corners of each have been added by then.
            if (i / Row > 0 && i % Row > 0)
                mesh.AddQuad(i - Row - 1, i - Row, i, i - 1);
        }
        return mesh;
    }
}
