/*
 * Adds a jump component and its system to a flat-map game, spends its three boosts in one long
 * hold, then waits for the landing that restores them.
 */
using Brindlecove.Game.Characters.Jumps;

namespace Brindlecove.Game.Tests.Characters.Jumps;

public sealed class MultiJumpTests
{
    [Fact]
    public void Three_boosts_follow_one_another_and_landing_gives_them_back()
    {
        using var game = Playthrough.OnFlatMap().Running(new PlayerJumpSystem());
        var jump = EcsFactory.RegisterInEcs(game.Player.SceneObject.Add<JumpComponent>(), game.World);

        game.Hold(Control.Jump, seconds: 2.2f);
        Assert.Equal(3, jump.CurrentJumpCount);
        Assert.False(jump.CanJump);
        Assert.True(game.Position.Y > 30);

        game.WaitUntil(() => game.Player.IsGrounded);
        // The extra frame lets the landing reach CanJump.
        Assert.True(game.Frames(1).Player.IsGrounded && jump.CanJump);
    }
}
