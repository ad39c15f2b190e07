using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Equipping;

/// <summary>A request, on an entity of its own, to give a weapon or more of its ammunition.</summary>
/// <param name="IsForceSetAmmo">The count replaces the reserve instead of adding to it.</param>
public readonly record struct AddWeapon(
    WeaponHolder WeaponHolder,
    WeaponConfig WeaponConfig,
    int AmmoCount = 0,
    bool IsForceSetAmmo = false,
    bool IgnoreAnimation = false
);

/// <summary>As <see cref="AddWeapon"/>, but it always equips the weapon, and wins over the frame's additions.</summary>
public readonly record struct SwitchWeapon(
    WeaponHolder WeaponHolder,
    WeaponConfig WeaponConfig,
    int AmmoCount = 0,
    bool IsForceSetAmmo = false,
    bool IgnoreAnimation = false
);

/// <summary>On a holder's entity: the weapon to change to.</summary>
public readonly record struct EquipWeapon(WeaponConfig WeaponConfig, bool IgnoreAnimation = false);

/// <summary>On a holder's entity, until the hands are free and have put the old weapon away.</summary>
/// <param name="Started">The old weapon is on its way down.</param>
public record struct WaitEquipWeapon(WeaponConfig WeaponConfig, bool IgnoreAnimation, bool Started);

/// <summary>On a holder's entity: empties the hand at once.</summary>
public struct UnequipWeapon;

/// <summary>Sent once in each frame in which weapons or ammunition were given.</summary>
public sealed class PlayerAddWeaponEvent;
