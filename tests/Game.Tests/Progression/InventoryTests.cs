/*
 * Runs short playthroughs against the static ProxyInventory to check starting stock, rounding,
 * price checks and the panel that mirrors one item. Start boots a scene whose one service is
 * ForceLoadingFromScene, and ProxyInventory then answers for the playthrough that is running. A
 * test must therefore start its game before it touches an item.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.Boot;
using Brindlecove.Game.Progression.Inventory;

namespace Brindlecove.Game.Tests.Progression;

public sealed class InventoryTests
{
    [Fact]
    public void The_start_items_are_given_once_in_the_life_of_a_save()
    {
        var setup = new Setup { Tune = settings => settings with { StartItems = [Items.Keys(3)] } };
        using (Start(setup))
            ProxyInventory.Withdraw(Items.Keys(1));

        // The same Setup goes into both starts, so the save carries over: 3 keys given, 1
        // withdrawn, 2 left. Giving the start items again would make 5.
        using var again = Start(setup);

        Assert.Equal(2, ProxyInventory.GetItemCount(Items.Key.Id));
    }

    [Fact]
    public void Only_whole_amounts_are_stored_and_a_price_needs_every_item()
    {
        using var game = Start();

        ProxyInventory.AddToItem(Items.Key.Id, 5.9);
        // 5 keys went in and 2 come out, leaving 3; taking the full 2.7 from 5 would leave too few
        // for the check below.
        ProxyInventory.Withdraw(Items.Key.Id, 2.7);

        Assert.True(ProxyInventory.HasEnough(Items.Keys(3)) && ProxyInventory.HasEnough([]));
        // Zero coins are affordable, so the fourth key alone has to turn the answer to false.
        Assert.False(ProxyInventory.HasEnough(Items.Coins(0), Items.Keys(4)));
        Assert.True(ProxyInventory.TryGetMaxEnough(Items.Key.Id, 5, out var most) && most == 3);
        Assert.False(ProxyInventory.TryGetMaxEnough("marble", 5, out _));
    }

    [Fact]
    public void A_panel_follows_its_item_and_may_hide_while_there_is_none()
    {
        using var game = Start();
        var holder = SceneObject.Create("Panel");
        var panel = holder.Add(
            new InventoryPanelUI
            {
                Config = Items.Key,
                Icon = holder.Add<Image>(),
                Text = holder.Add<Label>(),
                HideIfZero = true,
            }
        );
        Assert.False(holder.IsActive);

        ProxyInventory.AddToItem(Items.Keys(7));

        Assert.Equal((true, "7"), (holder.IsActive, panel.Text.Text));
    }

    private static Playthrough Start(Setup? setup = null) =>
        Playthrough.Start(scene => scene.Add("Services").Add<ForceLoadingFromScene>(), setup);
}
