using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Hud;

/// <summary>A control of play, which answers on the way down and on the way up, and makes no sound of its own.</summary>
public sealed class ButtonHold : WidgetPart, IPressHandler
{
    public event Action? OnButtonDown;
    public event Action? OnButtonUp;

    public bool IsHeld { get; private set; }

    void IPressHandler.OnPressed(Finger finger)
    {
        IsHeld = true;
        OnButtonDown?.Invoke();
    }

    void IPressHandler.OnReleased()
    {
        IsHeld = false;
        OnButtonUp?.Invoke();
    }
}
