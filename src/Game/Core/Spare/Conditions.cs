using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Core.Spare;

// Conditions that no content needs yet: a scene's name, and a count of tutorial levels rather than the whole tutorial.

public sealed class Condition_IsScene(string sceneName) : Condition
{
    public override bool IsDone() => Stage.ActiveScene.Name == sceneName;

    public override bool Validate(string prefix, IValidate.Mode mode) =>
        IValidate.Holds(sceneName != "", prefix, "; sceneName is empty");
}

public sealed class Condition_TutorialLevelsComplete : CompareCondition
{
    public int Count { get; init; }

    public override bool IsDone() => Helper.Compare(Sign, Facade.State.TutorialModeState.CompletedLevels.Count, Count);
}
