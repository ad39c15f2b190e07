using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.FlyTexts;

/// <summary>A short text that rises, swells and fades, and then removes itself or hands itself back.</summary>
public sealed class FlyText : Component
{
    // The rise is kept here and moved on at each late update, rather than in a routine of its own, since a fight
    // shows several numbers a frame.
    private bool _isRising;
    private bool _isRealtime;
    private int _shownFrame;
    private float _elapsed;
    private float _seconds;
    private Vector3 _from;
    private float _offset;
    private SceneObject? _eye;
    private Action? _onEnd;

    public required WidgetGroup CanvasGroup { get; init; }
    public required Label Text { get; init; }
    public required Curve SizeCurve { get; init; }

    /// <summary>Its opacity, as it goes from 0 to 1.</summary>
    public required Curve ColorCurve { get; init; }

    /// <summary>Rises by its own two heights, in place of those in the settings.</summary>
    public bool IsCustomMovement { get; init; }

    public float FlyTextStartY { get; init; }
    public float FlyTextOffsetY { get; init; }

    /// <summary>Only an active text rises.</summary>
    /// <param name="scaleOnDistance">Draws it the larger the farther away it is.</param>
    /// <param name="onEnd">Without one the text destroys itself at the end.</param>
    public void Show(bool scaleOnDistance, bool isRealtime, Action? onEnd = null)
    {
        Stop();
        if (IsDestroyed || !SceneObject.IsActive)
            return;

        var settings = Facade.Settings;
        var (start, offset) = IsCustomMovement
            ? (FlyTextStartY, FlyTextOffsetY)
            : (settings.FlyTextStartY, settings.FlyTextOffsetY);
        (_from, _offset) = (SceneObject.LocalPosition + Vector3.Up * start, offset);
        _eye = scaleOnDistance ? Camera.Main?.SceneObject : null;
        (_seconds, _isRealtime, _onEnd) = (settings.FlyTextTime, isRealtime, onEnd);
        (_isRising, _shownFrame, _elapsed) = (true, Time.Frame, 0);
        Advance();
    }

    /// <summary>Ends the rise where it is, without its ending.</summary>
    public void Stop() => _isRising = false;

    protected override void OnDisabled() => Stop();

    protected override void OnLateUpdate()
    {
        if (_isRising && Time.Frame != _shownFrame)
            Advance();
    }

    // Once a frame, from 0 at once to exactly 1 last.
    private void Advance()
    {
        if (_elapsed < _seconds)
        {
            Step(_elapsed / _seconds);
            _elapsed += Time.DeltaOf(_isRealtime);
            return;
        }

        _isRising = false;
        Step(1);
        if (_onEnd is { } onEnd)
            onEnd();
        else
            SceneObject.Destroy();
    }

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
