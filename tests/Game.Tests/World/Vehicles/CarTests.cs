/*
 * Drives the buggy on the Yard map and on flat ground and checks its handling, its camera, its
 * speed display and getting out of it. Board puts the player in the car, and from then on the
 * ordinary movement controls steer it, or DriveTo does so towards a point. The tests then judge
 * the car by its position, velocity and upward direction. Mount gets the player out again.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Vehicles;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.World.Vehicles.Kinds;

namespace Brindlecove.Game.Tests.World.Vehicles;

public sealed class CarTests
{
    // The Yard's.
    private const float SeaLevel = -1.1f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Getting_out_of_a_car_afloat_at_sea_leaves_the_player_at_the_surface_and_not_under_it(
        bool boardedInTheMiddle
    )
    {
        using var game = Playthrough.Start(MapList.Yard).StandAt(new Spot(-2.8f, 0, 36));
        var car = game.Board(Buggy.Template);
        // Moves the player to the origin of the object he is attached to, so that the way out is
        // also tried from there and not just from where boarding leaves him.
        if (boardedInTheMiddle)
            game.Player.SceneObject.LocalPosition = Vector3.Zero;

        // Nine seconds of driving take the car off the shore, and one more lets it come to rest in
        // the water.
        game.Press(Control.Forward).Wait(9).Release(Control.Forward).Wait(1);
        Assert.True(car.Position.Y < SeaLevel, $"The car stands at {car.Position}.");
        game.Tap(Control.Mount).Wait(2);

        var eye = game.View.Position;
        // One box around the solid colliders. Triggers are left out, as they do not block the
        // player and could make the car seem larger than it is.
        var hull = car
            .SceneObject.FindAllInChildren<Collider>()
            .Where(collider => !collider.IsTrigger)
            .Select(collider => collider.Bounds)
            .Aggregate((all, each) => all.Including(each));
        Assert.Null(game.Driven);
        Assert.True(eye.Y > SeaLevel - 0.2f, $"The eye is at {eye}, deep under water.");
        // Being lower than the car's top is fine beside it, so the height counts just when the eye
        // is within its outline seen from above.
        var isOver = eye.X > hull.Min.X && eye.X < hull.Max.X && eye.Z > hull.Min.Z && eye.Z < hull.Max.Z;
        Assert.False(isOver && eye.Y < hull.Max.Y, $"The eye is at {eye}, under the car at {hull.Min} to {hull.Max}.");
    }

    [Fact]
    public void The_car_laps_the_yard_by_way_of_the_ramp_and_stays_on_its_wheels()
    {
        using var game = Playthrough.Start(MapList.Yard).StandAt(new Spot(8, 0, -65.1f, yaw: -90));
        var car = game.Board(Buggy.Template);

        game.DriveTo(new Vector3(-30, 0, -62.3f));
        // The height proves that the car is on the ramp at this point and has not gone round it.
        Assert.True(car.Position.Y > 1.6f);

        (float X, float Z)[] lap =
        [
            (-50, -55),
            (-60, -38),
            (-61, 10),
            (-55, 27),
            (-38, 34),
            (36, 34),
            (53, 28),
            (59, 10),
            (59, -36),
            (54, -53),
            (38, -59),
            (0, -58),
        ];
        // An upward direction above 0.9 means a tilt of less than about 26 degrees. Had the player
        // lost the car, Driven would be null, the comparison false and the test would fail.
        foreach (var (x, z) in lap)
            Assert.True(game.DriveTo(new Vector3(x, 0, z), within: 6, seconds: 8).Driven?.SceneObject.Up.Y > 0.9f);
        // Full health at the end shows that the lap was driven without a damaging crash.
        Assert.True(car.SceneObject.Require<Health>().IsFullHp);
    }

    [Fact]
    public void Full_lock_at_speed_leaves_marks_but_neither_rolls_nor_spins_it()
    {
        using var game = Playthrough.OnFlatMap().StandAt(new Spot(0, 0, -60));
        var car = (Vehicle_Car)game.Board(Buggy.Template);
        // A wheel without a trail counts as leaving no marks.
        bool IsMarking() => car.Wheels.Any(wheel => wheel.Trail?.IsEmitting == true);

        game.Press(Control.Forward).Wait(4);
        // Straight driving at speed must leave no marks, or those found in the bend would prove
        // nothing.
        Assert.False(IsMarking());

        game.Press(Control.Right).Wait(0.5f);
        Assert.True(IsMarking());

        // Going from full right to full left throws the weight across, the hardest moment for
        // staying upright.
        game.Wait(1).Release(Control.Right).Press(Control.Left).Wait(1);
        Assert.True(car.SceneObject.Up.Y > 0.95f);
        // A car that spins points away from where it is going. Up to 15 degrees of drift are
        // allowed.
        Assert.InRange(Vector3.Angle(car.Velocity, car.SceneObject.Forward), 0, 15);
    }

    [Fact]
    public void It_ploughs_through_crates()
    {
        using var game = Playthrough.OnFlatMap();
        var car = game.Board(Buggy.Template);
        // Range(-1, 3) gives -1, 0 and 1, so the crates stand side by side 1.15 metres apart, 20
        // metres ahead of the car.
        var crates = Enumerable
            .Range(-1, 3)
            .Select(i => game.Put(Crates.Crate, car.Position + new Vector3(i * 1.15f, 0, 20)))
            .ToList();

        game.Hold(Control.Forward, seconds: 3);

        Assert.True(car.Position.Z > 26);
        // A crate may have been broken or pushed along, but none may still be where it was put.
        Assert.All(crates, crate => Assert.True(!crate.IsValid || crate.SceneObject.Position.Z > 22));
    }

    [Fact]
    public void Both_pedals_brake_and_then_reverse_and_an_empty_car_stops()
    {
        using var game = Playthrough.OnFlatMap();
        var car = game.Board(Buggy.Template);

        // Forward stays down while back is pressed, so this is both pedals at once. Back must win,
        // first stopping the car and then driving it backwards.
        game.Press(Control.Forward).Wait(1.5f).Press(Control.Back).Wait(1.5f);
        Assert.True(car.Velocity.Z < -3);

        // The player leaves while the car is still rolling backwards, so it has to stop without a
        // driver.
        game.Tap(Control.Mount).Release(Control.Forward, Control.Back).Wait(2.5f);
        Assert.Equal(0, car.Speed, 0.02f);
    }

    [Fact]
    public void Ten_metres_a_second_read_as_36()
    {
        using var game = Playthrough.OnFlatMap();
        var car = (Vehicle_Car)game.Board(Buggy.Template);

        game.Tap(Control.Pause).Settle();
        // The speed is set directly, so the reading does not depend on how the car accelerates: 10
        // metres a second times 3.6 is 36 kilometres an hour.
        car.CarRb.Velocity = Vector3.Forward * 10;

        Assert.Equal("36.0", game.Frames(1).Hud.SpeedTxt.Text);
    }

    [Fact]
    public void The_camera_stays_this_side_of_a_wall_that_the_car_backs_up_to()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-20, 0, -8), new(20, 10, -7)));
        var car = game.Board(Buggy.Template);

        game.Hold(Control.Back, seconds: 2);

        // The wall's near face is at Z -7. The camera must keep 0.2 metres clear of it and still
        // be behind the car.
        Assert.InRange(game.View.Position.Z, -6.8f, car.Position.Z);
    }
}
