/*
 * Drives quests and rewards through their events, without screens, on a bare scene. Tests put
 * quests into the world with Begin or queue rewards through ProxyReward, run a few frames for the
 * systems to work, then look at keys, reports and the event bus. Nothing is handled at the moment
 * of the call, so the frame counts are part of what is checked. CountToThree gives a goal whose
 * progress a test sets by hand.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Modes.Boot;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Game.Tests.Progression;

public sealed class QuestPipelineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own game, which
    /// Dispose ends.
    /// </summary>
    private readonly Playthrough _game = Playthrough
        .Start(scene => scene.Add("Services").Add<ForceLoadingFromScene>())
        .Frames(3);

    private static double Keys => ProxyInventory.GetItemCount(Items.Key.Id);
    private static EventBus Bus => Global.Instance.SharedData.EventsBus;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_claim_counts_only_once_the_goal_is_met_and_pays_once()
    {
        var quest = Begin(count: 2).Set<DailyQuestTag>();
        // A claim at 2 of 3 must have no effect; the check for zero keys below covers it.
        ProxyQuest.AddCompleteQuestEvent(quest);
        _game.Frames(1);

        // Count is changed directly, so WasQuestUpdated has to be set to have the quest looked at
        // again. A count of 5 is capped at the target: the text reads 3/3 and the progress 1.
        quest.Set<WasQuestUpdated>().Get<Quest>().State.Count = 5;
        _game.Frames(2);
        var (data, state) = quest.Get<Quest>();
        Assert.Equal((0, "3/3", 1), (Keys, data.Goal.GetProgressText(state), data.Goal.GetProgress(state)));

        // Two claims in the same frame must still pay one key and send one report of each sort.
        ProxyQuest.AddCompleteQuestEvent(quest);
        ProxyQuest.AddCompleteQuestEvent(quest);
        _game.Frames(3);

        Assert.True(state.IsComplete);
        Assert.Equal(1, Keys);
        Assert.Single(_game.Reports("QuestCompleted"));
        Assert.Single(_game.Reports("QuestRewardClaimed"));
    }

    [Fact]
    public void A_quest_that_completes_itself_pays_in_the_next_run_if_it_begins_with_its_goal_met()
    {
        // No update is flagged: the count already equals the target when the quest begins, and one
        // frame must be enough to pay.
        Begin(count: 3).Set<AutoCompleteQuestTag>();

        _game.Frames(1);

        Assert.Equal(1, Keys);
    }

    [Fact]
    public void Every_kind_of_quest_event_is_cleaned_up()
    {
        // Kinds are collected by reflection, so an event struct added to this namespace is checked
        // without touching the test. Each needs a ClearEvents system of its own type among the
        // running systems.
        var kinds = typeof(ProxyQuest)
            .Assembly.GetTypes()
            .Where(type =>
                type.Namespace == typeof(ProxyQuest).Namespace
                && type.IsValueType
                && type.IsAssignableTo(typeof(IEvent))
            );

        Assert.All(
            kinds,
            kind =>
                Assert.Contains(Global.Instance.Systems, typeof(ClearEvents<>).MakeGenericType(kind).IsInstanceOfType)
        );
    }

    [Fact]
    public void Rewards_are_given_in_order_past_one_that_fails_and_what_they_set_going_is_not_lost()
    {
        var diary = new List<string>();
        Messenger.AddListener<UIEvent_GiveReward>(() => diary.Add("announced"));
        _game.Host.ExpectError("Boom");

        ProxyReward.AddEvents([
            Doing(() => ProxyReward.AddEvent(Doing(() => diary.Add("queued")))),
            Doing(() => throw new InvalidOperationException("Boom")),
            Doing(ProxyQuest.AddOpenLootBoxEvent),
            Doing(() => diary.Add("last")),
        ]);
        Assert.Empty(diary);
        _game.Frames(1);

        Assert.Equal(["last", "queued", "announced"], diary);
        // The event was raised in the middle of giving rewards and must still be on the bus after
        // the frame, or whoever reads it next would miss it.
        Assert.True(Bus.Has<OpenLootBoxEvent>());
    }

    [Fact]
    public void Of_the_items_given_only_hard_currency_is_reported()
    {
        var before = ProxyInventory.GetItemCount(Items.Coin.Id);

        ProxyReward.AddEvent(new GiveInventoryItems(Items.Keys(2), Items.Coins(5)) { From = "chest" });
        _game.Frames(2);

        // Comparing the whole list shows that the two keys left no report; the coins leave one,
        // with the balance after the gift.
        Assert.Equal(
            [$"HardCurrencyEarn (placement name=chest, value=5, currencyCount={(int)before + 5})"],
            _game.Reports("HardCurrencyEarn")
        );
    }

    [Fact]
    public void The_reward_that_ends_the_banner_takes_it_down_for_good()
    {
        Assert.True(_game.Mediation.Banner.IsShowing);

        ProxyReward.AddEvent(new DisableBannerAds());
        _game.Frames(3);

        Assert.False(_game.Mediation.Banner.IsShowing);
        // A new instance answers Has, so the answer comes from stored state and not from the
        // reward that was given.
        Assert.True(new DisableBannerAds().Has());
    }

    /// <summary>
    /// Wraps a delegate as a reward, so a test can record or throw at the moment the reward is
    /// given.
    /// </summary>
    private static PlayEditorEvent Doing(Action deed) => new(new EditorEventHolder { Callbacks = deed });

    /// <summary>
    /// The starting count decides whether the quest begins short of its goal or with it met; the
    /// reward is one key.
    /// </summary>
    private static Entity Begin(int count)
    {
        var data = new QuestData { Goal = new CountToThree(), Rewards = [new GiveInventoryItems(Items.Keys(1))] };
        return new Quest(data, new QuestState { Count = count }).Begin(Global.Instance.World);
    }

    private sealed class CountToThree : QuestGoal
    {
        public override void InitEcs(Entity entity) { }

        protected override (float Current, float Target) Measure(QuestState state) => (state.Count, 3);
    }
}
