namespace Brindlecove.Engine.Input;

public static class Mouse
{
    /// <summary>On the display. It stands still while the mouse is captured.</summary>
    public static Vector2 Position => InputFeed.Current.Pointer;

    /// <summary>How far the captured mouse moved in this frame, in pixels to the right and up.</summary>
    public static Vector2 Travel => InputFeed.Current.Travel;

    /// <summary>Notches in this frame; positive is away from the player.</summary>
    public static float Wheel => InputFeed.Current.Wheel;

    /// <summary>Whether the cursor is hidden and the mouse turns the view. The host follows this.</summary>
    public static bool IsCaptured => InputFeed.Current.IsCaptured;

    internal static bool ShouldBeCaptured =>
        Application.HasFocus
        && Running<CaptureCursor>.All.Count > 0
        && Running<FreeCursor>.All.Count == 0
        && !InputFeed.Current.IsFreedByAlt;
}

/// <summary>Captures the mouse while it runs, unless a <see cref="FreeCursor"/> runs too or Alt is held.</summary>
public sealed class CaptureCursor : Component
{
    protected override void OnEnabled() => Running<CaptureCursor>.All.Add(this);

    protected override void OnDisabled() => Running<CaptureCursor>.All.Remove(this);
}

/// <summary>Keeps the cursor free while it runs.</summary>
public class FreeCursor : Component
{
    protected override void OnEnabled() => Running<FreeCursor>.All.Add(this);

    protected override void OnDisabled() => Running<FreeCursor>.All.Remove(this);
}
