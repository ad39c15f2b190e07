namespace Brindlecove.Engine.Runtime;

/// <summary>Calls out to game code: an exception is logged with its stack, and the frame goes on.</summary>
public static class Guard
{
    public static void Run<T>(T target, Action<T> act)
        where T : class => Run(target, act, static (target, act) => act(target));

    /// <summary>Takes an argument along, so that the callback needs no closure.</summary>
    public static void Run<T, TArgument>(T target, TArgument argument, Action<T, TArgument> act)
        where T : class
    {
        try
        {
            act(target, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }

    /// <summary>Calls each subscriber in turn, whatever becomes of the ones before it.</summary>
    public static void Raise(Action? subscribers)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
            Run(subscriber, static subscriber => subscriber());
    }

    /// <inheritdoc cref="Raise(Action?)"/>
    public static void Raise<T>(Action<T>? subscribers, T argument)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
            Run(subscriber, argument, static (subscriber, argument) => subscriber(argument));
    }
}
