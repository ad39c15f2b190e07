namespace Brindlecove.Game.Core.Cheats;

public sealed record CheatsSettings
{
    /// <summary>Logs every view action as it is triggered.</summary>
    public bool IsDebugViewActionHolder { get; init; }
}

/// <summary>Marks the rewards that make sense as a developer's shortcut.</summary>
public interface ICheatReward;
