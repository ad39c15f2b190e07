/*
 * Runs the simulation and checks what colliders and bodies are told about touching: contacts for
 * solid pairs, and a string of crossings for triggers, with "+" for entering and "-" for leaving.
 * Tests place objects, let the host run frames, then read the record that Seen returns for one
 * side or both. Many expected values follow from free fall at 9.81 or from the shapes' sizes, so
 * moving an object usually means working its numbers out again.
 */
using Brindlecove.Engine.Physics;

namespace Brindlecove.Engine.Tests.Physics;

public sealed class ContactTests : Yard
{
    [Fact]
    public void A_landing_is_told_once_to_both_sides_and_to_the_body_above_the_collider()
    {
        var body = Solid(new(3, 3, 0), new SphereCollider { Radius = 0.1f });
        // The foot has no body of its own and hangs one unit below the body, so it lands first.
        // Its contact must also reach the body above it.
        var foot = Place(new(3, 2, 0), new BoxCollider());
        foot.SceneObject.SetParent(body.SceneObject);

        Host.Run(3);
        // Waking a body that already rests on the ground must not report the landing a second
        // time.
        body.Wake();
        Host.Run(0.5f);

        var own = Assert.Single(Seen(foot).Contacts);
        var grounds = Assert.Single(Seen(Ground).Contacts);
        Assert.Equal(own, Assert.Single(Seen(body).Contacts));
        Assert.Equal((foot, Ground, Ground, foot), (own.Own, own.Other, grounds.Own, grounds.Other));
        AssertNear(new(3, 0, 0), own.Point, 0.3f);
        AssertNear(Vector3.Up, own.Normal);
        AssertNear(Vector3.Down, grounds.Normal);
        // The foot's underside falls 1.5, which gives a speed of √(2 · 9.81 · 1.5) ≈ 5.4. The
        // vector points up because it is the other side's velocity minus the foot's own.
        AssertNear(Vector3.Up * 5.4f, own.RelativeVelocity, 0.3f);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(20, 0)]
    [InlineData(23.3f, 0)]
    [InlineData(26.5f, 0)]
    [InlineData(21, 50)]
    public void A_bullet_stops_at_a_thin_wall_and_says_where(float distance, float yaw)
    {
        // Half the thickness is added to the centre, which puts the near face exactly at z =
        // distance. At 400 units a second and 60 steps a second a bullet covers about 6.7 per
        // step, so it could jump a wall 0.1 thick. A distance of 20 falls right at the end of the
        // third step.
        var wall = Block(new(0, 5, distance + 0.05f), new(100, 10, 0.1f));
        var heading = Quaternion.Yaw(yaw) * Vector3.Forward;
        var bullet = Bullet(new(0, 5, 0), heading * 400);

        Host.RunUntil(() => Seen(bullet).Contacts.Count > 0, within: 0.2f);

        var contact = Seen(bullet).Contacts[0];
        Assert.Same(wall, contact.Other);
        // Dividing by heading.Z turns the depth into a path length: at yaw 50 and depth 21 it is
        // 21 / 0.643 ≈ 32.7.
        AssertNear(new Vector3(0, 5, 0) + heading * (distance / heading.Z), contact.Point, 0.1f);
        AssertNear(Vector3.Back, contact.Normal);
        Assert.InRange(Where(bullet).Z, distance - 0.8f, distance);
        // Later frames must not let the stopped bullet slip through after the contact was told.
        Host.Frames(3);
        Assert.True(Where(bullet).Z < distance);
    }

    [Fact]
    public void Bullets_from_any_range_hit_a_mesh_a_sleeping_crate_and_a_thin_limb()
    {
        var crate = Crate(new(0, 0.5f, 20), new Body { Mass = 500 });
        Collider[] targets =
        [
            Place(new(-1.3f, 3, 0), new MeshCollider { Mesh = MotionTests.Strip(4) }),
            crate.SceneObject.Require<Collider>(),
            Place(new(0, 3, 40), new CapsuleCollider { Radius = 0.08f }, new Body { IsKinematic = true }),
        ];
        // Gives the heavy crate time to settle and fall asleep before the first shot.
        Host.Run(2);

        var heading = new Vector3(1, -1, 0).Normalized;
        foreach (var target in targets)
            for (var range = 3f; range < 30; range += 1.7f)
            {
                var bullet = Bullet(target.Bounds.Center - heading * range, heading * 400);
                Host.RunUntil(() => Seen(bullet).Contacts.Count > 0, within: 0.2f);

                var contact = Seen(bullet).Contacts[0];
                Assert.Same(target, contact.Other);
                AssertNear(target.ClosestPoint(contact.Point), contact.Point, 0.05f);
                // Removes the spent bullet, and runs a frame, so that it can't stand in the way of
                // the next one.
                bullet.SceneObject.Destroy();
                Host.Frame();
            }
    }

    [Fact]
    public void A_bullet_passes_unhindered_by_a_near_miss_a_trigger_and_a_layer_that_it_ignores()
    {
        PhysicsLayers.SetCollision(0, 9, false);
        // The block's side is at x = 0.1 and the bullet's radius is 0.025, so it passes with 0.075
        // to spare.
        Block(new(0.6f, 5, 10), Vector3.One);
        Block(new(0, 5, 20), Vector3.One).IsTrigger = true;
        Block(new(0, 5, 30), Vector3.One).SceneObject.Layer = 9;
        var bullet = Bullet(new(0, 5, 0), Vector3.Forward * 400);

        Host.Run(0.2f);

        Assert.Empty(Seen(bullet).Contacts);
        // Full speed for 0.2 s makes 400 · 0.2 = 80; a loss of speed on the way would show here.
        AssertNear(new(0, 5, 80), Where(bullet));
    }

    [Fact]
    public void A_shelf_turned_into_a_trigger_drops_what_rests_on_it_and_holds_again_once_turned_back()
    {
        var shelf = Block(new(0, 2, 0), new(4, 0.2f, 4));
        var first = Crate(new(0, 2.6f, 0));
        Host.Run(2);
        AssertNear(new(0, 2.6f, 0), Where(first), 0.05f);

        // The crate has been at rest for a while, so the switch must also set a resting body
        // moving again.
        shelf.IsTrigger = true;
        Host.Run(1);
        Assert.True(Where(first).Y < 1);

        shelf.IsTrigger = false;
        // The first crate now lies on the ground below the shelf, so a second one is needed to
        // test the shelf's hold.
        var second = Crate(new(0, 3.1f, 0));
        Host.Run(2);
        AssertNear(new(0, 2.6f, 0), Where(second), 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ball_bounces_on_the_bouncy_block_only(bool isContinuous)
    {
        Block(new(5, 0.5f, 0), Vector3.One).Bounce = 0.8f;
        var lively = Solid(new(5, 6.5f, 0), new SphereCollider(), new Body { IsContinuous = isContinuous });
        var dull = Solid(new(0, 5.5f, 0), new SphereCollider(), new Body { IsContinuous = isContinuous });

        // About the time of the rebound's peak: roughly 1.01 s to fall 5 and 0.81 s to rise again.
        Host.Run(1.8f);

        // The ball rests at 1.5 on top of the block. Keeping 0.8 of its speed gives 0.8² = 0.64 of
        // the height, so the peak is 1.5 + 3.2 = 4.7.
        Assert.Equal(1.5f + 5 * 0.64f, Where(lively).Y, 0.3f);
        AssertNear(new(0, 0.5f, 0), Where(dull));
    }

    [Fact]
    public void A_shoved_crate_slides_as_far_as_its_friction_allows()
    {
        var crate = Crate(new(0, 0.5f, 0));
        Host.Run(0.3f);

        crate.Velocity = Vector3.Right * 6;
        Host.Run(2);

        // Stopping distance is v² / (2 · friction · g), with friction 0.6: about 3.06. The slide
        // takes around one second, well within the two that are run.
        Assert.Equal(36 / (2 * 0.6f * 9.81f), Where(crate).X, 0.3f);
    }

    [Fact]
    public void A_body_falling_through_a_trigger_enters_and_exits_on_both_sides()
    {
        var zone = Zone(new(0, 4, 0));
        var crate = Crate(new(0, 7, 0));

        Host.Run(2);

        Assert.Equal(("+-", "+-"), (Seen(zone).Crossings, Seen(crate).Crossings));
        AssertNear(new(0, 0.5f, 0), Where(crate));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_trigger_follows_teleports_switches_layers_and_destruction(bool isKinematic, bool isTrigger)
    {
        PhysicsLayers.SetCollision(0, 9, false);
        var zone = Zone(new(0, 5, 0));
        var body = new Body { IsKinematic = isKinematic, UsesGravity = false };
        var visitor = Place(new(9, 5, 0), new BoxCollider { IsTrigger = isTrigger }, body);
        var thing = visitor.SceneObject;

        Expect("+", () => thing.Position = Where(zone));
        Expect("", () => Host.Run(2));
        // The nearest corner is then 0.8 away on both axes, or 1.13 in a straight line. That is
        // outside the sphere of radius 1 although the bounding boxes still overlap.
        Expect("-", () => thing.Position += new Vector3(1.3f, 1.3f, 0));
        Expect("+", () => thing.Position = Where(zone));
        Expect("-", () => visitor.Enabled = false);
        Expect("+", () => visitor.Enabled = true);
        // Off and on again within one frame must still count as leaving and entering, not cancel
        // out.
        Expect("-+", () => (visitor.Enabled, visitor.Enabled) = (false, true));
        Expect("-", () => zone.SceneObject.SetActive(false));
        Expect("+", () => zone.SceneObject.SetActive(true), heardBy: visitor);
        Expect("-", () => thing.Layer = 9);
        Expect("+", () => thing.Layer = 0);
        // The visitor is gone after this, so the zone's record is read instead.
        Expect("-", thing.Destroy, heardBy: zone);

        // Compares just what the action adds to the witness's record; two frames give the
        // crossings time to be told.
        void Expect(string crossings, Action act, Collider? heardBy = null)
        {
            var witness = Seen(heardBy ?? visitor);
            var before = witness.Crossings;
            act();
            Host.Frames(2);
            Assert.Equal(before + crossings, witness.Crossings);
        }
    }

    [Fact]
    public void While_time_stands_still_what_is_switched_off_or_destroyed_leaves_its_trigger_at_once()
    {
        var zone = Zone(new(0, 5, 0));
        var switched = Place(
            new(0, 5, 0),
            new BoxCollider { Size = new(0.2f, 0.2f, 0.2f) },
            new Body { UsesGravity = false }
        );
        var destroyed = Place(
            new(0, 5, 0.5f),
            new BoxCollider { Size = new(0.2f, 0.2f, 0.2f) },
            new Body { UsesGravity = false }
        );
        // Both boxes have to enter while time still runs, or there would be nothing to leave. They
        // are small and 0.5 apart, so they don't touch each other.
        Host.Frames(2);
        Time.Scale = 0;

        switched.Enabled = false;
        destroyed.SceneObject.Destroy();
        Host.Frames(2);

        Assert.Equal(("+-", "++--"), (Seen(switched).Crossings, Seen(zone).Crossings));
    }

    private static SphereCollider Zone(Vector3 position) =>
        Place(position, new SphereCollider { Radius = 1, IsTrigger = true });

    private static Body Bullet(Vector3 position, Vector3 velocity)
    {
        var bullet = Solid(
            position,
            new SphereCollider { Radius = 0.025f },
            new Body
            {
                Mass = 0.05f,
                IsContinuous = true,
                UsesGravity = false,
            }
        );
        // VelocityChange disregards mass, so the bullet gets the given velocity despite its mass
        // of 0.05.
        bullet.AddForce(velocity, ForceMode.VelocityChange);
        return bullet;
    }

    [Fact]
    public void What_is_made_after_others_have_gone_touches_as_itself()
    {
        var gone = Enumerable.Range(0, 3).Select(i => Place(new(i * 2, 0.5f, 5), new SphereCollider())).ToList();
        Host.Run(0.5f);
        // The balls vanish while resting on the ground. Anything remembered about them must not
        // pass to the colliders made next, where it would show as wrong crossings or contacts.
        gone.ForEach(ball => ball.SceneObject.Destroy());
        Host.Frames(2);

        var volume = Place(new(0, 3, 0), new SphereCollider { Radius = 1, IsTrigger = true });
        var ball = Place(new(0, 5, 0), new SphereCollider { Radius = 0.2f }, new Body());
        Host.Run(2);

        Assert.Equal("+-", Seen(volume).Crossings);
        var landing = Assert.Single(Seen(ball).Contacts);
        Assert.Equal((ball, Ground), (landing.Own, landing.Other));
    }
}
