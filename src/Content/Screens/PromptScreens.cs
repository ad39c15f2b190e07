/*
 * Defines the popup that offers presents for watching an ad, the timer that goes with it, and the
 * popup that asks for a rating. Each template builds its widgets and hands them to one game
 * component. Texts made as empty strings are left for those components to fill. OfferCell builds
 * one present, and Star is the tile that UI_RateUs receives as a prefab.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Services.Offers;
using Brindlecove.Game.Services.Rating;

namespace Brindlecove.Content.Screens;

/// <summary>The screens that the game opens without being asked.</summary>
public static class PromptScreens
{
    public static readonly Template Offer = new(
        nameof(UI_AdsReward),
        root =>
        {
            var popup = root.AsArea().Popup("Pick a present", 660, color: Theme.Advert);
            popup.Label("Watch an ad, and one of these is yours.", Theme.Body);
            // Three tiles of 180 with two gaps of 20 take 580 of the popup's 660. A fourth would
            // need 780, so the popup would have to be widened with it.
            var shelf = popup.Row(20);
            root.Add(
                new UI_AdsReward
                {
                    Cells = [OfferCell(shelf), OfferCell(shelf), OfferCell(shelf)],
                    CloseButton = popup.CloseButton(),
                }
            );
        }
    );

    public static readonly Template OfferTimer = new(
        nameof(UI_AdsRewardTimer),
        root =>
        {
            var timer = root.AsArea().Counter("", Icons.Present).At(Anchor.Top, 0, Theme.Margin);
            root.Add(new UI_AdsRewardTimer { TimerText = timer.Caption });
        }
    );

    private static readonly Template Star = new(
        nameof(RateUsStar),
        root =>
        {
            // The grey star is always there, inset by 4, and the gold one is made after it at full
            // size. Selecting a star is then a matter of showing the gold one, with no need to
            // hide the grey.
            var star = root.AsArea().Sized(68);
            star.Picture(Icons.Star).Tinted(Palette.Stone).Inset(4);
            root.Add(
                new RateUsStar { Button = root.Add<Button>(), SelectView = star.Picture(Icons.GoldStar).SceneObject }
            );
        }
    );

    public static readonly Template Rating = new(
        nameof(UI_RateUs),
        root =>
        {
            var popup = root.AsArea().Popup("Having fun?", 520);
            popup.Label("How many stars would you give Brindlecove?", Theme.Body);
            root.Add(
                new UI_RateUs
                {
                    StarPrefab = Star.Read<RateUsStar>(),
                    StarsHolder = popup.Row(8).Tall(76).SceneObject,
                    RateButton = popup.Button("Rate", icon: Icons.Tick),
                }
            );
        }
    );

    /// <summary>
    /// The component sits on the whole column, not on the tile, because its tag text stands below
    /// the tile. Only the tile is the button.
    /// </summary>
    private static UI_AdsRewardCell OfferCell(Row shelf)
    {
        var cell = shelf.Column(8);
        var tile = cell.Tile("").Sized(180, 210);
        tile.AdMark();
        return cell.SceneObject.Add(
            new UI_AdsRewardCell
            {
                Button = tile,
                Icon = tile.Picture,
                TitleText = tile.Caption,
                Tag1Text = cell.Label("", Theme.Caption),
            }
        );
    }
}
