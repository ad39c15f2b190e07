using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.UI.FlyTexts;

/// <summary>A short text that rises, swells and fades, and then removes itself or hands itself back.</summary>
public sealed class FlyText : Component
{
    private Routine? _rise;

    public required WidgetGroup CanvasGroup { get; init; }
    public required Label Text { get; init; }
    public required Curve SizeCurve { get; init; }

    /// <summary>Its opacity, as it goes from 0 to 1.</summary>
    public required Curve ColorCurve { get; init; }

    /// <summary>Rises by its own two heights, in place of those in the settings.</summary>
    public bool IsCustomMovement { get; init; }

    public float FlyTextStartY { get; init; }
    public float FlyTextOffsetY { get; init; }

    /// <param name="scaleOnDistance">Draws it the larger the farther away it is.</param>
    /// <param name="onEnd">Without one the text destroys itself at the end.</param>
    public void Show(bool scaleOnDistance, bool isRealtime, Action? onEnd = null)
    {
        Stop();
        _rise = StartRoutine(Rise(scaleOnDistance, isRealtime, onEnd ?? SceneObject.Destroy));
    }

    public void Stop() => _rise?.Stop();

    private IEnumerable<Wait> Rise(bool scaleOnDistance, bool isRealtime, Action onEnd)
    {
        var settings = Facade.Settings;
        var (start, offset) = IsCustomMovement
            ? (FlyTextStartY, FlyTextOffsetY)
            : (settings.FlyTextStartY, settings.FlyTextOffsetY);
        var from = SceneObject.LocalPosition + Vector3.Up * start;
        var eye = scaleOnDistance ? Camera.Main?.SceneObject : null;

        void Step(float progress)
        {
            SceneObject.LocalPosition = from + Vector3.Up * offset * progress;
            var size = eye is null
                ? 1
                : Vector3.Distance(SceneObject.Position, eye.Position) * settings.FlyTextDistScaleMod;
            SceneObject.LocalScale = new Vector3(size * SizeCurve.Evaluate(progress));
            CanvasGroup.Alpha = ColorCurve.Evaluate(progress);
        }

        var seconds = settings.FlyTextTime;
        yield return Wait.For(isRealtime ? Helper.CrtRT(seconds, Step) : Helper.Crt(seconds, Step));
        onEnd();
    }
}
