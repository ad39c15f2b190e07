/*
 * Checks weapon choice through the number keys, the HUD strip, the weapon window and the growing
 * bar, along with the ads that refill empty weapons. Most tests start a game on a flat map, press
 * keys or click cells, wait for the weapon change to finish, and compare InHand with the expected
 * config. Empty and OpenWindowOn set up the two common situations. Ammunition lives in the
 * WeaponData that the holder keeps, so tests can change it directly and watch the UI follow.
 */
using Brindlecove.Content.Props;
using Brindlecove.Content.Screens.Huds;
using Brindlecove.Content.Weapons;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Tests.Weapons;
using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.UI.WeaponSelection;
using Brindlecove.Game.Weapons.Hud;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Tests.UI.WeaponSelection;

public sealed class WeaponSelectionTests
{
    [Fact]
    public void Each_number_key_draws_its_weapon_and_marks_its_cell_alone()
    {
        using var game = Playthrough.OnFlatMap();
        var cells = game.Hud.SelectWeaponHud.CellDatas;

        // Counting down leaves Digit1 until last, when another weapon is in hand, so every key
        // press has to cause a change. Key.Digit1 + i relies on the digit keys having consecutive
        // values.
        for (var i = cells.Length - 1; i >= 0; i--)
        {
            Assert.Same(cells[i].WeaponConfig, game.Tap(Key.Digit1 + i).Wait(0.8f).InHand);
            Assert.Equal(cells[i], Assert.Single(cells, cell => cell.WeaponCell.SelectView!.IsActive));
        }
    }

    [Theory]
    [InlineData(Key.Digit1)]
    [InlineData(Key.X)]
    [InlineData(Key.Tab)]
    public void From_a_gun_there_are_three_ways_back_to_placing_and_the_panel_remembers_the_gun(Key key)
    {
        using var game = Playthrough.OnFlatMap().Equip(Guns.Shotgun).Wait(0.5f);

        (key == Key.Tab ? game.Choose(Crates.Crate) : game.Tap(key)).Wait(0.8f);

        // Placing a copy works again, and Digit9 must then bring back the same shotgun.
        Assert.True(game.PlaceCopy(new Vector3(0, 0, 6)).Exists());
        Assert.Same(Guns.Shotgun.Config, game.Tap(Key.Digit9).Wait(0.8f).InHand);
    }

    [Fact]
    public void The_window_stops_the_game_turns_the_picked_weapon_and_hands_it_over()
    {
        using var game = Playthrough.OnFlatMap();
        var window = OpenWindowOn(game, Guns.Pistol);
        var studio = Assert.Single(Stage.FindAll<SelectWeaponRender>());
        // Taken before the wait, as the direction to compare with.
        var facing = Assert.Single(studio.Dummy.Children).Forward;

        game.Wait(1);
        Assert.Equal(0, Time.Scale);
        // The dot product is 1 for no turn. At most 0.9 means a turn of at least about 26 degrees,
        // made while Time.Scale is 0.
        Assert.InRange(Vector3.Dot(facing, studio.Current!.Forward), 0, 0.9f);
        Assert.Equal("12/<sprite name=\"infinity\">", window.CurrentWeaponAmmoText?.Text);

        // The control that opened the window also closes it, and the weapon's preview studio has
        // to go with it.
        game.Tap(Control.WeaponWindow).Settle().Wait(0.8f);
        Assert.Same(Guns.Pistol.Config, game.InHand);
        Assert.False(window.Exists() || studio.Exists());
    }

    [Fact]
    public void An_empty_weapon_leaves_the_window_only_by_an_ad_but_a_free_one_is_always_there()
    {
        using var game = Playthrough.OnFlatMap();
        var gun = Empty(game, Guns.LongRifle);
        var window = OpenWindowOn(game, Guns.LongRifle);
        Assert.True(window.AddAmmoExitButtonView.IsActive);
        Assert.Contains(Stage.FindAll<UI_SelectWeaponCell>(), cell => !cell.WeaponConfig.HasAmmo);

        game.Host.Click(window.ExitButton);
        // An ad closed early gives nothing, so the window stays open and the exit can be tried
        // again.
        Assert.True(game.CloseAd().Settle().UI.IsOpen<UI_SelectWeapon>());

        game.Host.Click(window.ExitButton);
        game.WatchAd().Settle().Wait(0.8f);
        // The refill goes into the same WeaponData. Magazine and reserve are summed, because the
        // split between them does not matter here.
        Assert.Same(gun, game.Holder.CurrentWeaponData);
        Assert.Equal(Guns.LongRifle.Ammo, gun.CurrentAmmoCount + gun.AmmoCount);
    }

    [Fact]
    public void A_gun_that_was_never_loaded_shows_what_an_ad_would_give()
    {
        // With 30 rounds in all and a magazine of 12, the text has to be 12/18.
        var locked = new Armament("locked", "Locked", Shelf.Guns, Handling.Gun, gun => gun.Add<TwelveRounds>())
        {
            Ammo = 30,
        };
        using var game = Playthrough.OnFlatMap();

        Assert.Equal("12/18", UI_SelectWeapon.GetAmmoText(game.Holder.GetOrCreateWeaponData(locked)));
    }

    [Fact]
    public void An_empty_cell_offers_an_ad_and_only_one_watched_to_its_end_gives_ammunition()
    {
        using var game = Playthrough.OnFlatMap();
        var gun = Empty(game, Guns.LongRifle);
        // The ammunition was changed behind the HUD's back, so a frame has to pass before the cell
        // shows its ad mark.
        var cell = game.Frames(1)
            .Hud.SelectWeaponHud.CellDatas.Single(data => data.WeaponConfig == gun.WeaponConfig)
            .WeaponCell;
        Assert.True(cell.AdsView!.IsActive);

        game.Host.Click(cell);
        // The unrewarded click leaves the player's starting tool in hand.
        Assert.Same(BuildersTools.Plonker.Config, game.CloseAd().Wait(0.8f).InHand);

        game.Host.Click(cell);
        Assert.Same(gun.WeaponConfig, game.WatchAd().Wait(0.8f).InHand);
        Assert.False(cell.AdsView.IsActive);
        Assert.Contains($"itemId={gun.WeaponConfig.Id} Ammo", game.Reports("RewardShow").Last());
    }

    [Fact]
    public void After_a_death_in_the_middle_of_a_change_the_strip_shows_the_new_players_weapons()
    {
        using var game = Playthrough.OnFlatMap();
        Empty(game, Guns.LongRifle);
        // Digit2 begins a change and the damage follows without a wait for it to end. The spawn
        // event then brings a new player.
        game.Tap(Key.Digit2).Hurt(game.Player.EcsEntity, 1000).Wait(1).Shared.EventsBus.Raise<SpawnPlayerEvent>();

        Assert.Same(BuildersTools.Plonker.Config, game.Wait(1).InHand);
        // The emptied rifle belonged to the old player, so no ad mark may remain.
        Assert.DoesNotContain(game.Hud.SelectWeaponHud.CellDatas, cell => cell.WeaponCell.AdsView!.IsActive);
    }

    [Fact]
    public void The_growing_bar_has_a_cell_for_each_weapon_that_is_not_hidden()
    {
        using var game = Playthrough.OnFlatMap();
        var bar = new HudLayout(game.Hud.SceneObject.AddChild("Bar")).WeaponBar();
        var hidden = new WeaponConfig
        {
            Id = "hidden",
            Title = "Hidden",
            WeaponPrefab = TestWeapons.Club.Config.WeaponPrefab,
            ShowInHud = false,
        };
        // This first update creates the cells for the starting weapons; the count taken next
        // separates them from later ones.
        bar.UpdateView(game.Holder.WeaponDatas, current: null);
        var before = bar.SceneObject.Children.Count;

        game.Equip(hidden).Equip(TestWeapons.Club);
        bar.UpdateView(game.Holder.WeaponDatas, game.Holder.CurrentWeaponData);

        // Skip works because new cells are appended after the old. Two weapons were added, but the
        // hidden one gets no cell.
        var added = Assert.Single(bar.SceneObject.FindAllInChildren<WeaponCell>().Skip(before));
        Assert.True(added.SelectView!.IsActive);
    }

    [Fact]
    public void Auto_fire_that_is_switched_off_in_the_pause_is_still_off_in_the_next()
    {
        using var game = Playthrough.OnFlatMap().Tap(Control.Pause).Settle();
        // Looks the toggle up on every call, so the last check reads the screen that is open then.
        AutoFireToggle Toggle() => game.Screen<UI_GameSettings>().SceneObject.Require<AutoFireToggle>();

        game.Choose(Toggle().SwitchToggle!).Tap(Control.Pause).Settle().Tap(Control.Pause).Settle();

        // The saved flag is the reverse of the toggle: AutoFireOff is true when the toggle is not
        // on.
        Assert.True(Facade.State.WeaponsState.AutoFireOff);
        Assert.False(Toggle().SwitchToggle!.On);
    }

    /// <summary>
    /// Call it with the window closed, since the same control would close an open one. Single
    /// throws unless exactly one cell has this weapon.
    /// </summary>
    private static UI_SelectWeapon OpenWindowOn(Playthrough game, WeaponConfig weapon)
    {
        game.Tap(Control.WeaponWindow).Settle();
        game.Choose(Stage.FindAll<UI_SelectWeaponCell>().Single(cell => cell.WeaponConfig == weapon));
        return game.Screen<UI_SelectWeapon>();
    }

    /// <summary>
    /// Clears magazine and reserve together, as either would leave rounds to fire. The returned
    /// object is the holder's own, so a later refill shows up in it.
    /// </summary>
    private static WeaponData Empty(Playthrough game, WeaponConfig weapon)
    {
        var data = game.Holder.GetOrCreateWeaponData(weapon);
        data.AmmoCount = data.CurrentAmmoCount = 0;
        return data;
    }

    /// <summary>
    /// Gives a weapon a magazine size of 12 without the rest of a real gun.
    /// </summary>
    private sealed class TwelveRounds : Component, IMagazineFed
    {
        public int GetAmmunitionTotal() => 12;
    }
}
