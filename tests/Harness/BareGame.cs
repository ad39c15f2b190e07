/*
 * Runs a scene whose "Game" object carries a mode with a camera, otherwise bare data and the given
 * systems.
 */
namespace Brindlecove.Harness;

/// <summary>A mode with only the systems that a test names.</summary>
public sealed class BareGame(params EcsSystem[] systems) : AGame
{
    public static Playthrough Start(params EcsSystem[] systems) =>
        Playthrough.Start(scene => scene.Add("Game").Add(new BareGame(systems)));

    /// <summary>
    /// The scene data must hold a camera, since the playthrough's View reads it from there.
    /// </summary>
    protected override ASharedData CreateSharedData() =>
        new BareSharedData { SceneData = SceneObject.Add(new BareSceneData { MainCamera = AddCamera() }) };

    /// <summary>
    /// The systems join the update list in the order given, and none joins the fixed one.
    /// </summary>
    protected override void SetupSystems(SystemList update, SystemList fixedUpdate) => update.Add(systems);

    private Engine.Graphics.Camera AddCamera() => SceneObject.AddChild("Camera").Add<Engine.Graphics.Camera>();

    private sealed class BareSharedData : ASharedData;

    private sealed class BareSceneData : ASceneData;
}
