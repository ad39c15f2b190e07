using Brindlecove.Engine.Input;

namespace Brindlecove.Engine.Widgets;

/// <summary>Hands a frame's input to the widgets, before anything else of that frame runs.</summary>
internal sealed class WidgetInput
{
    private static readonly PerRun<WidgetInput> Current = new(() => new WidgetInput());

    private readonly Reach _reach = new();
    private readonly CursorFinger _cursor;
    private readonly KeyFingers _keys;

    private WidgetInput()
    {
        var presses = new Presses();
        (_cursor, _keys) = (new CursorFinger(_reach, presses), new KeyFingers(_reach, presses));
    }

    public static void Deliver() => Current.Value.Update();

    private void Update()
    {
        _reach.Survey(Mouse.IsCaptured ? null : Mouse.Position);
        foreach (var stick in Running<Stick>.All)
            stick.BeginFrame(hasDevice: stick == _reach.MoveStick || stick == _reach.LookStick);
        _cursor.Update();
        _keys.Update();
    }
}
