using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Core.Conditions;

/// <summary>A test of the game's present state, which content composes to gate entries and scripted steps.</summary>
public abstract class Condition : IValidate
{
    public abstract bool IsDone();

    public virtual bool Validate(string prefix, IValidate.Mode mode) => true;
}

/// <summary>A condition that holds a count of the game's against one of its own.</summary>
public abstract class CompareCondition : Condition
{
    public CompareSign Sign { get; init; }
}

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
