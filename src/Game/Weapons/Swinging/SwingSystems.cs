/*
 * Starts and ends the player's melee swings. Both idle systems share one Run, which offers them a
 * weapon only while it has no MeleeAttack. The automatic one raises an attack press in the
 * player's input, and the starting one answers a press with Swing. EndMeleeAttackSystem takes
 * MeleeAttack off again when the time is up, which frees the weapon for its next swing.
 */
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Weapons.Swinging;

/// <summary>Deals with the melee weapon of a player who is on foot and between swings.</summary>
public abstract class IdleMeleeSystem : EcsSystem
{
    protected sealed override void Run()
    {
        foreach (var player in World.With<RefComponent<WeaponHolder>, ControlledByPlayer>().Without<PlayerInVehicle>())
            if (player.Ref<WeaponHolder>().Weapon.TryRef<Melee>(out var melee) && !melee.IsSwinging)
                Consider(melee, Events.PlayerInput.IsAttackButton);
    }

    protected abstract void Consider(Melee melee, bool isAttackPressed);
}

public sealed class PlayerStartMeleeAttackSystem : IdleMeleeSystem
{
    protected override void Consider(Melee melee, bool isAttackPressed)
    {
        // The button is tested first because the second call spends ammo.
        if (isAttackPressed && ProxyWeapon.CheckAndSpendAmmo(melee.WeaponData))
            melee.Swing();
    }
}

/// <summary>Presses the attack button for the player whenever a creature is within reach.</summary>
public sealed class PlayerAutomaticStartMeleeAttackSystem : IdleMeleeSystem
{
    protected override void Consider(Melee melee, bool isAttackPressed)
    {
        // The sweep comes last, so it is made only when the cheaper tests pass. The raised copy
        // keeps the rest of the input as it is.
        if (!isAttackPressed && ProxyWeapon.CheckAmmo(melee.WeaponData) && ReachesUnit(melee))
            Events.Raise(Events.PlayerInput with { IsAttackButton = true });
    }

    private static bool ReachesUnit(Melee melee)
    {
        foreach (var hit in melee.Sweep())
            if ((hit.Body?.SceneObject ?? hit.SceneObject).Find<UnitObject>() is { IsEcsInited: true })
                return true;
        return false;
    }
}

public sealed class EndMeleeAttackSystem : EcsSystem
{
    protected override void Run()
    {
        // An AttackSpeed of 2 ends the swing after 0.5 seconds. With 0 the quotient is infinite,
        // so the swing is not ended here.
        foreach (var weapon in World.With<RefComponent<Melee>, MeleeAttack>())
            if (weapon.Ref<Melee>() is var melee && Time.Now - melee.StartAttackTime >= 1 / melee.AttackSpeed)
                weapon.Del<MeleeAttack>();
    }
}
