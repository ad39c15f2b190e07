namespace Brindlecove.Engine.Animation;

/// <summary>
/// What an animator has to tell game code, kept in order until its step is over, so that a listener finds the limbs
/// posed and may play states or swap the controller.
/// </summary>
internal sealed class Notices
{
    private readonly Queue<Notice> _queue = new(4);

    public void Raised(ClipEvent clipEvent) => _queue.Enqueue(new Notice(clipEvent));

    public void Entered(AnimatorState state) => Tell(state, isEntry: true);

    public void Exited(AnimatorState state) => Tell(state, isEntry: false);

    /// <summary>Whatever the listeners cause meanwhile waits for the next step.</summary>
    public void Deliver(Animator animator)
    {
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var notice); left--)
            if (notice.Behaviour is not { } behaviour)
                Broadcast(animator.SceneObject, notice.Event);
            else if (notice.IsEntry)
                Guard.Run(behaviour, animator, static (behaviour, animator) => behaviour.OnEnter(animator));
            else
                Guard.Run(behaviour, animator, static (behaviour, animator) => behaviour.OnExit(animator));
    }

    private static void Broadcast(SceneObject sceneObject, ClipEvent clipEvent)
    {
        foreach (var component in sceneObject.Components)
            if (component is IClipEventListener listener)
                Guard.Run(listener, clipEvent, static (listener, clipEvent) => listener.OnClipEvent(clipEvent));
    }

    private void Tell(AnimatorState state, bool isEntry)
    {
        foreach (var behaviour in state.Behaviours)
            _queue.Enqueue(new Notice(default, behaviour, isEntry));
    }

    private readonly record struct Notice(ClipEvent Event, IStateBehaviour? Behaviour = null, bool IsEntry = false);
}
