using System.Diagnostics.CodeAnalysis;
using Brindlecove.Game.Weapons.Swinging;

namespace Brindlecove.Game.Weapons.Model;

/// <summary>The weapons that a character has been given, and the one in its hand.</summary>
public sealed class WeaponHolder : AEcsComponent<WeaponHolder>
{
    private readonly List<WeaponData> _weaponDatas = [];

    /// <summary>The mount under which the weapon in the hand is made.</summary>
    public required SceneObject WeaponDummy { get; init; }

    /// <summary>The hit boxes that its melee weapons strike with.</summary>
    public AttackTriggers? AttackTriggers { get; init; }

    /// <summary>Not valid while the hand is empty.</summary>
    public Entity Weapon { get; private set; }

    /// <summary>In the order in which they first came. None is ever taken away.</summary>
    public ListView<WeaponData> WeaponDatas => new(_weaponDatas);

    /// <summary>The record of the weapon in the hand.</summary>
    public WeaponData? CurrentWeaponData => Weapon.TryGet<WeaponDataComponent>(out var held) ? held.WeaponData : null;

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

    /// <summary>Replaces what is in the hand with a fresh copy of the weapon, which is an entity under the holder's.</summary>
    internal SceneObject TakeInHand(WeaponConfig config)
    {
        EmptyHand();
        var data = GetOrCreateWeaponData(config);
        var root = config.WeaponPrefab.Spawn(WeaponDummy);
        Weapon = EcsFactory.RegisterInEcs(root, EcsWorld);
        Weapon.Set(new WeaponOwnerData(EcsEntity)).Set(new WeaponDataComponent(data));
        EcsFactory.SetParent(Weapon, EcsEntity);
        foreach (var listener in root.FindAll<IEquipListener>())
            listener.OnEquipped(this, data);
        return root;
    }

    /// <summary>The weapon goes at the end of the frame, with all that hangs from its entity.</summary>
    internal void EmptyHand()
    {
        if (Weapon.IsValid)
            Weapon.Set<GameObjectDestroy>();
    }
}
