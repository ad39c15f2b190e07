using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Weapons.Expiry;

namespace Brindlecove.Game.Characters.Footsteps;

/// <summary>The root of a footprint's template.</summary>
public sealed class FootstepEffect : Component
{
    public MeshRenderer? Renderer { get; init; }

    public void SetColor(Color color) => Renderer?.Tint = color;
}

/// <summary>Leaves a trail of footprints, which last for a while and no longer than their maker.</summary>
public sealed class SpawnFootstepEffect : AEcsComponent<SpawnFootstepEffect>
{
    /// <summary>Has a <see cref="FootstepEffect"/> on its root.</summary>
    public required Template Print { get; init; }

    public float MinDistance { get; init; } = 3;
    public float LifeTime { get; init; } = 5;
    public Color Color { get; init; } = Color.White;

    /// <summary>Where the prints appear; the object itself unless set.</summary>
    public SceneObject Dummy
    {
        get => field ?? SceneObject;
        init;
    }

    internal Vector3 LastSpawnPosition { get; set; }
}

public sealed class SpawnFootstepEffectSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<SpawnFootstepEffect>>())
        {
            var walker = entity.Ref<SpawnFootstepEffect>();
            if (Vector3.Distance(walker.Dummy.Position, walker.LastSpawnPosition) >= walker.MinDistance)
                LeavePrint(walker);
        }
    }

    private void LeavePrint(SpawnFootstepEffect walker)
    {
        walker.LastSpawnPosition = walker.Dummy.Position;
        var print = EcsFactory.CreateObject(walker.Print, World, walker.Dummy.Position, walker.Dummy.Rotation);
        print.SceneObject.Require<FootstepEffect>().SetColor(walker.Color);
        print.GetOrCreate<LifeTime>().Restart(walker.LifeTime);
        EcsFactory.SetParent(print, walker.EcsEntity);
    }
}
