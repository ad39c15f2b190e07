using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Tests.Modes.Tutorial;

/// <summary>The driving level, for a newcomer who has yet to find the brake.</summary>
public sealed class JoyrideTests
{
    [Fact]
    public void A_buggy_that_runs_wide_past_the_halfway_gantry_can_always_back_away()
    {
        using var game = Playthrough.StartTutorial(after: "Tools").GetIn().Reads("Drive to the flag");
        var buggy = game.Driven!.SceneObject;
        var body = buggy.Require<Body>();
        var wedged = new List<string>();

        foreach (var lane in (float[])[-27, -24, -21])
            for (var yaw = -20f; yaw <= 10; yaw += 2.5f)
            {
                (buggy.Position, buggy.Rotation) = (new Vector3(lane, 0.3f, -6), Quaternion.Yaw(yaw));
                (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
                game.Wait(0.3f).Hold(Control.Forward, seconds: 5);
                var stop = buggy.Position;
                game.Hold(Control.Back, seconds: 3);
                if ((buggy.Position - stop).Flat.Length() < 5)
                    wedged.Add($"From x = {lane} at {yaw} degrees it stopped at {stop} and stayed.");
            }

        Assert.Empty(wedged);
    }
}
