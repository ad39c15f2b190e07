namespace Brindlecove.Engine.Animation;

/// <summary>Shared by every animator with the same controller, so it keeps nothing about any one of them.</summary>
public interface IStateBehaviour
{
    void OnEnter(Animator animator);

    /// <summary>Comes when the state has faded out.</summary>
    void OnExit(Animator animator) { }
}

/// <summary>A state plays one clip, a blend of clips in step with each other, or nothing.</summary>
internal sealed record AnimatorState(string Name, AnimatorState.Part[] Parts, ParameterId BlendBy = default)
{
    public float Speed { get; init; } = 1;
    public ParameterId? SpeedParameter { get; init; }
    public Transition[] Transitions { get; init; } = [];
    public IStateBehaviour[] Behaviours { get; init; } = [];

    public bool Loops => Parts[0].Clip.Loops;

    /// <summary>The two clips on either side of the blend parameter, and how far it is towards the second.</summary>
    public (Part From, Part To, float Share) Blend(ParameterValues values)
    {
        var value = values[BlendBy];
        for (var i = 1; i < Parts.Length; i++)
            if (value < Parts[i].At)
                return (Parts[i - 1], Parts[i], float.Share(Parts[i - 1].At, Parts[i].At, value));
        return (Parts[^1], Parts[^1], 0);
    }

    public double PassesPerSecond(ParameterValues values)
    {
        var (from, to, share) = Blend(values);
        var speed = Speed * (SpeedParameter is { } parameter ? values[parameter] : 1);
        return (double)speed / float.Lerp(from.Clip.Seconds, to.Clip.Seconds, share);
    }

    /// <summary>Only this clip's events are raised, or a blend of two walks would take each step twice.</summary>
    public Clip LeadingClip(ParameterValues values)
    {
        var (from, to, share) = Blend(values);
        return share < 0.5f ? from.Clip : to.Clip;
    }

    /// <param name="Slots">For each track of the clip, its channel's place in the controller's pose.</param>
    public sealed record Part(float At, Clip Clip, int[] Slots);
}

/// <summary>One state machine of a controller. It begins in its first state.</summary>
internal sealed record AnimatorLayer(
    string Name,
    float Weight,
    bool IsAdditive,
    AnimatorState[] States,
    Transition[] FromAnyState
)
{
    public AnimatorState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        return null;
    }

    public AnimatorState Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"The layer {Name} has no state named {name}.");
}
