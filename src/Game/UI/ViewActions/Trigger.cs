/*
 * Turns a source's own signal into the common Fired event; Subscribe and Unsubscribe attach and
 * detach Fire at the source, and a null button leaves both without effect.
 */
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.ViewActions;

/// <summary>What sets a view action off.</summary>
public abstract class Trigger
{
    public event Action? Fired;

    public abstract void Subscribe();

    public abstract void Unsubscribe();

    protected void Fire() => Fired?.Invoke();
}

public sealed class ButtonTrigger(Button? button) : Trigger
{
    public override void Subscribe() => button?.Clicked += Fire;

    public override void Unsubscribe() => button?.Clicked -= Fire;
}
