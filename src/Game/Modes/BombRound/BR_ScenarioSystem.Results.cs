/*
 * Closes a round in two steps and clears the field for the next. RoundEnd scores the round and
 * starts a wait; when that runs out, ShowResult opens either the round's screen or the match's.
 * Their buttons lead through TryContinue to ClearAll, and the stage set there tells Run whether to
 * start a round or offer the sides again.
 */
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Modes.BombRound;

// How a round ends, and what is cleared away for the next.
public sealed partial class BR_ScenarioSystem
{
    /// <summary>
    /// Kept because the result screen opens only after RoundEndTimer, frames later than the reason
    /// was known.
    /// </summary>
    private RoundEndReason _lastResult;

    private void RoundEnd(RoundEndReason reason)
    {
        // The last arm takes timeOver and bombDefuse. A bomber who lets the time run out thus
        // loses, and a guard wins.
        var winner = reason switch
        {
            RoundEndReason.playerDie => OtherSide,
            RoundEndReason.allEnemyDead => Shared.GameType,
            RoundEndReason.bombBlow => GameType.BOMB,
            _ => GameType.GUARD,
        };
        _lastResult = reason;
        // Nothing is left to run to or defuse, and the next round shows the sites again as its side needs them.
        MarkSites(areShown: false);
        Enter<RoundEndTimer>(GameStage.RoundEndWait, town.RoundEndTimer);
        (Hud.Goal, Hud.GoalCenter) = ("", winner == GameType.GUARD ? town.TextWinGuard : town.TextWinBomber);
        Shared.RoundResult.Add(winner == Shared.GameType);
        ProxyAnalytics.BR_RoundEnd(Shared.GameType, winner == Shared.GameType, reason);
    }

    private void ShowResult()
    {
        Shared.GameStage = GameStage.RoundEnd;
        // Whole-number division: 5 rounds give 2, so the third win or loss ends the match.
        var half = town.RoundsInGame / 2;
        if (Shared.Wins > half || Shared.Losses > half)
        {
            ProxyAnalytics.BR_GameEnd(Shared.Wins > half);
            var match = Screens.Get<UI_BR_GameEnd>();
            match.OnContinue = NextMatch;
            match.Show();
            return;
        }

        var round = Screens.Get<UI_BR_RoundEnd>();
        (round.OnContinue, round.ResultReason) = (NextRound, town.TextOf(_lastResult));
        round.Show();
    }

    private void NextRound() => TryContinue(GameStage.RoundStart, "bomb round end");

    private void NextMatch()
    {
        if (!TryContinue(GameStage.None, "bomb game end"))
            return;
        // Forgotten and destroyed, so the next match creates a player with the weapon of the newly
        // chosen side.
        Shared.Player = null;
        foreach (var player in World.With<RefComponent<Player>>())
            player.Set<GameObjectDestroy>();
        Screens.TryHide<UI_BR_Ingame>();
    }

    // A screen's button can be pressed again while the screen hides, by when the next round has begun.
    private bool TryContinue(GameStage next, string adPlacement)
    {
        if (Shared.GameStage != GameStage.RoundEnd)
            return false;
        ClearAll();
        Shared.GameStage = next;
        ProxyAds.AddTryShowAdsInterstitialEvent(adPlacement, town.CurrentInterstitialSettings);
        return true;
    }

    private void ClearAll()
    {
        Dismiss(World.With<Enemy>());
        Dismiss(World.With<Ally>());
        Dismiss(World.With<Ragdoll>());
        Dismiss(World.With<RefComponent<BR_WeaponDrop>>());
        // Finished timers stay in the world too. A leftover GameStartCD would end the next
        // countdown at once, just as a leftover FinishInteractionObject would count as a planted
        // bomb.
        RemoveAllTimers();
        foreach (var site in Sites)
            site.Del<FinishInteractionObject>();
        foreach (var taken in World.With<Cooldown>())
            taken.Del<Cooldown>();
        foreach (var bomb in town.Bombs)
            bomb.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The extra marks go with the destroy mark so that clearing up leaves no ragdolls or drops
    /// behind.
    /// </summary>
    private static void Dismiss(Filter leavers)
    {
        foreach (var entity in leavers)
            entity.Set<GameObjectDestroy>().Set<DieWithoutRagdoll>().Set<DisableDieSpawn>();
    }
}
