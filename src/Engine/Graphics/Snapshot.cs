namespace Brindlecove.Engine.Graphics;

/// <summary>
/// Pictures rendered from the models themselves. Asking for one costs nothing. It is taken before the first frame that
/// shows it is drawn, or earlier when asked for ahead. Its subject is never in a loaded scene, so nothing of it is
/// created or ticks.
/// </summary>
public static class Snapshot
{
    private const int SceneWidth = 640;
    private const int SceneHeight = 400;

    private static readonly PerRun<Queue<Order>> Waiting = new(() => []);
    private static readonly PerRun<Queue<(Sprite Sprite, Func<bool>? IsWanted)>> Ahead = new(() => []);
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
    /// Has the picture taken before any screen shows it, in a frame in which nothing shown waits for one, so that the
    /// frame that first shows it need not wait. A sprite that is no picture, or one already taken, is passed over, and
    /// so is one that by its turn is no longer wanted: every picture taken is kept for the run, so a screen asks for
    /// what it may show next only while it is open.
    /// </summary>
    public static void MakeAhead(Sprite? sprite, Func<bool>? isWanted = null)
    {
        if (sprite is not null)
            Ahead.Value.Enqueue((sprite, isWanted));
    }

    /// <summary>
    /// For the host, after painting the display's widgets and before drawing the frame: takes every picture that the
    /// painting asked for, however many, so that none is shown blank. When none was asked for, it takes one of those
    /// asked for ahead, so that making them costs a frame no more than one picture.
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

        var waiting = Waiting.Value;
        if (waiting.Count == 0)
            AskOneAhead();

        while (waiting.TryDequeue(out var order))
        {
            // Of several maps shown at once, each is built only after those before the last have been let go of: the
            // last is held by the host's view until the next is drawn.
            if (order.IsOfMap && HasMapToLetGo.Value)
                Stage.ReleaseUnusedAssets();
            Guard.Run(order, static order => order.Take(order.Target));
            HasMapToLetGo.Value |= order.IsOfMap;
        }
    }

    private static void AskOneAhead()
    {
        var (ahead, waiting) = (Ahead.Value, Waiting.Value);
        while (waiting.Count == 0 && ahead.TryDequeue(out var asked))
            if (asked.IsWanted?.Invoke() != false)
                _ = asked.Sprite.Texture;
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
