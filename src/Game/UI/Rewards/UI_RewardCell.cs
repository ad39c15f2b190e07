using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.UI.Effects;

namespace Brindlecove.Game.UI.Rewards;

public sealed record RewardViewData(Sprite? Icon, string Title)
{
    /// <summary>One for each icon and its title. A reward whose two lists differ in length is logged and left out.</summary>
    public static IEnumerable<RewardViewData> Of(RewardData reward)
    {
        var (icons, titles) = (reward.Icons, reward.Titles);
        if (icons.Count == titles.Count)
            return icons.Zip(titles, (icon, title) => new RewardViewData(icon, title));

        Log.Error($"Different Counts. Icons Count = {icons.Count}; Titles Count = {titles.Count}");
        return [];
    }
}

public sealed class UI_RewardCell : Component
{
    public required Image Icon { get; init; }
    public required Label Text { get; init; }
    public required ScaleUpObject ScaleUpObject { get; init; }

    /// <summary>Its scale until it is revealed.</summary>
    public Vector3 StartScale { get; init; }

    public void SetContent(RewardViewData data)
    {
        (Icon.Sprite, Text.Text) = data;
        ScaleUpObject.SceneObject.LocalScale = StartScale;
    }

    public void Reveal()
    {
        ScaleUpObject.ClearScaleUpAndDown();
        ScaleUpObject.ScaleUp();
    }
}
