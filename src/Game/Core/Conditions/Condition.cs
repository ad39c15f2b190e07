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
