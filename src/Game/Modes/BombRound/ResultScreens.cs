using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Modes.BombRound;

/// <summary>Says how the last round went and how the match stands, and waits to be told to go on.</summary>
public abstract class AResultScreen : UIComponent
{
    public required SceneObject WinGO { get; init; }
    public required SceneObject LoseGO { get; init; }
    public required Label Counter { get; init; }
    public required RoundResults RoundResults { get; init; }
    public required Button ContinueButton { get; init; }
    public Action? OnContinue { get; set; }

    public sealed override bool IsPopup => true;

    public void OnButton_Continue()
    {
        OnContinue?.Invoke();
        Hide();
    }

    // Filled in before it grows, since the game stands still from this moment on.
    protected override void OnCreated()
    {
        ContinueButton.Clicked += OnButton_Continue;
        if (BR_SharedData.Current is not { RoundResult: [.., var isWon] } match)
            return;
        WinGO.SetActive(isWon);
        LoseGO.SetActive(!isWon);
        Counter.Text = match.Score;
        RoundResults.UpdateView();
        Present(match, isWon);
    }

    protected abstract void Present(BR_SharedData match, bool isWon);
}

public sealed class UI_BR_RoundEnd : AResultScreen
{
    public required Label ResultReasonText { get; init; }
    public required Label EnemyKilled { get; init; }

    public string ResultReason
    {
        set => ResultReasonText.Text = value;
    }

    protected override void Present(BR_SharedData match, bool isWon) =>
        EnemyKilled.Text = $"{match.EnemyCount - match.EnemiesLeft} enemies killed";
}

/// <summary>Pays for a match that is won.</summary>
public sealed class UI_BR_GameEnd : AResultScreen
{
    protected override void Present(BR_SharedData match, bool isWon)
    {
        if (isWon)
            ProxyReward.AddEvent(match.Town.Reward);
    }
}
