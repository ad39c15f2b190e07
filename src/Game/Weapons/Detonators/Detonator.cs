using Brindlecove.Engine.Animation;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Weapons.AnimationEvents;
using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Detonators;

/// <summary>The object dies, with all that its death sets off, when any detonator is pressed.</summary>
public sealed class DieByDetonator : AEcsComponent<DieByDetonator>;

/// <summary>A tool with a button of its own. It costs no ammunition.</summary>
public sealed class Detonator : AEcsComponent<Detonator>
{
    /// <summary>It fires at its clip's event instead of at once, and then gives way to its partner weapon.</summary>
    public bool UseAnimationAttackEvent { get; init; }
    public string AttackAnimationTriggerName { get; init; } = "Attack";
    public Animator? Animator { get; init; }
}

public sealed class DetonatorSystem : EcsSystem
{
    protected override void Run()
    {
        if (Events.PlayerInput.IsDetonatorButton)
            foreach (var weapon in World.With<RefComponent<Detonator>, WeaponOwnerData>())
                if (weapon.Get<WeaponOwnerData>().Owner.Has<ControlledByPlayer>())
                    Press(weapon.Ref<Detonator>());

        if (!World.With<RefComponent<Detonator>, WaitWeaponAttackEvent, WeaponAttackAnimationEvent>().HasAny)
            return;

        Detonate();
        foreach (var weapon in World.With<RefComponent<Detonator>, WeaponOwnerData, WeaponDataComponent>())
            SwitchToPartner(weapon.Get<WeaponOwnerData>().Owner, weapon.Get<WeaponDataComponent>().WeaponData);
    }

    private static void SwitchToPartner(Entity owner, WeaponData data)
    {
        if (owner.IsValid && data.WeaponConfig.SwitchWeaponConfig is { } partner)
            owner.Set(owner.GetOrCreate<EquipWeapon>() with { WeaponConfig = partner });
    }

    private void Press(Detonator detonator)
    {
        if (detonator.AttackAnimationTriggerName.Length > 0)
            detonator.Animator?.SetTrigger(detonator.AttackAnimationTriggerName);

        if (detonator.UseAnimationAttackEvent)
            detonator.EcsEntity.Set<WaitWeaponAttackEvent>();
        else
            Detonate();
    }

    private void Detonate()
    {
        foreach (var charge in World.With<RefComponent<DieByDetonator>>())
            charge.Set<GameObjectDestroy>();
    }
}
