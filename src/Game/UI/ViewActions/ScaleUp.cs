using Brindlecove.Engine.Tweens;
using Brindlecove.Game.UI.Effects;

namespace Brindlecove.Game.UI.ViewActions;

public sealed class ScaleUp(SceneObject target) : ViewActionData
{
    public ScaleUpDataType Type { get; init; } = new();

    /// <summary>Takes the place of the catalogue's entry for <see cref="Type"/>.</summary>
    public ScaleUpData? CustomData { get; init; }

    public override ViewAction Create() =>
        new ScaleUpAction(target, CustomData ?? Facade.Settings.GetScaleUpData(Type));
}

/// <summary>A pulse that always sets off from, and ends at, the scale that its target had to begin with.</summary>
public sealed class ScaleUpAction(SceneObject target, ScaleUpData data) : ViewAction
{
    private readonly Vector3 _startScale = target.LocalScale;

    public override void Play()
    {
        Restore();
        var pulse = data.Scale(target, data.To).Eased(data.Curve);
        if (data.IsLoop)
            pulse.Looped();
        else
            pulse.Then(Restore);
    }

    private void Restore()
    {
        target.CancelTweens();
        target.LocalScale = _startScale;
    }
}
