/*
 * Pins down how the player moves on foot: speeds, steering, steps, walls, props, pushes and
 * boosts. Each test starts a flat-map game, adds blocks or props where it needs them, presses keys
 * that stay down until released, and compares position or measured speed with worked-out numbers.
 * Two tests drive game.Host.Frame directly, because there the length of a frame is what matters.
 */
using Brindlecove.Content.Props;
using Brindlecove.Content.Vehicles;
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Weapons.Modifiers;

namespace Brindlecove.Game.Tests.Characters.Movement;

public sealed class WalkingTests
{
    [Fact]
    public void The_player_walks_at_10_and_runs_at_14_until_stopping()
    {
        using var game = Playthrough.OnFlatMap();

        game.Press(Control.Forward).Wait(0.2f);
        Assert.Equal(10, game.MeasureSpeed(), 0.05f);

        game.Press(Control.Run).Wait(0.2f);
        Assert.Equal(14, game.MeasureSpeed(), 0.05f);

        game.Release(Control.Forward).Frames(2);
        Assert.Equal(0, game.MeasureSpeed(), 0.001f);

        // Run was not released, yet the walk comes back at 10: stopping ended the run, and it
        // takes a new press to start another.
        game.Press(Control.Forward).Wait(0.2f);
        Assert.Equal(10, game.MeasureSpeed(), 0.05f);
        Assert.Equal(CharacterMovementState.Grounded, game.Player.Movement.State);
    }

    [Fact]
    public void The_mouse_steers_the_walk()
    {
        using var game = Playthrough.OnFlatMap();

        game.Look(right: 90, up: 30).Hold(Control.Forward, seconds: 1);

        // One second at 10 to the right makes ten metres along X, and looking 30 degrees up does
        // not slow it; the sine of 30 degrees is the 0.5 below.
        Assert.Equal(0, Vector3.Distance(new(10, 0, 0), game.Position), 0.2f);
        Assert.Equal(0.5f, game.View.Forward.Y, 0.01f);
    }

    [Fact]
    public void The_neck_bends_only_so_far_however_hard_the_mouse_is_flung()
    {
        using var game = Playthrough.OnFlatMap();

        Assert.Equal(85, Vector3.Angle(Vector3.Forward, game.Look(up: 300).View.Forward), 0.1f);
        Assert.True(game.View.Forward.Y > 0);
        // Coming back by 85 ends level, so the degrees beyond the limit were thrown away and not
        // stored up.
        Assert.Equal(0, Vector3.Angle(Vector3.Forward, game.Look(up: -85).View.Forward), 0.1f);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_step_is_climbed_and_left_without_leaving_the_ground_at_any_frame_rate(int framesASecond)
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-5, 0, 3), new(5, 0.3f, 8)));
        var highest = 0f;

        game.Press(Control.Forward);
        // Every rate plays the same 1.2 seconds, as 18, 72 or 288 frames, so the walk at 10 should
        // end twelve metres on, past the far edge of the step at 8.
        for (var frame = 0; frame < framesASecond * 1.2f; frame++)
        {
            game.Host.Frame(1f / framesASecond);
            highest = Math.Max(highest, game.Position.Y);
            Assert.Equal(CharacterMovementState.Grounded, game.Player.Movement.State);
        }

        Assert.Equal(0.3f, highest, 0.02f);
        Assert.Equal(0, Vector3.Distance(new(0, 0, 12), game.Position), 0.25f);
    }

    [Fact]
    public void A_hitch_on_a_step_neither_throws_the_player_up_nor_jolts_the_view()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-5, 0, 3), new(5, 0.3f, 8)));
        var eyes = game.View.Position.Y;

        game.Press(Control.Forward).WaitUntil(() => game.Position.Z > 3);
        // One frame worth three physics steps plays the hitch just as the player has reached the
        // step.
        game.Host.Frame(3 * Time.Step);

        Assert.Equal(0.3f, game.Position.Y, 0.01f);
        // The feet are up at once while the eyes are still on their way; they have caught up 0.3
        // seconds later.
        Assert.InRange(game.View.Position.Y - eyes, 0.05f, 0.25f);
        Assert.Equal(eyes + 0.3f, game.Wait(0.3f).View.Position.Y, 0.01f);
    }

    [Fact]
    public void A_wall_met_at_an_angle_is_slid_along_and_never_clung_to()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-50, 0, 1), new(50, 20, 2)));

        game.Look(right: 45).Press(Control.Forward).Wait(0.3f);
        // At 45 degrees only the part of the speed along the wall is left: 10 times the cosine of
        // 45 degrees is 7.07.
        Assert.Equal(7.07f, game.MeasureSpeed(), 0.1f);

        // Forward stays pressed through the jump, so a player who could cling would still be off
        // the ground after the wait.
        game.Hold(Control.Jump, seconds: 0.2f).Wait(1.2f);
        Assert.Equal(0, game.Position.Y, 0.01f);
        Assert.Equal(0.6f, game.Position.Z, 0.05f);
    }

    [Theory]
    [InlineData("crate", true)]
    [InlineData("buggy", false)]
    [InlineData("tank", false)]
    public void A_run_shoves_a_prop_along_but_stops_against_a_parked_vehicle(string id, bool isShoved)
    {
        using var game = Playthrough.OnFlatMap();
        var thing = game.Place(
            id switch
            {
                "crate" => Crates.Crate,
                "buggy" => Buggy.Template,
                _ => Tank.Template,
            },
            metresAhead: 3
        );
        var before = thing.Position;

        game.Press(Control.Run).Hold(Control.Forward, seconds: 1.5f).Wait(0.5f);

        // More than a metre counts as shoved, so a vehicle that merely rocks on its wheels does
        // not.
        Assert.Equal(isShoved, Vector3.Distance(before, thing.Position) > 1);
    }

    [Fact]
    public void A_push_carries_the_player_off_and_wears_away()
    {
        using var game = Playthrough.OnFlatMap();

        game.Player.Movement.Force = Vector3.Right * 10;
        game.Wait(0.5f);

        // A push that stayed at 10 would carry the player five metres in this half second; about
        // two shows it fading.
        Assert.Equal(2, game.Position.X, 0.15f);
        Assert.Equal(0, game.MeasureSpeed(), 0.001f);
    }

    [Fact]
    public void A_steady_frame_of_walking_makes_no_garbage()
    {
        // Three seconds of walking come first, so that what is allocated once at the start stays
        // out of the count.
        using var game = Playthrough.OnFlatMap().Press(Control.Forward).Wait(3);

        // Counts the allocations of this thread alone, which is why the frames are run on it
        // between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_speed_boost_multiplies_the_walk()
    {
        using var game = Playthrough.OnFlatMap();

        game.Player.EcsEntity.Set(new SpeedMod { Mod = 2 });

        Assert.Equal(20, game.Press(Control.Forward).MeasureSpeed(), 0.05f);
    }
}
