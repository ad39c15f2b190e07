using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Characters.Contacts;

/// <summary>
/// Turns its object's contacts into records for the frame's systems to read. Only a contact between two registered
/// collectors is recorded, once from each side, so floors, walls and zones need one too.
/// </summary>
public sealed class CollisionCollector : AEcsComponent<CollisionCollector>, IContactListener, ITriggerListener
{
    /// <summary>The first body on the object or below it. An object without any is given a kinematic one.</summary>
    public Body RB => field ??= SceneObject.FindInChildren<Body>() ?? SceneObject.Add(new Body { IsKinematic = true });

    /// <summary>As the last frame's systems left it: in a record, the speed of the approach and not of the rebound.</summary>
    public Vector3 LastVelocity { get; set; }

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        if (!RB.IsKinematic)
            RB.Velocity = Vector3.Zero;
    }

    public void OnContact(Contact contact)
    {
        if (CounterpartOf(contact.Other) is { } other)
            EcsWorld.AddNew(new PhysicCollisionData(this, LastVelocity, other, other.LastVelocity, contact));
    }

    public void OnTriggerEntered(Collider own, Collider other) => Record(PhysicTriggerData.Modes.Enter, other);

    public void OnTriggerExited(Collider own, Collider other) => Record(PhysicTriggerData.Modes.Exit, other);

    protected override void OnLateUpdate()
    {
        if (IsEcsInited)
            LastVelocity = RB.Velocity;
    }

    private void Record(PhysicTriggerData.Modes mode, Collider collider)
    {
        if (CounterpartOf(collider) is { } other)
            EcsWorld.AddNew(new PhysicTriggerData(mode, this, other, collider));
    }

    private CollisionCollector? CounterpartOf(Collider collider) =>
        EcsEntity.IsValid
        && collider.SceneObject.FindInParents<CollisionCollector>() is { IsEcsInited: true } other
        && other != this
            ? other
            : null;
}
