using Brindlecove.Engine.Input;

namespace Brindlecove.Engine.Widgets;

/// <summary>
/// Lets a key press the widget that it is on, or the nearest above it. Of the widgets in reach that share a key, the
/// topmost takes it. A mouse button acts only while the mouse is captured, since otherwise it is the finger itself.
/// </summary>
public sealed class Binding(Key key) : Component
{
    public Key Key { get; set; } = key;

    internal IPressHandler? Target =>
        Key is Key.MouseLeft or Key.MouseRight && !Mouse.IsCaptured
            ? null
            : Handlers.Nearest<IPressHandler>(SceneObject);
}
