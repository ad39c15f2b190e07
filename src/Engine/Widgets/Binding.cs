using Brindlecove.Engine.Input;

namespace Brindlecove.Engine.Widgets;

/// <summary>
/// Lets a key press the widget that it is on, or the nearest above it. Of the widgets in reach that share a key, the
/// topmost takes it. A mouse button acts only while the mouse is captured, since otherwise it is the finger itself.
/// </summary>
public sealed class Binding(Key key) : Component
{
    public Key Key { get; set; } = key;

    /// <summary>
    /// Whether a key that is already down when the widget comes into reach presses it too. That suits what is held,
    /// such as a pedal that appears under a foot already on the key, and never a button that acts once.
    /// </summary>
    public bool TakesHeldKey { get; init; }

    /// <summary>
    /// Whether the key, for as long as it stays down, taps the widget again in every frame after the first, for a key
    /// that keeps on doing what its button does once a tap. The cursor still taps it once a click.
    /// </summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Whether its widget is shown, takes input and lies under no popup, as of the start of the frame. Its key works only
    /// then, or would but for a popup that is growing or shrinking, so that is when a cap that shows the key is to be seen.
    /// </summary>
    public bool IsUncovered { get; internal set; }

    internal IPressHandler? Target =>
        Key is Key.MouseLeft or Key.MouseRight && !Mouse.IsCaptured
            ? null
            : Handlers.Nearest<IPressHandler>(SceneObject);
}
