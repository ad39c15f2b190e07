/*
 * Checks ray, swept and overlap queries, and closest points, against colliders at known places.
 * Several tests look along one shared ray that starts at height 5 and runs along +Z, clear of the
 * ground at height 0. The hit list is reused between casts within a test, which relies on a cast
 * replacing the list's old contents. The hit assertion has its point and normal built in, so it
 * suits just those targets whose near side lies at z = 9.5.
 */
using Brindlecove.Engine.Physics;

namespace Brindlecove.Engine.Tests.Physics;

public sealed class CastTests : Yard
{
    private static readonly Ray Ahead = new(new Vector3(0, 5, 0), Vector3.Forward);

    private readonly List<Hit> _hits = [];

    public static TheoryData<string> Kinds => ["box", "sphere", "capsule", "hull"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Casts_meet_the_near_side_and_only_a_ray_skips_what_it_starts_in(string kind)
    {
        // One collider encloses the ray's origin and the other has its near side at 10 - 0.5 =
        // 9.5. The ray must pass over the first, while the sphere and box casts below must report
        // it at distance 0.
        var around = Place(Ahead.Origin, Make(kind));
        var far = Place(new(0, 5, 10), Make(kind));

        Assert.True(Casts.Ray(Ahead, float.PositiveInfinity, LayerMask.All, out var hit));
        AssertHit(far, 9.5f, hit);
        Assert.False(Casts.Ray(Ahead, 9.4f, LayerMask.All, out _));

        // The sphere's centre stops its radius short of the surface, at 9.5 - 0.25 = 9.25, though
        // the point of contact stays at 9.5.
        Casts.SphereAll(Ahead, 0.25f, 20, LayerMask.All, _hits);
        Assert.Equal([around, far], _hits.Select(each => each.Collider));
        Assert.Equal(0, _hits[0].Distance);
        AssertHit(far, 9.25f, _hits[1]);

        Assert.True(Casts.Box(Ahead, new Vector3(0.1f), Quaternion.Identity, 0, LayerMask.All, out hit));
        Assert.Equal((around, 0), (hit.Collider, hit.Distance));

        // A point inside the collider is its own closest point; one outside is moved to the
        // surface.
        Assert.Equal(new Vector3(0.1f, 5, 10), far.ClosestPoint(new(0.1f, 5, 10)));
        AssertNear(new(0, 5, 9.5f), far.ClosestPoint(Ahead.Origin), 0.01f);
    }

    [Fact]
    public void Masks_and_the_trigger_switch_choose_what_is_seen()
    {
        var water = Place(new(0, 5, 3), new BoxCollider { IsTrigger = true });
        var wall = Block(new(0, 5, 6), Vector3.One);
        water.SceneObject.Layer = 4;

        Casts.RayAll(Ahead, 20, LayerMask.All, _hits, Triggers.Include);
        Assert.Equal([water, wall], _hits.Select(hit => hit.Collider));
        Casts.RayAll(Ahead, 20, LayerMask.All, _hits);
        Assert.Same(wall, Assert.Single(_hits).Collider);
        Casts.RayAll(Ahead, 20, LayerMask.Of(4), _hits, Triggers.Include);
        Assert.Same(water, Assert.Single(_hits).Collider);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cast_sees_what_was_moved_earlier_in_the_frame(bool? isKinematic)
    {
        // Null stands for a collider without a body, so the hit must then carry a null body too.
        var body = isKinematic is { } kinematic ? new Body { IsKinematic = kinematic } : null;
        var crate = Place(new(9, 0.5f, 0), new BoxCollider(), body);
        Host.Run(2);

        // No frame runs between this move and the cast, so the query itself has to take the new
        // position into account.
        crate.SceneObject.Position = new Vector3(0, 5, 10);

        Assert.True(Casts.Ray(Ahead, 20, LayerMask.All, out var hit));
        AssertHit(crate, 9.5f, hit);
        Assert.Same(body, hit.Body);
    }

    [Fact]
    public void A_mesh_is_met_from_the_front_and_counts_once()
    {
        var floor = Place(new(-5, 3, 0), new MeshCollider { Mesh = MotionTests.Strip(10) });
        var down = new Ray(new Vector3(0.3f, 9, 0), Vector3.Down);
        var found = new List<Collider>();

        Assert.True(Casts.Ray(down, 20, LayerMask.All, out var hit));
        Assert.Equal((floor, 6), (hit.Collider, hit.Distance));
        AssertNear(Vector3.Up, hit.Normal);

        // The box has half extents of 2 and sweeps down over a wide part of the mesh, yet the mesh
        // may appear once, ahead of the ground below it.
        Casts.BoxAll(down, new Vector3(2), Quaternion.Identity, 20, LayerMask.All, _hits);
        Assert.Equal([floor, Ground], _hits.Select(each => each.Collider));

        // The sphere reaches down to y = 2: far enough for the mesh at 3, too short for the
        // ground.
        Assert.True(Casts.OverlapSphere(new(0, 4, 0), 2, LayerMask.All, found));
        Assert.Equal([floor], found);
        AssertNear(new(0.3f, 3, 0), floor.ClosestPoint(down.Origin));
    }

    [Theory]
    [InlineData(0.002f, false)]
    [InlineData(-0.002f, true)]
    public void A_turned_box_overlaps_wide_ground_only_when_it_reaches_into_it(float gap, bool overlaps)
    {
        for (var yaw = 0; yaw < 90; yaw += 7)
        {
            // The bottom of the box is 0.002 above or below the ground; x changes with the yaw, so
            // the place varies as well as the angle.
            var center = new Vector3(yaw, 0.5f + gap, -37);
            Assert.Equal(overlaps, Casts.OverlapBox(center, new Vector3(0.5f), Quaternion.Yaw(yaw), LayerMask.All));
        }
    }

    [Fact]
    public void A_templates_collider_has_bounds_but_is_never_met()
    {
        var template = new Template(
            "plank",
            plank =>
            {
                (plank.LocalPosition, plank.LocalScale) = (new Vector3(0, 5, 5), new Vector3(2, 1, 1));
                // The quarter turn swings the length of 3 onto x, where the scale of 2 makes it 6.
                // An instance in this pose would block the ray below.
                plank.Add(new BoxCollider { Size = new(1, 1, 3), Rotation = Quaternion.Yaw(90) });
            }
        );

        AssertNear(new(6, 1, 1), template.Read<Collider>().Bounds.Size);
        Assert.False(Casts.Ray(Ahead, 20, LayerMask.All, out _));
    }

    private static Collider Make(string kind) =>
        kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new HullCollider { Points = [new(-1, -1, -0.5f), new(1, -1, -0.5f), new(0, 1, -0.5f), new(0, 0, 2)] },
        };

    private static void AssertHit(Collider collider, float distance, Hit hit)
    {
        Assert.Same(collider, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.01f);
        AssertNear(new(0, 5, 9.5f), hit.Point);
        AssertNear(Vector3.Back, hit.Normal);
    }
}
