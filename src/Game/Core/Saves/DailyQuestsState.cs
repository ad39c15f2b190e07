namespace Brindlecove.Game.Core.Saves;

public sealed class DailyQuestsState
{
    /// <summary>One for each quest of the current set, in the set's order.</summary>
    public List<QuestState> QuestStates { get; init; } = [];

    /// <summary>The time stamp at which the current set was drawn.</summary>
    public long StartDate { get; set; }

    public string CurrentSetId { get; set; } = "";
    public int SetsCount { get; set; }

    /// <summary>Draw a new set at the next start, due or not.</summary>
    public bool IsForceRestart { get; set; }
}

/// <summary>The progress of one quest. Its goal decides which of the three measures counts.</summary>
public sealed class QuestState
{
    public int Count { get; set; }
    public float Value { get; set; }
    public bool IsComplete { get; set; }
    public List<string> UniqueNames { get; init; } = [];
}
