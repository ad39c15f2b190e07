/*
 * Keeps on each swimmer's entity a list of the waters it touches, and steers the swimmer's body by
 * it. A run first applies the touch records, so that the lists are up to date, then goes through
 * the entities that have one. For each it has the swimmer find the surface, tells the listeners
 * when swimming begins or ends, and sets the body's velocity while it swims. The bounce lives on
 * the component from one run to the next: EnterSwimming starts it and VerticalVelocity plays it
 * out.
 */
using Brindlecove.Game.Characters.Contacts;

namespace Brindlecove.Game.World.Water;

/// <summary>
/// The water that a body touches, once for each pair of colliders: a chair with one leg out is still in the water,
/// and so is a crate that drifts from one box of the sea into the next.
/// </summary>
public readonly record struct InWater(List<SceneObject> Waters);

/// <summary>Lets bodies dive, bob up and come to rest at the surface. Characters swim by their own movement.</summary>
public sealed class SwimmingSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var record in World.With<PhysicTriggerData>())
            UpdateCollisions(record.Get<PhysicTriggerData>());

        foreach (var entity in World.With<RefComponent<SwimComponent>, InWater>())
        {
            var waters = entity.Get<InWater>().Waters;
            // A destroyed water left in the list would keep the count above zero and the body in
            // the water.
            waters.RemoveAll(static water => !water.Exists());
            if (waters.Count == 0)
                entity.Del<InWater>();
            // Runs even when the list has just been removed: this is the entity's last visit, on
            // which the status falls to None and the listeners hear of the leaving.
            UpdateSwimming(entity.Ref<SwimComponent>(), touchesWater: waters.Count > 0);
        }
    }

    private static void UpdateCollisions(PhysicTriggerData touch)
    {
        var (water, swimmer) = (touch.First.SceneObject, touch.OtherEntity);
        // Here the water is the First of the pair and the swimmer the other one. In the zones it
        // is the body that comes First.
        if (touch.TriggerCollider.IsTrigger || water.Layer != Layers.Water || !swimmer.HasRef<SwimComponent>())
            return;

        // Only an entry asks whether the body is kinematic. One that became so in the water must
        // still be able to leave.
        if (touch.IsEnter && !touch.Other.RB.IsKinematic)
        {
            if (!swimmer.Has<InWater>())
                swimmer.Set(new InWater([]));
            // Added without a check for duplicates, since a leave removes a single entry: two legs
            // in one sea make two entries, and one leg out leaves one.
            swimmer.Get<InWater>().Waters.Add(water);
        }
        else if (!touch.IsEnter && swimmer.TryGet<InWater>(out var inWater))
            inWater.Waters.Remove(water);
    }

    private static void UpdateSwimming(SwimComponent swimmer, bool touchesWater)
    {
        // Read before CheckWater, which overwrites the status.
        var wasSwimming = swimmer.IsInWater;
        if (touchesWater)
            swimmer.CheckWater();
        else
            swimmer.Status = SwimComponent.SwimStatus.None;

        if (swimmer.IsInWater && !wasSwimming)
            EnterSwimming(swimmer);
        else if (wasSwimming && !swimmer.IsInWater)
            ExitSwimming(swimmer);

        // A kinematic body still changes status and has its listeners told, but its velocity is
        // left alone.
        if (swimmer.IsInWater && !swimmer.Body.IsKinematic)
            Float(swimmer);
    }

    private static void EnterSwimming(SwimComponent swimmer)
    {
        Tell(swimmer, static listener => listener.OnSwimEnter());
        // With a step of 0.02 and a fall of 5 per second, the last step is 0.1, which times 20
        // gives a dive of 2 per second.
        swimmer.BounceDown = swimmer.DeltaPosition.Along(Vector3.Up) * swimmer.EnterWaterAcceleration;
        swimmer.BounceUp = Vector3.Zero;
        // A body that comes in moving outward has no dive to play out and goes straight to the
        // surface.
        swimmer.IsBouncing = Vector3.Dot(swimmer.BounceDown, swimmer.Outward) <= 0;
    }

    private static void ExitSwimming(SwimComponent swimmer) => Tell(swimmer, static listener => listener.OnSwimLeave());

    private static void Tell(SwimComponent swimmer, Action<ISwimListener> tell)
    {
        foreach (var component in swimmer.SceneObject.Components)
            if (component is ISwimListener listener)
                Guard.Run(listener, tell);
    }

    private static void Float(SwimComponent swimmer)
    {
        var (body, friction) = (swimmer.Body, Facade.Settings.WaterFriction * Time.Delta);
        // Friction shortens the whole velocity before its upright part is replaced: (3, -4, 0)
        // with a friction of 1 goes from length 5 to 4, which leaves 2.4 of the 3 sideways.
        body.Velocity = Vector3.MoveTowards(body.Velocity, Vector3.Zero, friction).Flat + VerticalVelocity(swimmer);
        body.AngularVelocity = Vector3.MoveTowards(body.AngularVelocity, Vector3.Zero, friction);
    }

    private static Vector3 VerticalVelocity(SwimComponent swimmer)
    {
        var toSurface = (swimmer.WaterLevel - swimmer.WaterPivotPoint).Along(Vector3.Up);
        if (swimmer.IsBouncing)
        {
            var share = swimmer.BounceLerp * Time.Delta;
            // The dive fades while the rise grows. With a share of 0.06, a dive of 2 becomes 1.88
            // down and 0.12 up, so 1.76 down in all.
            swimmer.BounceDown = Vector3.Mix(swimmer.BounceDown, Vector3.Zero, share);
            swimmer.BounceUp = Vector3.Mix(swimmer.BounceUp, swimmer.Outward * swimmer.Bounce, share);
            var bounce = swimmer.BounceDown + swimmer.BounceUp;
            // The bounce ends in the frame whose move would carry the pivot out past the surface.
            swimmer.IsBouncing = Vector3.Dot(bounce * Time.Delta - toSurface, swimmer.Outward) <= 0;
            if (swimmer.IsBouncing)
                return bounce;
        }
        // The distance left serves as the speed, so the body slows as it nears the surface: 0.5
        // away it moves at 0.5, and far away at Bounce.
        return toSurface.ClampLength(swimmer.Bounce);
    }
}
