/*
 * Exercises small tools that have little in common: a seeded random generator, searches in a scene
 * tree, a counted ECS tag, a singleton and a number reader. They share only the headless host,
 * which is opened for each test and closed in Dispose.
 */
using Brindlecove.Game.Core.Spare;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Tests.Core.Spare;

public sealed class SpareToolsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_seed_gives_a_known_sequence_and_zero_counts_as_one()
    {
        var random = new RandomFast(0);

        Assert.Equal(1.0 / int.MaxValue, random.InternalSample());
        Assert.Equal(1132489760.0 / int.MaxValue, random.InternalSample());
    }

    [Fact]
    public void One_search_goes_level_by_level_and_the_other_branch_by_branch()
    {
        var root = SceneObject.Create("Root");
        // This Goal lies three levels down but in the first branch, the other two levels down in
        // the second, so the one found reveals the order of the search.
        var deep = root.AddChild("A").AddChild("Middle").AddChild("Goal");
        var shallow = root.AddChild("B").AddChild("Goal");

        Assert.Same(shallow, Helper.FindRecursive(root, "Goal"));
        Assert.Same(deep, GameObjectHelper.FindDeepChild(root, "Goal"));
        // A name with a slash is followed as a path, which leads past the deeper Goal.
        Assert.Same(shallow, GameObjectHelper.FindDeepChild(root, "B/Goal"));
        Assert.Same(deep, Helper.GetGameObjectByPathIsScene("/Root/A/Middle/Goal"));

        root.AddChild("C");
        Helper.Reverse(root);
        Assert.Equal(["C", "B", "A"], root.Children.Select(child => child.Name));
    }

    [Fact]
    public void A_shared_tag_goes_with_its_last_owner()
    {
        var entity = new EntityWorld().AddNew<Timer>();
        // The tag starts with a count of 2: the first Del lowers it to 1, the second takes the tag
        // away.
        Countered<TimerDone>.Add(entity, 2);

        Countered<TimerDone>.Del(entity);
        Assert.True(entity.Has<TimerDone>());
        Countered<TimerDone>.Del(entity);
        Assert.False(entity.Has<TimerDone>());
    }

    [Fact]
    public void A_singleton_is_made_once_and_again_after_it_was_closed()
    {
        var first = Clock.Instance;
        Assert.Same(first, Clock.Instance);

        Clock.InstantClose();
        _host.Frame();

        // IsAwake has to be asked before Instance, which makes a new Clock when there is none.
        Assert.False(Clock.IsAwake);
        Assert.NotSame(first, Clock.Instance);
    }

    /// <summary>
    /// In "abc-12x7" the minus sign belongs to the number, reading stops at the x, and the 7 is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("abc-12x7", -12)]
    [InlineData("none", 0)]
    [InlineData(null, 0)]
    public void The_first_number_of_a_text_is_read(string? text, int number) =>
        Assert.Equal(number, ConvertUtil.ToInt(text));

    private sealed class Clock : Singleton<Clock>;
}
