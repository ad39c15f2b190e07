using Brindlecove.Engine.Input;
using Raylib_cs;

namespace Brindlecove.Desktop.Input;

/// <summary>Reports the window's keyboard and mouse to the game, and captures the cursor when the game asks.</summary>
internal sealed class InputDevices
{
    private static readonly Dictionary<KeyboardKey, Key> KnownKeys = Enum.GetValues<Key>()
        .Where(key => key is not (Key.MouseLeft or Key.MouseRight))
        .ToDictionary(OnKeyboard);

    private readonly X11Buttons? _buttons = X11Buttons.TryListen();
    private bool _isCaptured;
    private bool _trustsTravel;
    private Vector2 _windowPlace;

    private static InputFeed Feed => InputFeed.Current;

    /// <summary>Passes on what the player has done since the last frame.</summary>
    public void Report()
    {
        var windowPlace = Raylib.GetWindowPosition();
        var hasWindowMoved = windowPlace != _windowPlace;
        _windowPlace = windowPlace;

        ReportKeys();
        ReportButtons();
        Feed.TurnWheel(Raylib.GetMouseWheelMove());
        if (!_isCaptured)
            Feed.PointAt(OnDisplay(Raylib.GetMousePosition()));
        else if (_trustsTravel && !hasWindowMoved)
            Feed.Move(Raylib.GetMouseDelta() * new Vector2(1, -1));

        // Capturing puts the cursor in the middle of the window, which the first frame may take for travel, and so
        // does moving the window under it.
        _trustsTravel = _isCaptured && !hasWindowMoved;
    }

    public void FollowCapture()
    {
        if (_isCaptured == Mouse.IsCaptured)
            return;
        _isCaptured = Mouse.IsCaptured;
        if (_isCaptured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private static KeyboardKey OnKeyboard(Key key) =>
        key is >= Key.Digit0 and <= Key.Digit9
            ? KeyboardKey.Zero + (key - Key.Digit0)
            : Enum.Parse<KeyboardKey>(key.ToString());

    private static Vector2 OnDisplay(Vector2 inWindow) =>
        new Vector2(inWindow.X / Raylib.GetScreenWidth(), 1 - inWindow.Y / Raylib.GetScreenHeight()) * Display.Size;

    // Presses come from a queue, which also holds those that were over before the frame was.
    private static void ReportKeys()
    {
        while (Raylib.GetKeyPressed() is var code and not 0)
            if (KnownKeys.TryGetValue((KeyboardKey)code, out var key))
            {
                Feed.Release(key);
                Feed.Press(key);
                if (!Raylib.IsKeyDown((KeyboardKey)code))
                    Feed.Release(key);
            }

        foreach (var (code, key) in KnownKeys)
            if (Raylib.IsKeyReleased(code))
                Feed.Release(key);
    }

    private void ReportButtons()
    {
        if (_buttons is null)
        {
            Poll(MouseButton.Left, Key.MouseLeft);
            Poll(MouseButton.Right, Key.MouseRight);
            return;
        }
        while (_buttons.TryTake(out var change))
            Report(change);
    }

    private void Poll(MouseButton button, Key key)
    {
        if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
            Report(new ButtonChange(key, Raylib.IsMouseButtonDown(button), Raylib.GetMousePosition()));
    }

    private void Report(ButtonChange change)
    {
        if (!_isCaptured)
            Feed.PointAt(OnDisplay(change.InWindow));
        if (change.IsDown)
            Feed.Press(change.Button);
        else
            Feed.Release(change.Button);
    }
}

internal readonly record struct ButtonChange(Key Button, bool IsDown, Vector2 InWindow);
