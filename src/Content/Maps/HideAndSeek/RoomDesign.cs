using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Contraptions;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.AI.Roaming;
using Brindlecove.Game.Modes.HideAndSeek.Rooms;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.HideAndSeek;

/// <summary>A room of hide-and-seek: a floor plan, and the theme that says what its marks stand for.</summary>
public sealed class RoomDesign
{
    private const float LampHeight = 3.3f;

    /// <summary>Its key in the save record.</summary>
    public required string Id { get; init; }

    public required string Name { get; init; }

    /// <summary>Walled all round, with one exit, one monster and the two ends of a tube.</summary>
    public required FloorPlan Plan { get; init; }

    /// <summary>What is built on each mark. Under a lamp's mark a light shines as well.</summary>
    public required Dictionary<char, Func<Lot, Shape>> Legend { get; init; }

    /// <summary>They stand on the plan's digits, from 1.</summary>
    public required IReadOnlyList<Chore> Chores { get; init; }

    public required Daylight Daylight { get; init; }
    public required Surface Floor { get; init; }

    /// <summary>What the exit and the tube are set in.</summary>
    public required Surface Masonry { get; init; }

    /// <summary>What is seen over the walls. It has no colliders, and casts no shadow.</summary>
    public required Func<Shape> Surroundings { get; init; }

    /// <summary>Where its picture is taken from.</summary>
    public Vector3 Viewpoint { get; init; } = new(-9, 14, -23);

    public SceneDefinition Definition => Alone with { LoadedInto = MapList.HideAndSeek.SceneName };

    /// <summary>The map list's picture of the mode is one of its rooms, so it cannot wait for the map list.</summary>
    public Sprite Picture => Snapshot.Of(Alone, Viewpoint, lookAt: new(0, 2, 0), fieldOfView: 55);

    private SceneDefinition Alone => new(Name, Build);

    private Template Scenery => field ??= DescribeScenery();

    private Template DescribeScenery()
    {
        var districts = new Dictionary<string, Model> { ["Maze"] = new(() => [.. Plan.Lots().Select(BuildOn)]) };
        var ground = new Model(() => Plan.Plot.Grown(FloorPlan.Cell).Fill(-1, 0).Paint(Floor));
        var horizon = new Model(Surroundings);
        return new Template(
            "Scenery",
            scenery =>
            {
                scenery.Add(new Atmosphere { Daylight = Daylight });
                scenery.AddLandscape(districts, ground, horizon);
            }
        );
    }

    private Shape BuildOn(Lot lot) =>
        lot.Mark switch
        {
            FloorPlan.Exit => lot.Spot.Put(WayOut.Porch(Masonry)),
            FloorPlan.Tube => lot.Spot.Put(TubeHousing()),
            _ => Legend.TryGetValue(lot.Mark, out var build) ? build(lot) : [],
        };

    private Shape TubeHousing() =>
        Group(
            Masonry,
            Block(0.3f, 2.7f, 2.9f).On(1.35f, 0, 0).MirrorX().Solid(),
            Block(2.4f, 2.7f, 0.1f).On(0, 0, -1.45f).Solid(),
            Block(3, 1.2f, 3).On(0, 2.7f, 0).Solid(),
            Block(3.2f, 0.2f, 3.2f).On(0, 3.9f, 0).Paint(Palette.Purple),
            Lettering.Word("TUBE", 0.45f).At(0, 3.3f, 1.52f).Paint(Palette.Pink.Glowing)
        );

    private void Build(Scene scene)
    {
        scene.PlaceScenery(Scenery);
        scene.AddWalkableArea(Plan.Plot.Volume(-1, 0.6f));
        scene.Add("Patrol").Add(new Beat(Plan.Plot.Volume(-1, 1), [.. Plan.Clearings]));
        scene.AddWayOut(Plan.Find(FloorPlan.Exit).Single());

        var mouths = Array.ConvertAll(Plan.Find(FloorPlan.Tube), AtFront);
        scene.AddLinkedTubes(mouths[0], mouths[1], Palette.Purple);

        foreach (var (index, chore) in Chores.Index())
            chore.AddTo(scene, Plan.Find((char)('1' + index)).Single());
        foreach (var lamp in Plan.Find(FloorPlan.Lamp))
            scene.Add("Lamp", lamp.Position + Vector3.Up * LampHeight).Add(new PointLight { Range = 11 });

        var room = new Room
        {
            MonsterSpawnDummy = scene.Mark("Monster", Plan.Find(FloorPlan.Monster).Single()),
            SurvivorSpawnDummies = [.. Plan.Find(FloorPlan.Survivor).Select(spot => scene.Mark("Survivor", spot))],
        };
        Gather(scene).Add(room);
    }

    private static Spot AtFront(Spot cell) =>
        cell with
        {
            Position = cell.Position + cell.Rotation * Vector3.Forward * 1.2f,
        };

    // Only what stands below the room joins the round.
    private SceneObject Gather(Scene scene)
    {
        var things = scene.Roots.ToList();
        var root = scene.Add(Name);
        foreach (var thing in things)
            thing.SetParent(root);
        return root;
    }

    /// <summary>Sends the monster only to open floor, where a plain box would send it into the walls half the time.</summary>
    private sealed class Beat(Bounds box, Vector3[] stops) : PatrolZone
    {
        public override bool IsPointInside(Vector3 point) => box.Contains(point);

        public override Vector3 GetRandomPoint() => stops[Rand.Range(0, stops.Length)];
    }
}
