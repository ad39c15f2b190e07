/*
 * Plays loot boxes through their real screens, from the opening button to the roulette and the
 * reward, and checks prizes, prices, cooldowns and ads. OpenBoxes reaches the list of boxes,
 * SeeTheResult waits out a spin, and StateOf reads the points an entry has gathered in the running
 * game's save. Tests that cross a restart or move the clock share _setup, which carries the save
 * and the clock from one playthrough to the next. The last test leaves the screens aside and draws
 * from a box directly.
 */
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Shop;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.LootBoxes;
using Brindlecove.Game.Progression.LootBoxes.Screens;
using Brindlecove.Game.Progression.Shop.Hub;
using Brindlecove.Game.UI.Rewards;

namespace Brindlecove.Game.Tests.Progression;

public sealed class LootBoxTests
{
    private readonly Setup _setup = new();

    private static double Coins => ProxyInventory.GetItemCount(Items.Coin.Id);
    /// <summary>
    /// Looked up at each use, so that after a restart it reads the state of the run then going.
    /// </summary>
    private static ShopItemState Cooldown => Facade.State.ShopItemsState.GetOrCreate("parcel");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_free_box_spins_for_five_seconds_stops_on_its_prize_and_starts_its_countdown(int seed)
    {
        using var game = Playthrough.Start(MapList.Lobby).Frames(3);
        var free = OpenBoxes(game).LootBoxes[0].AlternativeBuyButton!;
        // Seeding comes after the screens are open and just before the click, so that nothing
        // drawn while loading can shift the prize.
        Rand.Seed(seed);

        game.Host.Click(free.FreeButton);
        var roulette = game.Screen<UI_Roulette>();
        // Escape is tapped in mid-spin and must not cut it short. WaitUntil returns only the time
        // after that, so the second already waited is added back before comparing with five.
        var spin = game.Wait(1).Tap(Key.Escape).WaitUntil(() => Stage.Find<UIRewardPointsPanel>() is not null);
        Assert.InRange(1 + spin, 4.85f, 5.05f);

        game.WaitUntil(() => roulette.BuyButton.IsRunning);
        // The save is new, so the one entry with points is the prize. It is found through the
        // state and then compared with the slot, which shows that the roulette stopped on what was
        // really given.
        var prize = Assert.Single(Facade.AllContentComponents, entry => StateOf(entry).Points > 0);
        var slot = roulette.RouletteView.SlotInTheMiddle!;
        Assert.Same(prize, slot.Content);
        Assert.Equal($"+{StateOf(prize).Points}", slot.RewardPointsPanel.Text.Text);
        Assert.Equal(
            $"{StateOf(prize).Points}/{prize.Rarity.UnlockPoints}",
            slot.AnimateProgressBar.ProgressText?.Text
        );
        Assert.Equal((100, false), (Coins, free.FreeButton.IsRunning));

        // The last digit is left open: the ten minutes began with the click, and the spin has used
        // up a few seconds of them.
        Assert.StartsWith("Next free 00:09:5", free.ReloadTimeText?.Text);
    }

    [Fact]
    public void The_last_point_makes_an_entry_usable_and_takes_the_boxes_away()
    {
        using var game = Playthrough.OnFlatMap();
        LeaveOnePointToWin(Toys.RubberDuck);
        var button = Stage.Find<OpenLootBoxesButton>()!;

        var boxes = game.Choose(Toys.RubberDuck).Screen<UI_LootBoxes>().LootBoxes;
        // With the duck the only entry short of points, just one of the two boxes still has
        // something to offer.
        Assert.Equal([true, false], boxes.Select(cell => cell.IsRunning));
        game.Choose(boxes[0].Button.Button).WaitUntil(game.UI.IsOpen<UI_Reward>);
        Assert.Equal("Rubber duck", Assert.Single(game.Screen<UI_Reward>().Cells).Text.Text);
        // A game starts with 100 coins and this box costs 40.
        Assert.Equal(60, Coins);
        Assert.Contains("final", Assert.Single(game.Reports("LootboxOpen")));

        // The first Escape closes the reward and shows a roulette that can't be bought from again;
        // the second leaves it, and the list of boxes must be gone as well.
        game.Wait(1).Tap(Key.Escape).Settle();
        Assert.False(game.Screen<UI_Roulette>().BuyButton.Button.Interactable);
        game.Tap(Key.Escape).Settle();
        Assert.False(game.UI.IsOpen<UI_LootBoxes>() || button.IsRunning);

        // The same choice that opened the boxes before now selects the duck, with time running at
        // its normal rate.
        game.Choose(Toys.RubberDuck);
        Assert.Equal(("rubber_duck", 1), (game.Shared.SelectedObject?.Id, Time.Scale));
    }

    [Fact]
    public void Ads_open_a_box_only_when_watched_and_so_often_until_the_cooldown_ends()
    {
        using var game = Playthrough.OnFlatMap(setup: _setup);
        var cell = OpenBoxes(game).LootBoxes[0].AlternativeBuyButton!;
        game.Choose(cell.FreeButton);
        var offer = SeeTheResult(game).AlternativeBuyButton;
        // Kept so that the check after the ads can show that watching them doesn't push the end of
        // the cooldown back.
        var end = Cooldown.EndReloadTime;

        // An ad closed early must open nothing and use up none of the two chances.
        game.Choose(offer.AdsButton).CloseAd().Wait(1);
        Assert.Equal("2/2", offer.RewardedAdsCountText.Text);
        for (var ad = 0; ad < 2; ad++)
            SeeTheResult(game.Choose(offer.AdsButton).WatchAd());

        // One free opening and two watched ads make three; the closed ad adds none.
        Assert.Equal(3, game.Reports("LootboxOpen").Count());
        Assert.False(offer.AdsButton.IsRunning || cell.AdsButton.IsRunning);
        Assert.Equal(end, Cooldown.EndReloadTime);

        _setup.Options.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Frames(2);
        Assert.True(offer.FreeButton.IsRunning && cell.FreeButton.IsRunning);
        Assert.False(offer.ReloadTimeText?.IsRunning);
    }

    [Fact]
    public void A_cooldown_outlasts_a_restart_and_ends_with_no_screen_open()
    {
        // The first run ends right after the click, without waiting for the spin. The points found
        // after the restart show that the prize doesn't depend on the roulette finishing.
        using (var first = Playthrough.OnFlatMap(setup: _setup))
            first.Choose(OpenBoxes(first).LootBoxes[0].AlternativeBuyButton!.FreeButton);

        using var game = Playthrough.OnFlatMap(setup: _setup).Wait(1.1f);
        Assert.True(Cooldown.WasFree);
        Assert.Contains(Facade.AllContentComponents, entry => StateOf(entry).Points > 0);

        // No box screen is opened in this run, so the cooldown has to be ended by something that
        // works without one.
        _setup.Options.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Wait(1.1f);
        Assert.Equal((false, 0), (Cooldown.WasFree, Cooldown.EndReloadTime));
    }

    [Fact]
    public void A_box_that_is_too_dear_leads_to_the_coins_and_takes_nothing()
    {
        using var game = Playthrough.OnFlatMap();
        // 30 of the 100 coins remain, less than the second box costs.
        ProxyInventory.Withdraw(Items.Coins(70));

        game.Choose(OpenBoxes(game).LootBoxes[1].Button.Button);

        Assert.Same(ShopTabs.Coins.ShopItemDatas[0], game.Screen<UI_ShopHub>().ShopTabObject?.CurrentData);
        Assert.Equal((30, false), (Coins, game.UI.IsOpen<UI_Roulette>()));
    }

    [Fact]
    public void Draws_follow_the_weights_and_never_waste_a_point()
    {
        using var game = Playthrough.OnFlatMap();
        var box = (OpenLootBox)Boxes.Parcel.GetRewards()[0];

        // Draw gives nothing away, so the odds stay the same over all 2000 draws and the share of
        // commons can be compared with their weight over the sum of the weights.
        var commons = Enumerable.Range(0, 2000).Count(_ => Draw(box).RewardContent.Rarity == Rarities.Common);
        Assert.Equal(Rarities.Common.Weight / Rarities.All.Sum(rarity => rarity.Weight), commons / 2000f, 0.04f);

        // The limit of 30 keeps a box that never fills up from looping for ever; the check after
        // the loop would then fail.
        for (var open = 0; open < 30 && !box.Has(); open++)
        {
            Assert.True(Draw(box).RewardPoints > 0);
            box.GiveReward();
            // Giving the same draw twice must not carry an entry past its UnlockPoints, which the
            // exact comparison below would show.
            box.GiveReward();
        }
        Assert.All(box.PossibleContents, prize => Assert.Equal(prize.Rarity.UnlockPoints, StateOf(prize).Points));
    }

    private static OpenLootBoxData Draw(OpenLootBox box)
    {
        // FindLoot has to come first, as it fills the Data that is returned.
        box.FindLoot();
        return box.Data!;
    }

    private static ContentState StateOf(ContentComponent entry) => Facade.State.ContentsState.GetOrCreate(entry.Id);

    private static UI_LootBoxes OpenBoxes(Playthrough game) =>
        game.Choose(Stage.Find<OpenLootBoxesButton>()!.Button).Screen<UI_LootBoxes>();

    private static UI_Roulette SeeTheResult(Playthrough game)
    {
        var roulette = game.Screen<UI_Roulette>();
        game.WaitUntil(() => roulette.BuyButton.IsRunning);
        // A reward screen appears only when a prize completes something, so it is closed only if
        // open. The extra frame lets the buttons catch up before they are checked.
        if (game.UI.IsOpen<UI_Reward>())
            game.Tap(Key.Escape).Settle();
        game.Frames(1);
        return roulette;
    }

    /// <summary>
    /// Fills every loot entry to its UnlockPoints except the last, which gets one less: 9 where 10
    /// are needed. It writes to the running game's state, so a playthrough must have started.
    /// </summary>
    private static void LeaveOnePointToWin(Template last)
    {
        foreach (var (entry, rarity) in Exclusives.Loot)
            StateOf(entry.Read<ContentComponent>()).Points = rarity.UnlockPoints - (entry == last ? 1 : 0);
    }
}
