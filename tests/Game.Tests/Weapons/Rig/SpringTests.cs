/*
 * Checks that a spring moves at a pace set by time and not by the number of frames, and that it
 * rests when there is no time to step.
 */
using Brindlecove.Game.Weapons.Rig.Springs;

namespace Brindlecove.Game.Tests.Weapons.Rig;

public sealed class SpringTests
{
    [Theory]
    [InlineData(1f / 30)]
    [InlineData(1f / 60)]
    [InlineData(1f / 240)]
    [InlineData(0.0010001f)]
    public void A_spring_keeps_the_same_pace_at_any_frame_rate(float frame)
    {
        using var game = BareGame.Start();
        var spring = new Spring(SpringSettings.Default);
        spring.UpdateEndValue(Vector3.One);
        // A single frame sets the time step, and each Evaluate call then moves the spring on by
        // it.
        game.Host.Frame(frame);

        Assert.InRange(After(0.2f), 0.8f, 0.95f);
        // Carries on from the line above, so the spring is 1.2 seconds old here.
        Assert.Equal(1, After(1), 0.002f);

        float After(float seconds) =>
            Enumerable.Range(0, (int)MathF.Round(seconds / frame)).Select(_ => spring.Evaluate().X).ToList()[^1];
    }

    [Theory]
    [InlineData(0.001f, 1)]
    [InlineData(0.0004f, 1)]
    [InlineData(0.02f, 0)]
    public void A_spring_stands_in_a_pause_and_in_a_frame_too_short_to_step(float frame, float timeScale)
    {
        using var game = BareGame.Start();
        var spring = new Spring();
        spring.UpdateEndValue(Vector3.One, velocity: Vector3.One);
        Time.Scale = timeScale;
        game.Host.Frame(frame);

        Assert.Equal(Vector3.Zero, spring.Evaluate());
    }
}
