using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Core.Placing;

namespace Brindlecove.Game.Weapons.Ropes;

/// <summary>A rope that draws two things together, for as long as both exist. A unit that is tied stays down.</summary>
public sealed class PhysicConnector : AEcsComponent<PhysicConnector>
{
    private const float Spring = 1000;

    /// <summary>Has two points.</summary>
    public required Line LineRenderer { get; init; }

    /// <summary>The joint's. With little of it, the two ends meet hard enough to break.</summary>
    public float Damper { get; init; } = 0.2f;

    public SpringJoint? SpringJoint { get; private set; }
    public Entity FirstEntity { get; private set; }
    public Entity SecondEntity { get; private set; }

    internal void Tie(RopeEnd first, RopeEnd second)
    {
        (FirstEntity, SecondEntity) = (first.Entity, second.Entity);
        var (body, anchor) = KnotAt(first);
        var (connectedBody, connectedAnchor) = KnotAt(second);
        SpringJoint = body.SceneObject.Add(
            new SpringJoint
            {
                Anchor = anchor,
                ConnectedBody = connectedBody,
                ConnectedAnchor = connectedAnchor,
                Spring = Spring,
                Damper = Damper,
                BodiesCollide = true,
            }
        );
    }

    internal void Maintain()
    {
        if (!FirstEntity.IsValid || !SecondEntity.IsValid)
        {
            EcsEntity.Set<GameObjectDestroy>();
            return;
        }

        HoldDown(FirstEntity);
        HoldDown(SecondEntity);
        if (SpringJoint is { ConnectedBody: { } other } joint)
            LineRenderer.SetEnds(
                joint.SceneObject.PointToWorld(joint.Anchor),
                other.SceneObject.PointToWorld(joint.ConnectedAnchor)
            );
    }

    protected override void OnDestroyed()
    {
        if (SpringJoint.Exists())
            SpringJoint.Remove();
    }

    private static (Body Body, Vector3 Anchor) KnotAt(RopeEnd end)
    {
        if (end.Entity.TryRef<SmartRagdoll>(out var ragdoll) && ragdoll.FindHitRigidbody(end.Point) is { } limb)
            return (limb, Vector3.Zero);
        var body = end.Entity.Ref<CollisionCollector>().RB;
        return (body, body.SceneObject.PointToLocal(end.Point));
    }

    // Asked every frame: one that was just getting up, or has been carried, would else walk off with a slack joint.
    private static void HoldDown(Entity end)
    {
        if (!end.TryRef<SmartRagdoll>(out var ragdoll) || !ragdoll.HasRagdoll || end.Has<IsPickUp>())
            return;
        end.Set<LockExitRagdoll>();
        if (ragdoll.CurrentState == SmartRagdollState.Ragdoll)
            return;
        end.Set<ActiveRagdollTag>();
        ragdoll.TriggerRagdoll();
    }
}
