/*
 * Checks floating in water and the push of fans and force zones on props and the player. Tests
 * drop or launch an object into a harbour, a pool or volumes added to a flat map, let it settle,
 * and compare its water pivot, velocity or force with the known surface or top speed. Several wait
 * for an intermediate state first, so that an object which never entered the water or the wind
 * cannot pass.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Contraptions;
using Brindlecove.Content.Maps.Yard;
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.World.Forces;
using Brindlecove.Game.World.Water;
using static Brindlecove.Content.Maps.Harbour.HarbourPlaces;

namespace Brindlecove.Game.Tests.World;

public sealed class WaterTests
{
    [Fact]
    public void A_crate_dropped_in_the_harbour_sinks_rises_and_rests_at_the_surface()
    {
        using var game = Playthrough.InHarbour();
        var crate = game.Put(Crates.Crate, new Vector3(0, 6, 24)).Ref<SwimComponent>();

        // Being half a metre under first proves that the crate sank, so the later height is a
        // return to the surface.
        game.WaitUntil(() => crate.WaterPivotPoint.Y < SeaLevel - 0.5f, within: 2);
        game.Wait(5);

        Assert.Equal(SeaLevel, crate.WaterPivotPoint.Y, tolerance: 0.06f);
        Assert.True(crate.Body.Velocity.Length() < 0.1f);
    }

    [Fact]
    public void The_yards_pool_floats_things_too()
    {
        using var game = Playthrough.Start(MapList.Yard);
        var duck = game.Put(Toys.RubberDuck, YardPlaces.Pool.Center with { Y = 2 }).Ref<SwimComponent>();

        game.Wait(4);

        // The top of the pool's bounds is its surface.
        Assert.Equal(YardPlaces.Pool.Max.Y, duck.WaterPivotPoint.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(false, 0, 60)]
    [InlineData(false, 180, 60)]
    [InlineData(false, 0, 20)]
    [InlineData(true, 0, 60)]
    [InlineData(true, 0, 20)]
    public void Things_stay_at_the_surface_either_way_up_and_from_one_box_of_water_to_the_next(
        bool isInverse,
        float roll,
        int fps
    )
    {
        using var game = Playthrough.OnFlatMap(scene =>
        {
            // The two boxes meet at X 0 and share heights 5 to 10, so a crate crossing the seam
            // leaves one as it enters the other.
            var water = scene.AddWater(
                "Tank",
                new Bounds(new(-9, 5, -9), new(0, 10, 9)),
                new Bounds(new(0, 5, -9), new(9, 10, 9))
            );
            if (isInverse)
                water.Add<InverseWaterTag>();
        });
        var crate = game.Put(Crates.Crate, new Vector3(-1.5f, 7.5f, 0)).Ref<SwimComponent>();
        crate.SceneObject.Euler = new Vector3(0, 0, roll);
        // The crate starts at X -1.5 and is thrown to the right, across the seam.
        crate.Body.Velocity = Vector3.Right * 9;

        // The frame count grows with the rate, so each case lasts 8 seconds: 480 frames at 60, 160
        // at 20.
        for (var frame = 0; frame < 8 * fps; frame++)
            game.Host.Frame(1f / fps);

        Assert.True(crate.WaterPivotPoint.X > 1 && crate.IsInWater);
        // In inverse water things rise to the underside, so the crate rests at 5 instead of 10.
        Assert.Equal(isInverse ? 5 : 10, crate.WaterPivotPoint.Y, tolerance: 0.12f);
    }

    [Fact]
    public void A_floating_crate_held_still_and_lifted_out_leaves_the_water_behind()
    {
        using var game = Playthrough.OnFlatMap(scene =>
            scene.AddWater("Tank", new Bounds(new(-5, 0, -5), new(5, 4, 5)))
        );
        var crate = game.Put(Crates.Crate, new Vector3(0, 5, 0)).Ref<SwimComponent>();
        game.WaitUntil(() => crate.IsInWater, within: 2);

        // A kinematic body is not moved by forces, so the jump to Z 12, outside the water, happens
        // only through the position set here.
        crate.Body.IsKinematic = true;
        crate.SceneObject.Position = new Vector3(0, 8, 12);
        game.Frames(3);

        // The entity's mark and the component's own flag both have to be cleared.
        Assert.False(crate.EcsEntity.Has<InWater>());
        Assert.False(crate.IsInWater);
    }

    [Fact]
    public void The_fan_lifts_props_and_the_player_and_lets_them_go()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddFan(new(0, 0, 5)));
        var chair = game.Put(Furniture.Chair, new Vector3(1.2f, 0.4f, 5.8f)).Ref<Forceable>();

        game.WaitUntil(() => chair.SceneObject.Position.Y > 8, within: 3);
        Assert.InRange(chair.Body.Velocity.Y, 5, 16);
        // Beyond the fan's reach the force must fall to exactly zero, not merely fade.
        game.WaitUntil(() => chair.ExternalForce == Vector3.Zero, within: 1);
        // The player is tried twice: walking into the stream, then set down in it.
        game.WalkTo(new Vector3(-0.5f, 0, 4.5f), within: 1).WaitUntil(() => game.Position.Y > 2, within: 3);
        game.StandAt(new Spot(0, 0.3f, 4.5f)).WaitUntil(() => game.Position.Y > 9, within: 3);
    }

    [Fact]
    public void Overlapping_force_zones_add_up_to_a_top_speed_and_never_brake()
    {
        using var game = Playthrough.OnFlatMap(scene =>
        {
            // Both zones begin at the ground; below 100 they overlap, and from there to 200 only
            // the taller one acts.
            foreach (var top in new[] { 100, 200 })
                scene.Add("Wind").MakeTrigger(new Bounds(new(5, 0, -5), new(15, top, 5))).Add<ForceZone>();
        });
        var body = game.Put(Crates.Crate, new Vector3(10, 5, 0)).SceneObject.Require<Body>();
        // Without gravity the zones alone decide the vertical speed.
        body.UsesGravity = false;

        game.Wait(2);
        // Two zones together must still end at 20, not at twice that.
        Assert.Equal(20, body.Velocity.Y, tolerance: 0.5f);
        game.WaitUntil(() => body.SceneObject.Position.Y > 110);
        // At 110 the crate has left the shorter zone, and the remaining one must not slow it.
        Assert.True(body.Velocity.Y > 18);
    }
}
