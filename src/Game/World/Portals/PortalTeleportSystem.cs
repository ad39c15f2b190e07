/*
 * Turns trigger contacts between a Portalable and a portal into teleports, keeping each portal's
 * ObjectsInside in step. A teleport marks the thing as LastTeleported on the portal it comes out
 * of, so the enter contact it then causes there is not answered by sending it back.
 */
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.World.Portals;

/// <summary>Sends things through portals. They keep the direction in which they were moving in the world.</summary>
public sealed class PortalTeleportSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var record in World.With<PhysicTriggerData>())
        {
            var touch = record.Get<PhysicTriggerData>();
            if (!touch.FirstEntity.HasRef<Portalable>() || !touch.OtherEntity.TryRef<Portal>(out var portal))
                continue;

            if (touch.IsEnter)
                Enter(touch.First, portal);
            else
                portal.ObjectsInside.Remove(touch.First.SceneObject);
        }
    }

    private static void Enter(CollisionCollector traveller, Portal portal)
    {
        var thing = traveller.SceneObject;
        // The mark lapses after half a second and is used up by the first enter that matches it.
        if (portal.LastTeleported == thing)
            portal.LastTeleported = null;
        else if (!portal.ObjectsInside.Contains(thing) && portal.Linked.Exists())
            Teleport(traveller, portal, portal.Linked);
        // Added on every enter, duplicates included, because each exit removes one entry. With two
        // colliders inside, the second enter finds the thing listed and does not teleport it.
        portal.ObjectsInside.Add(thing);
    }

    private static void Teleport(CollisionCollector traveller, Portal from, Portal to)
    {
        var thing = traveller.SceneObject;
        // Entry yaw 0 and exit yaw 90 turn the thing by 90 degrees.
        var turn = to.SceneObject.Rotation * from.SceneObject.Rotation.Inverted;
        thing.SetPose(from.PointBeyond(to, thing.Position), turn * thing.Rotation);
        traveller.RB.Velocity *= to.PortalSpeedMod;
        to.LastTeleported = thing;

        if (!from.DontSendAnalytics && traveller.EcsEntity.HasRef<Player>())
            ProxyAnalytics.PortalPlayerEnter(from.Title);
    }
}
