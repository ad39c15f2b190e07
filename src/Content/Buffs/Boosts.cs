/*
 * Holds one shared instance of each timed effect, filled in as plain data for the effect classes
 * to act on. The shield is kept by stacks and has no duration, while the others run on a clock
 * that a further hit starts again. As the instances are static, a change made to one while playing
 * reaches everything that refers to it.
 */
using Brindlecove.Content.Effects;
using Brindlecove.Game.Weapons.TimedEffects;

namespace Brindlecove.Content.Buffs;

/// <summary>The timed effects of the game. But for the shield, a second helping only starts the first afresh.</summary>
public static class Boosts
{
    public static readonly ExternalEffect_Burn Burn = new()
    {
        Icon = Emblem.Flame.Icon,
        Damage = 3,
        Duration = 5,
        FxPrefab = HazardEffects.Burning,
        LimitStacks = true,
        UpdateDurationOnHit = true,
    };

    /// <summary>
    /// Duration and HealPeriod share a unit: 6 / 0.25 gives 24 periods, so 3 points in each would
    /// come to 72.
    /// </summary>
    public static readonly ExternalEffect_Heal Heal = new()
    {
        Icon = Emblem.Heart.Icon,
        Heal = 3,
        HealPeriod = 0.25f,
        Duration = 6,
        FxPrefab = HazardEffects.Mending,
        LimitStacks = true,
        UpdateDurationOnHit = true,
    };

    /// <summary>Lasts until it is spent. Two of them fill the bar.</summary>
    public static readonly ExternalEffect_Shield Shield = new()
    {
        Icon = Emblem.Shield.Icon,
        PreventDamage = 50,
        HaveDuration = false,
        ShowDuration = false,
        LimitStacks = true,
        MaxStacks = 2,
    };

    public static readonly ExternalEffect_PlayerSpeedMod Speed = new()
    {
        Icon = Emblem.Chevrons.Icon,
        SpeedMod = 1.7f,
        Duration = 12,
        LimitStacks = true,
        UpdateDurationOnHit = true,
    };

    /// <summary>
    /// SpeedMod here concerns attacks, not running as in Speed above; each effect class reads its
    /// own.
    /// </summary>
    public static readonly ExternalEffect_PlayerAttackSpeedMod RapidFire = new()
    {
        Icon = Emblem.Bolt.Icon,
        SpeedMod = 2,
        Duration = 25,
        LimitStacks = true,
        UpdateDurationOnHit = true,
    };

    public static readonly ExternalEffect_PlayerDamageMod Might = new()
    {
        Icon = Emblem.Bang.Icon,
        DamageMod = 3,
        Duration = 25,
        LimitStacks = true,
        UpdateDurationOnHit = true,
    };

    /// <summary>
    /// The template carries an Entrance, which moves the knight up to 2.6 ahead on arrival, or to
    /// 0.6 short of a wall.
    /// </summary>
    public static readonly ExternalEffect_PlayerAlly Ally = new()
    {
        Icon = Emblem.Banner.Icon,
        AllyPrefab = Escort.Template,
        Duration = 90,
        LimitStacks = true,
        UpdateDurationOnHit = true,
    };

    public static readonly ExternalEffect_PlayerReloadMod QuickReload = new()
    {
        Icon = Emblem.Rounds.Icon,
        SpeedMod = 2,
        Duration = 40,
        LimitStacks = true,
        UpdateDurationOnHit = true,
    };
}
