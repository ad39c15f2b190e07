/*
 * Keeps a laser lit from Play to Clear, with no clip events involved. Each DoUpdate turns the
 * unit, shines the beam along AimAt and, when the countdown allows, passes the collider it met to
 * Burn. Losing the target or the reach ends it as a Success.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Stats;
using Brindlecove.Game.Weapons.Beams;

namespace Brindlecove.Game.AI.Attacks;

/// <summary>
/// Burns whatever is in its beam, friend or foe. The beam finds the target's height at once, but swings sideways only
/// as fast as the unit turns, so it can be outrun.
/// </summary>
public sealed record LaserAttack : BehaviourData
{
    public required string AttackTriggerName { get; init; }
    public required Laser Laser { get; init; }

    /// <summary>The seconds from one dose of the unit's damage to the next.</summary>
    public float DamageCooldown { get; init; } = 0.1f;

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new LaserAttackBehaviour(brain, this);
}

public sealed class LaserAttackBehaviour(UtilityAIBrain brain, LaserAttack data)
    : UtilityAIBehaviour<LaserAttack>(brain, data)
{
    /// <summary>
    /// Play does not reset this, so what is left of a countdown carries over into the next burn. It
    /// starts at zero, so the very first tick may already hurt.
    /// </summary>
    private float _damageCooldown;

    private float AttackRadius => Info.StatsInfo.GetValue(StatType.AttackRadius);

    public override bool IsAvailable() => Info.CanAttack;

    public override void Play()
    {
        Data.Laser.SetActiveAllEffects(true);
        SetTrigger(Data.AttackTriggerName);
    }

    public override UtilityAIBehaviourState DoUpdate(float delta)
    {
        if (!Info.CanAttack || Info.Target is not { } target)
            return UtilityAIBehaviourState.Success;

        TurnToTarget();
        var hasHit = Data.Laser.Shine(AimAt(target), AttackRadius, LayerMask.All, out var hit);
        _damageCooldown -= delta;
        // The countdown restarts on a miss too, and a tick gives one dose at most. With a cooldown
        // of 0.1 and ticks of 0.04 it goes 0.06, 0.02, -0.02, so a dose falls on every third tick.
        if (_damageCooldown <= 0)
        {
            _damageCooldown = Data.DamageCooldown;
            if (hasHit)
                Burn(hit.Collider);
        }

        return UtilityAIBehaviourState.Running;
    }

    public override void Clear(bool onDestroy)
    {
        if (onDestroy)
            return;
        EndTurn();
        Data.Laser.UpdateLaser(false);
        Data.Laser.SetActiveAllEffects(false);
    }

    /// <summary>
    /// Gives an offset from the laser, not a point in the world. For a target 3 to the right, 4
    /// ahead and 2 above, the flat distance is 5, so the beam aims 5 ahead and 2 up until the unit
    /// has turned.
    /// </summary>
    private Vector3 AimAt(Targetable target)
    {
        var origin = Data.Laser.Transform;
        var line = target.AimPoint.Position - origin.Position;
        return origin.Forward.Flat.Normalized * line.Flat.Length() + Vector3.Up * line.Y;
    }

    private void Burn(Collider collider)
    {
        if (collider.SceneObject.FindInParents<Health>() is { EcsEntity.IsValid: true } victim)
            EcsFactory.CreateDamageComponent(
                victim.EcsEntity,
                Info.StatsInfo.GetValue(StatType.Damage),
                DamageReason.Unit
            );
    }
}
