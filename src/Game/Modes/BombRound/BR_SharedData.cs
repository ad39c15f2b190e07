using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.Modes.BombRound;

/// <summary>The two sides.</summary>
public enum GameType
{
    /// <summary>Defends the sites, and defuses.</summary>
    GUARD,

    /// <summary>Arms a bomb, and defends it.</summary>
    BOMB,
}

public enum GameStage
{
    None,
    WaitTypeSelect,
    RoundStart,
    RoundStartCD,
    RoundGame,
    RoundGameDefuse,
    RoundGameDefend,
    RoundEndWait,

    /// <summary>A result screen is open: that of the round, or that of the match.</summary>
    RoundEnd,
}

/// <summary>Reported by these names.</summary>
public enum RoundEndReason
{
    playerDie,
    timeOver,
    bombDefuse,
    bombBlow,
    allEnemyDead,
}

/// <summary>On each bot of the other side.</summary>
public struct Enemy;

/// <summary>On each bot of the player's side.</summary>
public struct Ally;

public sealed class BR_SharedData : ASharedData
{
    /// <summary>Null in any other mode.</summary>
    public static BR_SharedData? Current => Facade.SharedData as BR_SharedData;

    public BR_SceneData Town => (BR_SceneData)SceneData;

    /// <summary>The player's side in this match.</summary>
    public GameType GameType { get; internal set; }
    public GameStage GameStage { get; internal set; }

    /// <summary>For each finished round of the match, whether the player's side won it.</summary>
    public List<bool> RoundResult { get; } = [];
    public Player? Player { get; internal set; }

    /// <summary>The one that was armed last.</summary>
    public BR_Bomb? Bomb { get; internal set; }

    /// <summary>How many were drawn for this round, even if some found no spawn point.</summary>
    public int EnemyCount { get; internal set; }

    public int EnemiesLeft => World.With<Enemy>().Count;
    public int Wins => RoundResult.Count(won => won);
    public int Losses => RoundResult.Count - Wins;

    /// <summary>The bombers' rounds come first, whichever side the player is on.</summary>
    public string Score => GameType == GameType.BOMB ? $"{Wins}:{Losses}" : $"{Losses}:{Wins}";
}
