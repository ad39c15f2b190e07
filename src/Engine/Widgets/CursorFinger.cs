/*
 * Follows the left button and the pointer from one Update to the next. Press picks the press and
 * drag targets under the pointer, and Drag and Release work from those, wherever the pointer has
 * gone since. Presses begin and end through the shared Presses, while hovers, drags, clicks and
 * wheel turns are told to their handlers directly.
 */
using Brindlecove.Engine.Input;

namespace Brindlecove.Engine.Widgets;

/// <summary>Turns what the free cursor does into hovers, presses, clicks, drags and turns of the wheel.</summary>
internal sealed class CursorFinger(Reach reach, Presses presses)
{
    /// <summary>Pixels that a hand may slip during a click.</summary>
    private const float Slack = 8;

    private IHoverHandler? _hovered;
    private IPressHandler? _pressed;
    private IDragHandler? _dragged;
    private bool _isDragging;
    private Vector2 _lastPoint;

    public void Update()
    {
        Hover(_isDragging ? null : Handlers.Nearest<IHoverHandler>(reach.UnderPointer));
        if (Mouse.Wheel != 0)
            Handlers.Nearest<IWheelHandler>(reach.UnderPointer).Tell(Mouse.Wheel, static (it, by) => it.OnWheel(by));

        if (Keys.WasPressed(Key.MouseLeft))
            Press();
        else if (Mouse.Position != _lastPoint)
            Drag();

        // Not an alternative to the press above, so a button that goes down and up within one
        // update still clicks.
        if (Keys.WasReleased(Key.MouseLeft))
            Release();
    }

    private void Hover(IHoverHandler? handler)
    {
        if (handler == _hovered)
            return;
        _hovered.Tell(static it => it.OnHoverChanged(false));
        _hovered = handler;
        _hovered.Tell(static it => it.OnHoverChanged(true));
    }

    private void Press()
    {
        _lastPoint = Mouse.Position;
        _pressed = Handlers.Nearest<IPressHandler>(reach.UnderPointer);
        _dragged = Handlers.Nearest<IDragHandler>(reach.UnderPointer);
        if (_pressed is not null)
            presses.Begin(_pressed, new Finger(_lastPoint));
    }

    private void Drag()
    {
        var finger = new Finger(Mouse.Position, Mouse.Position - _lastPoint);
        // Returning before _lastPoint moves lets short steps add up: 5 pixels and then 4 the same
        // way make 9, which passes the slack of 8.
        if (_dragged is not Component { IsRunning: true } || !_isDragging && !TryBeginDrag(finger))
            return;
        _lastPoint = finger.Position;
        _dragged.Tell(finger, static (it, finger) => it.OnDragged(finger));
    }

    private bool TryBeginDrag(Finger finger)
    {
        // With one owner for both, any movement starts the drag and the press lives on, so a click
        // may still follow.
        if (_pressed.Owner() != _dragged.Owner())
        {
            if (finger.Delta.Length() < Slack)
                return false;
            EndPress();
        }
        _dragged.Tell(new Finger(_lastPoint), static (it, finger) => it.OnDragBegan(finger));
        return _isDragging = true;
    }

    private void Release()
    {
        // A button that goes up because the window lost the focus was not let go by the player.
        var isClick = Application.HasFocus && _pressed == Handlers.Nearest<IPressHandler>(reach.UnderPointer);
        // Kept aside because EndPress clears _pressed, and the release has to come before the
        // click.
        var clicked = isClick ? _pressed : null;
        EndPress();
        clicked.Tell(static it => it.OnClicked());

        if (_isDragging)
            _dragged.Tell(static it => it.OnDragEnded());
        (_dragged, _isDragging) = (null, false);
    }

    private void EndPress()
    {
        if (_pressed is not null)
            presses.End(_pressed);
        // Makes a second call do nothing, as when a drag has already ended the press before
        // Release.
        _pressed = null;
    }
}
