/*
 * Defines the loot box popup and the buttons that lead to it or open a box. The template asks Cell
 * for one card per box, and Cell stacks a picture, a moving parade of possible prizes and a row of
 * buttons, then gives them to a UI_LootBox. BuyBoxButton and FreeBoxButtons each build a group of
 * widgets together with the component that holds it. Pacing keeps the parade moving for as long as
 * it is updated.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Shop;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Progression.LootBoxes;
using Brindlecove.Game.Progression.LootBoxes.Screens;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.UI.Effects;

namespace Brindlecove.Content.Screens;

public static class LootBoxScreen
{
    private static readonly AnimatorController Rattle = AnimatorController.Playing(
        Clip.Loop("Rattle", 2.4f, c => c.Swing(Clip.Self, roll: 4).Pulse(Clip.Self, x: 0.03f, y: -0.03f, cycles: 2))
    );

    public static readonly Template Template = new(
        nameof(UI_LootBoxes),
        root =>
        {
            var popup = root.AsArea().Popup("Loot boxes", 960, 620);
            var shelf = popup.Row(24).Grow();
            var foot = popup.Row().Tall(44);
            foot.Label("Each box gives points towards a prize. Fill its bar and it is yours for good.", Theme.Body.Left)
                .Grow();
            foot.Purse();
            root.Add(
                new UI_LootBoxes
                {
                    CloseButton = popup.CloseButton(),
                    LootBoxes = [Cell(shelf, Boxes.Parcel, Palette.Orange), Cell(shelf, Boxes.Chest, Palette.Purple)],
                }
            );
        }
    );

    /// <summary>Makes a button open the loot boxes, and go away once they are all empty.</summary>
    public static T OpensLootBoxes<T>(this T button)
        where T : Button
    {
        button.Named("Loot boxes").SceneObject.Add(new OpenLootBoxesButton { Button = button });
        return button;
    }

    extension(Row row)
    {
        // The price button comes with two views, the button itself and a sold mark, which are
        // passed on as the views for before and after buying.
        internal UI_BuyLootBoxButton BuyBoxButton()
        {
            var price = row.PriceButton("Open", "All won").Sized(196, 58);
            return price.SceneObject.Add(
                new UI_BuyLootBoxButton
                {
                    Button = price.Button,
                    PriceText = price.Price,
                    NotBoughtView = price.Button.SceneObject,
                    BoughtView = price.Sold,
                }
            );
        }

        /// <summary>The free open or the ad-paid one, over their countdown. It takes no room while it has neither.</summary>
        internal UI_AlternativeBuyLootBoxButton FreeBoxButtons()
        {
            // The countdown is made last, inside the initializer, so it stands below both buttons.
            // The ad button and the countdown start hidden, while the free button starts visible.
            var both = row.Column(8, Anchor.Top).Named("Free opens");
            var free = both.Button("Free!", icon: Icons.Gift).Sized(196, 58).Shining();
            var ads = both.Button("", Theme.Advert, Icons.Ad).Sized(196, 58).Hidden();
            return both.SceneObject.Add(
                new UI_AlternativeBuyLootBoxButton
                {
                    FreeButton = free,
                    AdsButton = ads,
                    RewardedAdsCountText = ads.Caption,
                    ReloadTimeText = both.Label("", Theme.Caption).Sized(196, 20).Hidden(),
                }
            );
        }
    }

    /// <summary>
    /// Builds the card of one box from its shop data. Only rewards of type OpenLootBox feed the
    /// parade, and a prize listed by two of them appears twice.
    /// </summary>
    private static UI_LootBox Cell(Row shelf, InventoryShopItemData box, Color color)
    {
        var card = shelf.Column(10).Backed(Finish.Card(), new Insets(10, 10, 10, 4)).Grow().Wide(440);
        var stage = card.Spotlight(color, raysAcross: 480);
        var picture = stage.Icon(box.Icon, 210).At(Anchor.Center, 0, -8);
        picture.SceneObject.Add(new Animator { Controller = Rattle, Clock = AnimatorClock.RealTime });
        var title = stage.Label("", Theme.Title.On(color)).Sized(400, 40).At(Anchor.Top, 0, 8);
        stage.Pill(box.GetShopHudUIDescriptionText(), color.Deep(0.2f)).At(Anchor.Bottom, 0, 8);

        Parade(card, box.GetRewards().OfType<OpenLootBox>().SelectMany(reward => reward.PossibleContents));

        // A height of 88 has room for one free button, the gap and the countdown: 58 + 8 + 20 =
        // 86. Showing the free and the ad button together would need 152. For a box without a free
        // open the alternative is null, and the buy button stands alone.
        var buttons = card.Row(gather: Anchor.Top).Tall(88);
        return card.SceneObject.Add(
            new UI_LootBox
            {
                Data = box,
                Title = title,
                AlternativeBuyButton = box.Config.HasFree ? buttons.FreeBoxButtons() : null,
                Button = buttons.BuyBoxButton(),
            }
        );
    }

    /// <summary>
    /// Lays the prizes out in one long line behind a clipper and scrolls it. With no prizes the
    /// line is empty, but the area still takes its height of 84.
    /// </summary>
    private static void Parade(Column card, IEnumerable<ContentComponent> prizes)
    {
        var area = card.Area("Prizes").Tall(84);
        var line = area.Child(new Clipper()).Row(6, Anchor.Left);
        // The line must be as wide as its tiles for there to be anything to scroll. Ten tiles make
        // 10 x 84 + 9 x 6 = 894.
        line.Widget.FitsContent = Axes.Horizontal;
        foreach (var prize in prizes)
        {
            var tile = Finish.Flat(prize.Rarity.Color, radius: 12);
            tile.BottomColor = tile.Color.Lighter(0.6f);
            line.Panel(tile).Sized(84).Picture(prize.Icon);
        }

        var view = new ScrollRectWithoutDragging { Content = line.Widget, Scrolls = Axes.Horizontal };
        // The inner Add runs first and returns the scroll view, which Pacing then drives.
        area.SceneObject.Add(new Pacing { View = area.SceneObject.Add(view) });
    }

    /// <summary>Scrolls to and fro.</summary>
    private sealed class Pacing : Component
    {
        public required ScrollView View { get; init; }

        /// <summary>
        /// The cosine is turned into a position from 0 to 1 that slows at both ends, and there and
        /// back takes about 14 seconds. It is worked out afresh from the clock each frame, so a
        /// position set elsewhere does not last.
        /// </summary>
        protected override void OnUpdate() => View.HorizontalPosition = (1 - MathF.Cos(Time.RealNow * 0.45f)) / 2;
    }
}
