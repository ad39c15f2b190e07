using Brindlecove.Game.Modes.Boot;

namespace Brindlecove.Game.UI.Screens;

/// <summary>Stops the game's time while any popup is open. Every scene with a screen manager has one.</summary>
public sealed class GameStopper : Component
{
    public static bool CanStopGame() => Facade.UI is { IsAnyPopups: true };

    protected override void OnStarted()
    {
        Facade.UI?.OnUIChange += FollowPopups;
        FollowPopups();
    }

    private static void FollowPopups()
    {
        if (CanStopGame())
            LoadingManager.StopGame();
        else
            LoadingManager.ResumeGame();
    }
}
