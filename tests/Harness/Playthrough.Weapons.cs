using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Harness;

// Taking weapons in hand.
public sealed partial class Playthrough
{
    public WeaponHolder Holder => Player.SceneObject.Require<WeaponHolder>();

    /// <summary>The weapon in the player's hand.</summary>
    public WeaponConfig? InHand => Holder.CurrentWeaponData?.WeaponConfig;

    /// <summary>Asks for the weapon as a cell of the HUD would.</summary>
    public Playthrough AskFor(WeaponConfig weapon, int ammo = 0)
    {
        Shared.EventsBus.Raise(new EquipWeaponEvent(weapon, ammo));
        return this;
    }

    /// <summary>Asks for the weapon, and plays on until it is in the hand.</summary>
    public Playthrough Equip(WeaponConfig weapon, int ammo = 0)
    {
        AskFor(weapon, ammo).Frames(1).WaitUntil(() => !Player.EcsEntity.Has<WaitEquipWeapon>());
        return this;
    }
}
