/*
 * Checks how ammunition is spent, shown and made unlimited. ProxyWeapon works on the stored weapon
 * data: CheckAndSpendAmmo answers whether a use is allowed and takes the round in the same call,
 * and GetAmmoText gives the text for what is left. Uses are also noted under the weapon's id, as a
 * count in Shared and as a first use in ContentsState.
 */
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Tests.Weapons.Rig;
using Brindlecove.Game.Weapons.Model;
using static Brindlecove.Game.Tests.Weapons.TestWeapons;

namespace Brindlecove.Game.Tests.Weapons.Model;

public sealed class AmmunitionTests
{
    [Fact]
    public void A_limited_weapon_is_used_until_it_is_empty_and_only_real_uses_are_counted()
    {
        using var game = Playthrough.OnFlatMap().Equip(Sling, ammo: 2);
        var sling = game.Holder.GetOrCreateWeaponData(Sling);

        Assert.Equal(
            [true, true, false],
            Enumerable.Range(0, 3).Select(_ => ProxyWeapon.CheckAndSpendAmmo(sling)).ToList()
        );

        Assert.True(ProxyWeapon.NotAtAllAmmo(sling));
        Assert.Equal("0", ProxyWeapon.GetAmmoText(sling));
        // The refused third call is not counted.
        Assert.Equal(2, game.Shared.PlaceItemUseCountDictionary["sling"]);
        Assert.True(Facade.State.ContentsState.GetOrCreate("sling").WasFirstUse);
    }

    [Fact]
    public void Picking_the_limited_gun_in_the_spawn_menu_gives_back_no_cartridge()
    {
        using var game = Playthrough.OnFlatMap().Equip(Guns.LongRifle).Wait(1.5f);
        var rifle = game.Gun.WeaponData;
        game.Pull().Wait(2).Pull().Wait(2);

        game.Choose(Guns.LongRifle.Entry).Wait(1);

        // Rounds in the gun, then those in reserve. A second choice that issued the gun anew would
        // raise either number above what the two shots left.
        Assert.Equal("3/15", ProxyWeapon.GetAmmoText(rifle));
    }

    [Fact]
    public void A_guns_first_shot_earns_the_reward_that_its_tile_promises()
    {
        using var game = Playthrough.OnFlatMap().Equip(Guns.Pistol).Wait(1);
        var pistol = Facade.State.ContentsState.GetOrCreate(Guns.Pistol.Config.Id);
        // Holding the gun for a second is not a use; only the shot below is.
        Assert.False(pistol.WasFirstUse);

        game.Pull();

        Assert.True(pistol.WasFirstUse);
    }

    [Theory]
    [InlineData("an ad")]
    [InlineData("points")]
    [InlineData("no ads")]
    public void Whatever_unlocks_a_weapon_lifts_its_limit(string key)
    {
        using var game = Playthrough.OnFlatMap().Equip(Sling);
        // Each comparison also sets the state to false in the other cases, so every case has just
        // one reason for lifting the limit.
        Facade.State.GeneralState.IsRewardedAdsDisabled = key == "no ads";
        Facade.State.ContentsState.GetOrCreate("sling").IsUnlockedByPoints = key == "points";
        if (key == "an ad")
            game.Shared.UnlockAdsItems.Add("sling");

        var sling = game.Holder.GetOrCreateWeaponData(Sling);

        Assert.True(ProxyWeapon.CheckAndSpendAmmo(sling));
        // An unlimited weapon shows no number at all, unlike an empty one, which shows 0.
        Assert.Equal("", ProxyWeapon.GetAmmoText(sling));
    }

    [Fact]
    public void A_counter_on_the_weapon_follows_its_reserve()
    {
        var counting = new Armament(
            "counting",
            "Counting",
            Shelf.Tools,
            Handling.Launcher,
            weapon => weapon.Add(new WeaponView { AmmoText = weapon.AddChild("Counter").Add<Label>() })
        )
        {
            Ammo = 5,
        };
        using var game = Playthrough.OnFlatMap().Equip(counting, ammo: 5);

        ProxyWeapon.CheckAndSpendAmmo(game.Holder.GetOrCreateWeaponData(counting));

        // The label is brought up to date as a frame runs, hence the one frame. It reads 5 - 1 =
        // 4, so the armament's 5 and the 5 given on equipping do not add up.
        Assert.Equal("4", game.Frames(1).Holder.Weapon.Ref<WeaponView>().AmmoText?.Text);
    }
}
