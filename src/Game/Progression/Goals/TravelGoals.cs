/*
 * Declares goals for driving vehicles, playing maps and climbing, each paired with a
 * CountingSystem through a shared tag and event type. PlayMap narrows the events to one map by
 * overriding Counts, while ReachHeight replaces Note so that its count is a record and not a sum.
 */
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Progression.Goals;

/// <summary>Asks for different vehicles, not for several rides.</summary>
public sealed class DriveVehicle : UniqueGoal<DriveVehicleQuestTag, DriveVehicleEvent>;

public struct DriveVehicleQuestTag;

public sealed class DriveVehicleQuestsSystem : CountingSystem<DriveVehicleQuestTag, DriveVehicleEvent>;

public sealed class PlayAnyMap : CountedGoal<PlayAnyMapQuestTag, PlayMapEvent>;

public struct PlayAnyMapQuestTag;

public sealed class PlayAnyMapQuestsSystem : CountingSystem<PlayAnyMapQuestTag, PlayMapEvent>;

public sealed class PlayMap : CountedGoal<PlayMapQuestTag, PlayMapEvent>
{
    public PlayMap() => Count = 1;

    public required MapConfig MapConfig { get; init; }

    public override string GetAdditionalQuestTypeInfo() => MapConfig.Title;

    /// <summary>
    /// Matches on the scene's name; the title serves only as the text for the player.
    /// </summary>
    protected override bool Counts(PlayMapEvent happened) => happened.Id == MapConfig.SceneName;
}

public struct PlayMapQuestTag;

public sealed class PlayMapQuestsSystem : CountingSystem<PlayMapQuestTag, PlayMapEvent>;

/// <summary>Counts whole metres, and keeps the greatest height reached.</summary>
public sealed class ReachHeight : CountedGoal<ReachHeightQuestTag, ReachHeightEvent>
{
    protected internal override bool Note(ReachHeightEvent happened, QuestState state)
    {
        // With 12 stored, a height of 12 or less changes nothing and returns false, while 15
        // replaces the 12.
        if (happened.Height <= state.Count)
            return false;
        state.Count = happened.Height;
        return true;
    }
}

public struct ReachHeightQuestTag;

public sealed class ReachHeightQuestsSystem : CountingSystem<ReachHeightQuestTag, ReachHeightEvent>;
