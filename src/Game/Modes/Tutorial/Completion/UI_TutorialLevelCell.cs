using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.Modes.Tutorial.Completion;

/// <summary>One level, in the row that shows how far the player has come.</summary>
public sealed class UI_TutorialLevelCell : Component
{
    public required Image Icon { get; init; }
    public required Graphic Background { get; init; }

    /// <summary>Marks the level that has just been completed.</summary>
    public required SceneObject CurrentCompleteView { get; init; }

    public Color CompleteIconColor { get; init; }
    public Color CompleteBackgroundColor { get; init; }
    public Color DefaultIconColor { get; init; }
    public Color DefaultBackgroundColor { get; init; }

    public void SetContent(Sprite? icon, bool isComplete, bool isCurrentComplete)
    {
        Icon.Sprite = icon;
        Icon.Color = isComplete ? CompleteIconColor : DefaultIconColor;
        Background.Color = isComplete ? CompleteBackgroundColor : DefaultBackgroundColor;
        CurrentCompleteView.SetActive(isCurrentComplete);
    }
}
