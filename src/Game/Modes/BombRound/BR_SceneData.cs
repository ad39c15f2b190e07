using Brindlecove.Engine.Audio;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Modes.BombRound;

/// <summary>Where one member of a side starts a round.</summary>
public sealed class BR_SpawnPoint : Component
{
    public required GameType Side { get; init; }
}

/// <summary>Somewhere for the bots to go. It has to be on ground that they can reach, or they never choose another.</summary>
public sealed class BR_PatrolPoint : Component
{
    public bool IsEnabled { get; set; } = true;
}

public interface IPatrolPointHolder
{
    IReadOnlyList<BR_PatrolPoint> PatrolPoints { get; }
}

/// <summary>The rules, the cast and the texts of a match. Times are in seconds, and a count's maximum is never drawn.</summary>
public sealed class BR_SceneData : ASceneData, IPatrolPointHolder
{
    /// <summary>Whoever has won more than half of them has won the match.</summary>
    public int RoundsInGame { get; init; } = 5;
    public float GameStartCD { get; init; } = 5;
    public float RoundTime { get; init; } = 60;

    /// <summary>When the enemy's bomb is armed, counted from the start of the countdown.</summary>
    public float BombSpawnTimeMin { get; init; } = 30;
    public float BombSpawnTimeMax { get; init; } = 50;
    public float BombDefuseTimer { get; init; } = 20;
    public float BombDefendTimer { get; init; } = 20;

    /// <summary>From the end of a round to its result screen.</summary>
    public float RoundEndTimer { get; init; } = 3;
    public int PlayerTeamBotsMin { get; init; } = 3;
    public int PlayerTeamBotsMax { get; init; } = 3;
    public int EnemyTeamBotsMin { get; init; } = 4;
    public int EnemyTeamBotsMax { get; init; } = 4;

    public required PlayerConfig PlayerConfig { get; init; }
    public required WeaponConfig PlayerWeaponBomber { get; init; }
    public required WeaponConfig PlayerWeaponGuard { get; init; }

    /// <summary>The guards.</summary>
    public required IReadOnlyList<Template> Team1BotPrefabs { get; init; }

    /// <summary>The bombers.</summary>
    public required IReadOnlyList<Template> Team2BotPrefabs { get; init; }

    public string TextPrepare { get; init; } = "Prepare";
    public string TextGoalGuard { get; init; } = "Kill all enemies";
    public string TextGoalBomber { get; init; } = "Kill all enemies or activate the bomb";
    public string TextGoalDefuse { get; init; } = "Defuse the bomb";
    public string TextGoalDefend { get; init; } = "Defend the bomb";
    public string TextWinGuard { get; init; } = "Guards win";
    public string TextWinBomber { get; init; } = "Bombers win";
    public string TextReasonPlayerDie { get; init; } = "The player was killed";
    public string TextReasonEnemyKilled { get; init; } = "All enemies were killed";
    public string TextReasonBombBlow { get; init; } = "The bomb was detonated";
    public string TextReasonBombDefused { get; init; } = "The bomb was defused";
    public string TextReasonTimeOut { get; init; } = "Time is over";

    public SoundClip? SoundBombPlace { get; init; }
    public SoundClip? SoundBombDefuse { get; init; }
    public SoundClip? SoundRoundStartGuard { get; init; }
    public SoundClip? SoundRoundStartBOMB { get; init; }
    public InterstitialSettings CurrentInterstitialSettings { get; init; } = new();

    /// <summary>For a match that is won.</summary>
    public required RewardData Reward { get; init; }

    // Each is searched for once, so a bomb stays listed while it is switched off.
    public IReadOnlyList<BR_SpawnPoint> SpawnPoints => field ??= Stage.FindAll<BR_SpawnPoint>();
    public IReadOnlyList<BR_PatrolPoint> PatrolPoints => field ??= Stage.FindAll<BR_PatrolPoint>();
    public IReadOnlyList<BR_Bomb> Bombs => field ??= Stage.FindAll<BR_Bomb>();

    public string TextOf(RoundEndReason reason) =>
        reason switch
        {
            RoundEndReason.playerDie => TextReasonPlayerDie,
            RoundEndReason.timeOver => TextReasonTimeOut,
            RoundEndReason.bombDefuse => TextReasonBombDefused,
            RoundEndReason.bombBlow => TextReasonBombBlow,
            _ => TextReasonEnemyKilled,
        };
}
