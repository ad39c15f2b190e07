namespace Brindlecove.Engine.Widgets;

/// <summary>Counts the fingers on each widget, so that a key and the cursor can hold the same one.</summary>
internal sealed class Presses
{
    private readonly List<IPressHandler> _held = [];

    public void Begin(IPressHandler target, Finger finger)
    {
        var isFirst = !_held.Contains(target);
        _held.Add(target);
        if (isFirst)
            target.Tell(finger, static (target, finger) => target.OnPressed(finger));
    }

    public void End(IPressHandler target)
    {
        if (_held.Remove(target) && !_held.Contains(target))
            target.Tell(static target => target.OnReleased());
    }
}
