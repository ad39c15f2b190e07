using Brindlecove.Engine.Input;

namespace Brindlecove.Engine.Widgets;

/// <summary>Hands a frame's input to the widgets, before anything else of that frame runs.</summary>
internal sealed class WidgetInput
{
    private static readonly PerRun<WidgetInput> Current = new(() => new WidgetInput());

    private readonly Reach _reach = new();
    private readonly CursorFinger _cursor;
    private readonly KeyFingers _keys;
    private bool _isStale;

    private WidgetInput()
    {
        var presses = new Presses();
        (_cursor, _keys) = (new CursorFinger(_reach, presses), new KeyFingers(_reach, presses));
    }

    public static void Deliver() => Current.Value.Update();

    /// <summary>A popup or an ad has come or gone since the frame's input was handed out.</summary>
    public static void CoverChanged() => Current.Value._isStale = true;

    /// <summary>
    /// Looks again at what is covered, before the late updates that show it, if a popup or an ad has come or gone in
    /// this frame: one that opens in the middle of a frame is drawn in it, and so must its keys and those it covers.
    /// What this frame's input did stands; the next frame hands it out afresh.
    /// </summary>
    public static void Resurvey()
    {
        var input = Current.Value;
        if (input._isStale)
            input.Survey();
    }

    private void Survey()
    {
        _isStale = false;
        _reach.Survey(Mouse.IsCaptured ? null : Mouse.Position);
    }

    private void Update()
    {
        Survey();
        foreach (var stick in Running<Stick>.All)
            stick.BeginFrame(hasDevice: stick == _reach.MoveStick || stick == _reach.LookStick);
        _cursor.Update();
        _keys.Update();
    }
}
