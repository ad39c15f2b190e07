namespace Brindlecove.Engine.Ecs;

/// <summary>One step of a world's frame. Its world and bus are there from <see cref="Init"/> on.</summary>
public abstract class EcsSystem
{
    private SystemList? _list;

    protected EntityWorld World => Owner.World;
    protected EventBus Events => Owner.Events;

    private protected SystemList Owner =>
        _list ?? throw new InvalidOperationException($"{this} is in no system list yet.");

    public override string ToString() => GetType().Name;

    protected internal virtual void Init() { }

    protected internal virtual void Run() { }

    protected internal virtual void Destroy() { }

    internal virtual void Join(SystemList list) => _list = list;
}

/// <summary>A system that needs the data which its list shares. Adding it to a list with other data fails at once.</summary>
public abstract class EcsSystem<TShared> : EcsSystem
    where TShared : class
{
    protected TShared Shared { get; private set; } = null!;

    internal sealed override void Join(SystemList list)
    {
        base.Join(list);
        Shared = list.Shared as TShared ?? throw new InvalidOperationException($"{this} needs {typeof(TShared).Name}.");
    }
}

/// <summary>Ends the life of a one-frame component: takes it off every entity at this point of the frame.</summary>
public sealed class CleanUp<T> : EcsSystem
    where T : struct
{
    protected internal override void Run() => World.DelAll<T>();
}

/// <summary>Ends the life of one type of event at this point of the frame.</summary>
public sealed class ClearEvents<T> : EcsSystem
    where T : struct, IEvent
{
    protected internal override void Run() => Events.Clear<T>();
}
