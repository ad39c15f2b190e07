using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.FlyTexts;

namespace Brindlecove.Content.Screens.Huds;

/// <summary>They fly for under a second, so each says very little.</summary>
public static class HudHints
{
    public static readonly Template SelectAnother = Hint("Used up! Pick another", Color.White);

    public static readonly Template FirstUseReward = Hint(
        $"First use! {CatalogueList.FirstUsePrizeText}",
        Palette.Yellow
    );

    private static Template Hint(string text, Color color) =>
        new(
            "Hint",
            hint =>
                hint.Add(
                    new FlyText
                    {
                        Text = hint.AsArea().Sized(600, 48).Label(text, Theme.Title).Tinted(color),
                        CanvasGroup = hint.Add<WidgetGroup>(),
                        SizeCurve = Curve.Smooth((0, 0.7f), (0.1f, 1.06f), (0.2f, 1)),
                        ColorCurve = Curve.Linear((0.85f, 1), (1, 0)),
                        IsCustomMovement = true,
                        FlyTextOffsetY = 24,
                    }
                )
        );
}
