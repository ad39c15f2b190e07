namespace Brindlecove.Engine.Animation;

public enum AnimatorClock
{
    GameTime,
    RealTime,

    /// <summary>Moves only when <see cref="Animator.Step"/> is called.</summary>
    Manual,
}

/// <summary>
/// Plays a controller on the limbs below its object, between the updates and the late updates. It writes only what
/// some clip of the controller keys. Switched off, it lets go of the limbs and later goes on where it was.
/// </summary>
public sealed class Animator : Component
{
    private readonly ParameterValues _values = new();
    private readonly Notices _notices = new();
    private LayerPlayer[] _layers = [];
    private PoseMixer? _mixer;

    /// <summary>A new controller keeps the parameters, and each layer's place if it has a state of that name.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _mixer?.Show([]);
            _mixer = null;
            MoveLayersTo(value?.Layers ?? []);
            if (value is not null)
                _values.SetDefaults(value.Defaults);
        }
    }

    public AnimatorClock Clock { get; set; }

    private Skeleton Skeleton => field ??= new Skeleton(SceneObject, _values);

    private PoseMixer? Mixer => Controller is null ? null : _mixer ??= new PoseMixer(Controller, Skeleton, _values);

    public float GetFloat(ParameterId parameter) => _values[parameter];

    /// <summary>A value that is not finite, such as a speed measured over a paused frame, is ignored.</summary>
    public void SetFloat(ParameterId parameter, float value)
    {
        if (float.IsFinite(value))
            _values[parameter] = value;
    }

    /// <summary>Call each frame: the parameter covers about two thirds of the way to the target in each damping time.</summary>
    public void SetFloat(ParameterId parameter, float target, float dampTime, float delta)
    {
        var share = dampTime > 0 ? float.Approach(1 / dampTime, delta) : 1;
        SetFloat(parameter, float.Mix(_values[parameter], target, share));
    }

    public bool GetBool(ParameterId flag) => _values[flag] != 0;

    public void SetBool(ParameterId flag, bool value) => _values[flag] = value ? 1 : 0;

    public void SetTrigger(ParameterId trigger) => _values.Trigger(trigger);

    public void ResetTrigger(ParameterId trigger) => _values[trigger] = 0;

    public void ResetAllTriggers() => _values.ResetTriggers();

    /// <summary>The first layer is 0; one that the controller lacks is -1.</summary>
    public int LayerIndex(string name) => Array.FindIndex(_layers, player => player.Layer.Name == name);

    /// <summary>A layer that the controller lacks, such as -1 from <see cref="LayerIndex"/>, is passed over.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if ((uint)layer < _layers.Length)
            _layers[layer].Weight = weight;
    }

    /// <summary>During a fade, the state that is fading in. Null if there is no such layer.</summary>
    public string? CurrentState(int layer = 0) =>
        (uint)layer < _layers.Length ? _layers[layer].Current.State.Name : null;

    /// <inheritdoc cref="CrossFade"/>
    public void Play(string state, int layer = -1, float from = 0) => CrossFade(state, 0, layer, from);

    /// <summary>Starts a state from a share of its length, even the current one. With no layer, on the first that has it.</summary>
    public void CrossFade(string state, float seconds, int layer = -1, float from = 0)
    {
        for (var i = 0; i < _layers.Length; i++)
            if ((layer < 0 || layer == i) && _layers[i].Layer.Find(state) is { } found)
            {
                _layers[i].Enter(found, seconds, float.Clamp01(from));
                return;
            }
        Log.Warning($"{this} has no state named {state} to play.");
    }

    /// <summary>Poses the limbs as a clip has them at a moment, the others at rest. No state changes and no event is raised.</summary>
    public void Sample(Clip clip, float seconds)
    {
        var share = float.Clamp01((clip.Loops ? float.Repeat(seconds, clip.Seconds) : seconds) / clip.Seconds);
        Mixer?.Show([]);
        foreach (var track in clip.Tracks)
        {
            var binding = Skeleton.Bind(track.Channel, Controller);
            Skeleton.Write(binding, track.PoseAt(share, binding.Rest, isAdditive: false));
        }
    }

    /// <summary>Moves on by this much, on top of what its clock gives it.</summary>
    public void Step(float seconds)
    {
        React();
        foreach (var layer in _layers)
            layer.Advance(seconds);
        Mixer?.Show(_layers);
        _notices.Deliver(this);
    }

    internal static void StepAll() =>
        Running<Animator>.Each(static animator =>
        {
            if (animator.Clock != AnimatorClock.Manual)
                animator.Step(Time.DeltaOf(animator.Clock == AnimatorClock.RealTime));
        });

    protected override void OnEnabled() => Running<Animator>.All.Add(this);

    protected override void OnDisabled() => Running<Animator>.All.Remove(this);

    /// <summary>Every layer sees a trigger before it is used up.</summary>
    private void React()
    {
        using var met = ScratchList<When>.Rent();
        foreach (var layer in _layers)
            if (layer.React() is { } condition)
                met.Items.Add(condition);
        foreach (var condition in met.Items)
            condition.UseUpTriggers(_values);
    }

    private void MoveLayersTo(AnimatorLayer[] layers)
    {
        var old = _layers.ToList();
        _layers = [.. layers.Select(PlayerFor)];
        foreach (var player in old)
            player.Stop();

        LayerPlayer PlayerFor(AnimatorLayer layer)
        {
            if (old.Find(player => player.Layer.Name == layer.Name) is not { } kept)
                return new LayerPlayer(layer, _values, _notices);
            old.Remove(kept);
            kept.MoveTo(layer);
            return kept;
        }
    }
}
