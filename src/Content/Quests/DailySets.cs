/*
 * Defines the daily quest sets: which goals a day asks for, how they read on screen and what they
 * pay. Config gathers four sets, and each is a name followed by quests made through the Quest
 * helper, with AllOfThem as the last. The helper joins a goal to its coin reward and to the data
 * its screen cell shows. The properties hold no state and build new objects on every read.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Props;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Progression.DailyQuests;
using Brindlecove.Game.Progression.Goals;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Content.Quests;

/// <summary>A day's quests. Each set pays about 250 coins in all.</summary>
public static class DailySets
{
    /// <summary>
    /// Each read builds all four sets afresh, so keep the result if the same instances are needed
    /// later. A new set has to be listed here to be part of the configuration.
    /// </summary>
    public static DailyQuestsConfig Config => new() { DailyQuestSets = [FirstSteps, Builder, Wrecker, Traveller] };

    /// <summary>
    /// The quests pay 30 + 40 + 40 + 40 = 150, and AllOfThem brings the set to 250. The counts in
    /// the texts are typed by hand, so a changed Count needs its text changed as well.
    /// </summary>
    private static DailyQuestSetConfig FirstSteps =>
        new(
            "first steps",
            Quest(new PlaceAnyObject { Count = 3 }, "Place 3 things", Icons.Place, coins: 30),
            Quest(
                new DestroyObject { Id = IdOf(Explosives.Barrel), Count = 3 },
                "Blow up 3 fuel barrels",
                Icons.Explosives,
                coins: 40
            ),
            Quest(new ShootAnyWeapon { Count = 30 }, "Fire 30 shots", Icons.Bullet, coins: 40),
            Quest(new ReachHeight { Count = 10 }, "Get 10 metres up", Icons.Up, coins: 40),
            AllOfThem
        );

    /// <summary>
    /// Five quests at 30 make 150, and 250 with the last. The goals with Unique in their names go
    /// with texts that ask for different things, while the crate and wall quests count plain
    /// repeats.
    /// </summary>
    private static DailyQuestSetConfig Builder =>
        new(
            "builder",
            Quest(new PlaceObject { Id = IdOf(Crates.Crate), Count = 10 }, "Place 10 crates", Icons.Cube, coins: 30),
            Quest(
                new PlaceObjectByTag2 { Tag2 = Shelf.Walls.Side, Count = 6 },
                "Put up 6 walls",
                Icons.Building,
                coins: 30
            ),
            Quest(
                new PlaceUniqueObjectByTag2 { Tag2 = Shelf.Lounge.Side, Count = 3 },
                "Furnish a lounge with 3 different pieces",
                Icons.Furniture,
                coins: 30
            ),
            Quest(new DestroyAnyObject { Count = 15 }, "Destroy 15 things", Icons.Bomb, coins: 30),
            Quest(new PlaceUniqueObject { Count = 8 }, "Place 8 different things", Icons.Toys, coins: 30),
            AllOfThem
        );

    /// <summary>
    /// Five quests at 30 again make 150 before the final 100. The shotgun's id and title are both
    /// read from its own config, so goal and text follow a change there, but the 10 still stands in
    /// two places.
    /// </summary>
    private static DailyQuestSetConfig Wrecker =>
        new(
            "wrecker",
            Quest(
                new DestroyObjectByTag2 { Tag2 = Shelf.Foes.Side, Count = 5 },
                "Defeat 5 foes",
                Icons.Skull,
                coins: 30
            ),
            Quest(new DestroyUniqueObject { Count = 6 }, "Destroy 6 different things", Icons.Bomb, coins: 30),
            Quest(
                new DestroyUniqueObjectByTag2 { Tag2 = Shelf.Breakables.Side, Count = 3 },
                "Smash 3 different breakables",
                Icons.Explosives,
                coins: 30
            ),
            Quest(
                new ShootWeapon { Id = Guns.Shotgun.Config.Id, Count = 10 },
                $"Fire the {Guns.Shotgun.Config.Title} 10 times",
                Icons.Bullet,
                coins: 30
            ),
            Quest(new ShootUniqueWeapon { Count = 3 }, "Fire 3 different weapons", Icons.Weapons, coins: 30),
            AllOfThem
        );

    /// <summary>
    /// Six quests share the same 150 here: three at 20 and three at 30. Adding a seventh means
    /// lowering others to keep the set's total in line with the rest.
    /// </summary>
    private static DailyQuestSetConfig Traveller =>
        new(
            "traveller",
            Quest(
                new PlayMap { MapConfig = MapList.FiringRange },
                "Visit the firing range",
                Icons.Crosshair,
                coins: 20
            ),
            Quest(new PlayAnyMap { Count = 4 }, "Change places 4 times", Icons.Map, coins: 20),
            Quest(new DriveVehicle { Count = 3 }, "Drive 3 different vehicles", Icons.Wheel, coins: 30),
            Quest(
                new UseUniqueToolByTag2 { Tag2 = Shelf.Tools.Side, Count = 2 },
                "Use 2 tools besides the Plonker",
                Icons.Tools,
                coins: 30
            ),
            Quest(new OpenLootBox { Count = 1 }, "Open a loot box", Icons.Gift, coins: 20),
            Quest(new WatchAdsReward { Count = 1 }, "Watch an ad for a reward", Icons.Ad, coins: 30),
            AllOfThem
        );

    /// <summary>
    /// Built anew for each set, so no two sets share a goal object. Its 100 coins are two fifths of
    /// a set's 250, so a change here moves the total of every set.
    /// </summary>
    private static QuestData AllOfThem =>
        Quest(new CompleteAllQuests(), "Claim all the others", Icons.Trophy, coins: 100);

    /// <summary>
    /// Takes the id from the template's own ContentComponent, so a goal keeps pointing at the right
    /// thing when that id changes. The template must carry that component.
    /// </summary>
    private static string IdOf(Template entry) => entry.Read<ContentComponent>().Id;

    private static QuestData Quest(QuestGoal goal, string text, Sprite icon, int coins)
    {
        // Kept in a local because the same reward is both paid out and read for its title and
        // icon, so the cell's promise comes from what is given.
        var reward = new GiveInventoryItems(Items.Coins(coins)) { From = "daily quest" };
        // The cell shows only the first title and icon of the reward, so the reward must have at
        // least one of each, and a second item in it would be paid without being shown.
        return new QuestData
        {
            Goal = goal,
            Rewards = [reward],
            ViewData = new DailyQuestViewData
            {
                QuestText = text,
                QuestIcon = icon,
                RewardText = reward.Titles[0],
                RewardIcon = reward.Icons[0],
                UICellPrefab = QuestScreens.DailyCell,
            },
        };
    }
}
