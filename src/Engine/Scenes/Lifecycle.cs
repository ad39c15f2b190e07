/*
 * Keeps the rosters and queues that decide which components get their hooks and when objects die.
 * A component that starts running goes through Join: to Newcomers if it has not started, else
 * straight to the tick rosters for the hooks it overrides. StartNewcomers calls Start, which leads
 * back to BeginTicking. Leave undoes all of this, and DestroyDoomed empties the queues that Doom
 * and DoomAfter fill.
 */
namespace Brindlecove.Engine.Scenes;

/// <summary>Who is owed which hook, and what is to be destroyed at the end of the frame.</summary>
internal static class Lifecycle
{
    private static readonly PerRun<Queues> State = new(() => new Queues());

    public static int TickingCount
    {
        get
        {
            var state = State.Value;
            return state.Newcomers.Count + state.Steppers.Count + state.Updaters.Count + state.LateUpdaters.Count;
        }
    }

    public static int LaterDestructionCount => State.Value.DoomedLater.Count + State.Value.Doomed.Count;

    public static void Join(Component component, bool isStarted)
    {
        if (isStarted)
            BeginTicking(component);
        else
            State.Value.Newcomers.Add(component);

        if (component is IApplicationListener listener)
            Running<IApplicationListener>.All.Add(listener);
    }

    // Masks rather than HasFlag, which boxes until the runtime has fully compiled the caller, and components join
    // and leave all through a fight.
    public static void BeginTicking(Component component)
    {
        foreach (var (hook, roster) in State.Value.Ticks)
            if ((component.Hooks & hook) != 0)
                roster.Add(component);
    }

    /// <summary>
    /// Leaves the newcomers too, so a component switched off before its start is not started until
    /// it runs again.
    /// </summary>
    public static void Leave(Component component)
    {
        State.Value.Newcomers.Remove(component);
        foreach (var (hook, roster) in State.Value.Ticks)
            if ((component.Hooks & hook) != 0)
                roster.Remove(component);

        if (component is IApplicationListener listener)
            Running<IApplicationListener>.All.Remove(listener);
    }

    public static void StartNewcomers()
    {
        var newcomers = State.Value.Newcomers;
        // A walk does not reach what joins during it, so components enabled by another's start
        // need a further pass.
        while (newcomers.Count > 0)
            foreach (var component in newcomers)
            {
                // Removed before it starts, or the outer loop would never end.
                newcomers.Remove(component);
                component.Start();
            }
    }

    public static void BeforePhysicsStep() => Tick(State.Value.Steppers, static each => each.OnPhysicsStep());

    public static void Update() => Tick(State.Value.Updaters, static each => each.OnUpdate());

    public static void LateUpdate() => Tick(State.Value.LateUpdaters, static each => each.OnLateUpdate());

    public static void Tell(Action<IApplicationListener> news) => Running<IApplicationListener>.Each(news);

    public static void Doom(IDestructible victim) => State.Value.Doomed.Enqueue(victim);

    /// <summary>
    /// Due in game time: asked at 10 with 0.5 seconds, it falls due at 10.5, and later in real time
    /// if the game is slowed.
    /// </summary>
    public static void DoomAfter(SceneObject victim, float seconds) =>
        State.Value.DoomedLater.Enqueue(victim, Time.Elapsed + seconds);

    public static void DestroyDoomed()
    {
        var state = State.Value;
        while (state.DoomedLater.TryPeek(out _, out var due) && due <= Time.Elapsed)
            Doom(state.DoomedLater.Dequeue());

        // Whatever is doomed while others are being destroyed goes in this same loop.
        while (state.Doomed.TryDequeue(out var victim))
            if (victim is Component component)
                component.SceneObject.RemoveNow(component);
            else
                ((SceneObject)victim).DestroyNow();
    }

    private static void Tick(Roster<Component> components, Action<Component> hook)
    {
        foreach (var component in components)
            Guard.Run(component, hook);
    }

    private sealed class Queues
    {
        /// <summary>
        /// Property initializers run before this body, so the rosters already exist here.
        /// </summary>
        public Queues() =>
            Ticks = [(Hooks.OnPhysicsStep, Steppers), (Hooks.OnUpdate, Updaters), (Hooks.OnLateUpdate, LateUpdaters)];

        public (Hooks, Roster<Component>)[] Ticks { get; }
        public Roster<Component> Newcomers { get; } = new();
        public Roster<Component> Steppers { get; } = new();
        public Roster<Component> Updaters { get; } = new();
        public Roster<Component> LateUpdaters { get; } = new();
        public Queue<IDestructible> Doomed { get; } = new();
        public PriorityQueue<SceneObject, double> DoomedLater { get; } = new();
    }
}
