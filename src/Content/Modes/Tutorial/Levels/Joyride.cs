/*
 * Defines the driving lesson: get into the buggy, drive to a halfway gate, then round a bend and
 * through crates to the finish. Write wraps the script in two local helpers, one adding the hints
 * that apply at any point of the drive, the other turning a gate into a step with a waypoint. The
 * track, the gates and the tyre wall all come from the lane, the bend's radius and its pivot, and
 * OnBend turns an angle into a place on that curve.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Props;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Vehicles;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Modes.Tutorial.Actions;
using Brindlecove.Game.Modes.Tutorial.Goals;
using Brindlecove.Game.Progression.Goals;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.UI.Waypoints;
using Brindlecove.Game.World.Vehicles;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Modes.Tutorial.TeachingAids;

namespace Brindlecove.Content.Modes.Tutorial.Levels;

/// <summary>Driving, in the evening sun: a straight, a bend and a wall of crates before the line.</summary>
internal static class Joyride
{
    private const float Radius = 52;
    private const float Lane = -24;
    /// <summary>
    /// Radius of the bend's middle line; with Lane it fixes the pivot, the finish and the curve of
    /// the road.
    /// </summary>
    private const float Bend = 26;

    // How far the tyres stand outside the middle of the bend: enough grass for a buggy that runs wide to slow down on.
    private const float Runoff = 12;

    // Generous, so that a gate counts even for a driver who passes just outside it.
    private const float GateReach = 9;

    /// <summary>
    /// The centre of the bend. Its x is -24 + 26 = 2, so the curve touches the lane at z = 2, just
    /// past the halfway gate.
    /// </summary>
    private static readonly Vector3 Pivot = new(Lane + Bend, 0, 2);
    private static readonly Spot Halfway = new(Lane, 0, -2);
    /// <summary>
    /// Lies on the straight after the bend, at z = 2 + 26 = 28, turned to face along it. It reads
    /// Pivot, and static fields are set in textual order, so Pivot has to stay above.
    /// </summary>
    private static readonly Spot Finish = new(24, 0, Pivot.Z + Bend, yaw: 90);

    public static readonly Lesson Lesson = new("Drive", "Joyride", Icons.Wheel)
    {
        Islet = new(Radius, Evening, bearing: 20, Sights),
        // Right behind the buggy, so that a newcomer who only holds the key walks up to its tail.
        Spawn = new(Lane, 0, -39),
        Coins = 25,
        HasAds = true,
        Prizes = () => (Prize(Tank.Template), Prize(Helicopter.Template)),
        Write = Write,
    };

    private static Daylight Evening =>
        Daylight.Sunset with
        {
            SunHeight = 27,
            SunBearing = 235,
            SunStrength = 1.2f,
            HazeDistance = 420,
        };

    private static void Write(Scene scene, Script script)
    {
        var buggy = scene.Place(Buggy.Template, new Vector3(Lane, 0.1f, -31));
        var vehicle = buggy.Require<Vehicle>();
        // Up.Y is the cosine of the tilt, so below 0.2 the buggy leans more than about 78 degrees:
        // on its side or its roof. Existence is tested first, as a destroyed buggy has no
        // direction to read.
        var isWrecked = new Whenever(() => !buggy.Exists() || buggy.Up.Y < 0.2f);
        var isOnFoot = new Whenever(() => vehicle.Driver is null);
        var isNear = new Whenever(() => vehicle.EcsEntity.Has<PlayerNearVehicle>());

        // Stands in for script.Then so that each step carries the same hints, the most pressing
        // first. A player on foot beside the buggy meets both of the last two conditions, so "Get
        // in" must come before "Walk up". A step's own Says is added by the caller, after these.
        Step Then(QuestGoal goal) =>
            script
                .Then(goal)
                .SaysWhile(isWrecked, "Oops! Reload the level", TutorialHud.ReloadKey)
                .SaysWhile(new Condition_And(isOnFoot, isNear), "Get in", Key.F)
                .SaysWhile(isOnFoot, "Walk up to the buggy", Key.W);

        // Makes a mark at the gate, which serves as the goal's point and carries the waypoint. The
        // step is returned so that the caller can still add controls and text.
        Step DriveTo(string name, Spot gate)
        {
            var mark = scene.Mark(name, gate);
            mark.Add(new WaypointMarkerComponent { ViewPrefab = Markers.Goal, Offset = Vector3.Up * 2.5f });
            var step = Then(new MoveVehicle { Point = mark, Distance = GateReach }).Brings(mark);
            // Hides the waypoint when the step ends, so that a gate already passed stops drawing
            // the driver on.
            return step.AtLast(() => mark.Require<WaypointMarkerComponent>().EcsEntity.Set<HideWaypointMarkerView>());
        }

        // Needs no text of its own: the shared hints cover a player on foot, and taking the wheel
        // meets the goal.
        Then(new DriveVehicle { Count = 1 }).Does(Controls(pointsAtDoor: true));
        // Hands out the controls again to take away the pointer at the door, now that the player
        // is inside.
        DriveTo("Halfway", Halfway).Does(Controls(pointsAtDoor: false)).Says("Drive to the flag", Key.W);
        DriveTo("Finish", Finish).Says("Steer round the bend, and through the crates", Key.A, Key.D);

        buggy.PointedAt(1, isOnFoot);
        // Puts the stack at x = 24 - 15 = 9, after the bend ends at x = 2 and before the line,
        // right across the way.
        StackCrates(scene, Finish.Position + Vector3.Left * 15);
    }

    private static void StackCrates(Scene scene, Vector3 foot)
    {
        const int Rows = 3;
        // Rows of 4, 3 and 2 make nine crates. Each row is centred on the foot: the lowest at
        // -1.5, -0.5, 0.5 and 1.5 times 1.15, the next at -1, 0 and 1, so that each crate rests
        // across two. The spacings of 1.01 and 1.15 leave small gaps.
        for (var row = 0; row < Rows; row++)
        for (var place = 0; place < Rows + 1 - row; place++)
            scene.Place(Crates.Crate, foot + new Vector3(0, row * 1.01f + 0.02f, (place - (Rows - row) / 2f) * 1.15f));
    }

    private static UpdateUIIngame Controls(bool pointsAtDoor) =>
        new()
        {
            IsMoveJoystickActive = true,
            IsJumpButtonActive = true,
            IsVehicleHolderActive = true,
            IsVehicleEnterButtonTutorialHandActive = pointsAtDoor,
        };

    /// <summary>
    /// Counts from the lane side: with the bend's own radius, 0 degrees gives (-24, 0, 2), where
    /// the lane ends, and 90 gives (2, 0, 28), where the last straight begins.
    /// </summary>
    private static Vector3 OnBend(float degrees, float radius) =>
        Pivot + Quaternion.Yaw(degrees) * Vector3.Left * radius;

    /// <summary>
    /// The outside of the bend, walled by stacks a hand's breadth apart, too close for a wheel to drop between: a
    /// buggy that runs into them backs away, where stacks spaced out could catch it between two.
    /// </summary>
    private static Shape TyreWall()
    {
        const float From = 5,
            To = 95,
            Spacing = 1.35f;
        var radius = Bend + Runoff;
        // Turns the spacing along the arc into an angle: 1.35 / 38 radians is about 2.04 degrees.
        var step = float.RadiansToDegrees(Spacing / radius);
        // The 90 degrees hold 44 whole steps, and one more stack closes the row, making 45. The
        // cast rounds down, so the last stands at about 94.6 and not past To.
        return Each((int)((To - From) / step) + 1, i => Works.Tyres().At(OnBend(From + i * step, radius)));
    }

    /// <summary>
    /// The road's points run in driving order and stay about 4 apart, also on the bend, where 9
    /// degrees at radius 26 make 4.1. The last list starts at 1 because the bend already ends on
    /// its first point. The gantries are put at the same spots as the goals.
    /// </summary>
    private static Shape Sights() =>
        [
            Roads.Road([
                .. Enumerable.Range(0, 11).Select(i => new Vector3(Lane, 0, -42 + i * 4)),
                .. Enumerable.Range(0, 11).Select(i => OnBend(i * 9, Bend)),
                .. Enumerable.Range(1, 9).Select(i => Pivot + new Vector3(i * 4, 0, Bend)),
            ]),
            Halfway.Put(Street.Gantry("HALFWAY", 15, Palette.Blue)),
            Finish.Put(Group(Street.Gantry("FINISH", 15, Palette.Red), Roads.Chequers(9, 3, 1))),
            TyreWall(),
            Works.Shed("GARAGE", Palette.Teal).Yaw(-90).At(Lane + 17, 0, -25),
            Works.FuelPump(Palette.Red).Yaw(-90).Row(2, z: 3).At(Lane + 8, 0, -15),
            Group(Terrain.Bluff(9, 3, seed: 4), Landmarks.Lighthouse().At(0, 3, 0)).At(5, 0, 4),
            new Plot(18, -30, 36, 10).Scatter(9, i => Plants.Tree(i, i % 3 == 0 ? Palette.Orange : null)),
            new Plot(-46, -18, -39, 16).Scatter(6, Plants.Pine),
            new Plot(-12, 42, 18, 47).Scatter(5, Plants.Pine),
            Each(4, i => Street.Flag(5, i % 2 == 0 ? Palette.Yellow : Palette.Pink).At(Lane - 9, 0, -30 + i * 7)),
            new Plot(Lane - 14, -32, Lane - 6, 10).Scatter(50, Plants.Meadow),
            new Plot(Lane + 6, -12, Lane + 18, 14).Scatter(50, Plants.Meadow),
        ];
}
