using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Effects;

/// <summary>Drives the light on its object from when it is switched on: once for a flash, or over and over for a flicker.</summary>
public sealed class LightPulse : Component
{
    private float _age;

    public required PointLight Light { get; init; }
    public float Intensity { get; init; } = 1;
    public float Duration { get; init; } = 0.2f;

    /// <summary>Multiplies the intensity, over the duration as a share from 0 to 1.</summary>
    public Curve Shape { get; init; } = Sizing.Taper;

    public bool Loops { get; init; }

    protected override void OnEnabled()
    {
        _age = 0;
        Show();
    }

    protected override void OnDisabled() => Light.Enabled = false;

    // Shown before it ages, so that a flash shorter than a frame is still seen.
    protected internal override void OnLateUpdate()
    {
        Show();
        _age = Loops ? float.Repeat(_age + Time.Delta, Duration) : _age + Time.Delta;
    }

    private void Show()
    {
        Light.Intensity = Intensity * Shape.Evaluate(_age / Duration);
        Light.Enabled = _age < Duration;
    }
}
