using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.UI.Hints;

namespace Brindlecove.Game.Modes.Tutorial.Hints;

/// <summary>Has a mark on the canvas point at its object.</summary>
public sealed class HintHolder : AEcsComponent<HintHolder>
{
    /// <summary>Without one, the mark shows for as long as the object lasts.</summary>
    public Condition? ShowCondition { get; init; }

    public SceneObject Point
    {
        get => field ?? SceneObject;
        init;
    }
}

/// <summary>On a holder's entity, while its mark shows.</summary>
public readonly record struct UIHintHolder(UIHintView View);
