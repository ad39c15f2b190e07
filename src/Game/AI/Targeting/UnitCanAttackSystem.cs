/*
 * Sets or removes the CanAttack mark on each AI unit whenever the system runs, from its target's
 * health and distance.
 */
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Damage;

namespace Brindlecove.Game.AI.Targeting;

/// <summary>On a unit exactly while its target is alive and within its attack radius.</summary>
public struct CanAttack;

public sealed class UnitCanAttackSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var unit in World.With<ControlledByAIBrain>())
        {
            var info = unit.Get<ControlledByAIBrain>().UtilityAIBrain.Info;
            var isAlive = UnitUtils.TargetOf(unit).TryRef<Health>(out var health) && !health.IsDied;
            // The same distance test ends the chase in PursuitEnemy. A target without Health does
            // not count as alive.
            if (isAlive && info.IsNearTarget(info.GetMinAttackStopDistance()))
                unit.Set<CanAttack>();
            else
                unit.Del<CanAttack>();
        }
    }
}
