/*
 * Plays the game up to the moments that ask for an interstitial and checks that each asks under
 * its own placement name. Moments maps a name to a delegate that starts a game, leads it to that
 * moment and returns it still running. Placements hands the keys to the theory, so a new entry in
 * the dictionary becomes a test case by itself. Within an entry, LetNextInterstitialThrough comes
 * after the steps that only lead up to the moment and before the one that triggers the request.
 */
using Brindlecove.Content.Maps.Yard;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Modes.BombRound;
using Brindlecove.Game.Progression.LootBoxes.Screens;
using Brindlecove.Game.Progression.Shop.Hub;
using Brindlecove.Game.Tests.Modes.BombRound;
using Brindlecove.Game.Tests.Modes.HideAndSeek;
using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.UI.Vitals;
using HideAndSeekSide = Brindlecove.Game.Modes.HideAndSeek.GameType;

namespace Brindlecove.Game.Tests.Services;

public sealed class AdPlacementTests
{
    /// <summary>How a player comes to each moment that asks for an interstitial.</summary>
    private static readonly Dictionary<string, Func<Playthrough>> Moments = new()
    {
        ["ui click"] = () => Playthrough.OnFlatMap().LetNextInterstitialThrough().Tap(Control.SpawnMenu).Settle(),
        ["open select weapon"] = () =>
            Playthrough.OnFlatMap().LetNextInterstitialThrough().Tap(Control.WeaponWindow).Settle(),
        ["respawn player"] = () =>
        {
            // Walking off the edge of the shaft kills the player, and HasPlayer turning false is
            // the sign of it.
            var game = Playthrough.Start(MapList.Yard).StandAt(YardPlaces.ShaftEdge);
            game.Hold(Control.Forward, seconds: 0.4f).WaitUntil(() => !game.HasPlayer, within: 4);
            // The pause gives the respawn screen time to appear, since the next line needs its
            // button.
            game.Wait(1).LetNextInterstitialThrough();
            game.Host.Click(Stage.Find<UI_RespawnPlayer>()!.Button);
            return game;
        },
        ["exit to menu"] = () =>
        {
            // The exit button sits on the settings screen, so that screen has to be opened first.
            var game = Playthrough.OnFlatMap().Choose(Stage.Find<OpenSettingsButton>()!);
            return game.LetNextInterstitialThrough().Choose(game.Screen<UI_GameSettings>().ExitToLobbyMenuButton);
        },
        ["open shophub"] = () =>
            Playthrough.OnFlatMap().LetNextInterstitialThrough().Choose(Stage.Find<OpenShopButton>()!.Button),
        ["close shophub"] = () =>
            Playthrough
                .OnFlatMap()
                .Choose(Stage.Find<OpenShopButton>()!.Button)
                .LetNextInterstitialThrough()
                .Tap(Key.Escape)
                .Settle(),
        ["open lootboxes"] = () =>
            Playthrough.OnFlatMap().LetNextInterstitialThrough().Choose(Stage.Find<OpenLootBoxesButton>()!.Button),
        ["close lootboxes"] = () =>
            Playthrough
                .OnFlatMap()
                .Choose(Stage.Find<OpenLootBoxesButton>()!.Button)
                .LetNextInterstitialThrough()
                .Tap(Key.Escape)
                .Settle(),
        ["tutorial start"] = () =>
        {
            var game = Playthrough.Start(MapList.Lobby, new Setup { HasTutorial = true }).LetNextInterstitialThrough();
            // The state is changed before the load, so the tutorial map comes up with this level
            // already completed.
            Facade.State.TutorialModeState.CompletedLevels.Add("Build");
            ProxyMap.LoadScene(MapList.Tutorial, autoHideLoadingScreen: false);
            return game.WaitForLoad();
        },
        ["bomb round end"] = () =>
        {
            var game = Playthrough.Start(MapList.BombRound).Join(GameType.BOMB);
            // The round is over once all enemies are dead. The round-end screen is awaited before
            // the interstitial is let through, as continuing from it is what asks for the ad.
            game.StartTruce().Kill(game.Enemies).Result<UI_BR_RoundEnd>();
            return MatchProbes.Continue(game.LetNextInterstitialThrough());
        },
        ["bomb game end"] = () =>
        {
            var game = Playthrough.Start(MapList.BombRound).Join(GameType.BOMB);
            // Three won rounds end the game. The first starts straight away; the second and third
            // must first continue past the result of the round before.
            for (var round = 0; round < 3; round++)
                (round > 0 ? MatchProbes.Continue(game) : game).StartTruce().Kill(game.Enemies);
            // After the third round the screen to continue from is the one for the whole game, not
            // for a round.
            game.Result<UI_BR_GameEnd>();
            return MatchProbes.Continue(game.LetNextInterstitialThrough());
        },
        ["hs game end"] = () =>
        {
            // With a single survivor and the player seeking, snuffing the survivors decides the
            // game at once.
            var game = BareRoom.Open(room => room with { SurviorsCount = 1 }).Begin(HideAndSeekSide.Seek);
            game.Snuff(game.Survivors).WaitUntil(() => game.Verdict is not null);
            return RoundVerbs.Continue(game.LetNextInterstitialThrough());
        },
        ["firingRange"] = () =>
            Playthrough.Start(MapList.FiringRange).Wait(1.5f).LetNextInterstitialThrough().Tap(Key.E),
    };

    /// <summary>
    /// The names alone are passed, so no game starts until the theory invokes the delegate for its
    /// own case.
    /// </summary>
    public static TheoryData<string> Placements => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(Placements))]
    public void Each_interstitial_is_asked_for_when_its_moment_comes(string placement)
    {
        // The theory owns the game the delegate returns and disposes it. The extra frames let a
        // request made in the last step reach the log.
        using var game = Moments[placement]().Frames(3);

        // The trailing comma makes the name match to its end, so a longer name that merely begins
        // the same way does not count.
        Assert.Contains(game.Reports("INT_tryshow"), report => report.Contains($"placement name={placement},"));
    }
}
