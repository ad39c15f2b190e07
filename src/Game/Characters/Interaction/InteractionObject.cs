using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.Characters.Interaction;

/// <summary>On an object that has been used up.</summary>
public struct FinishInteractionObject;

/// <summary>On an object that is not the player's to use.</summary>
public struct LockPlayerInteractionObject;

/// <summary>On an object that rests between two uses.</summary>
public struct InteractionObjectCD
{
    public float Timer;
}

public struct FinishInteractionObjectEvent : ISingleEvent;

/// <summary>
/// Used once, by standing in its trigger and looking at it for long enough. It needs a collector beside it, and a
/// solid collider for the look to rest on.
/// </summary>
public class InteractionObject : AEcsComponent<InteractionObject>
{
    private bool? _outlineEnabled;
    private List<Outline>? _outlines;

    public float InteractionTime { get; init; } = 5;

    /// <summary>The seconds between two uses, for the kind that has several.</summary>
    public float InteractionCD { get; init; } = 1;

    /// <summary>What hide-and-seek lists as the goal.</summary>
    public string GoalDescription { get; init; } = "";

    public Action? OnEndEvent { get; init; }

    public virtual void Execute(Entity current)
    {
        Guard.Raise(OnEndEvent);
        current.Set<FinishInteractionObject>();
    }

    public void SetEnableOutlines(bool isEnabled)
    {
        if (_outlineEnabled == isEnabled)
            return;

        _outlineEnabled = isEnabled;
        foreach (var outline in _outlines ??= SceneObject.FindAllInChildren<Outline>())
            outline.Enabled = isEnabled;
    }
}

/// <summary>Does the next thing on its list at each use, until the list is spent or, if it is cycled, without end.</summary>
public sealed class InteractionObjectExt : InteractionObject
{
    private int _executeIndex;

    public bool Cycled { get; init; }
    public IReadOnlyList<Action> OnEndEvents { get; init; } = [];

    public override void Execute(Entity current)
    {
        if (OnEndEvents.Count > 0)
        {
            Guard.Raise(OnEndEvents[_executeIndex++ % OnEndEvents.Count]);
            current.Set(new InteractionObjectCD { Timer = InteractionCD });
        }

        if (!Cycled && _executeIndex == OnEndEvents.Count)
            current.Set<FinishInteractionObject>();
    }
}

/// <summary>Outlines the objects that the player can still use.</summary>
public sealed class InteractionObjectOutlinesSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<InteractionObject>>())
            entity.Ref<InteractionObject>().SetEnableOutlines(PlayerInteractionObjectSystem.IsUsable(entity));
    }
}
