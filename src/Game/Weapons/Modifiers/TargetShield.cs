namespace Brindlecove.Game.Weapons.Modifiers;

/// <summary>One layer of a shield, which the effect that added it takes away again.</summary>
public sealed class TargetShieldInfo
{
    public float ShieldValue { get; set; }

    /// <summary>Wears down by what it absorbs. Otherwise it takes up to its value off every hit.</summary>
    public bool ExpireOnDamage { get; init; }
}

public struct TargetShield
{
    /// <summary>Oldest first. Reach it through a reference to the component, not a copy: it is made on first use.</summary>
    public List<TargetShieldInfo> Infos => field ??= [];

    /// <summary>Answers with the damage that gets through.</summary>
    public float Absorb(float damage)
    {
        foreach (var layer in Infos)
        {
            if (damage <= 0)
                break;

            var absorbed = MathF.Min(layer.ShieldValue, damage);
            if (layer.ExpireOnDamage)
                layer.ShieldValue -= absorbed;
            damage -= absorbed;
        }
        return damage;
    }
}
