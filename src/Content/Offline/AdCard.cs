using Brindlecove.Engine.Widgets;

namespace Brindlecove.Content.Offline;

/// <summary>A placeholder ad on screen. It goes when it is closed or, if it has a length, when that has passed.</summary>
public sealed class AdCard : Component
{
    private float _watched;

    /// <summary>Told whether it was watched to its end.</summary>
    public event Action<bool>? Closed;

    public required Button CloseButton { get; init; }

    /// <summary>In real seconds.</summary>
    public float Length { get; init; } = float.PositiveInfinity;

    public FilledGraphic? Progress { get; init; }

    protected override void OnCreated() => CloseButton.Clicked += () => Close(wasWatched: false);

    protected override void OnUpdate()
    {
        _watched += Time.RealDelta;
        Progress?.Fill = _watched / Length;
        if (_watched >= Length)
            Close(wasWatched: true);
    }

    private void Close(bool wasWatched)
    {
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        Closed?.Invoke(wasWatched);
    }
}
