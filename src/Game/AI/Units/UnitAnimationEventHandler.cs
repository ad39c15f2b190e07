/*
 * Sorts clip events by name into three C# events, so that subscribers need not know the clips'
 * names; any other name, like an event without subscribers, hands Guard.Raise a null.
 */
using Brindlecove.Engine.Animation;

namespace Brindlecove.Game.AI.Units;

/// <summary>Beside an animator, passes on the moments of its attack clips.</summary>
public sealed class UnitAnimationEventHandler : Component, IClipEventListener
{
    public event Action? OnStartAttack;
    public event Action? OnEndAttack;
    public event Action? OnAttack;

    public void OnClipEvent(ClipEvent clipEvent) =>
        Guard.Raise(
            clipEvent.Name switch
            {
                "StartAttack" => OnStartAttack,
                "EndAttack" => OnEndAttack,
                "Attack" => OnAttack,
                _ => null,
            }
        );
}
