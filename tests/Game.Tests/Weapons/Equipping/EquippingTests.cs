/*
 * Checks how weapons come to hand, change places and are put away. Requests arrive through the
 * spawn menu, PlayerWeapons or AddWeapon entities, and the results are read from the weapon in
 * hand, from the stored data of each weapon and from the children of WeaponDummy, where the models
 * hang. Ammunition belongs to the stored data and not to the model, so it can be read for a weapon
 * that is not in hand.
 */
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Game.Tests.Weapons.Rig;
using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Hud;
using Brindlecove.Game.Weapons.Model;
using static Brindlecove.Game.Tests.Weapons.TestWeapons;

namespace Brindlecove.Game.Tests.Weapons.Equipping;

public sealed class EquippingTests
{
    [Fact]
    public void The_player_arrives_with_the_placing_tool_out_and_a_loaded_limited_gun_in_reserve()
    {
        using var game = Playthrough.OnFlatMap();

        Assert.Same(BuildersTools.Plonker.Config, game.InHand);
        Assert.False(game.Rig.IsHolstered);
        var gun = game.Holder.GetOrCreateWeaponData(Guns.LongRifle);
        // The magazine starts full and is filled out of the gun's allowance, so magazine and
        // reserve together make up Ammo.
        Assert.Equal(gun.TotalCurrentAmmoCount, gun.CurrentAmmoCount);
        Assert.Equal(Guns.LongRifle.Ammo, gun.CurrentAmmoCount + gun.AmmoCount);
    }

    [Fact]
    public void A_gun_chosen_in_the_spawn_menu_sets_off_a_barrel_and_its_neighbour()
    {
        using var game = Playthrough.OnFlatMap();
        var near = game.Place(Explosives.Barrel, metresAhead: 12);
        var far = game.Place(Explosives.Barrel, metresAhead: 14);

        // Only the near barrel is aimed at; the far one, 2 m behind it, has to go by the blast of
        // the first.
        game.Choose(Guns.Rifle.Entry).Wait(1).AimAt(near).Hold(Control.Fire, seconds: 0.6f).Wait(0.5f);

        Assert.False(near.Exists() || far.Exists());
    }

    [Fact]
    public void A_change_waits_for_the_reload_and_the_magazine_is_as_it_was_left()
    {
        using var game = Playthrough.OnFlatMap().Equip(Guns.Rifle).Wait(1).Pull();
        var full = game.Gun.GetAmmunitionTotal();
        // The rifle comes back one round short: neither putting it away nor taking it out refills
        // the magazine.
        Assert.Equal(full - 1, game.Equip(Guns.Pistol).Equip(Guns.Rifle).Loaded);

        // The pistol is asked for two frames into the reload. A change that cut the reload short
        // would leave the rifle at full - 1.
        game.Wait(1).Tap(Control.Reload).Frames(2).Equip(Guns.Pistol);

        Assert.Equal(full, game.Holder.GetOrCreateWeaponData(Guns.Rifle).CurrentAmmoCount);
        // One child means that the model of the previous weapon is gone and only the new one hangs
        // there.
        Assert.Single(game.Frames(1).Holder.WeaponDummy.Children);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_later_choice_overtakes_one_that_is_under_way_and_the_hands_come_back(bool ignoreAnimation)
    {
        using var game = Playthrough.OnFlatMap();
        PlayerWeapons.SwitchTo(Guns.Rifle);

        // Three frames leave the rifle's change unfinished, so the pistol's request meets it half
        // way.
        game.Frames(3).World.AddNew(new AddWeapon(game.Holder, Guns.Pistol, IgnoreAnimation: ignoreAnimation));
        game.Wait(1.5f).Pull();

        Assert.Same(Guns.Pistol.Config, game.InHand);
        // One round less proves that the pull fired, so the hands were back in place after the
        // interrupted change.
        Assert.Equal(game.Gun.GetAmmunitionTotal() - 1, game.Loaded);
    }

    [Fact]
    public void Of_one_frames_requests_the_switch_is_equipped_and_the_gift_is_kept()
    {
        using var game = Playthrough.OnFlatMap();

        PlayerWeapons.Give(Sling, ammoCount: 7);
        PlayerWeapons.SwitchTo(Club);

        Assert.Same(Club.Config, game.Wait(1).InHand);
        Assert.True(game.Holder.GetOrCreateWeaponData(Sling) is { AmmoCount: 7, IsNew: true });
        // Both requests fall in one frame, and a single report shows that the sling was never in
        // hand on the way to the club.
        Assert.Single(game.Reports("Weapon swapped"));
    }

    [Fact]
    public void Where_only_new_weapons_are_equipped_a_second_gift_is_only_ammunition()
    {
        using var game = Playthrough.OnFlatMap();
        // A list of its own, run by hand while no game frame passes, so that the game's own
        // systems do not take the requests. CleanUp comes last and removes each request after its
        // one run.
        var rule = game
            .Shared.NewSystemList()
            .Add(new EquipWeaponSystem(autoEquipOnlyNewWeapon: true), new CleanUp<AddWeapon>());

        foreach (var gift in (Armament[])[Sling, Club, Sling])
        {
            game.World.AddNew(new AddWeapon(game.Holder, gift, AmmoCount: 2, IgnoreAnimation: true));
            rule.Run();
        }

        // The first sling and the club are new and get equipped; the second sling is known by
        // then, so it only adds its rounds: 2 + 2 = 4, with the club still in hand.
        Assert.Same(Club.Config, game.InHand);
        Assert.Equal(4, game.Holder.GetOrCreateWeaponData(Sling).AmmoCount);
    }

    [Fact]
    public void A_weapon_that_announces_nothing_is_equipped_all_the_same_and_can_be_put_away()
    {
        // Has no EquipEvent, which the change must do without.
        var silent = new WeaponConfig
        {
            Id = "silent",
            Title = "Silent",
            WeaponPrefab = Club.Config.WeaponPrefab,
        };
        using var game = Playthrough.OnFlatMap().Equip(silent);
        Assert.Same(silent, game.InHand);

        game.Player.EcsEntity.Set<UnequipWeapon>();

        Assert.Null(game.Frames(2).InHand);
        Assert.Empty(game.Holder.WeaponDummy.Children);
    }
}
