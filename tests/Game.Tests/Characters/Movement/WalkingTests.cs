using Brindlecove.Game.Characters.Movement;

namespace Brindlecove.Game.Tests.Characters.Movement;

public sealed class WalkingTests
{
    [Fact]
    public void The_player_walks_at_10_and_runs_at_14_until_stopping()
    {
        using var game = Playthrough.OnFlatMap();

        game.Press(Control.Forward).Wait(0.2f);
        Assert.Equal(10, SpeedOf(game), 0.05f);

        game.Press(Control.Run).Wait(0.2f);
        Assert.Equal(14, SpeedOf(game), 0.05f);

        game.Release(Control.Forward).Frames(2);
        Assert.Equal(0, SpeedOf(game), 0.001f);

        game.Press(Control.Forward).Wait(0.2f);
        Assert.Equal(10, SpeedOf(game), 0.05f);
        Assert.Equal(CharacterMovementState.Grounded, game.Player.Movement.State);
    }

    [Fact]
    public void The_mouse_steers_the_walk()
    {
        using var game = Playthrough.OnFlatMap();

        game.Look(right: 90, up: 30).Hold(Control.Forward, seconds: 1);

        Assert.Equal(0, Vector3.Distance(new(10, 0, 0), game.Position), 0.2f);
        Assert.Equal(0.5f, game.View.Forward.Y, 0.01f);
    }

    private static float SpeedOf(Playthrough game)
    {
        var before = game.Position;
        return Vector3.Distance(before, game.Wait(0.25f).Position) * 4;
    }
}
