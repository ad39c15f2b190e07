using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.World.Hazards;

/// <summary>What black holes and grinders do alike to the bodies that they take. Neither ever lets one go.</summary>
internal static class Captives
{
    /// <summary>What a captive shrinks towards.</summary>
    public static readonly Vector3 MinScale = new(0.1f);

    /// <summary>Whether a loose body that nothing else has hold of has come into the first side's trigger.</summary>
    public static bool IsCatch(in PhysicTriggerData touch) =>
        touch is { IsEnter: true, IsValid: true, Other.RB.IsKinematic: false } && !touch.OtherEntity.Has<IsBusy>();

    /// <summary>
    /// From now on it touches nothing, and goes only where it is put. A vehicle's driver is put out first, beside it and
    /// at their own size, rather than carried along, shrinking with it, into a throat or a hole's heart; and clear of
    /// <paramref name="reach"/>, what of the hazard would take them, so that the keys still held from driving do not
    /// walk them straight into it.
    /// </summary>
    public static void Seize(Entity entity, SceneObject root, Bounds reach)
    {
        VehicleMountSystem.Vacate(entity, reach);
        entity.Set<IsBusy>();
        root.FindAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        root.FindAllInChildren<Body>().ForEach(body => body.IsKinematic = true);
    }
}
