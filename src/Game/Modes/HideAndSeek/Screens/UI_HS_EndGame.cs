/*
 * Tells the player how a hide-and-seek round ended. SetContent picks the panel for the side that
 * was played, and that panel turns the round's progress into a reason, has Announce show it, and
 * fills its own list of survivors or goals. The continue button runs the owner's callback and then
 * hides the popup.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Modes.HideAndSeek.Screens;

public sealed class UI_HS_EndGame : UIComponent
{
    public required UI_HS_MonsterEndGamePanel MonsterPanel { get; init; }
    public required UI_HS_SurvivorEndGamePanel SurvivorPanel { get; init; }
    public required Button ContinueButton { get; init; }

    public Action? OnContinue { get; set; }

    public override bool IsPopup => true;

    public void SetContent(HideAndSeekSharedData round)
    {
        // Any game type but Seek gets the survivor's panel.
        AEndGamePanel panel = round.GameType == GameType.Seek ? MonsterPanel : SurvivorPanel;
        panel.SetContent(round.RoomProgressData);
        // Both panels are set each time, so that one shown for an earlier round does not linger
        // beside the other.
        MonsterPanel.SceneObject.SetActive(panel == MonsterPanel);
        SurvivorPanel.SceneObject.SetActive(panel == SurvivorPanel);
    }

    protected override void OnCreated() => ContinueButton.Clicked += OnButton_Continue;

    private void OnButton_Continue()
    {
        // The callback runs while the popup is still up; with none set, the button only hides it.
        OnContinue?.Invoke();
        Hide();
    }
}

/// <summary>Says how the round ended for one side.</summary>
public abstract class AEndGamePanel : Component
{
    public string WinText { get; init; } = "You Won!";
    public string TimeIsUpText { get; init; } = "Time Is Up!";
    public string LoseText { get; init; } = "You Lose!";
    public required Label ReasonText { get; init; }

    /// <summary>Shown for a win alone.</summary>
    public required SceneObject CompleteView { get; init; }

    protected enum EndGameReason
    {
        Win,
        TimesUp,
        Lose,
    }

    public abstract void SetContent(HideAndSeekRoomProgressData progress);

    /// <summary>
    /// Sets both the view and the text on every call, so nothing is left over from an earlier
    /// result.
    /// </summary>
    protected void Announce(EndGameReason reason)
    {
        CompleteView.SetActive(reason == EndGameReason.Win);
        ReasonText.Text = reason switch
        {
            EndGameReason.Win => WinText,
            EndGameReason.TimesUp => TimeIsUpText,
            _ => LoseText,
        };
    }
}

public sealed class UI_HS_MonsterEndGamePanel : AEndGamePanel
{
    public required SurvivorInfosPanel SurvivorInfosPanel { get; init; }

    public override void SetContent(HideAndSeekRoomProgressData progress)
    {
        // The monster's side is never told that it lost: short of half the survivors, the reason
        // is the time.
        Announce(progress.AreHalfKilled ? EndGameReason.Win : EndGameReason.TimesUp);
        SurvivorInfosPanel.SetContent(progress.SurvivorInfos);
    }
}

public sealed class UI_HS_SurvivorEndGamePanel : AEndGamePanel
{
    public required HideAndSeekRoomGoalsHud Goals { get; init; }

    public override void SetContent(HideAndSeekRoomProgressData progress)
    {
        // The first match wins, so the order ranks the outcomes: death outweighs the clock, and
        // the clock outweighs the goals. A living survivor with TimeIsUp and AllGoalsCompleted
        // both true gets TimesUp, and one with no flag set gets Lose.
        Announce(
            progress switch
            {
                { IsDead: true } => EndGameReason.Lose,
                { TimeIsUp: true } => EndGameReason.TimesUp,
                { AllGoalsCompleted: true } => EndGameReason.Win,
                _ => EndGameReason.Lose,
            }
        );
        Goals.SetContent(progress.Goals);
    }
}
