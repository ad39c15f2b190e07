/*
 * Two steps that end tutorial play: one raises an event on the running world's bus, for
 * CompleteTutorialLevelSystem to save the level and show its rewards, while the other marks the
 * configured levels itself and loads the lobby, with no running world needed.
 */
using Brindlecove.Game.Core.Cheats;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Modes.Tutorial.Completion;
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Game.Modes.Tutorial.Actions;

public sealed class CompleteTutorialLevel : SceneAction, ICheatReward
{
    protected override void Perform(ASharedData shared) => shared.EventsBus.Raise<CompleteTutorialLevelEvent>();
}

/// <summary>Counts every level as completed, and goes to the lobby.</summary>
public sealed class CompleteTutorialMode : RewardData, ICheatReward
{
    public override void GiveReward()
    {
        foreach (var level in ProxyTutorial.Config.LevelDatas)
            ProxyTutorial.MarkCompleted(level);
        ProxyMap.LoadScene(Facade.Settings.MapsConfig.Lobby);
    }
}
