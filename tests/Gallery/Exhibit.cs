namespace Brindlecove.Gallery;

/// <summary>A scene that is not in the game, for a test or a developer to look at. It goes by the name of its class.</summary>
internal abstract class Exhibit
{
    public static SceneDefinition[] FindAll() =>
        [
            .. typeof(Exhibit)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Exhibit)))
                .Select(Activator.CreateInstance)
                .OfType<Exhibit>()
                .Select(exhibit => new SceneDefinition(exhibit.GetType().Name, exhibit.Build))
                .OrderBy(scene => scene.Name),
        ];

    protected abstract void Build(Scene scene);

    protected static Camera AddCamera(Scene scene, Vector3 position, Vector3 lookAt, Camera? camera = null)
    {
        var holder = scene.Add("Camera", position);
        holder.LookAt(lookAt);
        return holder.Add(camera ?? new Camera());
    }

    protected static MeshRenderer Show(Scene scene, Shape shape, Vector3 position = default) =>
        scene.Add("Shape", position).Show(Model.Of(shape));

    /// <summary>Turf to the horizon, with its top at a height of 0.</summary>
    protected static void AddGround(Scene scene) =>
        scene.Add("Ground", new Vector3(0, -0.5f, 0)).Solid(Shapes.Block(1600, 1, 1600), Surfaces.Turf);

    protected static void EveryFrame(Scene scene, Action act) => scene.Add("Script").Add(new Script(act));

    private sealed class Script(Action act) : Component
    {
        protected override void OnUpdate() => act();
    }
}
