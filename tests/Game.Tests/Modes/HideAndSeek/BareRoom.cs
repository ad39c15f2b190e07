/*
 * Builds a plain room for hide-and-seek and opens the mode in it. Open puts together the chapters
 * from Chapter and Room and registers Build as the maker of the one scene that all these rooms
 * name. The rooms therefore share one layout and differ in their ids and in what tune changes.
 * Build lays the floor, sets up chores and exit from single components, and ends with the Room
 * that holds the spawn points.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Modes.HideAndSeek;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Modes.HideAndSeek;
using Brindlecove.Game.Modes.HideAndSeek.Rooms;
using Brindlecove.Game.UI.Waypoints;

namespace Brindlecove.Game.Tests.Modes.HideAndSeek;

/// <summary>An open floor: the monster to the north, the survivors in a row to the south, and behind them the exit.</summary>
public static class BareRoom
{
    /// <summary>
    /// The height of 1.5 is half of the three-high door, so the door stands on the floor.
    /// </summary>
    public static readonly Vector3 Door = new(0, 1.5f, -30);

    /// <summary>
    /// Used both to register the scene and to name it in the room data; the two must agree for a
    /// room to load this scene.
    /// </summary>
    private static readonly MapConfig Map = new() { SceneName = "Bare room", Title = "Bare room" };

    public static HideAndSeekChapterConfig Chapter(string id, params IEnumerable<string> rooms) =>
        new()
        {
            Id = id,
            Name = id,
            SurvivorPrefabs = Candles.Bots,
            RoomDatas = [.. rooms.Select(Room)],
        };

    /// <summary>Opens the mode with two chapters of such rooms: a, b and c, then d.</summary>
    /// <param name="chores">How many of the five objects to work at stand in the room.</param>
    public static Playthrough Open(
        Func<RoomData, RoomData>? tune = null,
        HeadlessOptions? options = null,
        Func<HideAndSeekConfig, HideAndSeekConfig>? tuneMode = null,
        int chores = 5
    )
    {
        // Only the rooms of this first chapter pass through tune; room d keeps the values that
        // Room gives it.
        var first = Chapter("one", "a", "b", "c");
        var config = Chapters.Config with
        {
            ChapterConfigs =
            [
                first with
                {
                    RoomDatas = [.. first.RoomDatas.Select(tune ?? (room => room))],
                },
                Chapter("two", "d"),
            ],
        };
        // tuneMode gets the finished config and has the last word, even over the chapters.
        var setup = new Setup
        {
            Options = options ?? new(),
            ExtraMaps = [(Map, scene => Build(scene, chores))],
            Tune = settings => settings with { HideAndSeekConfig = tuneMode?.Invoke(config) ?? config },
        };
        return Playthrough.Start(MapList.HideAndSeek, setup);
    }

    private static RoomData Room(string id) =>
        new()
        {
            Id = id,
            Name = id,
            SceneName = Map.SceneName,
            MonsterPrefab = Moth.Bot,
            MonsterWeaponConfig = RoundPlayers.Snuffer,
            PlayerInteractionObjectsCount = 2,
        };

    private static void Build(Scene scene, int chores)
    {
        scene.AddWalkableArea(Bounds.Around(Vector3.Zero, new Vector3(70, 8, 70)));
        var root = scene.Add("Room");
        // The block is 1 thick and lowered by half of that, which puts its top at height zero.
        root.AddChild("Floor", Vector3.Down / 2).Solid(Shapes.Block(70, 1, 70), Palette.Slate);
        // Steps of 72 degrees spread five chores evenly on a circle of radius 12. A sixth would
        // land at 360 degrees, on top of the first.
        for (var i = 0; i < chores; i++)
            AddChore(root.AddChild($"Chore {i}", Quaternion.Yaw(i * 72) * Vector3.Forward * 12));
        AddExit(root.AddChild("Exit", Door));

        // Turned by 180 degrees to face south, towards the survivors.
        var lair = root.AddChild("Lair", Vector3.Forward * 32, lair => lair.Rotation = Quaternion.Yaw(180));
        // The six points run from -10 to 10 in steps of 4, between the middle of the room and the
        // exit.
        var points = Enumerable.Range(0, 6).Select(i => root.AddChild("Point", new Vector3(i * 4 - 10, 0, -18)));
        root.Add(new Room { MonsterSpawnDummy = lair, SurvivorSpawnDummies = [.. points] });
    }

    private static void AddChore(SceneObject chore)
    {
        chore.Solid(Shapes.Block(1, 2, 1).On(0, 0, 0), Palette.Wood);
        // The trigger reaches well beyond the solid block, so a player can be inside it without
        // having to enter the block.
        chore.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        chore.Add<CollisionCollector>();
        chore.Add<Targetable>();
        chore.Add(new InteractionObject { GoalDescription = chore.Name, InteractionTime = 1 });
        chore.Add(new WaypointMarkerComponent { ViewPrefab = Markers.Goal });
    }

    /// <summary>
    /// The door is a child of its own so that unlocking can hide it while the exit and its trigger
    /// stay active.
    /// </summary>
    private static void AddExit(SceneObject exit)
    {
        var door = exit.AddChild("Door");
        door.Solid(Shapes.Block(3, 3, 0.2f), Palette.Red);
        door.Add<HideAndSeekRoomExitCollider>();
        // The trigger lies two behind the door's centre, from -31.5 to -32.5 along Z, so standing
        // in front of the closed door does not touch it.
        exit.Add(
            new BoxCollider
            {
                Size = new(3, 3, 1),
                Center = Vector3.Back * 2,
                IsTrigger = true,
            }
        );
        exit.Add<CollisionCollector>();
        exit.Add(new HideAndSeekRoomExit { OnUnlock = () => door.SetActive(false) });
        exit.Add(new WaypointMarkerComponent { ViewPrefab = Markers.Goal });
    }
}
