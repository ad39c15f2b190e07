using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.UI.FlyTexts;

/// <summary>A short text that rises, swells and fades, and then removes itself or hands itself back.</summary>
public sealed class FlyText : Component
{
    private Routine? _rise;
    private Action<float>? _step;
    private Vector3 _from;
    private float _offset;
    private SceneObject? _eye;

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
        (_from, _offset) = (SceneObject.LocalPosition + Vector3.Up * start, offset);
        _eye = scaleOnDistance ? Camera.Main?.SceneObject : null;

        var seconds = settings.FlyTextTime;
        var step = _step ??= Step;
        yield return Wait.For(isRealtime ? Helper.CrtRT(seconds, step) : Helper.Crt(seconds, step));
        onEnd();
    }

    // Damage numbers rise by the dozen in a fight, so the rise keeps its course here rather than in a closure.
    private void Step(float progress)
    {
        SceneObject.LocalPosition = _from + Vector3.Up * _offset * progress;
        var size = _eye is null
            ? 1
            : Vector3.Distance(SceneObject.Position, _eye.Position) * Facade.Settings.FlyTextDistScaleMod;
        SceneObject.LocalScale = new Vector3(size * SizeCurve.Evaluate(progress));
        CanvasGroup.Alpha = ColorCurve.Evaluate(progress);
    }
}
