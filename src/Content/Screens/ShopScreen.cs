/*
 * Builds the shop: tabs and purses along the top, a scrolling list of items on the left, and a
 * preview with arrows and a buy button on the right. The list starts empty, and UI_ShopHub gets
 * its parent object and the cell template to fill it with. OpensShop turns a button elsewhere into
 * a way in, and WithLootBoxes groups the shop with the loot box screens that lead to it.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Shop;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.Progression.Shop.Hub;

namespace Brindlecove.Content.Screens;

public static class ShopScreen
{
    private static readonly Template Cell = new(nameof(UI_SelectShopItemView), BuildCell);

    public static readonly Template Template = new(nameof(UI_ShopHub), Build);

    /// <summary>The shop, and the loot boxes that send a player there who is short of coins.</summary>
    public static IReadOnlyList<Template> WithLootBoxes => [Template, LootBoxScreen.Template, RouletteScreen.Template];

    /// <summary>Makes a button open the shop.</summary>
    public static T OpensShop<T>(this T button)
        where T : Button
    {
        // Gives back the same button in its own type, so the call can stand in the middle of a
        // chain.
        button.Named("Shop").SceneObject.Add(new OpenShopButton { Button = button });
        return button;
    }

    private static void Build(SceneObject root)
    {
        var popup = root.AsArea().Popup("Shop", 1120, 620, Theme.Secondary);
        var top = popup.Row(10).Tall(48);
        UI_SelectShopTabButton[] tabs =
        [
            Tab(top, "Toys", Icons.Toys, ShopTabs.Toys),
            Tab(top, "No ads", Icons.Ad, ShopTabs.NoAds),
            Tab(top, "Coins", Icons.Plus, ShopTabs.Coins),
        ];
        // An empty cell that stands between the tabs and the purses.
        top.Area();
        top.Purse(Items.Key);
        top.Purse();

        var halves = popup.Row(20).Grow();
        var list = halves.Panel(Finish.Well()).Wide(520).ScrollList().Inset(4);
        var side = halves.Column(16).Grow();
        var stage = side.Spotlight(Palette.Sky, raysAcross: 620);
        var preview = stage.Photo();
        // The picture must take the pointer for a drag to land on it, since the component that
        // turns the item sits on the same object.
        preview.BlocksPointer = true;
        preview.SceneObject.Add(new UIRotateShopItem { RotateSpeed = -0.6f });
        stage.Label("Drag to turn", Theme.SmallOverlay).At(Anchor.BottomRight, 14, 10);

        var price = side.PriceButton("Buy", "Yours").Tall(68);
        // The buy button has two faces to swap: NotBoughtView is the button's own object and
        // BoughtView the sold sign beside it.
        root.Add(
            new UI_ShopHub
            {
                CloseButton = popup.CloseButton(),
                ShopTabButtons = tabs,
                LeftArrowButton = stage.IconButton(Icons.Left, Theme.Accent).At(Anchor.Left, 14),
                RightArrowButton = stage.IconButton(Icons.Right, Theme.Accent).At(Anchor.Right, 14),
                ShopItemScrollViewParent = list.Items.SceneObject,
                SelectShopItemViewPrefab = Cell.Read<UI_SelectShopItemView>(),
                RawImage = preview,
                InventoryButton = price.SceneObject.Add(
                    new UI_BuyShopItemButton
                    {
                        Button = price.Button,
                        PriceText = price.Price,
                        NotBoughtView = price.Button.SceneObject,
                        BoughtView = price.Sold,
                    }
                ),
            }
        );
    }

    private static UI_SelectShopTabButton Tab(Row row, string title, Sprite icon, ShopTabConfig config)
    {
        var tab = row.Tab(title, icon).Sized(166, 46);
        // A panel added last would cover the icon and the words, so it is moved to the first place
        // among the tab's children. It isn't hidden here: which tab looks selected is up to
        // UI_SelectShopTabButton.
        var lit = tab.Panel(Finish.Flat(Theme.Selected)).Inset(0).SceneObject;
        lit.SiblingIndex = 0;
        return tab.SceneObject.Add(
            new UI_SelectShopTabButton
            {
                Button = tab,
                SelectView = lit,
                Config = config,
            }
        );
    }

    private static void BuildCell(SceneObject root)
    {
        var card = root.AsArea().Tall(102).Panel(Finish.Card());
        var row = card.Row().Inset(new Insets(8, 0, 14, 0));
        var icon = row.Panel(Finish.Flat(Palette.Sky.Lighter(0.7f), radius: 11)).Sized(86).Picture();
        var words = row.Column(2).Grow();
        var status = row.Area("Status").Sized(84, 44);
        // The Button goes on the card itself, so a click anywhere on the cell counts. Price and
        // tick share one 84 by 44 box and would overlap if both were shown. The negative insets
        // carry the selection frame 2 past the card on three sides and 5 past the bottom.
        root.Add(
            new UI_SelectShopItemView
            {
                Button = card.SceneObject.Add<Button>(),
                Icon = icon,
                TitleText = words.Label("", Theme.Heading.Left),
                DescriptionText = words.Label("", Theme.Caption.Left).Tall(42),
                PriceText = status.Label("", Theme.Heading.Right),
                BoughtView = status.Icon(Icons.Tick, 36).Tinted(Palette.Green).At(Anchor.Right, 8).SceneObject,
                SelectView = card.Panel(Finish.Selection()).Inset(new Insets(-2, -2, -2, -5)).Hidden().SceneObject,
            }
        );
    }
}
