/*
 * Paints canvases into a Painter, or gathers a world canvas into a CameraView, and checks the
 * resulting geometry instead of an image. PaintFrames runs a host frame before each paint, so
 * layout and input are up to date when the vertices are made. PaintedArea adds up the triangles by
 * opacity, which reveals both gaps and overlaps. Other tests read the batches, the vertex colours,
 * or which textures were asked for.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Graphics.Drawing;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Engine.Tests.Widgets;

public sealed class PainterTests : CanvasTest
{
    /// <summary>
    /// A derived class's field initialisers run before the base constructor, so the painter is made
    /// before the host and the canvas.
    /// </summary>
    private readonly Painter _painter = new();

    /// <summary>
    /// The border makes the sprite stretch in slices, and the fill has to cut across them without
    /// losing area. Clockwise at 0.125 must cover 2500, half of one 100 by 50 quarter of the box.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.25f)]
    [InlineData(FillDirection.Downwards, 0.6f)]
    [InlineData(FillDirection.Clockwise, 0.125f)]
    [InlineData(FillDirection.Clockwise, 0.75f)]
    public void A_filled_image_covers_its_share_of_the_rectangle(FillDirection direction, float fill)
    {
        var sprite = new Sprite(new PixelTexture(32, 32)) { Border = 8 };
        Box(Root, 200, 100)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    FillDirection = direction,
                    Fill = fill,
                }
            );

        Assert.Equal(200 * 100 * fill, PaintedArea(), 1f);
    }

    /// <summary>
    /// Rounding takes r * r * (4 - pi) off the rectangle for its four corners together. A radius of
    /// 999 is held to half the shorter side, 50, hence the 2500.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20000)]
    [InlineData(20, 4, 20000 - 400 * (4 - MathF.PI))]
    [InlineData(999, 0, 20000 - 2500 * (4 - MathF.PI))]
    public void A_faded_panel_covers_each_point_of_its_shape_once(float radius, float border, float area)
    {
        Root.Add(new WidgetGroup { Alpha = 0.5f });
        Box(Root, 200, 100).Add(new Panel { Radius = radius, BorderWidth = border });

        // Half opacity halves the area. Fill and border triangles that overlapped would be counted
        // twice and push the sum over.
        Assert.Equal(area / 2, PaintedArea(), 12f);
    }

    [Fact]
    public void A_long_list_is_one_clipped_batch_of_what_shows_and_a_steady_frame_allocates_nothing()
    {
        var list = AddList(buttons: 300);
        foreach (var item in list.Content.SceneObject.Children)
        {
            item.Add(new Panel { Radius = 8, Shadow = new Shadow(Color.Black, Blur: 4) });
            item.Add(new Label { Text = "Crate" });
        }
        Host.PointAt(list);

        // Until the item under the cursor has finished swelling.
        PaintFrames(30);

        // Anything allocated on this thread between the two readings fails the test, so the calls
        // to ToArray have to stay below the second one.
        var before = GC.GetAllocatedBytesForCurrentThread();
        PaintFrames(3);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(list.Widget.ScreenRect, Assert.Single(_painter.Batches.ToArray()).Clip);
        // The upper bound leaves fewer than 7 vertices for each of 300 items, too few for a
        // rounded panel and a word, so it holds only if items out of view are left out.
        Assert.InRange(_painter.Vertices.Length, 100, 2000);
    }

    [Fact]
    public void Pictures_in_a_long_list_are_asked_for_only_as_far_as_it_shows()
    {
        // A sprite's texture may be a picture still to be taken, and kept for the run once it is.
        var asked = new HashSet<SceneObject>();
        var list = AddList(buttons: 40);
        var items = list.Content.SceneObject.Children.ToList();
        foreach (var item in items)
            item.Add(new Image { Sprite = new Sprite(Vector2.One, () => Asked(item)) });
        PaintFrames(2);

        var shown = items.Where(item => !item.Require<Widget>().ScreenRect.Overlap(list.Widget.ScreenRect).IsEmpty);
        // Four items of 50 fill the window of 200, and a fifth may touch its edge. Without this
        // range, the comparison below would also pass if both sets were empty.
        Assert.InRange(asked.Count, 4, 5);
        Assert.Equal(shown.ToHashSet(), asked);

        PixelTexture Asked(SceneObject item)
        {
            asked.Add(item);
            return new PixelTexture(1, 1);
        }
    }

    [Fact]
    public void A_sign_in_the_world_draws_its_text_over_its_bar_though_the_bar_is_nearer()
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.SceneObject.Euler = new Vector3(0, 90, 0);
        var sign = SceneObject.Create("Sign").Add(new WorldCanvas { FacesCamera = true });
        (sign.SceneObject.Position, sign.SceneObject.LocalScale) = (new Vector3(10, 0, -3), new Vector3(0.01f));
        Box(sign.SceneObject, 200, 100).Add(new Image { Fill = 0.5f }).SceneObject.Add(new Label { Text = "50" });
        Host.Frame();

        var view = new CameraView(maxLights: 1);
        view.Gather(camera);

        // Batches are compared in the order they are held: the bar has no texture and the text has
        // one, so the bar must come first for the text to lie over it.
        var layers = view.Blended.Batches.ToArray().Select(batch => batch.Key).ToList();
        Assert.Equal([false, true], layers.Select(layer => layer.Material.Texture is not null));
        // The bounds are in canvas units, before the sign's scale of 0.01. Half a fill of the 200
        // wide box runs from -100 to 0.
        Assert.Equal(new Bounds(new(-100, -50, 0), new(0, 50, 0)), layers[0].Mesh.Bounds);
    }

    [Fact]
    public void A_hand_drawn_on_top_rises_over_the_controls_of_its_own_screen_and_stays_under_the_screens_after_it()
    {
        Color hand = new(0, 1, 0),
            cell = new(0, 0, 1),
            dimmer = Color.Black.WithAlpha(0.5f),
            popup = new(1, 0, 0);
        var layer = Filler(Root);
        var hud = Filler(layer);
        // The hand comes before the cell among its siblings, so without OnTop the cell would be
        // painted over it.
        Box(hud, 40, 40).Add(new Image { Color = hand }).SceneObject.Add<OnTop>();
        Box(hud, 100, 100).Add(new Image { Color = cell });
        Filler(layer).Add(new Image { Color = dimmer });
        Filler(Filler(Root)).Add(new Image { Color = popup });

        PaintFrames(1);

        // Distinct keeps the first appearance of each colour, so this is the paint order. It works
        // only while the four colours differ.
        Color[] order = [.. _painter.Vertices.ToArray().Select(vertex => vertex.Color).Distinct()];
        Assert.Equal([cell, hand, dimmer, popup], order);
    }

    private void PaintFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Frame();
            _painter.PaintDisplay();
        }
    }

    /// <summary>In pixels, each weighed by its opacity.</summary>
    private float PaintedArea()
    {
        PaintFrames(1);
        // Going through the indices counts a vertex once for each triangle that uses it, and a
        // triangle drawn twice adds its area twice.
        var corners = _painter.Indices.ToArray().Select(index => _painter.Vertices[index]);
        return corners.Chunk(3).Sum(triangle => Area(triangle) * triangle.Average(corner => corner.Color.A));

        static float Area(FlatVertex[] corners) =>
            MathF.Abs(
                Vector2.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position)
            ) / 2;
    }
}
