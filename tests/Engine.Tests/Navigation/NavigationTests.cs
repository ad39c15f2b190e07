/*
 * Tests path search over a WalkableArea and the walkers that follow its paths, on a 40 by 40 floor
 * whose top is at y = 0. FindPath fills the shared _corners with the points after the start, and
 * returns false when the way ends short of the target. The area keeps what it surveyed, so a test
 * that builds after a search calls Resurvey before it searches again. Walker tests set a target
 * and run frames until the walkers have no path left or time is up.
 */
using Brindlecove.Engine.Navigation;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<Vector3> _corners = [];
    /// <summary>
    /// Field initialisers run in the order written, so the host is up before the area is created.
    /// </summary>
    private readonly WalkableArea _area = SceneObject
        .Create("Area")
        .Add(new WalkableArea { Bounds = new Bounds(new(-20, -1, -20), new(20, 10, 20)) });

    public NavigationTests() => Block(new(0, -0.5f, 0), new(40, 1, 40));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Over_open_ground_the_way_is_straight_and_free_bodies_do_not_count()
    {
        // Stands right on the line between the two ends, yet the only corner must be the target,
        // because a free body is no part of the survey.
        Block(new(0, 1, 0), new(2, 2, 2)).Add<Body>();

        Assert.True(_area.FindPath(new(-9, 0, -4), new(9, 0, 4), _corners));
        Assert.Equal(new Vector3(9, 0, 4), Assert.Single(_corners), (a, b) => Vector3.Distance(a, b) < 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(45)]
    public void The_way_round_a_thin_wall_is_taut_and_never_through_it(float yaw)
    {
        var turn = Quaternion.Yaw(yaw);
        Block(new(0, 1.5f, 0), new(12, 3, 0.05f), turn);
        var from = turn * new Vector3(0, 0, -5);

        Assert.True(_area.FindPath(from, -from, _corners));

        // The corners leave out the start, so it is put in front, and Zip then pairs each corner
        // with the point before it.
        var legs = _corners.Prepend(from).Zip(_corners).ToList();
        // The shortest way round an end, 6 along and 5 across on each side, is 2 * sqrt(61), or
        // about 15.62. The upper bound leaves room for keeping clear of the wall.
        Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 15.6f, 19);
        Assert.InRange(legs.Count, 2, 5);
        Assert.DoesNotContain(legs, leg => IsWalled(leg.First, leg.Second));
    }

    [Fact]
    public void The_way_to_an_unreachable_roof_ends_at_its_foot_until_a_ramp_is_built()
    {
        Block(new(0, 1.5f, 4), new(4, 3, 8));
        var roof = new Vector3(1.5f, 3, 4);

        Assert.False(_area.FindPath(new(-10, 0, 4), roof, _corners));
        // The block reaches to x = 2, so the foot of the wall nearest to the roof spot is a little
        // beyond that, on the ground.
        Assert.InRange(Vector3.Distance(_corners[^1], new(2.5f, 0, 4)), 0, 1);

        Ramp();
        _area.Resurvey();
        Assert.True(_area.FindPath(new(-10, 0, 4), roof, _corners));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_walker_finds_its_way_from_under_a_floor_to_the_spot_above_it(bool hasBody)
    {
        // The slab's top is at 3 and its underside at 2.8. The target lies straight above the
        // start, so a walker that went by x and z alone would think it had arrived.
        Block(new(0, 2.9f, 4), new(8, 0.2f, 8));
        Ramp();
        var walker = Walker(new(0, 0, 5), hasBody);

        Walk(walker, new(0, 3, 5), within: 15);
    }

    [Fact]
    public void A_walker_climbs_steps_and_gets_round_a_heavy_crate_that_the_survey_knows_nothing_of()
    {
        // Far too heavy for a walker of 60 to push aside, and right in its way. Having a free body
        // it is not surveyed, so the walker has to get round it on its own.
        Block(new(0, 0.75f, -4), new(2.5f, 1.5f, 1.5f)).Add(new Body { Mass = 5000 });
        // The front edges lie at z = 1, 2 and 3 and the tops at 0.3, 0.6 and 0.9, so the target
        // stands on the third step.
        for (var step = 1; step <= 3; step++)
            Block(new(0, step * 0.15f, 5 + step), new(40, step * 0.3f, 10));

        Walk(Walker(new(0, 0, -9)), new(0, 0.9f, 6), within: 12);
    }

    [Fact]
    public void Two_crowds_pass_through_each_other_by_one_door()
    {
        // The long walls leave a door from x = -1.5 to 1.5, and the two short pieces close the
        // gaps at the outer ends.
        Block(new(-10.5f, 1.5f, 0), new(18, 3, 0.3f));
        Block(new(10.5f, 1.5f, 0), new(18, 3, 0.3f));
        Block(new(-20, 1.5f, 0), new(2, 3, 0.3f));
        Block(new(20, 1.5f, 0), new(2, 3, 0.3f));
        // Eight pairs at x = -7, -5 and so on up to 7, the even ones at z = 8 and the odd at -8.
        // Each walker's target is its home mirrored through the middle of the door.
        var homes = Enumerable.Range(0, 16).Select(i => new Vector3(i / 2 * 2 - 7, 0, i % 2 == 0 ? 8 : -8)).ToList();
        var walkers = homes.Select(home => Walker(home)).ToList();

        foreach (var (walker, home) in walkers.Zip(homes))
            walker.GoTo(-home);

        _host.RunUntil(() => walkers.All(walker => !walker.HasPath), within: 30);
        // Home is 8 from the wall, so a product below -30 means a walker stands at least 3.75
        // beyond it on the other side.
        Assert.All(walkers.Zip(homes), each => Assert.True(each.First.SceneObject.Position.Z * each.Second.Z < -30));
    }

    [Fact]
    public void A_locked_walker_stands_and_goes_on_when_it_is_unlocked()
    {
        var walker = Walker(Vector3.Zero);
        var avoider = walker.SceneObject.Require<Avoider>();
        avoider.IsLocked = true;

        walker.GoTo(new(5, 0, 0));
        _host.Run(1);
        Assert.True(walker.SceneObject.Position.Length() < 0.05f);

        // GoTo is not called again: the path given while locked must still be there.
        avoider.IsLocked = false;
        _host.RunUntil(() => walker.SceneObject.Position.X > 4.5f);
    }

    [Fact]
    public void Chasing_a_moving_target_allocates_nothing()
    {
        Block(new(0, 1.5f, 0), new(12, 3, 0.3f));
        var walker = Walker(new(0, 0, -5), hasBody: false);
        // So slow that the walker hardly moves, which keeps the searches of both runs alike while
        // the target slides along behind the wall.
        walker.MaxSpeed = 0.1f;
        void Chase()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                walker.GoTo(new(frame / 20f, 0, 5));
                _host.Frame();
            }
        }

        // The first run lets buffers grow and code get compiled, so that the second shows the
        // lasting cost. Even one small object in each of the 120 frames would exceed 500 bytes.
        Chase();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Chase();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 500);
    }

    /// <summary>
    /// Sweeps a ball one unit above the leg, clear of the floor but well within a wall of height 3.
    /// </summary>
    private static bool IsWalled(Vector3 from, Vector3 to) =>
        Casts.Sphere(new Ray(from + Vector3.Up, to - from), 0.2f, Vector3.Distance(from, to), LayerMask.All, out _);

    private static SceneObject Block(Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        Stage.ActiveScene.Add(
            "Block",
            center,
            block => block.Add(new BoxCollider { Size = size, Rotation = rotation ?? Quaternion.Identity })
        );

    // Rises along z to a height of 3 at z = 0.
    private static void Ramp() => Block(new(0, 1.41f, -2.55f), new(3, 0.2f, 6), Quaternion.Euler(-30, 0, 0));

    /// <summary>
    /// Makes a walker whose position is at its feet. With a body it is pushed about by physics:
    /// locked rotation keeps it upright, and no friction lets it slide along what it touches.
    /// </summary>
    private static PathFollower Walker(Vector3 position, bool hasBody = true)
    {
        var walker = Stage.ActiveScene.Add("Walker", position);
        if (hasBody)
        {
            walker.Add(new Body { Mass = 60, Locks = AxisLocks.Rotation });
            walker.Add(
                new CapsuleCollider
                {
                    Center = Vector3.Up,
                    Radius = 0.45f,
                    Friction = 0,
                }
            );
        }
        walker.Add<Avoider>();
        return walker.Add(new PathFollower { MaxSpeed = 4 });
    }

    private void Walk(PathFollower walker, Vector3 target, float within)
    {
        walker.GoTo(target);
        _host.RunUntil(() => !walker.HasPath, within);
        // Having no path left says only that the walk is over, so the place is checked as well.
        Assert.InRange(Vector3.Distance(walker.SceneObject.Position, target), 0, 0.4f);
    }
}
