/*
 * Keeps one persistent world for the meta-game (inventory, quests and rewards) beside the world of
 * whichever scene is loaded. The first read of Global.Instance makes the object; OnCreated
 * registers it and starts the systems, OnUpdate runs them, and OnDestroyed unregisters it and
 * tears the world down. GlobalSharedData holds that world and the facts that have to outlast a
 * scene. The systems use one another's results within a frame, so their order in SetupSystems is
 * part of the behaviour.
 */
using Brindlecove.Game.Modes.Boot;
using Brindlecove.Game.Modes.Tutorial.Goals;
using Brindlecove.Game.Progression.DailyQuests;
using Brindlecove.Game.Progression.Goals;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.LootBoxes;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Game.Core.Worlds;

public sealed class GlobalSharedData : ASharedData
{
    /// <summary>How the tutorial was last entered, for its analytics event.</summary>
    public string? EnterTutorialType { get; set; }

    /// <summary>The last map loaded that was not the lobby.</summary>
    public MapConfig? LastGameplayMapConfig { get; set; }
}

/// <summary>Owns the meta-game's world, which is made on first use and runs in every scene from then on.</summary>
public sealed class Global : Component
{
    private static readonly PerRun<Global?> Current = new();

    private readonly SystemList _updateSystems;

    /// <summary>
    /// The initializer of SharedData has run before this body does, so its world exists when the
    /// list is made. The systems are only listed here; OnCreated starts them.
    /// </summary>
    private Global() => _updateSystems = SetupSystems(SharedData.NewSystemList());

    /// <summary>
    /// Nothing is stored here: later reads find the same object only because OnCreated has put it
    /// into Current.
    /// </summary>
    public static Global Instance => Current.Value ?? SceneObject.CreatePersistent("~Global").Add(new Global());

    /// <summary>Asks without making it.</summary>
    public static bool HasWorld => Current.Value is not null;

    public GlobalSharedData SharedData { get; } = new();
    public EntityWorld World => SharedData.World;

    /// <summary>The frame order.</summary>
    public IReadOnlyList<EcsSystem> Systems => _updateSystems.Systems;

    /// <summary>
    /// If Current were still empty during Init, a system that asked for Instance would set off the
    /// making of a second Global.
    /// </summary>
    protected override void OnCreated()
    {
        // First, since the systems reach this world through the proxies as they start.
        Current.Value = this;
        _updateSystems.Init();
    }

    protected override void OnStarted() => LoadingManager.ChangeResolution();

    protected override void OnUpdate() => _updateSystems.Run();

    protected override void OnDestroyed()
    {
        // Cleared ahead of the teardown, so HasWorld is already false while the systems are
        // destroyed. Code reached from there must not read Instance, which would build a new
        // world.
        Current.Value = null;
        SharedData.Destroy(_updateSystems);
    }

    /// <summary>
    /// The two quest markers are cleaned up between the quest systems and the rewards, so a new
    /// system that reads them has to stand above that step.
    /// </summary>
    private static SystemList SetupSystems(SystemList systems) =>
        systems
            .Add(new InventorySystem())
            .Add(
                "QuestSystems",
                new DailyQuestsInitSystem(),
                new DestroyObjectQuestsSystem(),
                new DestroyAnyObjectQuestsSystem(),
                new DestroyObjectByTag2QuestsSystem(),
                new DestroyUniqueObjectQuestsSystem(),
                new DestroyUniqueObjectByTag2QuestsSystem(),
                new PlaceObjectQuestsSystem(),
                new PlaceAnyObjectQuestsSystem(),
                new PlaceObjectByTag2QuestsSystem(),
                new PlaceUniqueObjectQuestsSystem(),
                new PlaceUniqueObjectByTag2QuestsSystem(),
                new ShootWeaponQuestsSystem(),
                new ShootAnyWeaponQuestsSystem(),
                new ShootUniqueWeaponQuestsSystem(),
                new UseUniqueToolByTag2QuestsSystem(),
                new PlayMapQuestsSystem(),
                new PlayAnyMapQuestsSystem(),
                new PickUpAnyObjectQuestsSystem(),
                new DriveVehicleQuestsSystem(),
                new MoveVehicleQuestSystem(),
                new MoveObjectQuestSystem(),
                new MoveObjectByPlaceQuestsSystem(),
                new WatchAdsRewardQuestsSystem(),
                new OpenLootBoxQuestsSystem(),
                new ReachHeightQuestsSystem(),
                new FinishInteractObjectsQuestSystem(),
                new ClickSelectObjectButtonQuestSystem(),
                new ScaleObjectQuestSystem(),
                new WaitTimeQuestSystem(),
                new CompleteAllQuestsSystem(),
                new CanCompleteQuestsSystem(),
                new AutoCompleteQuestsSystem(),
                new CompleteQuestsSystem(),
                new DailyCompleteQuestAnalyticsSystem()
            )
            .Add(new CleanUp<WasQuestUpdated>(), new CleanUp<JustQuestCompleted>())
            // Before the rewards, so that an event which a reward posts lasts until the next run counts it.
            .Add(ProxyQuest.ClearEvents())
            .Add(new RewardSystem(), new ReloadAlternativeBuySystem());
}
