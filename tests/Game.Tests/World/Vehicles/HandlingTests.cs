/*
 * Drives the vehicles through a simulated playthrough and checks how they move, what the
 * speedometer reads and where the camera ends up. Each test builds its own flat map, boards a
 * vehicle made from a template, feeds it keys or mouse movement for a stretch of game time, and
 * then reads position, velocity, HUD text or camera. Press leaves a key down until Release, while
 * Hold lets go when its seconds are over, so the order of calls decides which keys overlap. The
 * ranges asserted are tied to the coordinates of the blocks and to the time given.
 */
using System.Globalization;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Vehicles;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.World.Vehicles.Kinds;

namespace Brindlecove.Game.Tests.World.Vehicles;

public sealed class HandlingTests
{
    [Theory]
    [InlineData("tank")]
    [InlineData("robot")]
    [InlineData("helicopter")]
    [InlineData("spaceship")]
    [InlineData("horse")]
    public void A_thin_wall_stops_it(string id)
    {
        // The wall is only 0.2 m thick, so a vehicle doing 20 m/s at 60 frames a second covers
        // more than its depth in one frame. It is 30 m high and 80 m wide to leave no easy way
        // over or round.
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-40, 0, 25), new(40, 30, 25.2f)));
        var vehicle = game.Board(VehicleProbes.Named(id));

        game.Hold(Control.Forward, seconds: 4.5f);

        // The upper bound is the near face of the wall; the lower one proves that the vehicle got
        // there instead of stopping short.
        Assert.InRange(vehicle.Position.Z, 22, 25);
        Assert.InRange(vehicle.Position.Y, -0.1f, 1);
    }

    [Theory]
    [InlineData("buggy", Control.Forward)]
    [InlineData("horse", Control.Forward)]
    [InlineData("tank", Control.Forward)]
    [InlineData("robot", Control.Forward)]
    [InlineData("helicopter", Control.Forward)]
    [InlineData("helicopter", Key.Space)]
    [InlineData("spaceship", Control.Forward)]
    public void The_speedometer_reads_how_fast_it_goes(string id, Key control)
    {
        using var game = Playthrough.OnFlatMap();
        var vehicle = game.Board(VehicleProbes.Named(id));
        // The key stays down through the measurement below. Driving gets four seconds to pick up
        // speed, the climb on Space only one.
        game.Press(control).Wait(control == Control.Forward ? 4 : 1);

        var from = vehicle.Position;
        game.Wait(0.5f);
        // Metres over half a second become km/h: 10 m gives 20 m/s, which is 72 km/h.
        var kilometresAnHour = Vector3.Distance(vehicle.Position, from) / 0.5f * 3.6f;

        var reading = float.Parse(game.Hud.SpeedTxt.Text, CultureInfo.InvariantCulture);
        // A vehicle standing still would agree with a reading of zero, so real movement is
        // required before the two are compared.
        Assert.True(kilometresAnHour > 15, $"It went at {kilometresAnHour} km/h.");
        Assert.Equal(kilometresAnHour, reading, tolerance: kilometresAnHour * 0.1f);
    }

    [Fact]
    public void A_helicopter_pressed_down_onto_the_ground_reads_as_standing_still()
    {
        using var game = Playthrough.OnFlatMap();
        var helicopter = game.Board(Helicopter.Template);
        game.Press(Key.LeftControl).Wait(1);

        Assert.InRange(helicopter.Position.Y, -0.1f, 0.6f);
        Assert.InRange(float.Parse(game.Hud.SpeedTxt.Text, CultureInfo.InvariantCulture), 0, 2);
    }

    [Fact]
    public void A_tank_turns_whole_unless_it_is_aiming_and_follows_its_hull()
    {
        using var game = Playthrough.OnFlatMap();
        var tank = (Vehicle_Armor)game.Board(Tank.Template);

        // Without Fire held, the top turns along with the hull, so this angle stands for both.
        game.Hold(Control.Right, seconds: 0.5f);
        var aim = tank.TopGO.Euler.Y;
        Assert.InRange(aim, 35, 50);

        // With Fire held, the second half second of turning moves the hull alone. If the first
        // turn gave 42 degrees, the top stays at 42 and the tank then drives off at 84.
        game.Press(Control.Fire)
            .Hold(Control.Right, seconds: 0.5f)
            .Release(Control.Fire)
            .Press(Control.Forward)
            .Wait(1);
        Assert.Equal(aim, tank.TopGO.Euler.Y, 2f);
        Assert.Equal(2 * aim, Quaternion.Look(tank.Velocity).EulerAngles.Y, 4f);
        // The left animator takes forward travel as a negative speed: 10 m/s ahead reads as -10.
        Assert.Equal(-tank.Velocity.Length(), tank.AnimatorL.GetFloat(ATwoSidedVehicle.AnimSpeed), 0.5f);

        game.Tap(Control.Pause).Settle().Frames(5);
        // A speed divided by a time step of zero would be infinite or NaN, and that must not reach
        // the animator during a pause.
        Assert.True(float.IsFinite(tank.AnimatorL.GetFloat(ATwoSidedVehicle.AnimSpeed)));
    }

    [Fact]
    public void A_tank_rides_up_a_kerb()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-20, 0, 6), new(20, 0.3f, 60)));
        var tank = game.Board(Tank.Template);

        game.Hold(Control.Forward, seconds: 2.5f);

        // The kerb begins at Z 6, so 12 is well up on it. An upward Y above 0.9 allows a tilt of
        // about 25 degrees.
        Assert.True(tank.Position.Z > 12 && tank.SceneObject.Up.Y > 0.9f);
    }

    [Fact]
    public void With_the_top_turned_towards_a_tall_wall_the_camera_rises_over_the_tank_rather_than_closing_in()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-0.8f, 0, -30), new(0.2f, 12, 30)));
        var tank = game.Board(Tank.Template);

        // Turning the view right swings the camera back and to the left, which is where the wall
        // stands.
        game.Look(right: 60).Wait(1.5f);

        // X 0.2 is the face of the wall on the tank's side. The distance and angle below then rule
        // out a camera that escaped by closing in or by losing sight of the tank.
        Assert.True(game.View.Position.X > 0.2f, $"The camera is at {game.View.Position}, in the wall.");
        Assert.InRange(Vector3.Distance(game.View.Position, tank.Position), 7, 11);
        Assert.InRange(Vector3.Angle(game.View.Forward, tank.Position - game.View.Position), 0, 30);
    }

    [Fact]
    public void A_top_follows_the_mouse_and_springs_back_from_a_wild_flick()
    {
        using var game = Playthrough.OnFlatMap();
        var turret = (Vehicle_Turret)game.Board(Turret.Template);

        game.Look(right: 40, up: 150).Wait(1.5f);

        Assert.Equal(40, turret.TopGO.Euler.Y, 1f);
        // 150 degrees up is past the limit, so the pitch has to settle at the limit itself.
        // DeltaAngle makes the angle signed: 350 counts as -10.
        Assert.Equal(turret.MinForwardAngle, float.DeltaAngle(0, turret.TopGO.Euler.X), 0.5f);
        Assert.True(game.View.Position.Y > 0.2f);
    }

    [Fact]
    public void The_robot_flies_while_jump_is_held_and_lands_unhurt()
    {
        using var game = Playthrough.OnFlatMap();
        var robot = game.Board(Robot.Template);

        game.Hold(Control.Jump, seconds: 3);
        Assert.True(robot.Position.Y > 15);

        game.WaitUntil(() => robot.Position.Y < 0.1f, within: 8);
        // The short wait lets any damage from the landing arrive before health is read.
        game.Wait(0.2f);
        Assert.True(robot.SceneObject.Require<Health>().IsFullHp);
    }

    [Fact]
    public void The_helicopter_hovers_flies_level_and_comes_down_on_the_ground()
    {
        using var game = Playthrough.OnFlatMap();
        var helicopter = game.Board(Helicopter.Template);

        // Space and LeftControl together cancel out, so the height won in the first second must
        // survive flying forward with the view tipped 30 degrees down.
        game.Hold(Key.Space, seconds: 1)
            .Press(Key.Space, Key.LeftControl)
            .Look(up: -30)
            .Hold(Control.Forward, seconds: 1);
        Assert.Equal(8, helicopter.Position.Y, 0.6f);

        // LeftControl is still down, so letting go of Space alone starts the descent.
        game.Release(Key.Space).Wait(3);
        Assert.InRange(helicopter.Position.Y, -0.1f, 0.6f);
    }

    [Fact]
    public void The_spaceship_goes_where_it_points_rolls_and_hangs_where_it_is_left()
    {
        using var game = Playthrough.OnFlatMap();
        var ship = game.Board(Spaceship.Template);

        game.Press(Control.Forward).Look(up: 20).Wait(1).Hold(Key.E, seconds: 0.5f);
        // A right side pointing below -0.4 means a roll of at least 23 degrees or so.
        Assert.True(ship.Position.Y > 8 && ship.SceneObject.Right.Y < -0.4f);

        // The driver leaves with Forward still held, so the ship must lose its speed by itself.
        game.Tap(Control.Mount).Release(Control.Forward);
        var left = ship.Position;
        game.Wait(2);
        Assert.Equal(0, Vector3.Distance(left, ship.Position), 0.1f);
    }

    [Theory]
    [InlineData("tank")]
    [InlineData("spaceship")]
    [InlineData("buggy")]
    public void A_steady_frame_at_the_controls_allocates_nothing(string id)
    {
        using var game = Playthrough.OnFlatMap().StandAt(new Spot(0, 0, -90));
        game.Board(VehicleProbes.Named(id));
        // Three seconds let the costs of boarding and of first use pass before counting starts.
        game.Wait(3);

        // The counter covers this thread alone, so the test relies on the frames running on it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
