namespace Brindlecove.Game.Modes.Tutorial.Completion;

/// <summary>The level's script has reached its end.</summary>
public struct CompleteTutorialLevelEvent : ISingleEvent;

/// <summary>Saves the level as completed, before its rewards are claimed, and shows them.</summary>
public sealed class CompleteTutorialLevelSystem : EcsSystem<TutorialModeSharedData>
{
    protected override void Run()
    {
        if (!Events.Has<CompleteTutorialLevelEvent>() || Shared.LevelData is not { } level)
            return;

        ProxyTutorial.MarkCompleted(level);
        var screen = Facade.UI?.Get<UI_TutorialMode_Reward>();
        screen?.SetContent(level.RewardViewDatas);
        screen?.Show();
    }
}
