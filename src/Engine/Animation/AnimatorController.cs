namespace Brindlecove.Engine.Animation;

/// <summary>Layers of state machines over clips. It never changes, so all copies share it.</summary>
public sealed class AnimatorController
{
    /// <param name="write">Writes the first layer, and through it any others.</param>
    public AnimatorController(Action<LayerWriter> write)
    {
        var draft = new ControllerDraft();
        draft.AddLayer("Base", weight: 1, isAdditive: false, write);
        (Layers, Channels, Defaults) = (draft.FinishLayers(), [.. draft.Channels], draft.Defaults);
    }

    internal AnimatorLayer[] Layers { get; }
    internal Channel[] Channels { get; }
    internal IReadOnlyDictionary<ParameterId, float> Defaults { get; }

    /// <summary>For something that has only the one thing to play.</summary>
    public static AnimatorController Playing(Clip clip) => new(layer => layer.State(clip));

    public Clip? FindClip(string name) =>
        Layers
            .SelectMany(layer => layer.States)
            .SelectMany(state => state.Parts)
            .FirstOrDefault(part => part.Clip.Name == name)
            ?.Clip;
}
