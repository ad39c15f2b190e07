using Brindlecove.Game.Core.Cheats;

namespace Brindlecove.Game.Progression.Rewards;

/// <summary>What a map wants done when a reward calls for it: opening a gate, say.</summary>
public sealed class EditorEventHolder : Component
{
    public Action? Callbacks { get; init; }
}

/// <summary>Does nothing once the holder's scene has gone.</summary>
public sealed class PlayEditorEvent(EditorEventHolder eventHolder) : RewardData
{
    public override void GiveReward()
    {
        if (eventHolder.Exists())
            eventHolder.Callbacks?.Invoke();
    }
}

/// <summary>Has a new set of daily quests drawn at the next start.</summary>
public sealed class ChangeDailyQuests : RewardData, ICheatReward
{
    public override void GiveReward() => Facade.State.DailyQuestsState.IsForceRestart = true;
}
