using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Progression.Rewards;

/// <summary>Only a pick-up can turn this into a weapon; given any other way it does nothing.</summary>
public sealed class GiveWeapon(WeaponConfig weaponConfig) : RewardData
{
    public WeaponConfig WeaponConfig => weaponConfig;

    /// <summary>Ammunition that comes with it.</summary>
    public int AmmoCount { get; init; }

    public override string ItemId => weaponConfig.Id;
    public override string Tag1 => weaponConfig.GetTag1();
    public override string Tag2 => weaponConfig.GetTag2();
    public override IReadOnlyList<string> Titles => [weaponConfig.Title];
    public override IReadOnlyList<Sprite?> Icons => [weaponConfig.Sprite];

    public override void GiveReward() { }

    public override bool Has() => Facade.Settings.WeaponsConfig.StartWeapons.Contains(weaponConfig);
}
