/*
 * Builds the notices for a missing ad and the placeholder ads. Refusal makes both notices, which
 * differ only in their text. AdSheet draws the popup that both fake ads share, and each fake then
 * adds its own buttons and hands them to its UI component. The interstitial gets there through
 * AsAdOverlay, which first gives the root a canvas of its own.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Services.Advertising;

namespace Brindlecove.Content.Screens;

/// <summary>What the game itself shows about ads: that there is none, and its stand-ins for a development run.</summary>
public static class AdScreens
{
    /// <summary>
    /// Sorting order for the overlay's canvas. A canvas meant to stay behind the ad needs a lower
    /// one.
    /// </summary>
    private const int OverEverything = 200;

    public static readonly Template NoAds = Refusal("No ad right now");
    public static readonly Template NoInternet = Refusal("No ads while offline");

    public static readonly Template FakeInterstitial = new(
        nameof(FakeInterstitialUI),
        root => root.Add(new FakeInterstitialUI { CloseButton = root.AsAdOverlay("Test ad").CloseButton() })
    );

    public static readonly Template FakeRewarded = new(
        nameof(FakeRewardedVideoUI),
        root =>
        {
            // The rewarded ad needs an answer, so it has a row of two buttons where the
            // interstitial has a single close button.
            var answers = AdSheet(root.AsArea(), "Test ad").Row();
            root.Add(
                new FakeRewardedVideoUI
                {
                    CancelButton = answers.Button("Cancel", Theme.Danger).Dismisses(),
                    OkButton = answers.Button("Take the reward"),
                }
            );
        }
    );

    /// <summary>Makes a template's root a placeholder ad on a canvas of its own, in front of every scene's.</summary>
    public static Popup AsAdOverlay(this SceneObject root, string title) =>
        AdSheet(root.Add(new Canvas { Order = OverEverything }), title);

    /// <summary>
    /// The text serves as both the template's name and its caption, so rewording a notice also
    /// renames its template.
    /// </summary>
    private static Template Refusal(string text) =>
        new(
            text,
            root =>
            {
                var notice = root.AsArea().Sized(0).Counter(text, Icons.Ad).At(Anchor.Center);
                notice.Face.Color = Theme.Advert;
                root.AsNotice(notice.Caption);
                // The sound sits on the notice itself and plays on being enabled, so code that
                // shows the notice need not start it.
                root.Add(new SoundSource { Clip = InterfaceSounds.Refuse, PlaysWhenEnabled = true });
            }
        );

    private static Popup AdSheet(WidgetPart screen, string title)
    {
        var popup = screen.Popup(title, 540, color: Theme.Advert);
        var poster = popup.Panel(Finish.Well()).Tall(190);
        poster.Icon(Icons.Ad, 110).Tinted(Theme.Advert);
        popup.Label("This is a placeholder ad", Theme.Heading);
        return popup;
    }
}
