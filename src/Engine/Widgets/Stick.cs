using Brindlecove.Engine.Input;

namespace Brindlecove.Engine.Widgets;

/// <summary>A control that is held and pushed. A <see cref="Binding"/> holds it without pushing it.</summary>
public abstract class Stick : WidgetPart, IPressHandler, IDragHandler
{
    private bool _isHeld;

    /// <summary>Held by a finger, or driven by the keys or the mouse.</summary>
    public bool IsPressed => IsHeld || DeviceDirection != Vector2.Zero;

    /// <summary>To the right and up; zero at rest.</summary>
    public Vector2 Direction => IsHeld && FingerDirection != Vector2.Zero ? FingerDirection : DeviceDirection;

    private protected Vector2 FingerDirection { get; set; }
    private protected Vector2 DeviceDirection { get; set; }

    private bool IsHeld => _isHeld && IsRunning;

    void IPressHandler.OnPressed(Finger finger)
    {
        _isHeld = true;
        FingerDirection = finger.IsKey ? Vector2.Zero : Push(finger);
    }

    void IDragHandler.OnDragged(Finger finger) => FingerDirection = Push(finger);

    void IPressHandler.OnReleased() => _isHeld = false;

    protected override void OnEnabled() => Running<Stick>.All.Add(this);

    protected override void OnDisabled()
    {
        Running<Stick>.All.Remove(this);
        DeviceDirection = Vector2.Zero;
    }

    /// <param name="hasDevice">Whether this is the one stick that the keys, or the mouse, drive in this frame.</param>
    internal abstract void BeginFrame(bool hasDevice);

    private protected abstract Vector2 Push(Finger finger);
}

/// <summary>Its direction is how far it is pushed from its middle towards its rim, up to a length of 1.</summary>
public sealed class MoveStick : Stick
{
    /// <summary>Whether W, A, S and D push it, all the way.</summary>
    public bool FollowsKeys { get; init; } = true;

    public float DeadZone { get; init; } = 0.1f;

    /// <summary>A child, anchored at the middle, that shows the push.</summary>
    public Widget? Knob { get; set; }

    protected internal override void OnLateUpdate()
    {
        if (Knob is null)
            return;
        var goal = Direction * (Widget.Size - Knob.Size) / 2;
        Knob.Offset = Vector2.Mix(Knob.Offset, goal, float.Approach(30, Time.RealDelta));
    }

    internal override void BeginFrame(bool hasDevice) =>
        DeviceDirection = hasDevice
            ? new Vector2(Keys.Axis(Key.A, Key.D), Keys.Axis(Key.S, Key.W)).Normalized
            : default;

    private protected override Vector2 Push(Finger finger)
    {
        var rect = Widget.ScreenRect;
        var push = (finger.Position - rect.Center) / (rect.Size / 2);
        return push.Length() > DeadZone ? push.ClampLength(1) : Vector2.Zero;
    }
}

/// <summary>
/// Its direction is the degrees to turn in this frame, from the travel of the finger that holds it. That is a distance
/// and not a speed: whoever turns by it must not multiply by the frame's length.
/// </summary>
public sealed class LookStick : Stick
{
    /// <summary>Whether the captured mouse drives it. Sticks that only add to the look, such as the trigger, do not.</summary>
    public bool FollowsMouse { get; init; }

    public float DegreesPerPixel { get; set; } = 0.12f;

    internal override void BeginFrame(bool hasDevice) =>
        (FingerDirection, DeviceDirection) = (default, hasDevice ? Mouse.Travel * DegreesPerPixel : default);

    private protected override Vector2 Push(Finger finger) => finger.Delta * DegreesPerPixel;
}
