/*
 * Gathers the templates of the content classes into one catalogue and wraps it in the settings of
 * the spawn menu. Entries joins the groups in the order written, and Config turns each template
 * into its ContentComponent, but only when AllObjects is first read.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Hazards;
using Brindlecove.Content.Props;
using Brindlecove.Content.Shop;
using Brindlecove.Content.Vehicles;
using Brindlecove.Content.Weapons;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Content.Settings;

/// <summary>All that the spawn menu offers.</summary>
public static class CatalogueList
{
    /// <summary>
    /// Shared by the text and the reward, so what is announced and what is given cannot differ:
    /// both are five coins.
    /// </summary>
    private static readonly ItemData FirstUsePrize = Items.Coins(5);

    public static string FirstUsePrizeText => $"+{FirstUsePrize.Count}{FirstUsePrize.Config.GetIconString()}";

    public static IEnumerable<Template> Entries =>
        [
            .. Crates.All,
            .. Breakables.All,
            .. BuildingPieces.All,
            .. Furniture.All,
            .. Toys.All,
            .. Treasures.All,
            .. Explosives.All,
            .. Fleet.All,
            .. Walkers.All,
            .. Oddities.All,
            .. Gadgets.All,
            .. Armoury.All.Select(weapon => weapon.Entry),
        ];

    /// <summary>
    /// Each read makes a new config with its own AllObjects, so the gathered entries are kept only
    /// while the same config is held.
    /// </summary>
    public static ContentsConfig Config =>
        new()
        {
            AllObjects = new ReadOnFirstUse<ContentComponent>(() =>
                Entries.Select(entry => entry.Read<ContentComponent>())
            ),
            DefaultSelectObject = Crates.Crate.Read<ObjectPlaceHelper>(),
            UIDefaultTag1 = Shelf.Crates.Top,
            UIDefaultTag2 = Shelf.Crates.Side,
            TagOrder = Shelf.TagOrder,
            BuyByInventoryTabDatas = Exclusives.Packs,
            FirstUseContentRewards = [new GiveInventoryItems(FirstUsePrize) { From = "first use" }],
        };
}
