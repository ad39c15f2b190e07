/*
 * Shake sets the camera's amplitude and frequency and starts a countdown, and OnUpdate zeroes them
 * when it runs out. A new Shake replaces the one under way.
 */
using Brindlecove.Engine.Cameras;

namespace Brindlecove.Game.World.Vehicles;

/// <summary>Shakes a virtual camera for a while.</summary>
public sealed class SimpleCameraShake : Component
{
    private float? _shakeTimer;

    public required VirtualCamera VirtualCamera { get; init; }

    public void Shake(float amplitude, float frequency, float time)
    {
        Setup(amplitude, frequency);
        _shakeTimer = time;
    }

    public void Setup(float amplitude, float frequency) =>
        (VirtualCamera.ShakeAmplitude, VirtualCamera.ShakeFrequency) = (amplitude, frequency);

    protected override void OnCreated() => Calm();

    protected override void OnDisabled() => Calm();

    protected override void OnUpdate()
    {
        // Null means no countdown: null less the delta stays null and is not <= 0, so values given
        // to Setup alone are left standing.
        if ((_shakeTimer -= Time.Delta) <= 0)
            Calm();
    }

    private void Calm()
    {
        _shakeTimer = null;
        Setup(0, 0);
    }
}
