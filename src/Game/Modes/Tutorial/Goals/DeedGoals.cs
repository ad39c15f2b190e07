/*
 * Goals that are met by counting deeds reported as events. Each is made of three types: the goal,
 * an empty tag, and a counting system that names the same tag and event as the goal. The two have
 * to agree on both. Only ScaleObject decides for itself what an event adds.
 */
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.Goals;
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Modes.Tutorial.Goals;

public sealed class ClickSelectObjectButton
    : CountedGoal<ClickSelectObjectButtonQuestTag, ClickSelectObjectButtonQuestEvent>
{
    public ClickSelectObjectButton() => Count = 1;

    public override string GetProgressText(QuestState state) => "Click Select Object Button";
}

public struct ClickSelectObjectButtonQuestTag;

public sealed class ClickSelectObjectButtonQuestSystem
    : CountingSystem<ClickSelectObjectButtonQuestTag, ClickSelectObjectButtonQuestEvent>;

/// <summary>
/// It sets neither a count nor a progress text, so these are left to the base class and to whoever
/// creates the goal.
/// </summary>
public sealed class PickUpAnyObject : CountedGoal<PickUpAnyObjectQuestTag, PickUpObjectEvent>;

public struct PickUpAnyObjectQuestTag;

public sealed class PickUpAnyObjectQuestsSystem : CountingSystem<PickUpAnyObjectQuestTag, PickUpObjectEvent>;

/// <summary>Asks for anything to be scaled as far as it goes. With both bounds set, either will do.</summary>
public sealed class ScaleObject : CountedGoal<ScaleObjectQuestTag, ScaleObjectQuestEvent>
{
    public ScaleObject() => Count = 1;

    public bool IsMax { get; init; }
    public bool IsMin { get; init; }

    public override string GetProgressText(QuestState state) => "Scale Object";

    /// <summary>
    /// Each bound counts only if its flag is set, so with neither flag the goal cannot progress.
    /// With both set, one event at the maximum takes the count from 0 to the 1 that is asked for.
    /// </summary>
    protected internal override bool Note(ScaleObjectQuestEvent happened, QuestState state)
    {
        if (IsMax && happened.IsMax)
            state.Count++;
        if (IsMin && happened.IsMin)
            state.Count++;
        return true;
    }
}

public struct ScaleObjectQuestTag;

public sealed class ScaleObjectQuestSystem : CountingSystem<ScaleObjectQuestTag, ScaleObjectQuestEvent>;
