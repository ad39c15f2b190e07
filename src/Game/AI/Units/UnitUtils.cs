using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Core.Timing;

namespace Brindlecove.Game.AI.Units;

/// <summary>Questions about a unit's target.</summary>
public static class UnitUtils
{
    /// <summary>Not valid when there is none.</summary>
    public static Entity TargetOf(Entity owner) =>
        owner.TryGet<AttackTarget>(out var target) ? target.PackedEntity : default;

    public static void UpdateOrCreateLastAttackTime(Entity entity) =>
        entity.Set(new LastAttackTime(TimeManager.Timestamp));

    public static bool IsTargetVisible(UnitInfo unit, Vector3 from, LayerMask raycastLayerMask) =>
        unit.Target is { } target && IsTargetVisible(from, target, raycastLayerMask);

    /// <summary>True unless something other than the target stands before its aim point.</summary>
    public static bool IsTargetVisible(Vector3 from, Targetable target, LayerMask raycastLayerMask)
    {
        var line = target.AimPoint.Position - from;
        return line.IsNearZero
            || !Casts.Ray(new Ray(from, line.Normalized), line.Length(), raycastLayerMask, out var hit)
            || hit.Collider.SceneObject.FindInParents<Targetable>() == target;
    }
}
