using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Movers;

namespace Brindlecove.Game.AI.Units;

/// <summary>The part of a unit that moves. Its object's position is the unit's.</summary>
public sealed class UnitPhysics : Component
{
    public required Body Rigidbody { get; init; }
    public required AMoveAgent MoveAgent { get; init; }
    public required UnitAttackBeacon UnitAttackBeacon { get; init; }

    public Vector3 GetClosestPoint(Vector3 from) => UnitAttackBeacon.GetClosestPoint(from);
}

/// <summary>Beside the collider at which attackers aim and measure.</summary>
public sealed class UnitAttackBeacon : Component
{
    private Collider? Collider => field ??= SceneObject.Find<Collider>();

    public Vector3 GetClosestPoint(Vector3 from) => Collider?.ClosestPoint(from) ?? SceneObject.Position;
}
