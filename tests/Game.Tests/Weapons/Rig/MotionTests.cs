/*
 * Checks how the held weapon, the view and the crosshair move with the player. Positions are
 * converted into the space of the view, so that turning or walking does not count as movement of
 * the gun. The usual course is to note the pose at rest, disturb it by a jump, a turn or a burst,
 * and compare again during the disturbance and after it has settled.
 */
using Brindlecove.Content.Weapons;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.Weapons.Model;
using static Brindlecove.Game.Tests.Weapons.Rig.GunHandlingTests;

namespace Brindlecove.Game.Tests.Weapons.Rig;

public sealed class MotionTests
{
    [Fact]
    public void A_new_players_tool_is_at_the_hip_from_the_first_frame()
    {
        using var game = Playthrough.OnFlatMap();
        var hip = game.Wait(2).Player.EcsEntity.Ref<WeaponHolder>().WeaponDummy;
        var rest = game.View.PointToLocal(hip.Position);

        game.Hurt(game.Player.EcsEntity, 1000).Frames(2).Shared.EventsBus.Raise<SpawnPlayerEvent>();
        // The holder is fetched again, because the earlier one belongs to the player who died. One
        // frame is all the new one gets to reach the pose that the first had two seconds to settle
        // into.
        hip = game.Frames(1).Player.EcsEntity.Ref<WeaponHolder>().WeaponDummy;

        Assert.Equal(0, Vector3.Distance(rest, game.View.PointToLocal(hip.Position)), 0.02f);
    }

    [Fact]
    public void The_gun_lags_in_a_jump_floats_in_the_fall_and_dips_on_landing()
    {
        using var game = Holding(Guns.Rifle.Config.Id);
        var rest = Height();

        game.Press(Control.Jump).Wait(0.2f).Release(Control.Jump);
        Assert.True(Height() < rest - 0.01f);

        game.WaitUntil(() => game.Player.IsGrounded);
        // Taken in the first grounded frame, when the gun still floats above its rest from the
        // fall. The dip comes only afterwards.
        Assert.True(Height() > rest + 0.005f);

        game.Wait(0.2f);
        Assert.True(Height() < rest - 0.01f);

        game.Wait(1);
        Assert.Equal(rest, Height(), 0.005f);

        float Height() => game.View.PointToLocal(game.Gun.SceneObject.Position).Y;
    }

    [Fact]
    public void The_gun_trails_a_turn_but_only_so_far()
    {
        using var game = Holding(Guns.Rifle.Config.Id);

        // The tuple is filled from left to right, so the pose at rest is measured before the
        // turning begins.
        var (rest, brisk, wild) = (AcrossWhileTurning(0), AcrossWhileTurning(2), AcrossWhileTurning(30));

        Assert.True(brisk < rest - 0.008f);
        // Thirty degrees a frame is fifteen times as fast as two, yet the gun trails no further:
        // the lag has reached its limit in both.
        Assert.Equal(brisk, wild, 0.001f);

        float AcrossWhileTurning(float degreesInAFrame)
        {
            for (var frame = 0; frame < 60; frame++)
                game.Look(right: degreesInAFrame);
            return game.View.PointToLocal(game.Gun.SceneObject.Position).X;
        }
    }

    [Fact]
    public void A_tool_taken_up_in_the_middle_of_a_burst_and_a_turn_comes_to_rest_straight()
    {
        using var game = Holding(Guns.Rifle.Config.Id);
        game.Press(Control.Fire).Wait(1).AskFor(BuildersTools.Plonker);
        // Look also runs a frame, so the turn goes on until the rifle has left the hands, with the
        // trigger held all along.
        while (game.Rig.EquippedWeapon is not null)
            game.Look(right: 2);

        game.Release(Control.Fire).Wait(2);

        Assert.Equal(0, game.View.Forward.Y, 0.002f);
        Assert.Equal(0, Vector3.Angle(game.View.Forward, game.Holder.WeaponDummy.Parent!.Forward), 0.1f);
    }

    [Fact]
    public void The_crosshair_opens_with_a_burst_and_makes_way_for_the_sights()
    {
        using var game = Holding(Guns.Rifle.Config.Id);
        var crosshair = Facade.UI!.Get<UI_Ingame>().Crosshair;
        var closed = crosshair.Frame.Width;

        game.Press(Control.Fire).Wait(1);
        Assert.True(crosshair.Frame.Width > closed + 25);

        game.Release(Control.Fire).Tap(Control.Aim).Wait(0.6f);
        // Adding the two lets one check demand that both the lines and the dot have faded out.
        Assert.Equal(0, crosshair.Lines.Alpha + crosshair.Dot.Alpha, 0.01f);
    }

    [Fact]
    public void Walking_with_a_gun_makes_no_garbage()
    {
        using var game = Holding(Guns.LongRifle.Config.Id);
        // The second of walking lets one-time allocations happen before the measurement starts.
        game.Press(Control.Forward).Tap(Control.Aim).Wait(1);

        // Counts this thread only, so what other threads allocate does not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
