/*
 * Holds the looks of the placeholder ads. The two full-screen ones carry an AdCard, which takes
 * them down and reports whether they were watched. The banner has no such component, so whoever
 * spawns it must show and hide it.
 */
using Brindlecove.Content.Screens;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Text;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Services.Advertising;

namespace Brindlecove.Content.Offline;

/// <summary>What the placeholder ads look like.</summary>
public static class AdCards
{
    private const float BannerHeight = 14;

    private static readonly TextLook SmallPrint = new(new TextStyle { Size = 10 }, Color.White.WithAlpha(0.7f));

    /// <summary>
    /// With no Length given, the card keeps its default of infinity: only the close button ends it,
    /// and it then reports that it was not watched.
    /// </summary>
    public static readonly Template Interstitial = new(
        "Interstitial ad",
        ad => ad.Add(new AdCard { CloseButton = ad.AsAdOverlay("Ad break").CloseButton() })
    );

    public static readonly Template Rewarded = new(
        "Rewarded ad",
        ad =>
        {
            var card = ad.AsAdOverlay("Ad break");
            card.Label("Your reward comes when the bar is full.", Theme.Caption);
            // AdCard sets this bar to the time watched divided by Length, so it stands at a
            // quarter after half a second of the 2.
            var progress = card.Bar(Theme.Primary).Level;
            progress.Fill = 0;
            ad.Add(
                new AdCard
                {
                    CloseButton = card.CloseButton(),
                    Progress = progress,
                    Length = 2,
                }
            );
        }
    );

    public static Template Banner(BannerPosition position, Color background) =>
        new(
            "Banner ad",
            banner =>
            {
                // A position other than TopCenter ends up at the bottom edge.
                var edge = position == BannerPosition.TopCenter ? Anchor.Top : Anchor.Bottom;
                var strip = banner.Add(new Canvas { Order = -1 }).Panel(Finish.Flat(background, Finish.Round));
                strip.Sized(150, BannerHeight).At(edge).Label("Placeholder ad", SmallPrint);
            }
        );
}
