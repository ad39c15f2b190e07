/*
 * Combines conditions by or, and, and not: a group's one settling answer decides when its walk
 * over the children stops and, negated, what it returns if none of them gives that answer.
 */
namespace Brindlecove.Game.Core.Conditions;

/// <summary>Tests its children in order, and stops at the first whose answer settles the matter.</summary>
public abstract class ConditionGroup(Condition?[] conditions, bool settlingAnswer) : Condition
{
    public sealed override bool IsDone()
    {
        // A null child equals neither true nor false, so it is skipped here and only Validate
        // reports it.
        foreach (var condition in conditions)
            if (condition?.IsDone() == settlingAnswer)
                return settlingAnswer;
        // With no children, Or is therefore false and And is true.
        return !settlingAnswer;
    }

    public sealed override bool Validate(string prefix, IValidate.Mode mode) =>
        IValidate.Holds(!conditions.Contains(null), prefix, "; Condition is null");
}

public sealed class Condition_Or(params Condition?[] conditions) : ConditionGroup(conditions, settlingAnswer: true);

public sealed class Condition_And(params Condition?[] conditions) : ConditionGroup(conditions, settlingAnswer: false);

public sealed class Condition_Not(Condition? condition) : Condition
{
    public override bool IsDone()
    {
        if (condition is not null)
            return !condition.IsDone();
        Log.Error("condition is null");
        return false;
    }

    public override bool Validate(string prefix, IValidate.Mode mode) =>
        IValidate.Holds(condition is not null, prefix, "; _condition is null");
}
