/*
 * Sets up three quests, each a marked giver, the objects to be used and a list of rewards, which
 * AddGiver joins into one MapQuestGiver. The lantern quest has no lock, the flag quest waits for
 * its trigger, and the chest quest waits for the lantern quest to be complete. The lantern giver
 * must therefore be made before the chest's lock, which refers to it.
 */
using Brindlecove.Content.Props;
using Brindlecove.Content.Quests;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Progression.Goals;
using Brindlecove.Game.Progression.MapQuests;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Services.Rating;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>Three errands that lead a newcomer round the yard.</summary>
public static class YardQuests
{
    public static void Furnish(Scene scene)
    {
        // These names rest on the order of YardPlaces.QuestGivers; reordering that list would move
        // the quests without any error.
        var (lawn, works, square, pier) = (Place(0), Place(1), Place(2), Place(3));

        var lanterns = AddGiver(
            scene.Mark("Lantern quest", lawn),
            "Light the lanterns: lawn, square, pier  {0}/{1}",
            [scene.AddLantern(lawn), scene.AddLantern(square), scene.AddLantern(pier)],
            Coins(20)
        );

        // Its trigger is wider than the pole's, so the flag cannot be hoisted before the quest is given. The works
        // answer a hoisted flag with new jobs: the next start brings a new set of daily quests.
        var gate = scene.Mark("Flag quest", works);
        gate.Add(new SphereCollider { Radius = Errands.Range + 3, IsTrigger = true });
        gate.Add<CollisionCollector>();
        gate.Add(new MapQuestGiverLockComponent { WaitTrigger = true });
        // The present appears 3 m up and 2 m off to the side and back, at (14.5, 3, -6.5), clear
        // of the giver.
        var present = scene.Mark("Present", new Spot(works.Position + new Vector3(-2, 3, -2)));
        AddGiver(
            gate,
            "Hoist the flag at the works for new daily quests",
            [scene.AddFlagpole(works)],
            Coins(10),
            new SpawnItem(Crates.SurpriseBox, present),
            new ChangeDailyQuests()
        );

        // The copy keeps the giver's yaw, so the chest faces the same way. The shift is along a
        // world axis, so turning the giver does not move the chest.
        var chestSpot = pier with { Position = pier.Position + Vector3.Left * 2.5f };
        var (chest, open) = scene.AddSeaChest(chestSpot);
        var treasure = scene.Mark("Chest quest", chestSpot);
        treasure.Add(new MapQuestGiverLockComponent { Condition = new Condition_MapQuestGiverComplete(lanterns) });
        AddGiver(
            treasure,
            "Open the sea chest by the pier",
            [chest],
            Coins(30),
            Doing(treasure, open),
            new ShowRateUs()
        );
    }

    private static Spot Place(int index) => YardPlaces.QuestGivers[index];

    private static GiveInventoryItems Coins(int count) => new(Items.Coins(count)) { From = "map quest" };

    /// <summary>
    /// Wraps a deed as a reward. Each call adds a holder of its own, so the chest's giver carries
    /// two: one to open the lid, one to celebrate.
    /// </summary>
    private static PlayEditorEvent Doing(SceneObject giver, Action deed) =>
        new(giver.Add(new EditorEventHolder { Callbacks = deed }));

    private static MapQuestGiver AddGiver(
        SceneObject giver,
        string wording,
        InteractionObject[] things,
        params RewardData[] rewards
    )
    {
        // The celebration is added here, after the caller's rewards, so callers should not list it
        // themselves.
        var quest = new QuestData
        {
            Goal = new FinishInteractObjects { InteractionObjects = things, ProgressTextFormat = wording },
            Rewards = [.. rewards, Doing(giver, Errands.Celebrate)],
            ViewData = new MapQuestViewData(),
        };
        return giver.Add(new MapQuestGiver { QuestData = quest });
    }
}
