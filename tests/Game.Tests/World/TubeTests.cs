/*
 * Sends the player through tubes, in the harbour and in a linked pair on a flat map, and checks
 * the ride, its end and the cases where it must not happen or is cut short. Before places the
 * player in front of a mouth, looking in, and coming close enough starts the ride. While it lasts
 * the player's entity carries InTubePortal, which the tests watch to learn when it begins and
 * ends.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Contraptions;
using Brindlecove.Content.Vehicles;
using Brindlecove.Engine.Cameras;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.World.Tubes;
using Brindlecove.Game.World.Vehicles;
using static Brindlecove.Content.Maps.Harbour.HarbourPlaces;

namespace Brindlecove.Game.Tests.World;

public sealed class TubeTests
{
    private static readonly Spot Near = new(0, 0, 8, yaw: 180);
    private static readonly Spot Far = new(30, 0, 0, yaw: 90);

    [Fact]
    public void A_look_into_the_tube_flies_the_view_over_the_basin_and_leaves_the_player_in_control_on_the_roof()
    {
        using var game = Playthrough.InHarbour().StandAt(Before(TubeMouth, 5.4f)).Wait(0.5f);
        var rider = game.Player.EcsEntity;
        // At 5.4 metres the tube does not take the player yet; the short step that follows brings
        // him within reach.
        Assert.False(rider.Has<InTubePortal>());

        game.Hold(Control.Forward, 0.1f).Wait(2.5f);
        // Halfway through, the view is high above the basin and the rider cannot be targeted.
        Assert.True(rider.Has<DisableTarget>() && game.View.Position.Y > 12);

        game.WaitUntil(() => !rider.Has<InTubePortal>(), within: 3);
        // Walking a little after landing proves that control is back and that the tube does not
        // take the player again.
        game.Wait(0.5f).Hold(Control.Forward, 0.2f);
        Assert.False(rider.Has<InTubePortal>() || rider.Has<DisableTarget>());
        Assert.Equal(RoofHeight, game.Position.Y, tolerance: 0.1f);
        Assert.InRange(TubeEnd.Position.X - game.Position.X, 3, 5);
        Assert.True(Vector3.Distance(game.View.Position, game.Position) < 2);
    }

    [Fact]
    public void A_linked_pair_works_both_ways_and_takes_the_time_of_both_halves()
    {
        using var game = WithPair();

        foreach (var (from, to) in new[] { (Near, Far), (Far, Near) })
        {
            game.StandAt(Before(from, 4)).Frames(1);
            // WaitUntil returns the time it waited, so this is the length of the ride: one second
            // for both halves together.
            Assert.Equal(1, game.WaitUntil(() => !game.Player.EcsEntity.Has<InTubePortal>()), tolerance: 0.1f);
            Assert.True(Vector3.Distance(game.Wait(1).Position, to.Position) < 2);
        }
    }

    [Fact]
    public void A_driver_is_not_taken()
    {
        using var game = WithPair();
        game.Board(Buggy.Template);
        var tube = Stage.ActiveScene.FindAll<TubePortal>()[1].SceneObject;
        // Puts a mouth 2 metres ahead of the driver's eyes and 1.4 below them, where a player on
        // foot would be taken.
        tube.SetPose(game.Wait(1).View.PointToWorld(new(0, -1.4f, 2)), game.View.Rotation);

        game.Wait(0.2f);

        Assert.False(game.Player.EcsEntity.Has<InTubePortal>());
        Assert.True(game.Wait(1).Player.EcsEntity.Has<PlayerInVehicle>());
    }

    [Fact]
    public void When_the_rider_dies_on_the_way_the_tubes_and_their_cameras_go_back_to_rest()
    {
        using var game = WithPair().StandAt(Before(Near, 4)).Wait(0.7f);

        // The rider dies 0.7 seconds after being placed, with part of the one-second ride still to
        // come.
        game.Hurt(game.Player.EcsEntity, 1000).Wait(0.6f);

        Assert.NotEqual("Ride camera", game.View.Require<CameraDirector>().Live?.SceneObject.Name);
        // Assert.True also fails on null, so each tube must have its InGO and have it switched on
        // again.
        Assert.All(Stage.ActiveScene.FindAll<TubePortal>(), tube => Assert.True(tube.InGO?.IsActive));
    }

    private static Playthrough WithPair() =>
        Playthrough.OnFlatMap(scene => scene.AddLinkedTubes(Near, Far, Palette.Green));

    /// <summary>
    /// Goes out of the mouth by the given metres and turns round to face it. Near is at Z 8 with
    /// yaw 180 and so opens towards lower Z; 4 metres before it is Z 4, with yaw 360, looking back
    /// in.
    /// </summary>
    private static Spot Before(Spot mouth, float metres) =>
        new(mouth.Position + mouth.Rotation * Vector3.Forward * metres, mouth.Yaw + 180);
}
