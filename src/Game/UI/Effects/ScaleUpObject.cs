using Brindlecove.Engine.Tweens;

namespace Brindlecove.Game.UI.Effects;

/// <summary>Swells its object, and brings it back to the scale that it had when it was first asked to do anything.</summary>
public sealed class ScaleUpObject : Component
{
    private Vector3? _startScale;

    public ScaleUpDataType Type { get; init; } = new();

    /// <summary>Takes the place of the catalogue's entry for <see cref="Type"/>.</summary>
    public ScaleUpData? CustomData { get; init; }

    public ScaleUpData Data => field ??= CustomData ?? Facade.Settings.GetScaleUpData(Type);

    private Vector3 StartScale => _startScale ??= SceneObject.LocalScale;

    public void Init() => _ = StartScale;

    public void ScaleUp() => TweenTo(Data.To).Eased(Data.Curve);

    public void ScaleDown(Action? onComplete = null) => TweenTo(StartScale).Eased(Data.Curve).Then(onComplete);

    public void ScaleUpAndDown()
    {
        ForceScaleDown();
        TweenTo(Data.To).Then(() => ScaleDown());
    }

    public void ForceScaleUp() => JumpTo(Data.To);

    public void ForceScaleDown() => JumpTo(StartScale);

    public void ClearScaleUpAndDown() => ForceScaleDown();

    protected override void OnCreated()
    {
        if (Data.OnAwake)
            ScaleUp();
    }

    private Tween TweenTo(Vector3 scale)
    {
        Halt();
        return Data.Scale(SceneObject, scale);
    }

    private void JumpTo(Vector3 scale)
    {
        Halt();
        SceneObject.LocalScale = scale;
    }

    private void Halt()
    {
        Init();
        SceneObject.CancelTweens();
    }
}
