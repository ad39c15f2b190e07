using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Progression.DailyQuests;

public sealed record DailyQuestsConfig
{
    /// <summary>Played once in this order, and at random from then on. With none there are no daily quests.</summary>
    public IReadOnlyList<DailyQuestSetConfig> DailyQuestSets { get; init; } = [];
}

public sealed record DailyQuestSetConfig(string Id, params IReadOnlyList<QuestData> Quests);

public sealed record DailyQuestViewData : QuestViewData
{
    public required string QuestText { get; init; }
    public required Sprite? QuestIcon { get; init; }
    public required string RewardText { get; init; }
    public required Sprite? RewardIcon { get; init; }

    /// <summary>Has a <see cref="UI_DailyQuestCell"/>.</summary>
    public required Template UICellPrefab { get; init; }
}
