using Brindlecove.Game.Core.Messages;

namespace Brindlecove.Game.UI.Messages;

/// <summary>Lets content react to UI messages, for as long as its object lasts.</summary>
public sealed class UIEventListener : Component
{
    public IReadOnlyList<UIEventData> Events { get; init; } = [];

    /// <summary>Runs once, when it has begun to listen.</summary>
    public Action? StartEvents { get; init; }

    protected override void OnStarted()
    {
        foreach (var reaction in Events)
            reaction.Register();
        StartEvents?.Invoke();
    }

    protected override void OnDestroyed()
    {
        foreach (var reaction in Events)
            reaction.Unregister();
    }
}

/// <summary>One reaction to one kind of message. It is deaf if the kind is unknown.</summary>
public sealed class UIEventData(UIEventType type, Action onEvent)
{
    public void Register()
    {
        if (type.Type is { } known)
            Messenger.AddListener(known, Event);
    }

    public void Unregister()
    {
        if (type.Type is { } known)
            Messenger.RemoveListener(known, Event);
    }

    // A callback of its own, or two listeners that share a reaction would count as one.
    private void Event() => onEvent();
}
