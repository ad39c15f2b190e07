using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Core.Views;

/// <summary>A view with one line of text.</summary>
public class UIPanel : ActivateView
{
    public required Label Text { get; init; }
    public string TextPrefix { get; init; } = "";

    public void SetText(string text) => Text.Text = TextPrefix + text;

    /// <summary>Shows the number, or hides the panel if there is nothing to count.</summary>
    public void ShowCount(int count)
    {
        SetText($"{count}");
        if (count > 0)
            Show();
        else
            Hide();
    }

    public void SetTextColor(Color color) => Text.Color = color;

    public void UpdateTextVisibility(bool isActive) => Text.SceneObject.SafeSetActive(isActive);
}
