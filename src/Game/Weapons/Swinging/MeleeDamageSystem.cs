/*
 * Lands the blows of melee weapons in mid-swing. For each weapon that has an attack event, Run
 * passes its Melee and its owner's side to Land, which sweeps the hit box and sifts the hits, and
 * Strike then deals the damage, the push and the hit effect. The request for battle mode follows
 * each event, even one that hit nothing.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Weapons.AnimationEvents;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Swinging;

/// <summary>Lands each blow. It spares only the attacker's very own side, so the player's swing hurts allies.</summary>
public sealed class MeleeDamageSystem : EcsSystem
{
    /// <summary>
    /// Several colliders may lead to one Health, and this lets only the first count. It is emptied
    /// after each event, so a later event of the same swing can hurt the same victim again.
    /// </summary>
    private readonly HashSet<Health> _struck = [];

    protected override void Run()
    {
        foreach (var weapon in World.With<RefComponent<Melee>, MeleeAttack, WeaponAttackAnimationEvent>())
        {
            Land(weapon.Ref<Melee>(), SideOf(weapon.Get<WeaponOwnerData>().Owner) ?? BattleSide.Player);
            World.AddNew(new TryStartBattleMode());
        }
    }

    private static BattleSide? SideOf(Entity entity) => entity.TryRef<Targetable>(out var seen) ? seen.Side : null;

    private static void Strike(Melee melee, Entity victim, in Hit hit)
    {
        var (from, bounds) = (melee.SceneObject.Position, hit.Collider.Bounds);
        var point = bounds.ClosestPoint(from);
        EcsFactory.CreateDamageComponent(victim, melee.Damage, DamageReason.MeleeWeapon);
        hit.Body?.AddForceAt((bounds.Center - from).Normalized * melee.Force, point, melee.ForceMode);
        EcsFactory.CreateSpawnEffect(melee.HitEffectData, point, Quaternion.Identity);
    }

    private void Land(Melee melee, BattleSide side)
    {
        // A victim without a Targetable has a null side, which differs from either side, so it is
        // struck too.
        foreach (var hit in melee.Sweep())
            if (
                (hit.Body?.SceneObject ?? hit.SceneObject).FindInParents<Health>() is { EcsEntity.IsValid: true } health
                && _struck.Add(health)
                && SideOf(health.EcsEntity) != side
            )
                Strike(melee, health.EcsEntity, hit);
        _struck.Clear();
    }
}
