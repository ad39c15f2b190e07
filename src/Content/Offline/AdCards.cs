using Brindlecove.Content.Art;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Text;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Services.Advertising;

namespace Brindlecove.Content.Offline;

/// <summary>What the placeholder ads look like.</summary>
public static class AdCards
{
    private const int OverEverything = 200;

    public static readonly Template Interstitial = new(
        "Interstitial ad",
        ad => ad.Add(new AdCard { CloseButton = Card(ad) })
    );

    public static readonly Template Rewarded = new(
        "Rewarded ad",
        ad => ad.Add(new AdCard { CloseButton = Card(ad), Length = 2 })
    );

    public static Template Banner(BannerPosition position, Color background) =>
        new(
            "Banner ad",
            banner =>
            {
                banner.Add(new Canvas { Order = -1 });
                var strip = banner.AddChild("Strip");
                var anchor = position == BannerPosition.TopCenter ? Anchor.Top : Anchor.Bottom;
                strip.Add<Widget>().Pin(anchor, new Vector2(260, 18));
                strip.Add(new Panel { Color = background });
                strip.Add(
                    new Label
                    {
                        Text = "Placeholder ad",
                        Style = new TextStyle { Size = 12 },
                    }
                );
            }
        );

    private static Button Card(SceneObject ad)
    {
        ad.Add(new Canvas { Order = OverEverything });
        ad.Add<Modal>();
        var card = ad.AddChild("Card");
        card.Add<Widget>().Pin(Anchor.Center, new Vector2(520, 300));
        card.Add(new Panel { Color = Palette.Blue, Radius = 20 });
        card.Add(new Label { Text = "This is a placeholder ad" });
        card.Add(new Binding(Key.Escape));
        return card.Add<Button>();
    }
}
