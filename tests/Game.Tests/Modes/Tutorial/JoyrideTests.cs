/*
 * Drives the tutorial from the point after "Tools", where the player has to reach a buggy, get in
 * and drive to a flag. The tests on foot check the approach and the offer of a seat at several
 * directions and frame rates. Those at the wheel put the buggy at many positions and headings
 * within one game, clearing its velocity each time, and collect the failures so that one run
 * reports them all. The rest measure where markers and hints lie on the screen.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Hints;
using Brindlecove.Game.UI.Waypoints;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Tests.Modes.Tutorial;

/// <summary>The driving level, for a newcomer who has yet to find the brake.</summary>
public sealed class JoyrideTests
{
    // A window drawn in software runs at twenty-odd frames a second, the tests' clock at sixty.
    [Theory]
    [InlineData(0, 60)]
    [InlineData(0, 20)]
    [InlineData(90, 20)]
    [InlineData(180, 20)]
    [InlineData(270, 20)]
    [InlineData(180, 12)]
    public void Walking_straight_at_the_buggy_from_any_side_brings_the_player_up_to_it(float bearing, float fps)
    {
        using var game = Playthrough.StartTutorial(after: "Tools").Reads("Walk up to the buggy");
        var buggy = Stage.Find<Vehicle>()!.SceneObject;
        var parked = buggy.Position;
        // The start is 10 metres from the buggy in the direction of the bearing, and a yaw of
        // bearing + 180 faces back at it: from 90 the player looks along 270.
        var from = parked + Quaternion.Yaw(bearing) * Vector3.Forward * 10;
        game.StandAt(new Spot(from.X, 0, from.Z, yaw: bearing + 180)).Wait(0.5f).Press(Control.Forward);

        // Always four seconds of game time, whatever the rate: 80 frames at 20 a second, 48 at 12.
        // Longer frames mean longer steps, which is where a collision could go wrong.
        for (var frame = 0; frame < 4 * fps; frame++)
            game.Host.Frame(1 / fps);

        Assert.True((buggy.Position - parked).Flat.Length() < 0.3f, $"The buggy was shoved to {buggy.Position}.");
        // Measured from where the buggy was parked: at least 1 metre, so the player is not inside
        // it, and at most 2.6, so they have come right up to it.
        Assert.InRange((game.Position - parked).Flat.Length(), 1, 2.6f);
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "Get in");
    }

    [Fact]
    public void A_newcomer_who_only_holds_forward_from_the_start_ends_up_at_the_buggy_and_is_offered_a_seat()
    {
        using var game = Playthrough.StartTutorial(after: "Tools").Reads("Walk up to the buggy");
        var buggy = Stage.Find<Vehicle>()!.SceneObject;

        // The player is not placed or turned, so the level's own start must already point at the
        // buggy. The loop runs four seconds at 20 frames a second.
        game.Press(Control.Forward);
        for (var frame = 0; frame < 4 * 20; frame++)
            game.Host.Frame(1 / 20f);

        Assert.InRange((game.Position - buggy.Position).Flat.Length(), 1, 2.6f);
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "Get in");
    }

    [Fact]
    public void A_buggy_that_runs_wide_past_the_halfway_gantry_can_always_back_away()
    {
        using var game = Playthrough.StartTutorial(after: "Tools").GetIn().Reads("Drive to the flag");
        var buggy = game.Driven!.SceneObject;
        var body = buggy.Require<Body>();
        var wedged = new List<string>();

        // Three lanes with 13 headings each, from -20 to 10 degrees in steps of 2.5, make 39
        // tries.
        foreach (var lane in (float[])[-27, -24, -21])
            for (var yaw = -20f; yaw <= 10; yaw += 2.5f)
            {
                (buggy.Position, buggy.Rotation) = (new Vector3(lane, 0.3f, -6), Quaternion.Yaw(yaw));
                (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
                // The buggy first gets 0.3 seconds to settle on its wheels, then five seconds of
                // driving to run into whatever stands in its way.
                game.Wait(0.3f).Hold(Control.Forward, seconds: 5);
                var stop = buggy.Position;
                game.Hold(Control.Back, seconds: 3);
                // Three seconds in reverse must take it at least 5 metres from where it stopped;
                // anything less counts as wedged.
                if ((buggy.Position - stop).Flat.Length() < 5)
                    wedged.Add($"From x = {lane} at {yaw} degrees it stopped at {stop} and stayed.");
            }

        Assert.Empty(wedged);
    }

    [Fact]
    public void The_flags_marker_stands_on_the_screen_and_at_its_edge_while_the_flag_is_out_of_sight_whichever_way_the_buggy_faces()
    {
        using var game = Playthrough.StartTutorial(after: "Tools").GetIn().Reads("Drive to the flag");
        var buggy = game.Driven!.SceneObject;
        var body = buggy.Require<Body>();
        var window = new Rect(Vector2.Zero, Display.Size);
        var (inSight, astray) = (0, new List<string>());

        // Steps of 15 degrees give 24 headings, from 0 to 345.
        for (var yaw = 0f; yaw < 360; yaw += 15)
        {
            (buggy.Position, buggy.Rotation) = (new Vector3(-24, 0.3f, -24), Quaternion.Yaw(yaw));
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            game.Wait(1);
            // Looks at active views only, and fails if there is not exactly one of them.
            var marker = Assert.Single(Stage.FindAll<WaypointMarkerView>(), view => view.SceneObject.IsActive);
            var box = marker.Widget.ScreenRect;
            var isOnEdge =
                Near(box.Min.X, 0)
                || Near(box.Min.Y, 0)
                || Near(box.Max.X, window.Max.X)
                || Near(box.Max.Y, window.Max.Y);
            // A marker that shows the flag as visible may stand anywhere on the screen; otherwise
            // it has to touch one of the four edges.
            if (marker.VisibleView.IsActive)
                inSight++;
            else if (!isOnEdge)
                astray.Add($"Facing {yaw} degrees, the marker stood at {box.Center}, off the edge.");
            // The overlap equals the box only if the box lies wholly inside the window. Growing
            // the window by half a pixel keeps rounding from counting as a fault.
            if (box.Overlap(window.Grown(0.5f)) != box)
                astray.Add($"Facing {yaw} degrees, the marker stood at {box.Center}, partly off the screen.");
        }

        Assert.Empty(astray);
        // At least one of the 24 headings must have the flag in sight and at least one must not,
        // or one of the two cases above would have gone untried.
        Assert.InRange(inSight, 1, 23);
    }

    [Fact]
    public void The_hand_over_the_buggy_stands_on_the_bottom_edge_over_the_bar_of_controls_when_the_player_looks_up_over_it()
    {
        using var game = Playthrough.StartTutorial(after: "Tools").Reads("Walk up to the buggy");
        var buggy = Stage.Find<Vehicle>()!.SceneObject;
        // Aiming at the buggy first and then looking 60 degrees up puts it below the view, which
        // pushes the hand to the bottom edge.
        game.WalkTo(buggy, within: 4).AimAt(buggy.Position).Look(up: 60).Wait(0.5f);

        var hand = Stage.Find<UIHintView>()!.Widget.ScreenRect;
        var bar = Stage.FindAll<Widget>().Single(widget => widget.SceneObject.Name == "Controls").ScreenRect;
        Assert.Equal(0, hand.Min.Y, tolerance: 0.5);
        // An overlap that is not empty shows that the hand lies over the bar and has not been
        // moved up to clear it.
        Assert.False(hand.Overlap(bar).IsEmpty);
    }

    /// <summary>
    /// Half a pixel of leeway, so that rounding in the layout does not decide whether a marker
    /// touches an edge.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.5f;
}
