using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Characters.Contacts;

/// <summary>
/// Two solids met, as the first of them saw it. It lasts for one frame. Not every mode prunes its records, and an
/// entity may end mid-frame, so a reader minds that either side may be gone.
/// </summary>
public readonly record struct PhysicCollisionData(
    CollisionCollector First,
    Vector3 FirstVel,
    CollisionCollector Other,
    Vector3 OtherVel,
    Contact ContactPoint
)
{
    public Entity FirstEntity => First.EcsEntity;
    public Entity OtherEntity => Other.EcsEntity;
    public bool IsValid => FirstEntity.IsValid && OtherEntity.IsValid;
}

/// <summary>As <see cref="PhysicCollisionData"/>, where either side is a trigger.</summary>
/// <param name="TriggerCollider">The other side's collider, whether or not that is the trigger.</param>
public readonly record struct PhysicTriggerData(
    PhysicTriggerData.Modes Mode,
    CollisionCollector First,
    CollisionCollector Other,
    Collider TriggerCollider
)
{
    public enum Modes
    {
        Enter,
        Exit,
    }

    public Entity FirstEntity => First.EcsEntity;
    public Entity OtherEntity => Other.EcsEntity;
    public bool IsEnter => Mode == Modes.Enter;
    public bool IsValid => FirstEntity.IsValid && OtherEntity.IsValid && TriggerCollider.Exists();
}

/// <summary>Drops the records of which a side has gone.</summary>
public sealed class CollisionCollectorCheckSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var record in World.With<PhysicTriggerData>())
            if (!record.Get<PhysicTriggerData>().IsValid)
                record.Del<PhysicTriggerData>();

        foreach (var record in World.With<PhysicCollisionData>())
            if (!record.Get<PhysicCollisionData>().IsValid)
                record.Del<PhysicCollisionData>();
    }
}
