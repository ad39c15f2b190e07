using Brindlecove.Engine.Tweens;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Core.Views;
using Brindlecove.Game.UI.Effects;

namespace Brindlecove.Game.Progression.LootBoxes.Screens;

/// <summary>The points that a draw gave, which pop up and fade as its curve says.</summary>
public sealed class UIRewardPointsPanel : UIPanel
{
    public required WidgetGroup CanvasGroup { get; init; }
    public required Curve AlphaCurve { get; init; }
    public required float AlphaTime { get; init; }

    /// <summary>On an object of its own, or its pulse would cancel the fade.</summary>
    public required ScaleUpObject ScaleUpObject { get; init; }
    public Vector3 StartScale { get; init; }

    protected override void OnShow()
    {
        SceneObject.CancelTweens();
        SceneObject.TweenValue(0, 1, AlphaTime, time => CanvasGroup.Alpha = AlphaCurve.Evaluate(time)).InRealTime();

        ScaleUpObject.SceneObject.LocalScale = StartScale;
        ScaleUpObject.ClearScaleUpAndDown();
        ScaleUpObject.ScaleUp();
    }
}

public sealed class AnimateProgressBar : UI_ProgressBar
{
    /// <summary>In real seconds.</summary>
    public required float AnimTime { get; init; }

    /// <summary>A routine.</summary>
    public IEnumerable<Wait> Animate(float from, float to, float max) =>
        Helper.CrtRT(AnimTime, progress => SetContent(float.Mix(from, to, progress), max));
}
