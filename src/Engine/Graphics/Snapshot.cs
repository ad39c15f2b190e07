namespace Brindlecove.Engine.Graphics;

/// <summary>
/// Pictures rendered from the models themselves. Asking for one costs nothing. It is taken within a few frames of first
/// being shown, and is clear until then. Its subject is never in a loaded scene, so nothing of it is created or ticks.
/// </summary>
public static class Snapshot
{
    private const int PixelsPerFrame = 4 * 256 * 256;
    private const int SceneWidth = 640;
    private const int SceneHeight = 400;

    private static readonly PerRun<Queue<Order>> Waiting = new(() => []);
    private static readonly PerRun<Dictionary<(Template, Framing), Sprite>> OfTemplates = new(() => []);
    private static readonly PerRun<bool> HasMapToLetGo = new();

    /// <summary>The even light in which single things are pictured.</summary>
    public static readonly Daylight Studio = new()
    {
        SunHeight = 45,
        SunStrength = 0.8f,
        SkyLight = Color.Hex(0xB4BCD2),
        GroundLight = Color.Hex(0xA89E96),
        HazeDistance = 1e6f,
    };

    /// <summary>On a clear ground. The template's own recipe may ask for this: every copy gets the same sprite.</summary>
    public static Sprite Of(Template template, Framing? framing = null)
    {
        framing ??= Framing.ThreeQuarter;
        if (!OfTemplates.Value.TryGetValue((template, framing), out var sprite))
            OfTemplates.Value[(template, framing)] = sprite = Later(
                framing.Width,
                framing.Height,
                target => Portray(template.Prototype, framing, target)
            );
        return sprite;
    }

    /// <summary>What a scene's recipe builds, under that scene's own sky, at 16 by 10.</summary>
    public static Sprite Of(SceneDefinition scene, Vector3 from, Vector3 lookAt, float fieldOfView = 50) =>
        Later(
            SceneWidth,
            SceneHeight,
            target => Survey(scene, new Ray(from, lookAt - from), fieldOfView, target),
            isOfMap: true
        );

    /// <summary>
    /// For the host, before it draws a frame. Takes no more pictures than a frame can bear, and at least one: a
    /// picture of a map is taken alone, a few of single things together.
    /// </summary>
    public static void TakeNext()
    {
        // A map built for its picture is let go of in the next frame, once the host has drawn that frame's own view
        // in place of the picture's: a view that shows no shadows leaves the picture's casters held until one that
        // does. Left to the collector, the title's run of map pictures would hold several maps' meshes together, on
        // top of the map just left.
        if (HasMapToLetGo.Value)
        {
            HasMapToLetGo.Value = false;
            Stage.ReleaseUnusedAssets();
        }

        var (waiting, pixels) = (Waiting.Value, 0);
        while (waiting.TryPeek(out var order))
        {
            var size = order.Target.Width * order.Target.Height;
            if (pixels > 0 && pixels + size > PixelsPerFrame)
                return;
            pixels += size;
            Guard.Run(waiting.Dequeue(), static order => order.Take(order.Target));
            HasMapToLetGo.Value |= order.IsOfMap;
        }
    }

    private static Sprite Later(int width, int height, Action<CameraTexture> take, bool isOfMap = false) =>
        new(
            new Vector2(width, height),
            () =>
            {
                var target = new CameraTexture(width, height);
                Waiting.Value.Enqueue(new Order(target, take, isOfMap));
                return target;
            }
        );

    private static void Portray(SceneObject subject, Framing framing, CameraTexture target)
    {
        var meshes = Shown(subject.FindAllInChildren<MeshRenderer>());
        if (meshes.Count == 0)
            return;

        var camera = new Camera
        {
            Target = target,
            Subjects = meshes,
            FieldOfView = 22,
            NearClip = 0.05f,
            Backdrop = Backdrop.Color,
            ShowsShadows = false,
            Daylight = Studio with { SunBearing = framing.Yaw + 125 },
        };
        new SceneObject("Snapshot").Add(camera);
        framing.Aim(camera, meshes);
        camera.DrawNow();
    }

    private static void Survey(SceneDefinition definition, Ray view, float fieldOfView, CameraTexture target)
    {
        var scene = new Scene(definition.Name, isLoaded: false);
        definition.Recipe(scene);

        var camera = new Camera
        {
            Target = target,
            Subjects = Shown(scene.FindAll<MeshRenderer>()),
            FieldOfView = fieldOfView,
            NearClip = 0.5f,
            Daylight = scene.FindAll<Atmosphere>().LastOrDefault()?.Daylight ?? Daylight.Noon,
        };
        new SceneObject("Snapshot").Add(camera);
        camera.SceneObject.SetPose(view.Origin, Quaternion.Look(view.Direction));
        camera.DrawNow();
    }

    private static List<MeshRenderer> Shown(List<MeshRenderer> meshes) =>
        meshes.FindAll(mesh => mesh.Enabled && !mesh.Mesh.Indices.IsEmpty);

    private sealed record Order(CameraTexture Target, Action<CameraTexture> Take, bool IsOfMap);
}
