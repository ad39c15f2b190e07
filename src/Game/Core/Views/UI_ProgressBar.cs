/*
 * Shows progress as a filled image, with text if there is a label.
 */
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.Core.Views;

public class UI_ProgressBar : ActivateView
{
    public required FilledGraphic FillImage { get; init; }
    public Label? ProgressText { get; init; }

    public void SetContent(float progress, string text)
    {
        FillImage.Fill = progress;
        ProgressText?.Text = text;
    }

    /// <summary>
    /// Only the text drops fractions: 7.5 of 10 fills 0.75 but reads 7/10.
    /// </summary>
    public void SetContent(float current, float max) =>
        SetContent(current / max, FormattableString.Invariant($"{(int)current}/{(int)max}"));
}
