/*
 * Checks how conditions are combined and how a count is compared with the player's progress.
 * Conditions are plain objects asked through IsDone, so a headless host with its stage and saved
 * state is enough and no game is started.
 */
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Core.Spare;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Tests.Core.Conditions;

public sealed class ConditionTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Groups_stop_at_the_child_that_settles_them()
    {
        Condition yes = new Condition_IsScene(Stage.ActiveScene.Name);
        Condition no = new Condition_Not(yes);
        // Logs an error when asked, which makes it a tripwire. It stands last in its groups,
        // behind the child that settles the answer, and the error is announced only after those
        // groups have been checked.
        Condition complains = new Condition_Not(null);

        Assert.All(
            [new Condition_And(), new Condition_And(yes, yes), new Condition_Or(no, yes, complains), null],
            (Condition? done) => Assert.True(done.IsSafeDone())
        );
        Assert.All(
            [new Condition_Or(), new Condition_Or(no, no), new Condition_And(yes, no, complains)],
            (Condition undone) => Assert.False(undone.IsDone())
        );

        _host.ExpectError("condition is null");
        Assert.False(complains.IsDone());
    }

    /// <summary>
    /// The completed levels are the left side of the comparison. With two completed, Greater holds
    /// for a count of 1 because 2 &gt; 1, and Less for 3 because 2 &lt; 3.
    /// </summary>
    [Theory]
    [InlineData(CompareSign.Equal, 2)]
    [InlineData(CompareSign.NotEqual, 1, 3)]
    [InlineData(CompareSign.Greater, 1)]
    [InlineData(CompareSign.GreaterOrEqual, 1, 2)]
    [InlineData(CompareSign.Less, 3)]
    [InlineData(CompareSign.LessOrEqual, 2, 3)]
    public void Two_completed_levels_are_held_against_the_conditions_count(CompareSign sign, params int[] holdsFor)
    {
        Facade.State.TutorialModeState.CompletedLevels.AddRange("walk", "jump");

        var counts = Enumerable.Range(1, 3);

        Assert.Equal(
            holdsFor,
            counts.Where(count => new Condition_TutorialLevelsComplete { Sign = sign, Count = count }.IsDone())
        );
    }
}
