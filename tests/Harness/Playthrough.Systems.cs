namespace Brindlecove.Harness;

public sealed partial class Playthrough
{
    /// <summary>Lends the running mode some systems of other modes. They run after its own.</summary>
    public Playthrough Running(params EcsSystem[] systems)
    {
        var list = Shared.NewSystemList().Add(systems);
        list.Init();
        SceneObject.Create("Lent systems").Add(new LateSystems(list));
        return this;
    }

    private sealed class LateSystems(SystemList systems) : Component
    {
        protected override void OnLateUpdate() => systems.Run();
    }
}
