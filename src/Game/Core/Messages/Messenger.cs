namespace Brindlecove.Game.Core.Messages;

/// <summary>
/// Tells whoever listens, at once and in the order they signed up. A listener added during a delivery waits for the
/// next one; one removed during it is not called.
/// </summary>
public static class Messenger
{
    private static readonly PerRun<Dictionary<Type, List<Delegate>>> Handlers = new(() => []);

    /// <summary>Of all types together.</summary>
    public static int ListenerCount
    {
        get
        {
            var count = 0;
            foreach (var listeners in Handlers.Value.Values)
                count += listeners.Count;
            return count;
        }
    }

    public static void AddListener<T>(Action callback) => Add(typeof(T), callback);

    public static void AddListener<T>(Action<T> callback) => Add(typeof(T), callback);

    public static void AddListener(Type type, Action callback) => Add(type, callback);

    public static void RemoveListener<T>(Action callback) => ListenersOf(typeof(T)).Remove(callback);

    public static void RemoveListener<T>(Action<T> callback) => ListenersOf(typeof(T)).Remove(callback);

    public static void RemoveListener(Type type, Action callback) => ListenersOf(type).Remove(callback);

    /// <summary>Sends a message whose type says it all.</summary>
    public static void Send<T>() => Send(typeof(T));

    /// <inheritdoc cref="Send{T}()"/>
    public static void Send(Type type) => Deliver<Action, Type>(type, type, static (callback, _) => callback());

    /// <summary>Listeners that take the message hear of it before those that take nothing.</summary>
    public static void Send<T>(T message)
    {
        Deliver<Action<T>, T>(typeof(T), message, static (callback, message) => callback(message));
        Send(typeof(T));
    }

    private static List<Delegate> ListenersOf(Type type) =>
        Handlers.Value.TryGetValue(type, out var listeners) ? listeners : Handlers.Value[type] = [];

    private static void Add(Type type, Delegate callback)
    {
        if (!ListenersOf(type).Contains(callback))
            ListenersOf(type).Add(callback);
    }

    private static void Deliver<TCallback, TMessage>(Type type, TMessage message, Action<TCallback, TMessage> call)
        where TCallback : Delegate
    {
        var listeners = ListenersOf(type);
        using var atStart = ScratchList<Delegate>.Rent();
        atStart.Items.AddRange(listeners);
        foreach (var listener in atStart.Items)
            if (listener is TCallback callback && listeners.Contains(listener))
                Guard.Run(callback, message, call);
    }
}
