/*
 * Rides the harbour's elevator and lift and a three-floor elevator on a flat map, checking that
 * passengers and cargo keep their place on the way. The player calls or starts a ride by looking
 * at a button through Push, then stands still while the game runs. Positions are compared with the
 * moving cabin or with the stop reached, so a rider who slips or lags is noticed.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Contraptions;
using Brindlecove.Content.Props;
using Brindlecove.Game.World.Lifts;
using static Brindlecove.Content.Maps.Harbour.HarbourPlaces;

namespace Brindlecove.Game.Tests.World;

public sealed class LiftTests
{
    private static readonly Spot Shaft = new(0, 0, 5, yaw: 180);

    [Fact]
    public void The_warehouse_elevator_opens_when_called_and_takes_the_player_and_a_crate_smoothly_to_the_roof()
    {
        using var game = Playthrough.InHarbour();
        // The elevator to the roof is picked out by its two floors. Single throws if another one
        // on the map has two as well.
        var cabin = Stage.ActiveScene.FindAll<ElevatorController>().Single(shaft => shaft.Floors.Count == 2).Cabin;
        var crate = game.Put(Crates.Crate, RoofElevator.Position + new Vector3(1.05f, 0.1f, 0.8f)).SceneObject;

        game.StandAt(new Spot(RoofElevator.Position + Vector3.Back * 4.5f)).Push("CALL").Wait(0.7f);
        Assert.True(cabin.IsDoorOpen);
        game.WalkTo(RoofElevator.Position + new Vector3(-0.3f, 0, 0.3f))
            .WaitUntil(() => cabin.SceneObject.Position.Y > 0);
        Assert.DoesNotContain(cabin.Doors, door => door.IsOpen);

        // Checked in every frame of the ride and not just at its end, since a jolt on the way
        // would leave no trace. The feet stay 0.05 above the cabin's origin and the crate level
        // with them.
        while (!cabin.IsDoorOpen)
        {
            var floor = game.Frames(1).Position.Y - cabin.SceneObject.Position.Y;
            Assert.Equal(0.05f, floor, tolerance: 0.01f);
            Assert.Equal(floor, crate.Position.Y - cabin.SceneObject.Position.Y, tolerance: 0.02f);
        }

        // Walks out of the cabin and across the roof. The height at the end shows that the player
        // neither fell off nor was left behind.
        game.Wait(0.7f)
            .WalkTo(new Vector3(-34, 0, -2.5f))
            .WalkTo(new Vector3(-30.6f, 0, -2.5f))
            .WalkTo(new Vector3(-30.6f, 0, 10));
        Assert.Equal(RoofHeight, game.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void With_three_floors_the_cabin_waits_for_a_button_and_drops_calls_made_on_the_way()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddElevator(Shaft, TowerFloors));
        var shaft = Stage.ActiveScene.FindAll<ElevatorController>()[0];
        shaft.Floors[0].CallLift();

        game.Look(up: -40).Wait(1).WalkTo(Shaft.Position + Vector3.Right * 0.5f).Look(up: -40).Wait(1.5f);
        Assert.True(shaft.Cabin.IsDoorOpen);

        game.Push("TOP").Wait(1);
        // Called one second into the ride to the top. Were the call kept, the cabin would go back
        // down and the middle door would open; after 6 seconds just the top one may be open.
        shaft.Floors[1].CallLift();
        game.Wait(6);

        Assert.Equal(TowerFloors[2], shaft.CurrentFloor.SceneObject.Position.Y);
        Assert.Equal(TowerFloors[2], game.Position.Y, tolerance: 0.1f);
        Assert.Equal([false, false, true], shaft.Floors.Select(floor => floor.Doors[0].IsOpen));
    }

    [Fact]
    public void The_lift_carries_its_riders_to_the_beacon_and_back_and_leaves_the_quay_behind()
    {
        using var game = Playthrough.InHarbour();
        var crate = game.Put(Crates.Crate, LiftFoot + new Vector3(-1.1f, 0.05f, -0.5f)).SceneObject;
        game.StandAt(new Spot(LiftFoot + Vector3.Back * 4)).WalkTo(LiftFoot);
        // The tuple is evaluated from left to right, so the crate's place is also read after the
        // 0.3 seconds of settling. Both are kept as offsets from the foot, to be added to each
        // stop.
        var (stand, load) = (game.Wait(0.3f).Position - LiftFoot, crate.Position - LiftFoot);

        foreach (var stop in new[] { LiftTop, LiftFoot })
        {
            game.Push("GO").Wait(6);
            Assert.True(Vector3.Distance(stop + stand, game.Position) < 0.1f, $"{game.Position}");
            Assert.True(Vector3.Distance(stop + load, crate.Position) < 0.1f, $"{crate.Position}");
        }
        // Stepping off after the return must lead onto the quay at height 0.
        Assert.Equal(0, game.WalkTo(LiftFoot + Vector3.Back * 5).Position.Y, tolerance: 0.05f);
    }
}
