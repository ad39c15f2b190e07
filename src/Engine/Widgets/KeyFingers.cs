/*
 * Keeps a list of held keys, each with the binding and target it pressed. Update first ends or
 * repeats the holds it has, then looks through the bindings in reach for new ones, so a key whose
 * hold has just ended can press another target in the same update.
 */
using Brindlecove.Engine.Input;

namespace Brindlecove.Engine.Widgets;

/// <summary>Presses widgets with the keys that are bound to them.</summary>
internal sealed class KeyFingers(Reach reach, Presses presses)
{
    private readonly List<Hold> _holds = [];

    public void Update()
    {
        // Backwards, so that removing a hold skips none of the others.
        for (var i = _holds.Count - 1; i >= 0; i--)
        {
            var hold = _holds[i];
            if (!Lasts(hold))
            {
                _holds.RemoveAt(i);
                presses.End(hold.Target);
            }
            else if (hold.Binding.Repeats)
                Tap(hold);
        }

        // A key with a hold is passed over, so of several bindings to one key the first that has a
        // target wins, and TakesHeldKey does not press anew in each update.
        foreach (var binding in reach.Bindings)
            if (IsPressedFor(binding) && !IsTaken(binding.Key) && binding.Target is { } target)
                Press(new Hold(binding.Key, binding, target));
    }

    private static bool IsPressedFor(Binding binding) =>
        Keys.WasPressed(binding.Key) || binding.TakesHeldKey && Keys.IsHeld(binding.Key);

    private bool Lasts(Hold hold) =>
        Keys.IsHeld(hold.Key) && reach.Bindings.Contains(hold.Binding) && hold.Binding.Target == hold.Target;

    private bool IsTaken(Key key)
    {
        foreach (var hold in _holds)
            if (hold.Key == key)
                return true;
        return false;
    }

    private void Press(Hold hold)
    {
        _holds.Add(hold);
        Begin(hold);
    }

    private void Tap(Hold hold)
    {
        presses.End(hold.Target);
        Begin(hold);
    }

    private void Begin(Hold hold)
    {
        var middle = hold.Target.Owner()?.Find<Widget>()?.ScreenRect.Center ?? Vector2.Zero;
        presses.Begin(hold.Target, new Finger(middle, IsKey: true));
        // The click comes with the press, which itself lasts until the hold ends.
        hold.Target.Tell(static target => target.OnClicked());
    }

    private readonly record struct Hold(Key Key, Binding Binding, IPressHandler Target);
}
