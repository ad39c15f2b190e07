/*
 * Runs the match as a state machine over Shared.GameStage, with one step each frame. A round goes
 * from RoundStart through the countdown to RoundGame, then perhaps to defusing (a guard) or
 * defending (a bomber), and on to RoundEndWait. Waits are entities holding a Timer and a tag,
 * which TimerSystem counts down and HasRunOut asks about. The other parts of the class place the
 * teams and settle the results, and all of them share the stage, the player and the bomb through
 * Shared.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Screens;
using Brindlecove.Game.UI.Waypoints;

namespace Brindlecove.Game.Modes.BombRound;

// Each of these stands beside the timer of one wait.
public struct GameStartCD;

public struct GameTimer;

/// <summary>
/// Used only when the player is a guard. It runs alongside GameStartCD and GameTimer, which is why
/// each wait needs its own tag.
/// </summary>
public struct GuardBombPlaceTimer;

public struct GuardBombDefuseTimer;

public struct BomberDefendBombTimer;

public struct RoundEndTimer;

/// <summary>Takes a match from the choice of a side through its rounds to its result, and then begins another.</summary>
public sealed partial class BR_ScenarioSystem(BR_SceneData town) : EcsSystem<BR_SharedData>
{
    /// <summary>So many of the patrol points nearest to an armed bomb stay open, which draws the bots to it.</summary>
    private const int RallyPoints = 2;

    /// <summary>
    /// What the HUD last showed, so that the text is built only on a change. Null forces it to be
    /// written.
    /// </summary>
    private (int Left, int Drawn)? _shownEnemies;

    private static UIMain Screens => Facade.UI ?? throw new InvalidOperationException("The town has no screens.");
    private static UI_BR_Ingame Hud => Screens.Get<UI_BR_Ingame>();

    private bool IsGuard => Shared.GameType == GameType.GUARD;
    private bool IsPlayerDead => !World.With<RefComponent<Player>>().HasAny;
    private bool IsAnyEnemyPresent => Shared.EnemiesLeft > 0;
    /// <summary>
    /// The same mark means planted in RoundGame and defused in RoundGameDefuse; the stage tells
    /// which.
    /// </summary>
    private bool IsBombComplete => Sites.With<FinishInteractionObject>().HasAny;
    /// <summary>
    /// Takes in every interaction object in the world, so one that is no bomb site would be treated
    /// as one.
    /// </summary>
    private Filter Sites => World.With<RefComponent<InteractionObject>>();

    protected override void Run()
    {
        // WaitTypeSelect and RoundEnd have no case: nothing happens until a screen's button
        // changes the stage.
        switch (Shared.GameStage)
        {
            case GameStage.None:
                SelectSide();
                break;
            case GameStage.RoundStart:
                GameStart();
                break;
            case GameStage.RoundStartCD:
                CountDown();
                break;
            case GameStage.RoundGame:
                Game();
                break;
            case GameStage.RoundGameDefuse:
                GameDefuse();
                break;
            case GameStage.RoundGameDefend:
                GameDefend();
                break;
            case GameStage.RoundEndWait when HasRunOut<RoundEndTimer>():
                ShowResult();
                break;
        }
    }

    private static void PlaySound(SoundClip? clip)
    {
        if (clip is not null && Camera.Main is { } camera)
            SoundSource.PlayAt(clip, camera.SceneObject.Position);
    }

    private void SelectSide()
    {
        // Set first, or the next frame would open the screen again.
        Shared.GameStage = GameStage.WaitTypeSelect;
        Shared.RoundResult.Clear();
        var screen = Screens.Get<UI_BR_SelectGame>();
        screen.OnSelectGuard = () => Join(GameType.GUARD);
        screen.OnSelectBomb = () => Join(GameType.BOMB);
        screen.Show();
    }

    private void Join(GameType side)
    {
        // A second press, once a side is chosen, must not change the side or restart the round.
        if (Shared.GameStage != GameStage.WaitTypeSelect)
            return;
        (Shared.GameType, Shared.GameStage) = (side, GameStage.RoundStart);
        ProxyAnalytics.BR_SideChoose(side);
    }

    private void GameStart()
    {
        Enter<GameStartCD>(GameStage.RoundStartCD, town.GameStartCD);
        Hud.Show();
        // The clock shows the full time during the countdown, since GameTimer starts only after
        // it.
        Hud.Clock.GameTimer = town.RoundTime;
        Hud.RoundResults.UpdateView();
        (Hud.Goal, Hud.GoalCenter) = ("", town.TextPrepare);
        PlaceTeams();
        _shownEnemies = null;
        // Has to follow PlaceTeams, which draws the enemy's number.
        UpdateEnemyCount();

        foreach (var bomb in town.Bombs)
        {
            // Puts back the unarmed look, which arming took away in the last round.
            bomb.Active = false;
            bomb.SceneObject.SetActive(!IsGuard);
        }
        MarkSites(areShown: !IsGuard);
        // Starts with the countdown, not the fight. With a countdown of 5 seconds and a draw of
        // 20, the bomb appears about 15 seconds into the fight; a draw of 3 makes it appear as the
        // fight opens.
        if (IsGuard)
            StartTimer<GuardBombPlaceTimer>(Rand.Range(town.BombSpawnTimeMin, town.BombSpawnTimeMax));
        // Opens again the points that BeginDefending closed.
        foreach (var point in town.PatrolPoints)
            point.IsEnabled = true;
    }

    private void CountDown()
    {
        Hud.Clock.StartTimer = SecondsLeft<GameStartCD>();
        if (!HasRunOut<GameStartCD>())
            return;

        Enter<GameTimer>(GameStage.RoundGame, town.RoundTime);
        foreach (var bot in World.With<Unit, ControlledByAIBrain>())
            bot.Set<BattleMode>();
        foreach (var player in World.With<ControlledByPlayer, LockInput>())
            player.Del<LockInput>();
        PlaySound(IsGuard ? town.SoundRoundStartGuard : town.SoundRoundStartBOMB);
        (Hud.Goal, Hud.GoalCenter) = (IsGuard ? town.TextGoalGuard : town.TextGoalBomber, "");
    }

    private void Game()
    {
        UpdateEnemyCount();
        Hud.Clock.GameTimer = SecondsLeft<GameTimer>();
        // The order settles ties. A player who falls together with the last enemy loses, and for a
        // bomber the end of time outweighs the last kill. It also ensures a living player for the
        // Begin methods, which measure distances from one.
        if (IsPlayerDead)
            RoundEnd(RoundEndReason.playerDie);
        else if (HasRunOut<GameTimer>())
            RoundEnd(RoundEndReason.timeOver);
        else if (!IsAnyEnemyPresent)
            RoundEnd(RoundEndReason.allEnemyDead);
        else if (IsGuard && HasRunOut<GuardBombPlaceTimer>())
            BeginDefusing();
        else if (!IsGuard && IsBombComplete)
            BeginDefending();
    }

    // No bot carries the enemy's bomb. It appears, armed, at the site that is farthest from the player.
    private void BeginDefusing()
    {
        // The round's clock no longer counts once a bomb is armed. This removes every Timer in the
        // world, so the new one must be started afterwards.
        RemoveAllTimers();
        Enter<GuardBombDefuseTimer>(GameStage.RoundGameDefuse, town.BombDefuseTimer);
        Hud.Goal = town.TextGoalDefuse;
        Arm(town.Bombs.OrderByDescending(DistanceToPlayer).First(), town.BombDefuseTimer);
        // Comes after Arm, which sets Shared.Bomb. Only the armed site gets its marker back.
        foreach (var site in Sites)
            if (site.SceneObject == Shared.Bomb?.SceneObject)
                site.Del<HideWaypointMarkerView>();
        PlaySound(town.SoundBombPlace);
    }

    private void BeginDefending()
    {
        Enter<BomberDefendBombTimer>(GameStage.RoundGameDefend, town.BombDefendTimer);
        Hud.Goal = town.TextGoalDefend;
        // The player has just planted the bomb and stands by it, so the distance to the player
        // serves for the distance to the bomb. Ranks 0 and 1 stay open; of six points, four close.
        foreach (var (rank, point) in town.PatrolPoints.OrderBy(DistanceToPlayer).Index())
            point.IsEnabled = rank < RallyPoints;
        MarkSites(areShown: false);
        foreach (var site in Sites.With<FinishInteractionObject>())
            Arm(site.SceneObject.Require<BR_Bomb>(), town.BombDefendTimer);
        PlaySound(town.SoundBombPlace);
    }

    // The bomb goes on ticking when the last bomber has fallen.
    private void GameDefuse()
    {
        UpdateEnemyCount();
        ShowFuse(SecondsLeft<GuardBombDefuseTimer>());
        // A defusal in the frame in which the fuse runs out comes too late.
        if (IsPlayerDead)
            RoundEnd(RoundEndReason.playerDie);
        else if (HasRunOut<GuardBombDefuseTimer>())
            Detonate();
        else if (IsBombComplete)
        {
            PlaySound(town.SoundBombDefuse);
            RoundEnd(RoundEndReason.bombDefuse);
        }
    }

    private void GameDefend()
    {
        UpdateEnemyCount();
        ShowFuse(SecondsLeft<BomberDefendBombTimer>());
        // With no enemy left to defuse it, the bomb goes off at once. This is asked before the
        // player's death, so a bomber who falls in that same frame still wins.
        if (HasRunOut<BomberDefendBombTimer>() || !IsAnyEnemyPresent)
            Detonate();
        else if (IsPlayerDead)
            RoundEnd(RoundEndReason.playerDie);
    }

    private void Arm(BR_Bomb bomb, float seconds)
    {
        Shared.Bomb = bomb;
        // The object is switched on and given its time before Active starts the ticking, so that
        // the first delay fits the new fuse.
        bomb.SceneObject.SetActive(true);
        (bomb.TimeToBlow, bomb.Active) = (seconds, true);
    }

    private void ShowFuse(float seconds)
    {
        Hud.Clock.GameTimer = seconds;
        // Renewed each frame so that the pace follows the fuse: a band from 0 to 10 takes over
        // once 10 seconds are left.
        Shared.Bomb?.TimeToBlow = seconds;
    }

    private void Detonate()
    {
        Shared.Bomb?.Blow();
        RoundEnd(RoundEndReason.bombBlow);
    }

    private void MarkSites(bool areShown)
    {
        foreach (var site in Sites)
        {
            if (areShown)
                site.Del<HideWaypointMarkerView>();
            else
                site.Set<HideWaypointMarkerView>();
        }
    }

    private void UpdateEnemyCount()
    {
        // Bots dismissed from the last round can still be in the world when the next one begins.
        // With 7 in EnemiesLeft and 2 of them marked, 5 are shown.
        var count = (Left: Shared.EnemiesLeft - World.With<Enemy, GameObjectDestroy>().Count, Drawn: Shared.EnemyCount);
        if (count != _shownEnemies)
            Hud.EnemyCount = $"Enemies {count.Left}/{count.Drawn}";
        _shownEnemies = count;
    }

    private float DistanceToPlayer(Component thing) =>
        Vector3.Distance(thing.SceneObject.Position, World.With<RefComponent<Player>>().First.SceneObject.Position);

    private void Enter<TTimer>(GameStage stage, float seconds)
        where TTimer : struct
    {
        Shared.GameStage = stage;
        StartTimer<TTimer>(seconds);
    }

    private void StartTimer<TTimer>(float seconds)
        where TTimer : struct => World.AddNew(new Timer(seconds)).Set<TTimer>();

    /// <summary>
    /// Stays true until the timer is removed, and is false when no such timer exists.
    /// </summary>
    private bool HasRunOut<TTimer>()
        where TTimer : struct => World.With<TTimer, TimerDone>().HasAny;

    /// <summary>
    /// Call it only in a stage whose timer has been started, since it reads the first one found.
    /// </summary>
    private float SecondsLeft<TTimer>()
        where TTimer : struct => World.With<TTimer>().First.Get<Timer>().Value;

    private void RemoveAllTimers()
    {
        foreach (var timer in World.With<Timer>())
            EcsFactory.Destroy(timer);
    }
}
