/*
 * Counts footstep sounds and footprints while the player walks, jumps, sits down or is removed.
 * Sounds are read from PlayClipCount and prints are counted on the stage, with waits chosen to
 * fall between two steps rather than on one.
 */
using Brindlecove.Game.Characters.Footsteps;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Tests.Characters.Footsteps;

public sealed class FootstepTests
{
    [Fact]
    public void Steps_begin_with_the_walk_and_are_silent_at_rest_and_in_the_air()
    {
        // Lets the player come to rest before counting starts.
        using var game = Playthrough.OnFlatMap().Wait(0.5f);
        var steps = game.Player.EcsEntity.Ref<FootstepComponent>();
        Assert.Equal(0, steps.PlayClipCount);

        game.Press(Control.Forward);
        Assert.Equal(1, steps.PlayClipCount);

        // Steps fall at 0, 1 and 2 intervals, which makes three; the spare half keeps clear of the
        // fourth. The jump must add none.
        game.Wait(steps.DefaultInterval * 2.5f).Hold(Control.Jump, seconds: 1);
        Assert.Equal(3, steps.PlayClipCount);
    }

    [Fact]
    public void Someone_who_takes_a_seat_in_mid_stride_stops_stepping()
    {
        using var game = Playthrough.OnFlatMap().Press(Control.Forward);

        game.Player.EcsEntity.Set<PlayerInVehicle>();

        Assert.Equal(1, game.Wait(1).Player.EcsEntity.Ref<FootstepComponent>().PlayClipCount);
    }

    [Fact]
    public void Footprints_are_left_every_few_metres_and_go_with_time_or_with_their_maker()
    {
        using var game = Playthrough.OnFlatMap().Running(new SpawnFootstepEffectSystem());
        var print = new Template("Print", root => root.Add<FootstepEffect>());
        // The component joins a player who is already in the world, so it is registered by hand.
        EcsFactory.RegisterInEcs(
            game.Player.SceneObject.Add(new SpawnFootstepEffect { Print = print, LifeTime = 1 }),
            game.World
        );

        game.Hold(Control.Forward, seconds: 1);
        Assert.Equal(3, Stage.FindAll<FootstepEffect>().Count);

        // 1.45 seconds after setting off, the oldest print has outlived its one second while two
        // have not.
        game.Wait(0.45f);
        Assert.Equal(2, Stage.FindAll<FootstepEffect>().Count);

        game.Player.EcsEntity.Set<GameObjectDestroy>();
        // The two remaining prints go with the player, ahead of their time.
        game.Frames(2);
        Assert.Empty(Stage.FindAll<FootstepEffect>());
    }
}
