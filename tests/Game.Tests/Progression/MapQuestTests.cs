/*
 * Walks a player through the map's errands and reads the quest list on screen to see what opens,
 * counts and disappears. Things finds usable objects by name, Approach stands the player before
 * one, and Use approaches and then aims at it until it is used. Listed and DailyQuests turn the
 * cells on the stage into plain text for comparison. The daily quest test passes one Setup through
 * three starts, because the new set shows only after a restart.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Quests;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Progression.DailyQuests;
using Brindlecove.Game.Progression.Goals;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.MapQuests;
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Tests.Progression;

public sealed class MapQuestTests
{
    private const string Lanterns = "Light the lanterns: lawn, square, pier";
    private const string Flag = "Hoist the flag at the works for new daily quests";

    /// <summary>
    /// The query runs again at each check, so it sees the cells present at that moment.
    /// </summary>
    private static IEnumerable<string> Listed =>
        Stage.FindAll<UI_MapQuestCell>().Select(cell => cell.ProgressText.Text);

    [Fact]
    public void The_yards_errands_open_one_another_pay_and_begin_afresh_on_the_next_visit()
    {
        using var game = Playthrough.Start(MapList.Yard).Frames(3);
        var coins = ProxyInventory.GetItemCount(Items.Coin.Id);
        Assert.Equal([$"{Lanterns}  0/3"], Listed);

        // The chest is used before its errand is open, which must not count: the errand still
        // appears once the lanterns are lit, and the chest has to be used again.
        Use(game, Things("Sea chest")[0]);
        Use(game, Things("Lantern")[0]);
        Assert.Equal([$"{Lanterns}  1/3"], Listed);

        Things("Lantern")[1..].ForEach(lantern => Use(game, lantern));
        Assert.Equal(["Open the sea chest by the pier"], Listed);

        // Coming near the flagpole is enough to list its errand; nothing has been used yet.
        Approach(game, Things("Flagpole")[0]);
        Assert.Contains(Flag, Listed);

        Use(game, Things("Flagpole")[0]);
        Use(game, Things("Sea chest")[0]);
        Assert.Empty(Listed);
        // Coins were read before the first errand, so 60 is the gain from the whole chain.
        Assert.Equal(coins + 60, ProxyInventory.GetItemCount(Items.Coin.Id));

        // Loading the map again within the same run starts the errands over, with the first alone
        // in the list and its count at zero.
        ProxyMap.LoadScene(MapList.Yard);
        game.WaitForScene(MapList.Yard).Frames(3);
        Assert.Equal([$"{Lanterns}  0/3"], Listed);
    }

    [Fact]
    public void Hoisting_the_flag_brings_a_new_set_of_daily_quests_at_the_next_start()
    {
        var setup = new Setup();
        List<string> today;
        using (var game = Playthrough.Start(MapList.Yard, setup).Frames(3))
        {
            today = DailyQuests(game);
            // The quest screen is closed before the player has to walk and aim.
            game.Tap(Key.Escape).Settle();

            var flagpole = Things("Flagpole")[0];
            Approach(game, flagpole);
            Assert.Contains(Flag, Listed);
            Use(game, flagpole);
            Assert.DoesNotContain(Flag, Listed);
            // The flag is up, but the set must stay the same until the game starts again.
            Assert.Equal(today, DailyQuests(game));
        }

        using (var game = Playthrough.Start(MapList.Yard, setup).Frames(3))
        {
            Assert.NotEqual(today, DailyQuests(game));
            today = DailyQuests(game);
        }

        // This third start follows a run in which no flag was hoisted, so the set must not change
        // again.
        using var after = Playthrough.Start(MapList.Yard, setup).Frames(3);
        Assert.Equal(today, DailyQuests(after));
    }

    [Fact]
    public void A_thing_listed_twice_counts_twice_once_it_is_finished()
    {
        using var game = Playthrough
            .OnFlatMap(scene =>
            {
                var (twice, once) = (scene.AddLantern(new(-4, 0, 8)), scene.AddLantern(new(4, 0, 8)));
                // Three entries but two lanterns: finishing the doubled one gives 2/3 at once, and
                // the other completes the quest and empties the list. This needs Things to return
                // the doubled lantern first.
                var goal = new FinishInteractObjects { InteractionObjects = [twice, twice, once] };
                var quest = new QuestData { Goal = goal, ViewData = new MapQuestViewData() };
                scene.Mark("Giver", new(0, 0, -4)).Add(new MapQuestGiver { QuestData = quest });
            })
            .Frames(3);
        var lanterns = Things("Lantern");

        Use(game, lanterns[0]);
        Assert.Equal(["2/3"], Listed);

        Use(game, lanterns[1]);
        Assert.Empty(Listed);
    }

    private static List<string> DailyQuests(Playthrough game)
    {
        // Choosing the button is skipped when the screen is already open, so a test may ask
        // repeatedly.
        if (!game.UI.IsOpen<UI_DailyQuests>())
            game.Choose(Stage.Find<OpenDailyQuestsButton>()!.Button);
        return [.. Stage.FindAll<UI_DailyQuestCell>().Select(cell => cell.QuestText.Text)];
    }

    private static List<SceneObject> Things(string name) =>
        [.. Stage.FindAll<InteractionObject>().Select(use => use.SceneObject).Where(thing => thing.Name == name)];

    /// <summary>
    /// Stands 2.5 units out on the side the thing faces, then waits briefly so that the game can
    /// notice the player.
    /// </summary>
    private static void Approach(Playthrough game, SceneObject thing) =>
        game.StandAt(new Spot(thing.Position + thing.Forward * 2.5f)).Wait(0.2f);

    private static void Use(Playthrough game, SceneObject thing)
    {
        Approach(game, thing);
        // No key is pressed: aiming one unit above the thing's position for two seconds is what
        // uses it.
        game.AimAt(thing.Position + Vector3.Up).Wait(2);
    }
}
