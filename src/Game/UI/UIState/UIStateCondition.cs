/*
 * Answers yes-or-no questions about a UIEventPlayerState. Leaf conditions read the state, while
 * Or, And and Not combine other conditions and can be nested into a tree that is evaluated afresh
 * on each call.
 */
namespace Brindlecove.Game.UI.UIState;

/// <summary>A question about what the player is doing, by which a HUD shows and hides its controls.</summary>
public abstract class UIStateCondition
{
    public abstract bool IsDone(UIEventPlayerState state);
}

public static class StateConditionExt
{
    /// <summary>A missing condition always holds.</summary>
    public static bool IsSafeDone(this UIStateCondition? condition, UIEventPlayerState state) =>
        condition?.IsDone(state) ?? true;
}

public sealed class Or(params UIStateCondition[] conditions) : UIStateCondition
{
    public override bool IsDone(UIEventPlayerState state)
    {
        // Stops at the first condition that holds; with no conditions the answer is false.
        foreach (var condition in conditions)
            if (condition.IsDone(state))
                return true;
        return false;
    }
}

public sealed class And(params UIStateCondition[] conditions) : UIStateCondition
{
    public override bool IsDone(UIEventPlayerState state)
    {
        // Stops at the first condition that fails; with no conditions the answer is true, the
        // reverse of an empty Or.
        foreach (var condition in conditions)
            if (!condition.IsDone(state))
                return false;
        return true;
    }
}

public sealed class Not(UIStateCondition condition) : UIStateCondition
{
    public override bool IsDone(UIEventPlayerState state) => !condition.IsDone(state);
}
