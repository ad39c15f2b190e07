/*
 * Proves that the goals of the shipped daily quests can be met by play. Start replaces the daily
 * sets with a single one, made of the first shipped quest of each kind asked for. The main test
 * then looks up the deed for the goal's type and repeats it until the quest can be claimed.
 * Another test fails when a shipped goal has neither a deed nor a place in PlayedApart, so a new
 * kind of goal needs an entry in one of them.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Props;
using Brindlecove.Content.Quests;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Vehicles;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Progression.DailyQuests;
using Brindlecove.Game.Progression.Goals;
using Brindlecove.Game.Progression.LootBoxes.Screens;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Tests.Progression;

/// <summary>Every daily quest that the game ships is played to its end, as the only one of its day.</summary>
public sealed class GoalTests
{
    /// <summary>
    /// Taken by step number, so a goal that wants different things gets a new one each time. Six
    /// entries allow six steps; a seventh would be out of range.
    /// </summary>
    private static readonly Template[] Brittle =
    [
        Breakables.Vase,
        Breakables.Pumpkin,
        Breakables.GlassPane,
        Breakables.IceBlock,
        Crates.Crate,
        Crates.Cask,
    ];

    /// <summary>
    /// Works like Brittle but for placing, with eight different entries for up to eight steps.
    /// </summary>
    private static readonly Template[] Varied =
    [
        Furniture.Sofa,
        Furniture.Armchair,
        Furniture.Lamp,
        Furniture.Chair,
        Furniture.Table,
        Furniture.Bed,
        BuildingPieces.Plank,
        BuildingPieces.Pillar,
    ];

    /// <summary>What a player does to bring a goal one step nearer, given how many steps have been taken.</summary>
    private static readonly Dictionary<Type, Action<Playthrough, int>> Deeds = new()
    {
        [typeof(PlaceObject)] = (game, _) => Place(game, Crates.Crate),
        [typeof(PlaceAnyObject)] = (game, _) => Place(game, Crates.Crate),
        [typeof(PlaceObjectByTag2)] = (game, _) => Place(game, BuildingPieces.Wall),
        [typeof(PlaceUniqueObject)] = (game, step) => Place(game, Varied[step]),
        [typeof(PlaceUniqueObjectByTag2)] = (game, step) => Place(game, Varied[step]),
        [typeof(DestroyObject)] = (game, _) => Destroy(game, Explosives.Barrel),
        [typeof(DestroyAnyObject)] = (game, _) => Destroy(game, Breakables.Pumpkin),
        [typeof(DestroyObjectByTag2)] = (game, _) => Destroy(game, Walkers.Shooter),
        [typeof(DestroyUniqueObject)] = (game, step) => Destroy(game, Brittle[step]),
        [typeof(DestroyUniqueObjectByTag2)] = (game, step) => Destroy(game, Brittle[step]),
        [typeof(ShootWeapon)] = (game, _) => Fire(game, Guns.Shotgun),
        [typeof(ShootAnyWeapon)] = (game, _) => Fire(game, Guns.Rifle),
        [typeof(ShootUniqueWeapon)] = (game, step) => Fire(game, Guns.All[step]),
        [typeof(UseUniqueToolByTag2)] = (game, step) =>
            Scale(game, step == 0 ? Inventions.Grower : Inventions.Shrinker),
        [typeof(DriveVehicle)] = (game, step) =>
            Ride(game, new[] { Buggy.Template, Horse.Template, Turret.Template }[step]),
        [typeof(ReachHeight)] = (game, _) => game.Hold(Control.Jump, 4),
        [typeof(PlayMap)] = (game, _) => Travel(game),
        [typeof(PlayAnyMap)] = (game, _) => Travel(game),
        [typeof(WatchAdsReward)] = (game, _) => game.Choose(Stage.Find<UI_ClearAllButton>()!).WatchAd(),
        [typeof(OpenLootBox)] = (game, _) => OpenABox(game),
    };

    /// <summary>Needs other quests in its day, so it is played by a test of its own.</summary>
    private static readonly Type[] PlayedApart = [typeof(CompleteAllQuests)];

    /// <summary>
    /// Start compares these names with GetQuestType(), so a goal's type name and its quest type
    /// must be the same text.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Deeds.Keys.Select(kind => kind.Name)];

    /// <summary>
    /// Read from the shipped configuration itself and not from the running game's settings, which
    /// Start replaces.
    /// </summary>
    private static IEnumerable<QuestData> Shipped => DailySets.Config.DailyQuestSets.SelectMany(set => set.Quests);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_quest_is_met_by_playing(string kind)
    {
        using var game = Start(kind);
        var quest = Global.Instance.World.With<Quest, DailyQuestTag>().First;
        var goal = quest.Get<Quest>().Data.Goal;

        // Stops as soon as the quest can be claimed, so the lists indexed by step need to last
        // only that long. Twenty steps end a deed that brings no progress.
        for (var step = 0; step < 20 && !quest.Has<CanCompleteQuest>(); step++)
        {
            Deeds[goal.GetType()](game, step);
            // Gives the game time to count the deed before the loop looks at the quest again.
            game.Frames(2);
        }

        Assert.True(quest.Has<CanCompleteQuest>(), goal.GetProgressText(quest.Get<Quest>().State));
    }

    [Fact]
    public void Every_kind_of_goal_in_the_daily_sets_is_played_here()
    {
        using var game = Playthrough.OnFlatMap();

        Assert.All(
            Shipped.Select(quest => quest.Goal.GetType()).Distinct(),
            kind => Assert.True(Deeds.ContainsKey(kind) || PlayedApart.Contains(kind), $"{kind.Name} has no deed")
        );
    }

    [Fact]
    public void Doing_the_same_again_or_something_else_does_not_count_for_a_choosy_goal()
    {
        // The order of the kinds is the order of the progress texts compared below.
        using var game = Start(nameof(PlaceUniqueObjectByTag2), nameof(PlaceObject), nameof(PlaceObjectByTag2));

        foreach (var thing in new[] { Furniture.Sofa, Furniture.Sofa, BuildingPieces.Wall })
            Place(game, thing);

        var quests = Global.Instance.World.With<Quest, DailyQuestTag>().ToList().Select(each => each.Get<Quest>());
        // The first sofa counts for the unique goal; the second is a repeat and the wall does not
        // fit, so it stays at 1 of 3. Only the wall counts for the last goal, and none of the
        // three for the middle one.
        Assert.Equal(["1/3", "0/10", "1/6"], quests.Select(quest => quest.Data.Goal.GetProgressText(quest.State)));
    }

    [Fact]
    public void Claiming_the_other_quests_meets_the_last()
    {
        using var game = Start(nameof(ReachHeight), nameof(CompleteAllQuests));
        // Four seconds of jump are the deed for ReachHeight, which makes the first quest ready to
        // claim.
        game.Hold(Control.Jump, 4).Choose(Stage.Find<OpenDailyQuestsButton>()!.Button);
        var cells = Stage.FindAll<UI_DailyQuestCell>();
        Assert.False(cells[1].CompleteButton.IsRunning);

        // The cells were listed before any claim, so cells[1] is still the quest for completing
        // the others even after the claimed one moves to the end of the screen.
        game.Choose(cells[0].CompleteButton).Choose(cells[1].CompleteButton).Frames(2);

        Assert.Single(game.Reports("QuestSetCompleted"));
    }

    private static Playthrough Start(params string[] kinds) =>
        Playthrough.OnFlatMap(
            setup: new Setup
            {
                Tune = settings =>
                {
                    // First throws if no shipped quest has the kind, so a deed whose goal is no
                    // longer shipped fails its own case.
                    var quests = kinds.Select(kind => Shipped.First(quest => quest.Goal.GetQuestType() == kind));
                    return settings with { DailyQuestsConfig = new() { DailyQuestSets = [new("test", [.. quests])] } };
                },
            }
        );

    private static void Place(Playthrough game, Template entry)
    {
        // Chooses the entry only when it is not already selected, so repeated placing does not go
        // through the menu again.
        if (game.Shared.SelectedObject?.SceneObject != entry.Prototype)
            game.Choose(entry).Wait(0.5f);
        // Turning 33 degrees before placing at 14 units puts neighbouring copies about 8 units
        // apart. It takes eleven turns, 363 degrees, to come back near the first spot.
        game.Look(right: 33);
        game.PlaceCopy(game.Player.SceneObject.PointToWorld(Vector3.Forward * 14));
        game.Frames(2);
    }

    private static void Destroy(Playthrough game, Template entry)
    {
        var target = game.Equip(Guns.Rifle).Look(right: 40).Place(entry, metresAhead: 12);
        game.Press(Control.Fire);
        // Aims again each frame, since the target may move. The loop ends when the object is gone,
        // when its health's entity is no longer valid, or after 600 frames. Exists must be tested
        // first, because Require needs an object that is still there.
        for (var frame = 0; frame < 600 && target.Exists() && target.Require<Health>().EcsEntity.IsValid; frame++)
            game.AimAt(target).Frames(1);
        game.Release(Control.Fire);
    }

    private static void Fire(Playthrough game, WeaponConfig gun) =>
        game.Equip(gun).Wait(1).Hold(Control.Fire, 1).Wait(0.5f);

    /// <summary>
    /// The crate is placed only after the earlier calls in the chain have run, so it stands 6
    /// metres ahead of the player as turned, and a second step gets a crate in another direction.
    /// </summary>
    private static void Scale(Playthrough game, WeaponConfig scaler) =>
        game.Equip(scaler)
            .Look(right: 90)
            .Wait(1)
            .AimAt(game.Place(Crates.Crate, metresAhead: 6))
            .Hold(Control.Fire, 0.5f);

    private static void Ride(Playthrough game, Template vehicle)
    {
        // Moves 20 units on before boarding, so each vehicle gets ground of its own.
        game.StandAt(new Spot(game.Position + Vector3.Forward * 20)).Board(vehicle);
        game.Tap(Control.Mount).Wait(0.5f);
    }

    private static void OpenABox(Playthrough game)
    {
        var boxes = game.Choose(Stage.Find<OpenLootBoxesButton>()!.Button).Screen<UI_LootBoxes>();
        game.Choose(boxes.LootBoxes[0].AlternativeBuyButton!.FreeButton);
    }

    /// <summary>
    /// Loads the map directly, without the menus. The calling test keeps hold of its quest across
    /// this load, so the quest's entity has to outlive the change of scene.
    /// </summary>
    private static void Travel(Playthrough game)
    {
        ProxyMap.LoadScene(MapList.FiringRange);
        game.WaitForScene(MapList.FiringRange);
    }
}
