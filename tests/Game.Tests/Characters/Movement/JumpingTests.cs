/*
 * Measures jumps and falls on a flat map by reading the player's height, velocity and movement
 * state at chosen moments.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Game.Characters.Movement;

namespace Brindlecove.Game.Tests.Characters.Movement;

public sealed class JumpingTests
{
    [Theory]
    [InlineData(0.05f, 2.1f)]
    [InlineData(1, 11.6f)]
    public void A_jump_rises_for_as_long_as_it_is_held_and_lands_where_it_began(float held, float height)
    {
        using var game = Playthrough.OnFlatMap();

        // The change to Falling marks the top of the jump, so the height read next is its peak.
        game.Hold(Control.Jump, held).WaitUntil(() => game.Player.Movement.State == CharacterMovementState.Falling);
        Assert.Equal(height, game.Position.Y, 0.2f);

        game.WaitUntil(() => game.Player.IsGrounded);
        Assert.Equal(0, game.Wait(0.1f).Position.Length(), 0.01f);
    }

    [Fact]
    public void A_fresh_press_in_the_air_jumps_again()
    {
        using var game = Playthrough.OnFlatMap();

        // One tap rises only about 2.1, so a height above 8 needs the later presses to count in
        // mid-air.
        for (var jump = 0; jump < 5; jump++)
            game.Tap(Control.Jump).Wait(0.3f);

        Assert.InRange(game.Position.Y, 8, 10);
    }

    [Fact]
    public void A_run_off_a_ledge_flies_on_but_the_stick_adds_nothing_to_it()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-5, 0, -5), new(5, 20, 5)));

        game.StandAt(new Spot(0, 20, 0)).Press(Control.Forward, Control.Run).WaitUntil(() => !game.Player.IsGrounded);
        // Forward is still held here, yet the speed stays just under the run's 14; falling at 15
        // after half a second means a pull of about 30 a second squared.
        game.Wait(0.5f);

        Assert.Equal(13.75f, game.Player.Body.Velocity.Z, 0.05f);
        Assert.Equal(-15, game.Player.Body.Velocity.Y, 0.6f);
    }
}
