using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;

namespace Brindlecove.Game.Characters.Sleep;

/// <summary>Makes a map's prop kinematic, on a layer of its own, so that it costs nothing. It needs a collector beside it.</summary>
public sealed class PhysicSleepComponent : AEcsComponent<PhysicSleepComponent>
{
    private readonly Dictionary<SceneObject, int> _ownLayers = [];

    private Body Body => SceneObject.Require<CollisionCollector>().RB;

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        if (Body.IsKinematic)
            return;

        foreach (var piece in SceneObject.SelfAndDescendants(includeInactive: false))
        {
            _ownLayers[piece] = piece.Layer;
            piece.Layer = Layers.PhysicSleep;
        }
        Body.IsKinematic = true;
    }

    /// <summary>Wakes the prop.</summary>
    public void RestoreLayer()
    {
        foreach (var (piece, layer) in _ownLayers)
            piece.Layer = layer;
        _ownLayers.Clear();
        Body.IsKinematic = false;
    }
}

/// <summary>A trigger round the player that swells, so that the props within its reach do not all wake at once.</summary>
public sealed class PhysicSleepPlayerComponent : AEcsComponent<PhysicSleepPlayerComponent>
{
    public required SphereCollider CheckCollider { get; init; }
    public float StartRadius { get; init; }
    public float MaxRadius { get; init; } = 20;

    /// <summary>In metres a second.</summary>
    public float GrowSpeed { get; init; } = 10;

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        CheckCollider.Radius = StartRadius;
    }

    protected override void OnUpdate() =>
        CheckCollider.Radius = MathF.Min(CheckCollider.Radius + GrowSpeed * Time.Delta, MaxRadius);
}

/// <summary>Wakes the sleeping props that enter a trigger. No mode runs it, so a sleeping prop stays where it is.</summary>
public sealed class PhysicSleepSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<PhysicTriggerData>())
            if (
                entity.Get<PhysicTriggerData>() is { IsEnter: true } touch
                && touch.OtherEntity.TryRef<PhysicSleepComponent>(out var sleeper)
            )
                sleeper.RestoreLayer();
    }
}
