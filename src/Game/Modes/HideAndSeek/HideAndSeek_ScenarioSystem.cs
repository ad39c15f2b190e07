/*
 * Drives the round as a state machine over Shared.GameStage. OfferRooms shows the choice and
 * waits, a button calls Choose, and LoadRoom brings in the room's scene over several frames before
 * it hands back to Run with GameStart. SetUpRound prepares the room, and CountDown and Play then
 * follow the one entity in _timer. End or a death leads to GameEnd, where WindUp waits for the end
 * screen to be closed and reloads the scene. Results are kept in Shared.RoomProgressData.
 */
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Modes.HideAndSeek.Rooms;
using Brindlecove.Game.Modes.HideAndSeek.Screens;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Screens;
using Brindlecove.Game.UI.Waypoints;

namespace Brindlecove.Game.Modes.HideAndSeek;

public struct GameStartTimer;

public struct GameTimer;

/// <summary>
/// WindUp looks for this tag to know that GameEnd was reached by a death and that the end screen is
/// still to come.
/// </summary>
public struct ShowLoseTimer;

/// <summary>Leads a round from the choice of a room to the end screen.</summary>
public sealed class HideAndSeek_ScenarioSystem(HideAndSeekConfig config) : EcsSystem<HideAndSeekSharedData>
{
    /// <summary>The countdown, the round's clock or the pause after a death: one runs at a time.</summary>
    private Entity _timer;

    private static UIMain Screens => Facade.UI ?? throw new InvalidOperationException("The scene has no screens.");
    private static UI_HS_Ingame Hud => Screens.Get<UI_HS_Ingame>();

    private HideAndSeekRoomProgressData Progress => Shared.RoomProgressData;
    private bool IsHiding => Shared.GameType == GameType.Hide;

    /// <summary>
    /// Hiding takes both the finished goals and an exit event raised in this very frame, so a
    /// player who entered an exit too early must enter again. Seeking takes the whole list: with
    /// five survivors, four kills do not end the round early.
    /// </summary>
    private bool IsWon =>
        IsHiding
            ? Progress.AllGoalsCompleted && Events.Has<EnterRoomExitEvent>()
            : Progress.KilledSurvivorCount >= Progress.SurvivorInfos.Count;

    // A stage that one step enters is served by the next in the same frame.
    protected override void Run()
    {
        if (Shared.GameStage == GameStage.None)
            OfferRooms();
        if (Shared.GameStage == GameStage.GameStart)
            SetUpRound();
        if (Shared.GameStage == GameStage.GameStartCD)
            CountDown();
        if (Shared.GameStage == GameStage.Game)
            Play();
        if (Shared.GameStage == GameStage.GameEnd)
            WindUp();
    }

    private void OfferRooms()
    {
        Shared.GameStage = GameStage.WaitTypeSelect;
        var screen = Screens.Get<UI_HS_SelectGame>();
        screen.SetContent(config.ChapterConfigs);
        screen.OnSelectSeek = () => Choose(screen, GameType.Seek);
        screen.OnSelectHide = () => Choose(screen, GameType.Hide);
        screen.Show();
    }

    private void Choose(UI_HS_SelectGame screen, GameType side)
    {
        // The first press moves the stage on to LoadLevel, so a second press cannot start loading
        // another room.
        if (Shared.GameStage != GameStage.WaitTypeSelect)
            return;

        (Progress.ChapterConfig, Progress.RoomData) = (screen.SelectChapterConfig, screen.SelectRoomData);
        (Shared.GameType, Shared.GameStage) = (side, GameStage.LoadLevel);
        Shared.SceneData.StartRoutine(LoadRoom(Progress.RoomData.SceneName));
    }

    private IEnumerable<Wait> LoadRoom(string sceneName)
    {
        var load = Stage.LoadAdditive(sceneName);
        while (!load.IsDone)
            yield return Wait.NextFrame;

        Progress.Room = Stage.Find<Room>() ?? throw new InvalidOperationException($"{sceneName} has no room in it.");
        // RoundSetUp finds the exits through the world and sets components on the objects'
        // entities, so registration must come before the stage becomes GameStart.
        EcsFactory.RegisterAll(Progress.Room.SceneObject.FindAllInChildren<AEcsComponent>(), World);
        Shared.GameStage = GameStage.GameStart;
    }

    private void SetUpRound()
    {
        Enter<GameStartTimer>(GameStage.GameStartCD, Progress.RoomData.RoundPrepareTime);
        new RoundSetUp(Shared, config).Run();

        Hud.RoomGoalsHud?.SetContent(Progress.Goals);
        Hud.SurvivorInfosPanel?.SetContent(Progress.SurvivorInfos);
        Hud.Clock.GameTimer = Progress.RoomData.RoundTime;
        Hud.Show();
        ProxyAnalytics.HideSeekLevelStart(Progress.ChapterConfig.Id, Progress.RoomData.Id, Shared.GameType);
    }

    private void CountDown()
    {
        Hud.Clock.StartTimer = _timer.Get<Timer>().Value;
        if (!_timer.Has<TimerDone>())
            return;

        Enter<GameTimer>(GameStage.Game, Progress.RoomData.RoundTime);
        foreach (var unit in World.With<Unit, ControlledByAIBrain>())
            unit.Set<BattleMode>();

        // A unit keeps only a target that is in the battle too, and these are the survivors' targets.
        foreach (var thing in World.With<RefComponent<InteractionObject>>())
            thing.Set<BattleMode>();
        foreach (var player in World.With<ControlledByPlayer, LockInput>())
            player.Del<LockInput>();
    }

    /// <summary>
    /// Order settles ties. Goals and kills are refreshed first, since the win test reads them. The
    /// clock is asked before IsWon, so a hiding player who reaches the exit in the frame where the
    /// time is up still loses. A win is asked before death, so the last kill counts even if the
    /// seeker is gone too.
    /// </summary>
    private void Play()
    {
        UpdateGoals();
        CountKilled();
        Hud.Clock.GameTimer = _timer.Get<Timer>().Value;

        if (_timer.Has<TimerDone>())
        {
            Progress.TimeIsUp = true;
            End(isWin: !IsHiding && Progress.AreHalfKilled);
        }
        else if (IsWon)
            End(isWin: true);
        else if (!World.With<RefComponent<Player>>().HasAny)
        {
            Progress.IsDead = true;
            TakeDownMarkers();
            Enter<ShowLoseTimer>(GameStage.GameEnd, config.ShowSurvivorLoseByDeadTime);
        }
    }

    private void UpdateGoals()
    {
        // Neither &= nor |= on bool skips its right side, so each goal is checked on every pass,
        // and one that is done stays done. A seeking player's empty list leaves this true, which
        // sets AllGoalsCompleted at once but hands out no key.
        var areAllDone = true;
        foreach (var goal in Progress.Goals)
            areAllDone &= goal.IsDone |= goal.CheckIsDone();
        Hud.RoomGoalsHud?.UpdateCellViews();

        if (!areAllDone || Progress.AllGoalsCompleted)
            return;
        Progress.AllGoalsCompleted = true;
        if (IsHiding)
            GiveKey();
    }

    private void GiveKey()
    {
        // The key lets ActivationRoomExitSystem open an exit. Removing the component that
        // RoundSetUp put on the exits brings their markers back.
        foreach (var player in World.With<RefComponent<Player>>())
            player.Set<HasRoomExitKey>();
        foreach (var exit in World.With<RefComponent<HideAndSeekRoomExit>>())
            exit.Del<HideWaypointMarkerView>();
    }

    private void CountKilled()
    {
        Progress.KilledSurvivorCount = 0;
        foreach (var survivor in Progress.SurvivorInfos)
            if (survivor.IsKilled)
                Progress.KilledSurvivorCount++;
        Hud.SurvivorInfosPanel?.UpdateCellViews();
    }

    private void WindUp()
    {
        // A round finished from Play has already lost its timer in End. A death leaves
        // ShowLoseTimer running here, for 3 seconds by default, before the loss is declared.
        if (_timer.Has<ShowLoseTimer>() && _timer.Has<TimerDone>())
            End(isWin: false);
        if (Progress.NeedGameRestart)
            ProxyMap.LoadNewScene(Stage.ActiveScene.Name, onSceneLoaded: AskForAdBreak);
    }

    private void End(bool isWin)
    {
        Shared.GameStage = GameStage.GameEnd;
        _timer.Delete();
        TakeDownMarkers();
        if (isWin)
            RecordWin();

        var screen = Screens.Get<UI_HS_EndGame>();
        screen.SetContent(Shared);
        screen.OnContinue = () => Progress.NeedGameRestart = true;
        screen.Show();
        ProxyAnalytics.HideSeekLevelEnd(Progress.ChapterConfig.Id, Progress.RoomData.Id, Shared.GameType, isWin);
    }

    /// <summary>
    /// Once the round is decided there is nothing left to do or run to, and the chores' and exits' markers would only
    /// stand over the body and the end screen. The next round is a new world, with markers of its own.
    /// </summary>
    private void TakeDownMarkers()
    {
        foreach (var target in World.With<WaypointMarker>())
            target.Set<HideWaypointMarkerView>();
    }

    private void RecordWin()
    {
        var room = Progress.ChapterConfig.State.GetOrCreateRoomState(Progress.RoomData.Id);
        // Asked before the flags below are set, so a win pays once per side: the first win as
        // hider gives one item, a second gives none, and the first win as seeker gives one more,
        // two for the room in all.
        if (!(IsHiding ? room.WasSurvivorWin : room.WasMonsterWin))
            ProxyInventory.AddToItem(config.ItemConfig.Id, 1);
        room.WasSurvivorWin |= IsHiding;
        room.WasMonsterWin |= !IsHiding;
    }

    private void AskForAdBreak() => ProxyAds.AddTryShowAdsInterstitialEvent("hs game end", config.InterstitialSettings);

    private void Enter<TTimer>(GameStage stage, float seconds)
        where TTimer : struct
    {
        Shared.GameStage = stage;
        // At the first call _timer is still the default entity, with nothing to delete.
        if (_timer.IsValid)
            _timer.Delete();
        _timer = World.AddNew(new Timer(seconds)).Set<TTimer>();
    }
}
