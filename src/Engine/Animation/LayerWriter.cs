namespace Brindlecove.Engine.Animation;

/// <summary>Writes the states of one layer. It begins in the first one written.</summary>
public sealed class LayerWriter
{
    private static readonly Clip Nothing = Clip.Loop("Nothing", 1);

    private readonly List<StateWriter> _states = [];

    internal LayerWriter(ControllerDraft controller) => Controller = controller;

    internal ControllerDraft Controller { get; }
    internal List<Transition> FromAnyState { get; } = [];

    /// <summary>A state with its clip's name.</summary>
    public StateWriter State(Clip clip) => State(clip.Name, clip);

    /// <summary>Without a clip the state lets the layers below show through.</summary>
    public StateWriter State(string name, Clip? clip = null) => Blend(name, default, (0, clip ?? Nothing));

    /// <summary>Each clip plays alone at its value of the parameter, and mixed with its neighbour in between.</summary>
    public StateWriter Blend(string name, ParameterId by, params (float At, Clip Clip)[] clips)
    {
        if (clips.Length == 0 || _states.Exists(other => other.State.Name == name))
            throw new ArgumentException($"The state {name} needs a clip, and a name of its own.");

        var parts = clips.OrderBy(each => each.At).Select(each => Controller.Enlist(each.At, each.Clip));
        _states.Add(new StateWriter(this, new AnimatorState(name, [.. parts], by)));
        return _states[^1];
    }

    /// <summary>What a parameter reads until the game writes it, and while no clip keys it.</summary>
    public void Default(ParameterId parameter, float value) => Controller.Defaults[parameter] = value;

    /// <summary>Adds a layer above those so far. Whatever its clips key replaces what lies below, as far as its weight.</summary>
    public void Layer(string name, Action<LayerWriter> write, float weight = 1) =>
        Controller.AddLayer(name, weight, isAdditive: false, write);

    /// <summary>Adds a layer whose clips move the limbs on from wherever the layers below have put them.</summary>
    public void AdditiveLayer(string name, Action<LayerWriter> write, float weight = 1) =>
        Controller.AddLayer(name, weight, isAdditive: true, write);

    internal AnimatorLayer Finish(string name, float weight, bool isAdditive)
    {
        if (_states.Count == 0)
            State(Nothing);

        AnimatorState[] states = [.. _states.Select(each => each.State)];
        var layer = new AnimatorLayer(name, weight, isAdditive, states, [.. FromAnyState]);
        foreach (var transition in states.SelectMany(state => state.Transitions))
            layer.Require(transition.Target);
        return layer;
    }
}

/// <summary>What the layers of a controller have in common while it is being written.</summary>
internal sealed class ControllerDraft
{
    private readonly List<Func<AnimatorLayer>> _layers = [];

    public List<Channel> Channels { get; } = [];
    public Dictionary<ParameterId, float> Defaults { get; } = [];

    public void AddLayer(string name, float weight, bool isAdditive, Action<LayerWriter> write)
    {
        var writer = new LayerWriter(this);
        _layers.Add(() => writer.Finish(name, weight, isAdditive));
        write(writer);
    }

    public AnimatorState.Part Enlist(float at, Clip clip)
    {
        Channels.AddRange([.. clip.Tracks.Select(track => track.Channel).Except(Channels)]);
        return new AnimatorState.Part(at, clip, [.. clip.Tracks.Select(track => Channels.IndexOf(track.Channel))]);
    }

    public AnimatorLayer[] FinishLayers() => [.. _layers.Select(finish => finish())];
}
