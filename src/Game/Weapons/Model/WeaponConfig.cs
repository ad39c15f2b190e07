using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Progression.LootBoxes;

namespace Brindlecove.Game.Weapons.Model;

public sealed record WeaponConfig
{
    /// <summary>Also the id of its catalogue entry.</summary>
    public required string Id { get; init; }

    public required string Title { get; init; }
    public RarityType RarityType { get; init; } = new();
    public Sprite? Sprite { get; init; }
    public Sprite? AdditionalIcon { get; init; }
    public WeaponStatsData Stats { get; init; } = new();
}

public sealed record WeaponsConfig
{
    /// <summary>What the player has on entering a sandbox map. The first is the tool that places things.</summary>
    public IReadOnlyList<WeaponConfig> StartWeapons { get; init; } = [];
}

/// <summary>Asks for the player to be switched to this weapon.</summary>
public readonly record struct EquipWeaponEvent(
    WeaponConfig WeaponConfig,
    int AmmoCount = 0,
    bool IsForceSetAmmo = false
) : ISingleEvent;
