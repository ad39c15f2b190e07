namespace Brindlecove.Game.Core.Saves;

/// <summary>Which of the pointing hands on the ordinary screens the player has already followed.</summary>
public sealed class TutorialState
{
    public bool IsClickSelectObjectCompleted { get; set; }
    public bool IsTutorIngame2Completed { get; set; }
    public bool IsTutorLobbyCompleted { get; set; }
}

public sealed class TutorialModeState
{
    /// <summary>Level ids, in the order in which they were completed.</summary>
    public List<string> CompletedLevels { get; init; } = [];

    public bool StopShowTutorialOnStart { get; set; }
}
