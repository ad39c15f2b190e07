/*
 * Exercises shared helpers: timed progress routines, weighted picks, searches for the best item,
 * clearing a list, turning to a point and easing curves. Each test has its own headless host,
 * whose frames drive the routines and complete the destruction of objects. The nested Host
 * component only serves to run a routine.
 */
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Tests.Core.Toolbox;

public sealed class ToolboxTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Game time runs at half speed, so a frame of 0.25 s moves the scaled routine by 0.125 and the
    /// real-time one by 0.25. A duration of zero reports a single 1.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0f, 0.125f, 0.25f, 0.375f, 0.5f, 0.625f, 0.75f, 0.875f, 1f)]
    [InlineData(1, true, 0f, 0.25f, 0.5f, 0.75f, 1f)]
    [InlineData(0, false, 1f)]
    public void Progress_runs_from_nothing_to_exactly_one(float seconds, bool realTime, params float[] expected)
    {
        (Time.Scale, Time.MaxDelta) = (0.5f, 1);
        _host.Frame(0.25f);
        var seen = new List<float>();

        SceneObject
            .Create("Host")
            .Add<Host>()
            .StartRoutine(realTime ? Helper.CrtRT(seconds, seen.Add) : Helper.Crt(seconds, seen.Add));
        // More frames than either routine needs, so anything reported after the final 1 would show
        // up.
        for (var frame = 0; frame < 12; frame++)
            _host.Frame(0.25f);

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Picks_follow_their_weights_and_rounding_averages_out()
    {
        var picks = Enumerable.Range(0, 4000).Select(_ => Helper.GetRandomIndexByWeight([0, 1, 0, 3])).ToList();

        Assert.Equal([1, 3], picks.Distinct().Order());
        // Index 1 has 1 of 4 parts of the weight, about 1,000 of 4,000 picks. The margin of 100 is
        // over three standard deviations.
        Assert.InRange(picks.Count(pick => pick == 1), 900, 1100);
        // Three results of -1 to one of -2 average -1.25.
        Assert.Equal(-1.25, picks.Average(_ => Helper.RoundRandom(-1.25f)), 0.03);
    }

    [Fact]
    public void With_no_weight_to_go_by_each_pick_has_its_own_fallback()
    {
        WeightData<string>[] weightless = [new("first", 0), new("last", 0)];

        Assert.Equal("last", WeightHelper.GetRandomByWeight(weightless)?.Value);
        Assert.Equal("first", WeightHelper.GetRandomByWeight(weightless, item => item.Weight).Value);
        Assert.Null(WeightHelper.GetRandomByWeight(weightless[..0]));
        // The result is 0 although an empty list has no such index, so a caller has to check for
        // emptiness before using it.
        Assert.Equal(0, Helper.GetRandomIndexByWeight([]));
    }

    [Fact]
    public void The_earliest_of_the_best_wins_and_nulls_are_passed_over()
    {
        string?[] words = [null, "one", "three", "seven", "two"];

        // "three" and "seven" tie at five letters, "one" and "two" at three. The class is named
        // because Enumerable has methods called MaxBy and MinBy too.
        Assert.Equal("three", LinqExtension.MaxBy(words, (string word) => word.Length));
        Assert.Equal("one", LinqExtension.MinBy(words, (string word) => word.Length));
        Assert.Equal(Vector3.Zero, LinqExtension.MaxBy([], (Vector3 point) => point.X));
    }

    [Fact]
    public void A_cleared_list_has_lost_its_cells_at_once()
    {
        var list = SceneObject.Create("List");
        SceneObject[] cells = [list.AddChild("Heading"), list.AddChild("A"), list.AddChild("B")];

        // The cells leave the list within the call, while their destruction is checked only after
        // a frame.
        Assert.Equal(["/List/Heading"], list.Clear(remainItem: 1).Children.Select(Helper.GetPathInScene));
        _host.Frame();
        Assert.Equal([false, true, true], cells.Select(cell => cell.IsDestroyed));
    }

    [Fact]
    public void Facing_a_point_keeps_upright_and_a_point_overhead_turns_nothing()
    {
        var unit = SceneObject.Create("Unit");

        // With the height ignored, (3, 9, 0) lies straight to the right. The next point leaves no
        // horizontal direction at all, so the unit keeps facing right.
        unit.FaceToPoint(new Vector3(3, 9, 0), freezeY: true);
        unit.FaceToPoint(new Vector3(0, 5, 0), freezeY: true);

        Assert.Equal(0, Vector3.Angle(Vector3.Right, unit.Forward), 0.01);
    }

    [Fact]
    public void Every_easing_curve_runs_from_nothing_to_one_without_a_jump()
    {
        // Reads the public fields of Easing by reflection, so a family added there is tested too,
        // while a field of another type would fail the cast.
        var families = typeof(Easing).GetFields().Select(field => (Easing.Family)field.GetValue(null)!);

        foreach (var curve in families.SelectMany(family => new[] { family.In, family.Out, family.InOut }))
        {
            Assert.Equal(0, curve(0), 1e-5);
            Assert.Equal(1, curve(1), 1e-5);
            // A step of a thousandth may change the value by 0.05 at most, which leaves room for
            // steep curves but not for a gap where two halves meet.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(curve(i / 1000f), curve((i + 1) / 1000f), 0.05));
        }
        // 2 × 0.25² = 0.125, and the second half mirrors it: 1 - 0.125 = 0.875.
        Assert.Equal((0.125f, 0.875f), (Easing.Quadratic.InOut(0.25f), Easing.Quadratic.InOut(0.75f)));
    }

    private sealed class Host : Component;
}
