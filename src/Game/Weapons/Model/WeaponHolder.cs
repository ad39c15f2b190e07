using System.Diagnostics.CodeAnalysis;

namespace Brindlecove.Game.Weapons.Model;

/// <summary>The weapons that a character has been given, and the one in its hand.</summary>
public sealed class WeaponHolder : AEcsComponent<WeaponHolder>
{
    private readonly List<WeaponData> _weaponDatas = [];

    /// <summary>The mount under which the weapon in the hand is made.</summary>
    public required SceneObject WeaponDummy { get; init; }

    /// <summary>The pieces of the first-person arms, which show only with a gun that they hold.</summary>
    public IReadOnlyList<Component> MeshRenderers { get; init; } = [];

    /// <summary>Not valid while the hand is empty.</summary>
    public Entity Weapon { get; internal set; }

    /// <summary>In the order in which they first came. None is ever taken away.</summary>
    public ListView<WeaponData> WeaponDatas => new(_weaponDatas);

    /// <summary>The record of the weapon in the hand.</summary>
    public WeaponData? CurrentWeaponData => Weapon.TryGet<WeaponDataComponent>(out var held) ? held.WeaponData : null;

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        SetActiveMeshRenderer(false);
    }

    public WeaponData GetOrCreateWeaponData(WeaponConfig config)
    {
        foreach (var known in _weaponDatas)
        {
            if (known.WeaponConfig != config)
                continue;

            known.HasAmmo = ProxyWeapon.HasAmmo(config);
            return known;
        }

        _weaponDatas.Add(new WeaponData(config));
        return _weaponDatas[^1];
    }

    public bool TryGetCurrentWeaponData([NotNullWhen(true)] out WeaponData? data) =>
        (data = CurrentWeaponData) is not null;

    public void SetActiveMeshRenderer(bool isActive)
    {
        foreach (var piece in MeshRenderers)
            piece.Enabled = isActive;
    }
}
