using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Views;

namespace Brindlecove.Game.UI.SpawnMenu;

public sealed class UI_SelectObjectTab : WidgetPart
{
    public required Button Button { get; init; }
    public required Label TitleText { get; init; }

    /// <summary>The emblem of a top tag.</summary>
    public required Image Icon { get; init; }

    /// <summary>One of the things under a side tag, to stand for them all.</summary>
    public required Image Sample { get; init; }
    public required Graphic Back { get; init; }
    public required Color ColorSelect { get; init; }
    public required Color ColorUnselect { get; init; }
    public required UIPanel NewContentPanel { get; init; }

    public string Title
    {
        get => TitleText.Text;
        set => TitleText.Text = value;
    }

    public bool Select
    {
        get;
        set => Back.Color = (field = value) ? ColorSelect : ColorUnselect;
    }

    public void UpdateNewContentPanel(int count) => NewContentPanel.ShowCount(count);
}
