using System.Runtime.CompilerServices;

namespace Brindlecove.Engine.Ecs;

public interface IEvent;

/// <summary>An event of which a bus holds one at most: raising it again replaces it.</summary>
public interface ISingleEvent : IEvent;

/// <summary>An event of which a bus holds every one that was raised, in order.</summary>
public interface IRepeatableEvent : IEvent;

/// <summary>Events that systems leave for one another. They stay until cleared, usually at the end of the frame.</summary>
public sealed class EventBus
{
    private object?[] _channels = [];

    public void Raise<T>(in T raised = default)
        where T : struct, IEvent
    {
        var channel = Channel<T>();
        if (raised is ISingleEvent)
            channel.Clear();
        channel.Add(raised);
    }

    public bool Has<T>()
        where T : struct, IEvent => Channel<T>().Count > 0;

    public bool TryGet<T>(out T raised)
        where T : struct, ISingleEvent
    {
        var channel = Channel<T>();
        raised = channel.Count > 0 ? channel[0] : default;
        return channel.Count > 0;
    }

    /// <summary>A walk also reaches the events that are raised during it.</summary>
    public ListView<T> All<T>()
        where T : struct, IRepeatableEvent => new(Channel<T>());

    public void Clear<T>()
        where T : struct, IEvent => Channel<T>().Clear();

    public void Destroy() => _channels = [];

    private List<T> Channel<T>()
    {
        Growth.Reach(ref _channels, TypeIndex.Of<T>.Value);
        return Unsafe.As<List<T>>(_channels[TypeIndex.Of<T>.Value] ??= new List<T>());
    }
}
