using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Engine.Tests.Widgets;

public sealed class PainterTests : CanvasTest
{
    private readonly Painter _painter = new();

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

    [Theory]
    [InlineData(0, 0, 20000)]
    [InlineData(20, 4, 20000 - 400 * (4 - MathF.PI))]
    [InlineData(999, 0, 20000 - 2500 * (4 - MathF.PI))]
    public void A_faded_panel_covers_each_point_of_its_shape_once(float radius, float border, float area)
    {
        Root.Add(new WidgetGroup { Alpha = 0.5f });
        Box(Root, 200, 100).Add(new Panel { Radius = radius, BorderWidth = border });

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
        PaintFrames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        PaintFrames(3);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(list.Widget.ScreenRect, Assert.Single(_painter.Batches.ToArray()).Clip);
        Assert.InRange(_painter.Vertices.Length, 100, 2000);
    }

    [Fact]
    public void A_sign_in_the_world_faces_the_camera_with_its_text_before_its_bar()
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.SceneObject.Euler = new Vector3(0, 90, 0);
        var sign = SceneObject.Create("Sign").Add(new WorldCanvas { FacesCamera = true });
        (sign.SceneObject.Position, sign.SceneObject.LocalScale) = (new Vector3(10, 0, 0), new Vector3(0.01f));
        Box(sign.SceneObject, 200, 100).Add(new Image { Fill = 0.5f }).SceneObject.Add(new Label { Text = "50" });
        Host.Frame();

        var drawn = new DrawnBoxes(camera);
        sign.Draw(drawn);

        Assert.Equal(2, drawn.Count);
        Assert.True(drawn[0].Min.IsNear(new Vector3(10, -0.5f, 0)) && drawn[0].Max.IsNear(new Vector3(10, 0.5f, 1)));
        Assert.True(drawn[1].Center.X < drawn[0].Center.X);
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
        var corners = _painter.Indices.ToArray().Select(index => _painter.Vertices[index]);
        return corners.Chunk(3).Sum(triangle => Area(triangle) * triangle.Average(corner => corner.Color.A));

        static float Area(FlatVertex[] corners) =>
            MathF.Abs(
                Vector2.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position)
            ) / 2;
    }

    private sealed class DrawnBoxes(Camera camera) : List<Bounds>, IDrawList
    {
        public Camera Camera => camera;

        public void Add(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint) =>
            Add(mesh.Bounds.Transformed(matrix));
    }
}
