/*
 * Compares the binding's key with the last one written after each update and rewrites the label
 * when they differ, using the same mapping that gives a new cap its text.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Text;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>Keeps the text of a key cap true when its binding is given another key, as a weapon cell's is.</summary>
internal sealed class KeyLegend : Component
{
    public static readonly TextLook Look = new(new TextStyle { Size = 14 }, Palette.Ink);

    /// <summary>
    /// Null until the first late update, which therefore always writes the label.
    /// </summary>
    private Key? _shown;

    public required Binding Binding { get; init; }
    public required Label Label { get; init; }

    /// <summary>
    /// Subtracting enum values gives a number, so Digit7 becomes "7" as long as the digit keys stay
    /// consecutive; unlisted keys show their enum name.
    /// </summary>
    public static string Of(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            Key.Escape => "Esc",
            Key.Delete => "Del",
            Key.LeftShift => "Shift",
            Key.LeftControl => "Ctrl",
            Key.LeftAlt or Key.RightAlt => "Alt",
            Key.Left => "←",
            Key.Right => "→",
            Key.Up => "↑",
            Key.Down => "↓",
            _ => key.ToString(),
        };

    protected override void OnLateUpdate()
    {
        if (_shown != Binding.Key)
            (_shown, Label.Text) = (Binding.Key, Of(Binding.Key));
    }
}
