/*
 * Holds the state of one round, shared by the scenario, the setup and the end screen. The scenario
 * sets the chapter and room data when a side is chosen and the Room once its scene is loaded;
 * reading one earlier throws. RoundSetUp then fills Goals and SurvivorInfos, and the scenario
 * keeps the counts and flags up to date during play.
 */
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Modes.HideAndSeek.Rooms;
using Brindlecove.Game.Modes.HideAndSeek.Survivors;

namespace Brindlecove.Game.Modes.HideAndSeek;

/// <summary>How the round stands.</summary>
public sealed class HideAndSeekRoomProgressData
{
    public HideAndSeekChapterConfig ChapterConfig
    {
        get => field ?? throw new InvalidOperationException("No chapter has been chosen.");
        set;
    }

    public RoomData RoomData
    {
        get => field ?? throw new InvalidOperationException("No room has been chosen.");
        set;
    }

    public Room Room
    {
        get => field ?? throw new InvalidOperationException("No room has been loaded.");
        set;
    }

    /// <summary>
    /// Counted afresh in each frame of play. AreHalfKilled doubles it to avoid rounding: of five
    /// survivors, two killed give 4 and fall short, three give 6.
    /// </summary>
    public int KilledSurvivorCount { get; set; }
    public bool AllGoalsCompleted { get; set; }
    public bool TimeIsUp { get; set; }
    public bool IsDead { get; set; }

    /// <summary>The end screen has been closed.</summary>
    public bool NeedGameRestart { get; set; }

    /// <summary>A seeking player has none.</summary>
    public List<HideAndSeekRoomGoal> Goals { get; } = [];

    public List<SurvivorInfo> SurvivorInfos { get; } = [];

    /// <summary>Enough for a seeker to have won when the time is up.</summary>
    public bool AreHalfKilled => 2 * KilledSurvivorCount >= SurvivorInfos.Count;
}

public abstract class HideAndSeekRoomGoal
{
    public required string Description { get; init; }
    /// <summary>
    /// Latched by the scenario, so a goal stays done whatever CheckIsDone says later.
    /// </summary>
    public bool IsDone { get; set; }

    public abstract bool CheckIsDone();
}

public sealed class InteractObjectRoomGoal : HideAndSeekRoomGoal
{
    public required Entity InteractObjectEntity { get; init; }

    public override bool CheckIsDone() => InteractObjectEntity.Has<FinishInteractionObject>();
}
