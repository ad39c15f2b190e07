/*
 * Checks what pick-ups give, how often, and what happens when an ad stands between the player and
 * the goods. Most tests call With to place one pick-up at Ahead on a flat map, then Visit to move
 * the player off it and on again. Results are read as a change in Coins or from the health display
 * and the reports. The ad tests split a visit from the end of its ad, so that something can happen
 * in between.
 */
using Brindlecove.Content.Buffs;
using Brindlecove.Content.Maps.Yard;
using Brindlecove.Content.PickUps;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Weapons;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Progression.PickUps;

namespace Brindlecove.Game.Tests.Progression;

public sealed class PickUpTests
{
    private static readonly Vector3 Ahead = new(0, 0, 4);

    private static double Coins => Facade.State.InventoryState.Items[Items.Coin.Id];

    [Fact]
    public void The_yards_speed_medal_speeds_the_player_and_wears_off()
    {
        using var game = Playthrough.Start(MapList.Yard);
        var usual = Pace();

        game.WalkTo(YardPickUps.SpeedPad);
        Assert.Single(game.Hud.UIPlayerHealth.BuffIconHolder.Icons);
        Assert.Equal(usual * Boosts.Speed.SpeedMod, Pace(), 0.2f);

        // The buff has already been running during the pace measurement, so waiting its full
        // Duration takes it past its end.
        game.Wait(Boosts.Speed.Duration);
        Assert.Equal(usual, Pace(), 0.2f);
        Assert.Empty(game.Hud.UIPlayerHealth.BuffIconHolder.Icons);

        // Measures from the spawn point each time, after 0.3 seconds of walking to get up to
        // speed. Forward is released so that the player doesn't walk on through the next step.
        float Pace()
        {
            var speed = game.StandAt(YardPlaces.Spawn).Press(Control.Forward).Wait(0.3f).MeasureSpeed();
            game.Release(Control.Forward);
            return speed;
        }
    }

    [Fact]
    public void A_shield_absorbs_until_it_is_spent()
    {
        using var game = With(Goodies.Shield, Supply.Once).WalkTo(Ahead);
        var (player, vitals) = (game.Shared.PlayerEntity, game.Hud.UIPlayerHealth);

        // The shield takes all 30, leaving health at 100 and the absorb bar at 0.2.
        game.Hurt(player, 30).Frames(2);
        Assert.Equal(100, player.Ref<Health>().CurrentHp);
        Assert.Equal(0.2f, vitals.CurrentAbsorb.Fill, 0.01f);
        Assert.Single(vitals.BuffIconHolder.Icons);

        // 20 of this hit use up the shield and the other 10 reach health, giving 90; the icon goes
        // with the shield.
        game.Hurt(player, 30).Frames(2);
        Assert.Equal(90, player.Ref<Health>().CurrentHp);
        Assert.Empty(vitals.BuffIconHolder.Icons);
    }

    /// <summary>
    /// Totals after two quick visits and after a third, five seconds later. The returning one
    /// ignores the second visit, which comes too early, but is back for the third: 1, then 2.
    /// </summary>
    [Theory]
    [InlineData("once", 1, 1)]
    [InlineData("endless", 2, 3)]
    [InlineData("returning", 1, 2)]
    public void A_pick_up_gives_as_often_as_its_supply_allows(string kind, int afterTwoVisits, int afterAWhile)
    {
        var supply = kind switch
        {
            "once" => Supply.Once,
            "endless" => Supply.Endless,
            _ => Supply.Every(5),
        };
        using var game = With(Goodies.Coins(1), supply);
        var before = Coins;

        Visit(Visit(game));
        Assert.Equal(afterTwoVisits, Coins - before);

        Visit(game.Wait(5));
        Assert.Equal(afterAWhile, Coins - before);
    }

    [Fact]
    public void An_ads_pick_up_counts_the_ads_that_were_watched_then_gives_and_counts_afresh()
    {
        using var game = With(Goodies.Coins(1), Supply.Endless with { Ads = 2 });
        var (item, before) = (Stage.Find<PickUpItem>()!, Coins);
        Assert.True(item.AdsView?.IsActive);
        Assert.Equal("0/2", item.NeedAdsText?.Text);

        // Closing the ad early must leave the count at 0/2.
        Visit(game).CloseAd();
        Assert.Equal("0/2", item.NeedAdsText?.Text);

        Visit(game.Wait(2)).WatchAd();
        Assert.Equal(("1/2", before), (item.NeedAdsText?.Text, Coins));

        // The second watched ad completes the pair: one coin is paid and the count goes back to
        // 0/2 for the next round.
        Visit(game.Wait(2)).WatchAd();
        Assert.Equal(("0/2", before + 1), (item.NeedAdsText?.Text, Coins));

        // With rewarded ads disabled the pick-up needs none, so the next visit pays at once and
        // the ad view is hidden.
        Facade.State.GeneralState.IsRewardedAdsDisabled = true;
        Visit(game);
        Assert.Equal((false, before + 2), (item.AdsView?.IsActive, Coins));
    }

    [Fact]
    public void An_ad_that_outlasts_its_pick_up_gives_nothing()
    {
        using var game = With(Goodies.Coins(1), Supply.Once with { Ads = 1 });
        var before = Coins;

        Visit(game);
        // The entity goes while its ad is still open, so the reward arrives with nothing left to
        // give it.
        EcsFactory.Destroy(Stage.Find<PickUpItem>()!.EcsEntity);
        game.WatchAd();

        Assert.Equal(before, Coins);
    }

    [Fact]
    public void An_ad_that_ends_after_its_watcher_was_killed_pays_nothing_and_leaves_the_pick_up_as_it_was()
    {
        using var game = With(Goodies.Coins(1), Supply.Every(5) with { Ads = 1 });
        var (item, before) = (Stage.Find<PickUpItem>()!, Coins);

        // The ad must be showing before the player is killed, or the test would cover a death
        // before the ad instead of during it.
        Visit(game).WaitUntil(() => game.Ad is not null, within: 1);
        game.Hurt(game.Shared.PlayerEntity, 1000).WatchAd();

        Assert.Equal(before, Coins);
        // The pick-up stays active at 0/1: the watched ad is neither paid nor counted, and the
        // supply isn't used up.
        Assert.Equal((true, "0/1"), (item.SceneObject.IsActive, item.NeedAdsText?.Text));
    }

    [Fact]
    public void A_new_weapon_comes_into_the_hand_and_is_reported()
    {
        using var game = Visit(With(Goodies.Weapon(Guns.Shotgun), Supply.Once)).Wait(1.5f);

        Assert.Same(Guns.Shotgun.Config, game.InHand);
        Assert.Single(game.Reports("WeaponPickup"));
    }

    [Fact]
    public void A_weapon_that_is_owned_already_makes_way_for_its_replacement_once()
    {
        using var game = With(
            Goodies.Weapon(BuildersTools.Plonker),
            Supply.Once with
            {
                Instead = Goodies.Coins(7).AsPickUp(),
            }
        );
        var before = Coins;

        // The weapon is owned from the start, so Instead pays 7 coins. The second visit finds the
        // single supply spent; paying again would give 14.
        Visit(Visit(game));

        Assert.Equal(7, Coins - before);
        Assert.Empty(game.Reports("WeaponPickup"));
    }

    private static Playthrough With(Goody goody, Supply supply) =>
        Playthrough.OnFlatMap(scene => scene.AddPickUp(goody, Ahead, supply)).Frames(2);

    private static Playthrough Visit(Playthrough game)
    {
        // The player is put at the origin first, 4 units away, so that each visit enters the
        // pick-up anew rather than standing in it. Four frames at each place let the game notice
        // leaving and arriving.
        foreach (var place in new[] { Vector3.Zero, Ahead })
        {
            game.Player.SceneObject.Position = place;
            game.Frames(4);
        }
        return game;
    }
}
