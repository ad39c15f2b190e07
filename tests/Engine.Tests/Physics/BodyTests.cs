/*
 * Tests rigid bodies in the world that Yard sets up, with ground whose top is at y = 0: coming to
 * rest and asleep, colliders joining and leaving bodies, changes made while it runs, and the
 * memory that a frame or a new body costs. A test builds its scene with helpers such as Crate,
 * Floater and Block, runs Host for some seconds or frames, and compares places within a tolerance.
 * Changes reach the bodies through scene objects and components, so many tests make one and then
 * check that the simulation has followed.
 */
using Brindlecove.Engine.Physics;

namespace Brindlecove.Engine.Tests.Physics;

public sealed class BodyTests : Yard
{
    [Fact]
    public void A_tower_of_ten_crates_stands_still_and_falls_asleep()
    {
        // Centres at 0.5, 1.5 and so on up to 9.5 let the unit crates just touch, with neither a
        // gap to fall through nor an overlap to push apart.
        var tower = Enumerable.Range(0, 10).Select(i => Crate(new(0, i + 0.5f, 0), new Body { Mass = 20 })).ToList();

        Host.Run(4);

        AssertNear(new(0, 9.5f, 0), Where(tower[^1]), 0.12f);
        Assert.All(tower, crate => Assert.True(crate.IsSleeping));
    }

    [Fact]
    public void The_same_start_gives_the_same_pile()
    {
        // Compared without a tolerance: the two runs must agree exactly.
        Assert.Equal(Pile(), Pile());

        static List<Vector3> Pile()
        {
            // Each pile has a host of its own, disposed of on return, so the second does not build
            // on the state of the first.
            using var host = new HeadlessHost();
            Block(Vector3.Down, new(50, 1, 50));
            // Uneven offsets make the crates topple over one another, which gives any difference
            // between the runs many chances to grow.
            var crates = Enumerable.Range(0, 30).Select(i => Crate(new(i % 3 * 0.4f, i * 1.1f, i % 4 * 0.3f))).ToList();
            host.Run(3);
            return crates.ConvertAll(Where);
        }
    }

    [Fact]
    public void Every_kind_of_collider_comes_to_rest_on_its_underside()
    {
        // The base lies at y = 0, so a hull's origin ends at ground level. The first four points
        // alone make a flat square without any volume.
        Vector3[] pyramid = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1), new(0, 1, 0)];
        (Collider Collider, float Height)[] kinds =
        [
            (new SphereCollider { Radius = 0.3f }, 0.3f),
            (new CapsuleCollider { Radius = 0.2f, Rotation = Quaternion.Euler(90, 0, 0) }, 0.2f),
            (new BoxCollider { Center = new(3, 1, 0) }, -0.5f),
            (new HullCollider { Points = pyramid }, 0),
            (new HullCollider { Points = pyramid[..4] }, 0),
        ];
        // Each height is where the object's origin ends, not its collider's centre. The box's
        // centre is 1 above its origin and rests at 0.5, which puts the origin at -0.5.
        for (var i = 0; i < kinds.Length; i++)
            Solid(new(0, 2, i * 5), kinds[i].Collider);

        Host.Run(3);

        for (var i = 0; i < kinds.Length; i++)
            AssertNear(new(0, kinds[i].Height, i * 5), Where(kinds[i].Collider), 0.05f);
    }

    [Fact]
    public void Colliders_on_children_form_one_body_and_can_change_hands()
    {
        var bar = Floater(new(0, 5, 0));
        var weight = Block(new(4, 5, 0), Vector3.One);

        // Parenting alone hands the collider to the bar's body. Two equal boxes at x = 0 and x = 4
        // balance at x = 2.
        weight.SceneObject.SetParent(bar.SceneObject);
        Assert.Same(bar, weight.Body);
        AssertNear(new(2, 5, 0), bar.WorldCenterOfMass);

        // A centre set by hand is relative to the object, so (0, -1, 0) becomes (0, 4, 0) in the
        // world; null goes back to the one worked out from the colliders.
        bar.CenterOfMass = Vector3.Down;
        AssertNear(new(0, 4, 0), bar.WorldCenterOfMass);

        bar.CenterOfMass = null;
        // Once parted, the bar rises by 1 in the second that follows, while the weight stays put
        // as scenery.
        weight.SceneObject.SetParent(null);
        bar.Velocity = Vector3.Up;
        Host.Run(1);
        AssertNear(new(0, 6, 0), bar.WorldCenterOfMass);
        AssertNear(new(4, 5, 0), weight.Bounds.Center);
    }

    [Fact]
    public void A_body_that_loses_its_own_collider_turns_about_those_left_below_it()
    {
        var bar = Floater(new(0, 5, 0));
        var weight = Block(new(4, 5, 0), Vector3.One);
        weight.SceneObject.SetParent(bar.SceneObject);
        Host.Frame();

        // The body is left with only its child's collider, so its centre of mass has to move
        // there.
        bar.SceneObject.Require<BoxCollider>().Remove();
        Host.Frame();

        Assert.Same(bar, weight.Body);
        AssertNear(new(4, 5, 0), bar.WorldCenterOfMass);
    }

    [Fact]
    public void Scenery_falls_while_it_has_a_body_and_is_solid_again_without()
    {
        var block = Block(new(0, 20, 0), Vector3.One);
        Host.Run(0.2f);
        // Without a body the block hung still. Falling from rest for one second takes it down
        // about 4.9, from 20 to about 15.1.
        var body = block.SceneObject.Add<Body>();
        Host.Run(1);
        body.Remove();
        Host.Frame();
        var stopped = Where(block);
        // Dropped onto the block after its body is gone. Two unit cubes resting on each other have
        // their centres 1 apart.
        var crate = Crate(stopped + Vector3.Up * 2);

        Host.Run(2);

        Assert.InRange(stopped.Y, 14.5f, 15.5f);
        AssertNear(stopped + Vector3.Up, Where(crate));
    }

    [Fact]
    public void A_crate_that_grows_on_the_ground_rises_with_its_size()
    {
        var crate = Crate(new(0, 0.5f, 0));
        // The time limit makes sure that the crate has been simulated for a while before its sleep
        // counts.
        Host.RunUntil(() => Time.Now > 0.1f && crate.IsSleeping);

        for (var frame = 1; frame <= 60; frame++)
        {
            // Grows from 1 to 2 in 60 frames, so the resting centre rises from 0.5 to 1. The range
            // checked in each frame rules out both sinking into the ground and being thrown up.
            crate.SceneObject.LocalScale = new Vector3(1 + frame / 60f);
            Host.Frame();
            Assert.InRange(Where(crate).Y, 0.45f, 1.1f);
        }
        Host.Run(1);

        AssertNear(Vector3.Up, Where(crate), 0.06f);
        Assert.Single(Seen(crate).Contacts);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("moved")]
    [InlineData("made a trigger")]
    [InlineData("put on another layer")]
    [InlineData("ignored")]
    public void A_sleeping_crate_falls_when_its_shelf_is(string change)
    {
        // Lets the change of layer below take the shelf away from the crate, as the other changes
        // do.
        PhysicsLayers.SetCollision(0, 9, false);
        var shelf = Block(new(0, 2, 0), Vector3.One);
        var crate = Crate(new(0, 3, 0));
        Host.Run(2);
        Assert.True(crate.IsSleeping);

        // None of these moves the crate or calls Wake on it, so losing its support has to be
        // enough to wake it. The last arm is the "ignored" case.
        Action act = change switch
        {
            "destroyed" => shelf.SceneObject.Destroy,
            "moved" => () => shelf.SceneObject.Position += Vector3.Right * 5,
            "made a trigger" => () => shelf.IsTrigger = true,
            "put on another layer" => () => shelf.SceneObject.Layer = 9,
            _ => () => shelf.Ignore(crate.SceneObject.Require<Collider>()),
        };
        act();
        Host.Run(2);

        AssertNear(new(0, 0.5f, 0), Where(crate));
    }

    [Fact]
    public void Kinematic_gravity_and_locks_switch_while_it_runs()
    {
        var crate = Crate(new(0, 50, 0), new Body { IsKinematic = true });
        Assert.Equal(0, Drop());

        (crate.IsKinematic, crate.UsesGravity) = (false, false);
        Assert.Equal(0, Drop());

        (crate.UsesGravity, crate.Locks) = (true, AxisLocks.PositionY);
        Assert.Equal(0, Drop());

        crate.Locks = AxisLocks.None;
        // Half a second of free fall from rest is about 1.23. The narrow range also shows that no
        // speed was stored up while the crate was held.
        Assert.InRange(Drop(), 1.1f, 1.3f);

        crate.IsKinematic = true;
        // The crate was falling a moment ago, and must stop dead once it is kinematic.
        Assert.Equal(0, Drop());

        float Drop()
        {
            var before = Where(crate).Y;
            Host.Run(0.5f);
            return before - Where(crate).Y;
        }
    }

    [Fact]
    public void Writing_the_pose_moves_a_sleeping_body()
    {
        var crate = Crate(new(0, 0.5f, 0));
        Host.Run(2);

        // Set half a unit above the ground, so the crate must not only move but wake and fall.
        crate.SceneObject.SetPose(new(9, 1, 0), Quaternion.Yaw(30));
        Host.Run(1);

        AssertNear(new(9, 0.5f, 0), Where(crate));
        Assert.Equal(30, crate.SceneObject.Euler.Y, 1f);
    }

    [Fact]
    public void A_free_body_under_another_keeps_its_own_place_and_a_kinematic_one_rides_along()
    {
        var sleeper = Crate(new(0, 0.5f, 5));
        var car = Floater(new(0, 3, 0));
        var driver = Crate(new(0, 3.5f, 0), new Body { IsKinematic = true });
        // Both become children of the car. The sleeper, with a free body, stays where it was in
        // the world, while the kinematic driver travels 5 * 2 = 10 along with it.
        sleeper.SceneObject.SetParent(car.SceneObject);
        driver.SceneObject.SetParent(car.SceneObject);

        car.Velocity = Vector3.Right * 5;
        Host.Run(2);

        Assert.True(sleeper.IsSleeping);
        AssertNear(new(0, 0.5f, 5), Where(sleeper));
        // Read from the collider's bounds, so the physics shape must have come along and not just
        // the scene object.
        AssertNear(new(10, 3.5f, 0), driver.SceneObject.Require<Collider>().Bounds.Center);
    }

    [Fact]
    public void Crates_on_a_kinematic_map_sleep_while_another_is_kept_busy()
    {
        // Both crates touch this one kinematic body. It must not tie them together, or the busy
        // one would keep the quiet one awake.
        Ground.SceneObject.Add(new Body { IsKinematic = true });
        var (quiet, busy) = (Crate(new(0, 0.5f, 0)), Crate(new(5, 0.5f, 0)));

        for (var frame = 0; frame < 120; frame++)
        {
            // Set anew in each frame so that friction cannot bring the crate to rest.
            busy.Velocity = Vector3.Right;
            Host.Frame();
        }

        Assert.True(quiet.IsSleeping);
    }

    [Fact]
    public void A_body_put_to_sleep_hangs_until_it_is_woken()
    {
        var crate = Crate(new(0, 5, 0));

        // Put to sleep in mid-air: gravity still applies to the crate, but must not move it until
        // Wake is called.
        crate.Sleep();
        Host.Run(1);
        AssertNear(new(0, 5, 0), Where(crate));

        crate.Wake();
        Host.Run(2);
        AssertNear(new(0, 0.5f, 0), Where(crate));
    }

    [Fact]
    public void A_cast_made_while_a_tree_is_half_created_does_not_part_a_collider_from_its_body()
    {
        var lift = SceneObject.Create(
            "lift",
            lift =>
            {
                lift.LocalPosition = new Vector3(0, 5, 0);
                lift.Add<BoxCollider>();
                // Added between the collider and the body, so that its cast meets a collider whose
                // body does not exist yet.
                lift.Add<EarlyCaster>();
                lift.Add(new Body { IsKinematic = true });
            }
        );

        lift.Position += Vector3.Right * 5;

        // The collider must be found where the move took it, which fails if it was left behind at
        // x = 0.
        Assert.True(Casts.OverlapSphere(new(5, 5, 0), 0.1f, LayerMask.All));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_order_of_changes_parts_a_collider_from_its_object(int seed)
    {
        // One seeded source drives the choices and the values, so a failing run can be repeated.
        var random = new Random(seed);
        var things = Enumerable.Range(0, 16).Select(_ => NewThing()).ToArray();
        // Each change gets two things and uses the second only to link them. A thing is not put
        // under its own descendant, since that would close a loop, but loses its parent instead.
        // The ^= true entries switch a setting over.
        Action<SceneObject, SceneObject>[] changes =
        [
            (thing, _) => thing.Position = Somewhere(),
            (thing, _) => thing.Position += Vector3.Right * 0.1f,
            (thing, _) => thing.Rotation = Quaternion.Yaw(random.Next(360)),
            (thing, _) => thing.LocalScale = new Vector3(0.5f + random.NextSingle()),
            (thing, _) => thing.SetActive(random.Next(4) > 0),
            (thing, _) => thing.Destroy(),
            (thing, other) => thing.SetParent(other.IsWithin(thing) ? null : other),
            (thing, _) => thing.FindOrAdd<Body>().IsKinematic ^= true,
            (thing, _) => thing.FindOrAdd<Body>().IsContinuous ^= true,
            (thing, _) => thing.FindOrAdd<Body>().Enabled ^= true,
            (thing, _) => thing.Find<Body>()?.Remove(),
            (thing, _) => thing.Find<Body>()?.AddExplosionForce(5, Somewhere(), 9, 1, ForceMode.Impulse),
            (thing, _) => thing.Require<Collider>().IsTrigger ^= true,
            (thing, _) => thing.Require<Collider>().Enabled ^= true,
            (thing, other) => thing.Require<Collider>().Ignore(other.Require<Collider>()),
            (thing, other) => thing.FindOrAdd<SpringJoint>().ConnectedBody = other.Find<Body>(),
            (thing, other) => thing.FindOrAdd<BallJoint>().ConnectedBody = other.Find<Body>(),
            (_, _) => Host.Frames(3),
            (_, _) => Host.Frame(),
        ];
        var found = new List<Collider>();

        for (var turn = 0; turn < 3000; turn++)
        {
            changes[random.Next(changes.Length)](Pick(), Pick());
            // Looks only every third turn, so that several changes can pile up between one query
            // and the next. Colliders that are not running are passed over, as they are not meant
            // to be found.
            if (Pick().Require<Collider>() is { IsRunning: true } collider && turn % 3 == 0)
            {
                // A tiny ball at the collider's place must touch it; triggers are included because
                // some colliders have been turned into them.
                Casts.OverlapSphere(Where(collider), 0.05f, LayerMask.All, found, Triggers.Include);
                Assert.Contains(collider, found);
            }
        }

        // A cube with sides of 4 is cramped for sixteen things, so many of them touch.
        Vector3 Somewhere() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 4;

        SceneObject NewThing() =>
            random.Next(5) == 0
                ? Place(Somewhere(), new MeshCollider { Mesh = MotionTests.Strip(2) }).SceneObject
                : Crate(Somewhere()).SceneObject;

        SceneObject Pick()
        {
            // The ref local writes a replacement back into the array, so a destroyed thing is
            // followed by a new one in the same slot and the number stays at sixteen.
            ref var thing = ref things[random.Next(things.Length)];
            return thing.Exists() ? thing : thing = NewThing();
        }
    }

    [Fact]
    public void A_crate_may_be_scaled_to_nothing_and_back()
    {
        var crate = Crate(new(0, 5, 0), new Body { Mass = 0.01f });

        // At scale zero the collider has no size at all. The frames run in that state must not
        // leave the body with values it cannot recover from.
        crate.SceneObject.LocalScale = Vector3.Zero;
        Host.Frames(5);
        crate.SceneObject.LocalScale = Vector3.One;
        Host.Run(2);

        AssertNear(new(0, 0.5f, 0), Where(crate));
    }

    [Fact]
    public void A_busy_frame_allocates_nothing()
    {
        var crate = Crate(new(0, 0.5f, 0), new Body { Locks = AxisLocks.Rotation });
        var lift = Crate(new(9, 2, 0), new Body { IsKinematic = true });
        // A trigger large enough to hold the whole scene, so that overlaps are part of the
        // measured frames as well.
        Place(Vector3.Zero, new SphereCollider { Radius = 30, IsTrigger = true });
        var hits = new List<Hit>();
        // The first run fills caches and lets the hit list grow to its size; the second, with the
        // same work, must then allocate nothing.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                // The calls below mix pushes, poses written from outside, a moving kinematic body
                // and casts, so that the frame is a busy one.
                crate.Velocity = Vector3.Forward;
                crate.AddForce(Vector3.Down);
                crate.SceneObject.Rotation = Quaternion.Yaw(frame);
                lift.SceneObject.Position += Vector3.Up * 0.01f;
                Casts.RayAll(new Ray(Vector3.Up * 9, Vector3.Down), 20, LayerMask.All, hits);
                Casts.SphereAll(new Ray(Vector3.Up * 9, Vector3.Down), 2, 20, LayerMask.All, hits);
                Host.Frame();
            }
        }
    }

    /// <summary>
    /// Makes a physics query as soon as it is created. The result is dropped, since only the effect
    /// of asking so early matters.
    /// </summary>
    private sealed class EarlyCaster : Component
    {
        protected override void OnCreated() => Casts.OverlapSphere(Vector3.Zero, 1, LayerMask.All);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void Bodies_made_after_others_are_gone_start_afresh(int framesBetween)
    {
        // The three bodies differ in speed, spin, locks, mass and drag, and one is kinematic. Any
        // of this carried over to the bodies made later would show in how they move.
        var spinner = Floater(new(0, 5, 0));
        (spinner.Velocity, spinner.AngularVelocity) = (Vector3.Right * 40, Vector3.Up * 20);
        var lift = Crate(new(4, 1, 0), new Body { IsKinematic = true, Locks = AxisLocks.All });
        var heavy = Crate(new(8, 0.5f, 0), new Body { Mass = 500, Drag = 50 });
        // Joins two of the bodies that will go, so that the joint has to be cleaned up with them.
        var rope = heavy.SceneObject.Add(new SpringJoint { ConnectedBody = spinner });
        Host.Run(0.5f);
        // Counted while the first three exist. The three made later must bring the number back to
        // exactly this.
        var before = Holdings.Now().Bodies;
        foreach (var gone in new Component[] { spinner, lift, heavy })
            gone.SceneObject.Destroy();
        Host.Frames(framesBetween);

        var floater = Floater(new(0, 5, 0));
        var falling = Crate(new(4, 3, 0), new Body { Mass = 2 });
        var pushed = Crate(new(8, 0.5f, 0));
        pushed.Velocity = Vector3.Forward * 3;
        Host.Frames(1);
        // Checked after one frame, before a body has had time to settle, so sleep here could only
        // be left over from before.
        Assert.All(new[] { floater, falling, pushed }, body => Assert.False(body.IsSleeping));
        Host.Run(1);

        AssertNear(new(0, 5, 0), Where(floater));
        Assert.Equal(Vector3.Zero, floater.AngularVelocity);
        AssertNear(new(4, 0.5f, 0), Where(falling));
        // Friction alone stops it after about three quarters of a metre, as it would any new crate.
        Assert.InRange(Where(pushed).Z, 0.65f, 0.9f);
        Assert.False(rope.Exists());
        Assert.Equal(before, Holdings.Now().Bodies);
    }

    [Fact]
    public void A_body_switched_on_where_one_went_before_costs_no_garbage()
    {
        Host.Frames(1);
        // The first round may allocate, and from the second on a body takes the place of one that
        // has gone, so only those rounds must cost nothing.
        for (var round = 0; round < 3; round++)
        {
            var ball = SceneObject.Create("Ball", ball => ball.Position = new(round * 2, 5, 0));
            var collider = ball.Add(new SphereCollider { Radius = 0.2f });
            // Made before the count starts, so that only the cost of putting it into the world is
            // measured.
            var body = new Body { UsesGravity = false, IsContinuous = true };

            var before = GC.GetAllocatedBytesForCurrentThread();
            ball.Add(body);
            // Its reach is read within the count, since that fits its piece.
            _ = collider.Bounds;
            var made = GC.GetAllocatedBytesForCurrentThread() - before;

            Host.Frames(1);
            Assert.False(body.IsSleeping);
            ball.Destroy();
            // Gives the destroyed ball's place time to become free before the next round needs it.
            Host.Frames(3);
            if (round > 0)
                Assert.Equal(0, made);
        }
    }
}
