/*
 * Declares gadgets and tools as static armaments, each tying a name, shelf and handling to the
 * method that builds its scene object, with stats or flags where they apply. The build methods are
 * only passed along here, not called. Grower and Shrinker name each other as partners, through
 * functions, so that neither has to exist first.
 */
using Brindlecove.Content.Buffs;
using Brindlecove.Content.Props;
using Brindlecove.Game.Weapons.Model;
using static Brindlecove.Game.Weapons.Model.WeaponStatType;

namespace Brindlecove.Content.Weapons.Gadgets;

/// <summary>The weapons that pour something out, and the tools that work from afar.</summary>
public static class Inventions
{
    public static readonly Armament Laser = new("beacon", "Beacon", Shelf.Gadgets, Handling.Launcher, Beacon.Build)
    {
        Stats = new()
        {
            Stats =
            [
                new(WeaponStatType.Range, 40),
                new(AttackSpeed, 6),
                new(Damage, 4),
                new(DamageMultiplierMax, 4),
                new(DamageMultiplierMaxTime, 2),
                new(DamageMultiplierDuration, 1),
            ],
        },
    };

    public static readonly Armament Flamethrower = new(
        "snapdragon",
        "Snapdragon",
        Shelf.Gadgets,
        Handling.Launcher,
        Snapdragon.Build
    )
    {
        HitEffects = [Boosts.Burn],
        Stats = new()
        {
            Stats = [new(WeaponStatType.Range, 6), new(DamageRadius, 0.8f), new(AttackSpeed, 5), new(Damage, 5)],
        },
    };

    public static readonly Armament Harpoon = new("narwhal", "Narwhal", Shelf.Gadgets, Handling.Launcher, Narwhal.Build)
    {
        Ammo = 25,
        IsTool = true,
    };

    public static readonly Armament Rope = new("bobbin", "Bobbin", Shelf.Tools, Handling.Launcher, Bobbin.Build)
    {
        IsTool = true,
    };

    /// <summary>
    /// Static fields are set in textual order, so Shrinker is still null at this point; Partner
    /// takes a method that reads it later.
    /// </summary>
    public static readonly Armament Grower = new(
        "sprouter",
        "Sprouter",
        Shelf.Tools,
        Handling.Launcher,
        Resizers.BuildGrower
    )
    {
        IsTool = true,
        Partner = Antidote,
    };

    public static readonly Armament Shrinker = new(
        "tiddler",
        "Tiddler",
        Shelf.Tools,
        Handling.Launcher,
        Resizers.BuildShrinker
    )
    {
        IsTool = true,
        Partner = () => Grower,
    };

    /// <summary>
    /// Makes a new list of the same armaments on each read. A new armament has to be added here by
    /// hand to be in it.
    /// </summary>
    public static IReadOnlyList<Armament> All => [Laser, Flamethrower, Harpoon, Rope, Grower, Shrinker];

    private static WeaponConfig Antidote() => Shrinker;
}
