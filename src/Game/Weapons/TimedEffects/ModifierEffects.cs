using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Modifiers;
using Brindlecove.Game.Weapons.Rig;

namespace Brindlecove.Game.Weapons.TimedEffects;

public sealed class ExternalEffect_PlayerSpeedMod : AExternalEffectDataTimed
{
    public float SpeedMod { get; init; } = 1;

    public override AExternalEffect CreateBehavior() => new Multiplier<SpeedMod>(SpeedMod);
}

public sealed class ExternalEffect_PlayerAttackSpeedMod : AExternalEffectDataTimed
{
    public float SpeedMod { get; init; } = 1;

    public override AExternalEffect CreateBehavior() => new Multiplier<AttackSpeedMod>(SpeedMod);
}

public sealed class ExternalEffect_PlayerDamageMod : AExternalEffectDataTimed
{
    public float DamageMod { get; init; } = 1;

    public override AExternalEffect CreateBehavior() => new Multiplier<DamageMod>(DamageMod);
}

/// <summary>Reaches only the gun that is in the hand when it begins, and the one that is when it ends.</summary>
public sealed class ExternalEffect_PlayerReloadMod : AExternalEffectDataTimed
{
    public float SpeedMod { get; init; } = 1;

    public override AExternalEffect CreateBehavior() => new Behavior(SpeedMod);

    private sealed class Behavior(float factor) : Multiplier<ReloadMod>(factor)
    {
        protected override void OnChanged(float mod)
        {
            if (
                Target.TryRef<WeaponHolder>(out var holder)
                && holder.Weapon.TryRef<AdvancedShootable>(out var gun)
                && holder.SceneObject.FindInChildren<AdvancedWeaponCharacter>() is { } arms
            )
                arms.SetEquipWeapon(gun, mod);
        }
    }
}

/// <summary>Multiplies a modifier and later divides it again, so that several may overlap and end in any order.</summary>
/// <param name="factor">Never 0.</param>
internal class Multiplier<T>(float factor) : AExternalEffect
    where T : struct, IModifier
{
    public override void Apply() => OnChanged(Target.GetOrCreate<T>().Mod *= factor);

    public override void Remove()
    {
        if (Target.IsValid)
            OnChanged(Target.GetOrCreate<T>().Mod /= factor);
    }

    protected virtual void OnChanged(float mod) { }
}
