/*
 * Draws a fixed pattern whose colours and edges can be checked pixel by pixel. Two flat cameras
 * share the view: the first paints black and draws layer 0, and the second adds OverLayer on top.
 * A third layer is seen only by the studio cameras, whose textures appear on squares in the main
 * picture. Some squares change in the first frames, so the card should be judged after those have
 * passed.
 */
namespace Brindlecove.Gallery.Scenes;

/// <summary>One of each way to draw, in pure colours on black: two rows of squares, 100 pixels to the metre.</summary>
internal class TestCard : Exhibit
{
    private const int OverLayer = 1;
    private const int StudioLayer = 2;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Material Clear = Material.Unlit with { Blending = Blending.Alpha };
    private static readonly Material Added = Material.Unlit with { Blending = Blending.Additive };

    protected override void Build(Scene scene)
    {
        AddFlatCamera(
            scene,
            new Camera
            {
                Backdrop = Backdrop.Color,
                Background = Color.Black,
                Sees = LayerMask.Of(0),
            }
        );
        AddFlatCamera(
            scene,
            new Camera
            {
                Backdrop = Backdrop.Keep,
                Order = 1,
                Sees = LayerMask.Of(OverLayer),
            }
        );

        // The cameras look from negative z, so a square with a larger z lies further back.
        Square(scene, -5, 1, Red).Highlight = Green;
        Square(scene, -3, 1, Blue).SceneObject.Add(new Outline { Color = Green, Width = 6 });
        // Being nearer, at 18 metres instead of 20, it appears 20/18 as large and centred at about
        // (-3.8, 1.8), where it covers a corner of the outlined square.
        Square(scene, -3.42f, 1.62f, Red, z: -2);
        // A negative X scale mirrors the square and reverses its winding, which matters wherever
        // faces are culled by winding.
        Square(scene, -1, 1, Green).SceneObject.LocalScale = new Vector3(-1, 1, 1);
        // Half red over half blue on black gives about (0.5, 0, 0.25), but only if the further
        // square is drawn first.
        Square(scene, 1, 1, Red.WithAlpha(0.5f), Clear);
        Square(scene, 1, 1, Blue.WithAlpha(0.5f), Clear, z: 0.2f);
        // Red added to the green behind it gives yellow.
        Square(scene, 3, 1, Red, Added);
        Square(scene, 3, 1, Green, z: 0.2f);
        Square(scene, 5, 1, Red);

        Square(scene, -5, -1, Red);
        // This square lies behind the red one, so it shows only if the second camera ignores the
        // depth left by the first.
        Square(scene, -5, -1, Blue, z: 0.2f).SceneObject.Layer = OverLayer;
        Square(
            scene,
            -3,
            -1,
            Color.White,
            Material.Unlit with
            {
                Texture = new PixelTexture(32, 32).Paint(uv => uv.Y > 0.5f ? Red : Blue),
            }
        );
        AddPhotographs(scene);
        AddRewrittenSquare(scene);
    }

    /// <summary>A studio whose subject is green, at the top right, and turns red after the first frames.</summary>
    private static void AddPhotographs(Scene scene)
    {
        // The studio cameras stand one metre away with a 90 degree view, so they see from -1 to 1
        // and this square fills the top right quarter.
        var subject = Square(scene, 0.5f, 0.5f, Green);
        subject.SceneObject.Layer = StudioLayer;
        AddPhotograph(-1);
        var still = AddPhotograph(1);
        still.Enabled = false;
        EveryFrame(
            scene,
            () =>
            {
                // The still must be drawn before the tint changes. It then stays green, while the
                // other camera goes on drawing and its photograph turns red.
                if (Time.Frame == 1)
                    still.DrawNow();
                subject.Tint = Red;
            }
        );

        Camera AddPhotograph(float x)
        {
            var camera = new Camera
            {
                Target = new CameraTexture(64, 64),
                Backdrop = Backdrop.Color,
                FieldOfView = 90,
                Sees = LayerMask.Of(StudioLayer),
            };
            Square(scene, x, -1, Color.White, Clear with { Texture = camera.Target });
            // Blue shows through wherever the photograph in front isn't opaque.
            Square(scene, x, -1, Blue, z: 0.2f);
            return AddCamera(scene, Vector3.Back, Vector3.Zero, camera);
        }
    }

    private static void AddRewrittenSquare(Scene scene)
    {
        var mesh = Square(scene, 3, -1, Color.White).Mesh;
        // The mesh is refilled each frame, so a square that stays red means that the later writes
        // never reached the screen.
        EveryFrame(scene, () => WriteSquare(mesh, Time.Frame == 1 ? Red : Green));
    }

    private static void AddFlatCamera(Scene scene, Camera camera)
    {
        const float Distance = 20;
        // The view is 7.2 metres high at z = 0, which makes 100 pixels to the metre when the
        // picture is 720 pixels high. The angle comes to about 20.4 degrees.
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(3.6f / Distance));
        AddCamera(scene, Vector3.Back * Distance, Vector3.Zero, camera);
    }

    private static MeshRenderer Square(
        Scene scene,
        float x,
        float y,
        Color tint,
        Material? material = null,
        float z = 0
    )
    {
        // Each square gets a mesh of its own, so rewriting one leaves the others alone. Its
        // vertices are white, so the tint alone decides the colour.
        var renderer = new MeshRenderer
        {
            Mesh = new Mesh(),
            Material = material ?? Material.Unlit,
            Tint = tint,
        };
        WriteSquare(renderer.Mesh, Color.White);
        return scene.Add("Square", new Vector3(x, y, z)).Add(renderer);
    }

    private static void WriteSquare(Mesh mesh, Color color)
    {
        // Without this the old vertices would stay, and the quad's indices 0 to 3 would go on
        // meaning the first four.
        mesh.Clear();
        // Each corner also serves as the texture coordinate, and half is taken off to centre the
        // square on its object.
        foreach (var corner in (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            mesh.AddVertex(new Vertex(new Vector3(corner - new Vector2(0.5f), 0), Vector3.Back, corner, color));
        mesh.AddQuad(0, 1, 2, 3);
    }
}

internal sealed class CoarseTestCard : TestCard
{
    /// <summary>
    /// Draws the same card at half the resolution each way, so a 1280 by 720 display gets 640 by
    /// 360 and a metre covers 50 pixels.
    /// </summary>
    protected override void Build(Scene scene)
    {
        Display.Resolution = Display.Size / 2;
        base.Build(scene);
    }
}
