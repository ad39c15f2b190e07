/*
 * Drives players, crates and platforms through the headless host and checks where they end up,
 * often with frames of uneven length. A test builds its scene with the helpers inherited from
 * Yard, sets a velocity or moves a scene object, advances the host and reads positions and
 * velocities back. Player makes a body without gravity, friction or rotation, so its motion comes
 * from the velocity it is given and from what it touches. Drive moves a body by writing its
 * position after each frame, and the engine has to work out the speed from that.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Engine.Tests.Physics;

public sealed class MotionTests : Yard
{
    /// <summary>
    /// The six lengths add up to 0.1 s. Some are shorter and some longer than a physics step of
    /// 1/60 s, so a frame can pass without a step or hold more than one.
    /// </summary>
    private static readonly float[] UnevenFrames = [0.007f, 0.021f, 0.016f, 0.004f, 0.035f, 0.017f];

    [Fact]
    public void A_player_who_is_turned_every_frame_glides_evenly_through_uneven_frames()
    {
        var player = Player(new(0, 1, 0));
        player.Velocity = Vector3.Right * 10;

        for (var frame = 0; frame < 120; frame++)
        {
            // The place must advance by speed times frame length even when no step falls into the
            // frame: 0.04 m for the 4 ms frame, 0.35 m for the 35 ms one.
            var (before, seconds) = (Where(player).X, UnevenFrames[frame % UnevenFrames.Length]);
            player.Velocity = Vector3.Right * 10;
            // Writing the rotation must leave the glide alone. The angle grows by 0.02 degrees a
            // frame, and it too is read back below.
            player.SceneObject.Rotation = Quaternion.Yaw(frame * 0.02f);
            Host.Frame(seconds);

            Assert.Equal(10 * seconds, Where(player).X - before, 0.002f);
            Assert.Equal(frame * 0.02f, player.SceneObject.Euler.Y, 0.002f);
        }
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(7, false)]
    [InlineData(7, true)]
    public void A_player_slides_along_a_wall_of_blocks_without_snagging(float intoWall, bool isContinuous)
    {
        // Blocks 1.3 m wide stand 1.3 m apart, so their faces meet without a gap and the near side
        // lies at z = 0.5. They reach to x = 38.35, beyond the 28 m that the player covers in four
        // seconds.
        for (var i = 0; i < 30; i++)
            Block(new(i * 1.3f, 2, 1), new(1.3f, 4, 1));
        var player = Player(new(0, 1.5f, 0));
        player.IsContinuous = isContinuous;

        for (var frame = 0; frame < 240; frame++)
        {
            // The push into the wall is renewed in each frame, since the wall takes it away again.
            // A seam that caught the capsule would show as a loss of speed along x.
            player.Velocity = new Vector3(7, 0, intoWall);
            Host.Frame();
            Assert.InRange(player.Velocity.X, 6.8f, 7.2f);
            // The first 15 frames allow the capsule to sink in a little deeper while the push is
            // being absorbed; after that it must stay within 0.03.
            Assert.InRange(Where(player).Z, -0.02f, frame < 15 ? 0.12f : 0.03f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Slippery_things_cross_the_seams_of_a_floor(bool isMesh)
    {
        // Both floors have their top at height 3: the strip lies there, and the blocks are centred
        // at 2.5 and 1 m high.
        if (isMesh)
            Place(new(0, 3, 0), new MeshCollider { Mesh = Strip(40) });
        else
            for (var i = 0; i < 40; i++)
                Block(new(i, 2.5f, 0), new(1, 1, 8));
        var ball = Solid(new(1, 3.5f, -2), new SphereCollider { Friction = 0 });
        var crate = Solid(new(1, 3.5f, 2), new BoxCollider { Friction = 0 });
        Host.Run(0.5f);

        // Without friction the speed should last: 1 + 8 * 3 = 25 along x, across more than twenty
        // seams.
        ball.Velocity = crate.Velocity = Vector3.Right * 8;
        Host.Run(3);

        AssertNear(new(25, 3.5f, -2), Where(ball), 0.3f);
        AssertNear(new(25, 3.5f, 2), Where(crate), 0.3f);
        // The strip is a single collider, so crossing its squares must not report new contacts.
        // The blocks are separate colliders and give a different count.
        Assert.Equal(isMesh, Seen(ball).Contacts.Count == 1);
    }

    [Fact]
    public void A_player_held_up_by_a_ray_settles_after_a_step_in_uneven_frames()
    {
        var player = Player(new(0, 1.6f, 0));
        var capsule = player.SceneObject.Require<Collider>();

        for (var frame = 0; frame < 60; frame++)
        {
            Host.Frame(UnevenFrames[frame % UnevenFrames.Length]);
            Casts.Ray(new Ray(capsule.Bounds.Center, Vector3.Down), 2, LayerMask.All, out var ground);
            // Closes the gap to a ground distance of 1.25 over the frame or the step, whichever is
            // longer. From 1.6 the gap is -0.35; divided by a 4 ms frame it would give -87.5 m/s,
            // and one whole step at that speed would go 1.46 m down, far past the goal.
            player.Velocity = Vector3.Up * (1.25f - ground.Distance) / MathF.Max(Time.Delta, Time.Step);
        }

        AssertNear(new(0, 1.25f, 0), Where(player), 0.002f);
    }

    [Fact]
    public void A_moving_platform_wakes_and_carries_its_load_and_pushes_what_is_in_its_way()
    {
        var platform = Solid(
            new(0, 0.3f, 0),
            new BoxCollider { Size = new(4, 0.4f, 4) },
            new Body { IsKinematic = true }
        );
        // The load sits on the platform's top at 0.5. The obstacle stands on the ground, 1.5 m
        // beyond the platform's edge at x = 2.
        var (load, obstacle) = (Crate(new(0, 1, 0)), Crate(new(4, 0.5f, 0)));
        Host.Run(2);

        Drive(platform, Vector3.Right * 2, seconds: 3);

        // The platform travels about 6 m. The load may lag a little until friction has brought it
        // up to speed, and the obstacle ends in front of the edge, which is then near x = 8.
        Assert.InRange(Where(load).X, 5.4f, 6.1f);
        Assert.True(Where(obstacle).X > 8.3f);
        // The test never sets this velocity; it has to follow from the positions that Drive
        // writes.
        AssertNear(Vector3.Right * 2, platform.Velocity);
    }

    [Fact]
    public void A_lift_does_not_toss_its_load_in_uneven_frames()
    {
        var lift = Crate(new(0, 1, 0), new Body { IsKinematic = true });
        var load = Crate(new(0, 2, 0));
        Host.Run(0.5f);
        // One second of travel gets the load up to the lift's speed before the checks begin.
        Drive(lift, Vector3.Up * 3, seconds: 1);

        for (var round = 0; round < 20; round++)
        {
            Drive(lift, Vector3.Up * 3, seconds: 0.05f);
            AssertNear(Vector3.Up * 3, load.Velocity, 0.2f);
        }
    }

    [Fact]
    public void A_lift_and_its_load_shifted_together_stop_dead()
    {
        var lift = Crate(new(0, 1, 0), new Body { IsKinematic = true });
        var load = Crate(new(0, 2, 0));
        Host.Run(0.5f);

        for (var frame = 0; frame < 60; frame++)
        {
            // Both are moved by hand, 1/6 m a frame and 10 m in all. If the load took that for a
            // speed of 10 m/s, it would coast more than two metres higher in the 0.3 s that
            // follow.
            lift.MoveBy(Vector3.Up / 6);
            load.MoveBy(Vector3.Up / 6);
            Host.Frame();
        }
        Host.Run(0.3f);

        AssertNear(new(0, 12, 0), Where(load));
    }

    [Fact]
    public void A_move_that_is_taken_back_within_the_frame_costs_a_falling_body_nothing()
    {
        var (disturbed, free) = (Crate(new(0, 50, 0)), Crate(new(5, 50, 0)));

        for (var frame = 0; frame < 60; frame++)
        {
            var place = Where(disturbed);
            disturbed.SceneObject.Position += Vector3.One;
            // Casts the ray while the crate is out of place, so that a physics query falls between
            // the move and its undoing.
            Casts.Ray(new Ray(place, Vector3.Down), 100, LayerMask.All, out _);
            disturbed.SceneObject.Position = place;
            Host.Frame(UnevenFrames[frame % UnevenFrames.Length]);
        }

        // The second crate falls undisturbed through the same frames and gives the height to
        // compare with.
        Assert.Equal(Where(free).Y, Where(disturbed).Y, 0.001f);
    }

    /// <summary>Level squares along x, 8 m wide.</summary>
    internal static Mesh Strip(int length)
    {
        var mesh = new Mesh();
        // Adds four corners for each square instead of reusing those of its neighbour, so a strip
        // of 40 calls AddVertex 160 times.
        for (var x = 0; x < length; x++)
            mesh.AddQuad(Corner(x, -4), Corner(x, 4), Corner(x + 1, 4), Corner(x + 1, -4));
        return mesh;

        int Corner(float x, float z) => mesh.AddVertex(new Vertex(new(x, 0, z), Vector3.Up, default, default));
    }

    private static Body Player(Vector3 position) =>
        Solid(
            position,
            new CapsuleCollider { Friction = 0 },
            new Body { Locks = AxisLocks.Rotation, UsesGravity = false }
        );

    /// <summary>
    /// Runs whole frames until the time is up, so the last one may overshoot by up to 35 ms. The
    /// move uses the length of the frame just run and is met by physics in the next one. Indexing
    /// by Time.Frame lets repeated short calls carry on through the uneven lengths instead of
    /// starting again at the first.
    /// </summary>
    private void Drive(Body body, Vector3 velocity, float seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end; )
        {
            Host.Frame(UnevenFrames[Time.Frame % UnevenFrames.Length]);
            body.SceneObject.Position += velocity * Time.Delta;
        }
    }
}
