/*
 * Climbs ladders set against the near face of a tower two metres ahead, whose top is at Deck. Most
 * tests start from AtATower, drive the player with held keys, and judge the climb by height and by
 * whether the player's entity has PlayerInLadder.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Game.Characters.Ladders;

namespace Brindlecove.Game.Tests.Characters.Ladders;

public sealed class LadderTests
{
    private const float Deck = 6;

    [Fact]
    public void A_climber_hangs_still_when_idle_and_steps_off_backwards_at_the_foot()
    {
        using var game = AtATower();

        var height = game.Hold(Control.Forward, seconds: 1).Position.Y;
        Assert.Equal(height, game.Wait(0.5f).Position.Y, 0.01f);
        Assert.True(height > 2);

        // Going down is held longer than going up was, so the climber reaches the ground with time
        // left to step off.
        game.Hold(Control.Back, seconds: 1.2f);
        Assert.False(IsClimbing(game));
        Assert.Equal(0, game.Position.Y, 0.01f);
    }

    [Fact]
    public void A_climber_who_lets_go_falls_to_the_foot_and_can_climb_again_from_there()
    {
        using var game = AtATower();

        // A short press of jump is what lets go of the rungs.
        game.Hold(Control.Forward, seconds: 1).Hold(Control.Jump, seconds: 0.05f);
        game.WaitUntil(() => game.Position.Y < 0.1f, within: 2);

        Assert.Equal(3, game.Wait(0.2f).Hold(Control.Forward, seconds: 1).Position.Y, 0.2f);
    }

    [Fact]
    public void A_fall_broken_by_the_ladder_does_not_resume_at_its_top()
    {
        using var game = AtATower();

        // Dropped from 15, close in front of the wall, the player is already falling fast when the
        // ladder catches him. Standing exactly at Deck half a second after the climb shows that
        // none of that speed came back.
        game.StandAt(new Spot(0, 15, 1.55f)).WaitUntil(() => IsClimbing(game));
        game.Hold(Control.Forward, seconds: 1).Wait(0.5f);

        Assert.False(IsClimbing(game));
        Assert.Equal(Deck, game.Position.Y, 0.01f);
    }

    [Fact]
    public void A_climb_passes_from_one_ladder_to_the_next_above_it()
    {
        using var game = Playthrough.OnFlatMap(scene =>
        {
            AddTower(scene);
            // The first ladder ends at 3 where the second begins, and Forward stays pressed across
            // the joint. The time limit on the wait is the check.
            scene.AddLadder(new Spot(0, 0, 2), height: 3);
            scene.AddLadder(new Spot(0, 3, 2), height: Deck - 3);
        });

        game.Press(Control.Forward).WaitUntil(() => game.Position.Y >= Deck - 0.1f, within: 2.5f);
    }

    [Theory]
    [InlineData(-1.1f)]
    [InlineData(1.1f)]
    public void A_climber_who_comes_to_the_wall_beside_the_rungs_still_catches_them(float aside)
    {
        using var game = AtATower();
        game.StandAt(new Spot(aside, 0, 0));

        Assert.True(game.Hold(Control.Forward, seconds: 1.5f).Position.Y > 2);
    }

    private static Playthrough AtATower() =>
        Playthrough.OnFlatMap(scene =>
        {
            AddTower(scene);
            scene.AddLadder(new Spot(0, 0, 2), Deck);
        });

    private static void AddTower(Scene scene) => scene.AddBlock(new(-5, 0, 2), new(5, Deck, 20));

    private static bool IsClimbing(Playthrough game) => game.Player.EcsEntity.Has<PlayerInLadder>();
}
