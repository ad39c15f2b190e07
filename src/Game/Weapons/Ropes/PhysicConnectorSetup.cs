using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Characters.Ragdolls;

namespace Brindlecove.Game.Weapons.Ropes;

/// <summary>A spot on a thing, in the space of that thing's object.</summary>
public readonly record struct RopeEnd(Entity Entity, Vector3 LocalPoint)
{
    public bool IsValid => Entity.IsValid;
    public Vector3 Point => Entity.Ref<CollisionCollector>().SceneObject.PointToWorld(LocalPoint);
}

/// <summary>On a rope tool, from the first aim until the rope is made.</summary>
public struct PhysicConnectorSetup
{
    public RopeEnd First;
    public RopeEnd Second;

    /// <summary>The first end is settled, and the aim now chooses the second.</summary>
    public bool WasFirstShoot;

    public readonly bool IsAnchored => WasFirstShoot && First.IsValid;

    /// <summary>Moves the end that is being chosen to what was hit. What can take no rope empties it.</summary>
    internal void Register(Hit hit)
    {
        ref var end = ref WasFirstShoot ? ref Second : ref First;
        if (CollectorOf(hit.Body) is not { } collector)
        {
            end = default;
            return;
        }

        var entity = collector.EcsEntity;
        if (entity.IsValid && !entity.HasRef<CharacterMovement>() && !(WasFirstShoot && entity == First.Entity))
            end = new RopeEnd(entity, collector.SceneObject.PointToLocal(hit.Point));
    }

    // A fallen unit can be hit only on its limbs, which have no collector of their own.
    private static CollisionCollector? CollectorOf(Body? body) =>
        (body?.SceneObject.FindInParents<SmartRagdoll>()?.SceneObject ?? body?.SceneObject)?.Find<CollisionCollector>();
}

/// <summary>On a rope tool, in the frame in which a release has paid for a shot.</summary>
public struct PhysicConnectorShoot;
