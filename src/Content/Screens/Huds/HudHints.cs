/*
 * Defines the notices that fly over the HUD as templates, both built by Hint from a text and a
 * colour on a label of one fixed size.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Settings;

namespace Brindlecove.Content.Screens.Huds;

/// <summary>They fly for under a second, so each says very little.</summary>
public static class HudHints
{
    public static readonly Template SelectAnother = Hint("Used up! Pick another", Color.White);

    /// <summary>
    /// The prize text is read once, when this field is set up.
    /// </summary>
    public static readonly Template FirstUseReward = Hint(
        $"First use! {CatalogueList.FirstUsePrizeText}",
        Palette.Yellow
    );

    private static Template Hint(string text, Color color) =>
        new("Hint", hint => hint.AsNotice(hint.AsArea().Sized(600, 48).Label(text, Theme.Title).Tinted(color)));
}
