/*
 * Checks how guns are handled: reloading, aiming, inspecting, lowering at walls, switching weapons
 * and dropping casings. Many of the tests run once for each gun id in EveryGun, and Holding turns
 * the id into a playthrough with that gun drawn and ready. From there the tests press controls,
 * run frames and read the state of the rig, the gun and the camera. Several of them press a
 * control at an awkward moment, such as during a reload or a weapon change, to show that it is
 * ignored. The other rig tests borrow Holding as well.
 */
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Rig.Attachments;
using Brindlecove.Game.Weapons.Rig.Kinematics;

namespace Brindlecove.Game.Tests.Weapons.Rig;

public sealed class GunHandlingTests
{
    public static TheoryData<string> EveryGun => [.. Guns.All.Select(gun => gun.Config.Id)];

    [Theory]
    [MemberData(nameof(EveryGun))]
    public void A_gun_fires_and_is_reloaded_by_the_key(string id)
    {
        using var game = Holding(id);
        var full = game.Gun.AmmunitionTotal;

        game.Tap(Control.Reload);
        Assert.False(game.Rig.IsReloading, "A full gun is left alone.");

        // The pause after each pull lets even a slow gun get ready again, so exactly two rounds
        // are gone.
        game.Pull().Wait(1).Pull().Wait(1);
        Assert.Equal(full - 2, game.Loaded);

        // The trigger is pulled during the reload, and must neither fire a round nor break the
        // reload off.
        game.Tap(Control.Reload).Pull();
        Assert.True(game.Rig.IsReloading);
        Assert.Equal(full - 2, game.Loaded);

        game.WaitUntil(() => !game.Rig.IsReloading, within: 3);
        // The extra half second would show rounds being added after the reload has ended.
        Assert.Equal(full, game.Wait(0.5f).Loaded);
    }

    [Theory]
    [MemberData(nameof(EveryGun))]
    public void An_emptied_gun_clicks_and_reloads_by_itself_after_half_a_second(string id)
    {
        using var game = Holding(id);
        game.Gun.WeaponData.CurrentAmmoCount = 1;

        // The first pull spends the only round left and the second finds the gun empty.
        game.Pull().Pull();
        Assert.False(game.Rig.Bolting);
        Assert.Equal(
            "Fire Empty",
            game.Rig.CharacterAnimator.CurrentState(game.Rig.CharacterAnimator.LayerIndex("Layer Overlay"))
        );

        // The clock starts after both pulls have been played, so the time left can come out a
        // little under the half second.
        Assert.InRange(game.WaitUntil(() => game.Rig.IsReloading), 0.4f, 0.5f);
        game.WaitUntil(() => !game.Rig.IsReloading, within: 5);
        Assert.True(game.Gun.IsFull);
    }

    [Theory]
    [MemberData(nameof(EveryGun))]
    public void Aiming_narrows_the_view_and_puts_the_barrel_straight_under_the_eye(string id)
    {
        using var game = Holding(id);
        var wide = game.Shared.SceneData.MainCamera.FieldOfView;

        // Aiming is switched by a tap, so it lasts without the control being held, until it is
        // tapped again.
        game.Tap(Control.Aim).Wait(1);
        Assert.Equal(
            wide * game.Gun.Scope!.FieldOfViewMultiplierAim,
            game.Shared.SceneData.MainCamera.FieldOfView,
            0.1f
        );
        // Half a millimetre sideways is all that is allowed. Height is left out, since the barrel
        // belongs below the eye.
        Assert.Equal(0, game.View.PointToLocal(game.Gun.SceneObject.Position).X, 0.0005f);
        Assert.Equal(0, Vector3.Angle(game.View.Forward, game.Gun.SceneObject.Forward), 0.05f);

        game.Tap(Control.Inspect).Frames(1).Pull();
        // Inspecting suspends the aim without cancelling it. It must come back by itself one frame
        // after the inspection ends, with no second tap.
        Assert.False(game.Rig.IsAiming);
        Assert.True(game.Gun.IsFull, "A gun that is being admired does not fire.");

        game.WaitUntil(() => !game.Rig.IsInspecting);
        Assert.True(game.Frames(1).Rig.IsAiming);
    }

    [Theory]
    [MemberData(nameof(EveryGun))]
    public void The_hands_never_slip_off_their_holds(string id)
    {
        using var game = Holding(id);
        var arms = game.Player.SceneObject.FindInChildren<CharacterKinematics>()!;

        foreach (var control in new[] { Control.Fire, Control.Reload, Control.Inspect, Control.Aim })
        {
            game.Tap(control);
            // Each action is followed for 170 frames and both hands are measured in each one,
            // since a slip may show only briefly in the middle of an animation.
            for (var frame = 0; frame < 170; frame++)
            {
                game.Frames(1);
                foreach (var arm in new[] { arms.ArmLeft, arms.ArmRight })
                    Assert.InRange(Vector3.Distance(arm.Target!.Position, arm.Hierarchy.Tip.Position), 0, 0.005f);
            }
        }
    }

    [Fact]
    public void The_old_gun_is_put_away_before_the_new_one_is_drawn()
    {
        using var game = Holding(Guns.Rifle.Config.Id);
        var rifle = game.Gun;

        // Two frames after the request the rifle is still on its way down, and the trigger must do
        // nothing.
        game.AskFor(Guns.Pistol).Frames(2).Pull();
        Assert.True(game.Rig.Holstering);
        Assert.True(rifle.IsFull);

        game.WaitUntil(() => game.Gun != rifle);
        Assert.False(rifle.Exists());
        // At the moment of the swap the new gun is still far below the eye. It has to be raised
        // into view and may not simply appear there.
        Assert.True(HeightInView() < -0.4f);
        game.Wait(0.6f);
        Assert.True(HeightInView() > -0.25f);

        // Looks up the gun at each call, so after the swap it measures the pistol.
        float HeightInView() => game.View.PointToLocal(game.Gun.SceneObject.Position).Y;
    }

    [Fact]
    public void A_reload_begun_while_a_gun_goes_away_does_not_fill_the_next()
    {
        using var game = Holding(Guns.Pistol.Config.Id);
        // Leaves both guns one round short. The rifle has to be short too, because a reload of a
        // full gun is refused and the case would prove nothing.
        game.Pull().Equip(Guns.Rifle).Wait(1).Pull();

        game.AskFor(Guns.Pistol).Frames(2).Tap(Control.Reload).Wait(3);

        // The pistol was put away one round short and must come back just so: its own count is
        // kept, and the reload asked of the rifle is not passed on to it.
        Assert.Equal(game.Gun.AmmunitionTotal - 1, game.Loaded);
        Assert.False(game.Rig.IsReloading);
    }

    [Fact]
    public void The_shotgun_takes_shells_one_by_one_until_it_is_full()
    {
        using var game = Holding(Guns.Shotgun.Config.Id);
        game.Gun.WeaponData.CurrentAmmoCount = 2;
        var counts = new List<int>();

        // The count is noted in each frame of the reload. Distinct keeps the order of first
        // appearance, so a skipped number or two shells at once would break the sequence 2, 3, 4,
        // 5, 6.
        for (game.Tap(Control.Reload); game.Rig.IsReloading; game.Frames(1))
            counts.Add(game.Loaded);

        Assert.Equal([2, 3, 4, 5, 6], counts.Distinct());
    }

    [Fact]
    public void A_short_reserve_is_loaded_to_its_last_cartridge_and_no_further()
    {
        using var game = Holding(Guns.LongRifle.Config.Id);
        var data = game.Gun.WeaponData;
        (data.CurrentAmmoCount, data.AmmoCount) = (0, 3);

        // No key is pressed: the empty gun reloads by itself and takes the 3 rounds that the
        // reserve has.
        game.Wait(3);
        Assert.Equal((3, 0), (data.CurrentAmmoCount, data.AmmoCount));

        data.CurrentAmmoCount = 0;
        // With the reserve at 0, neither the second of waiting nor the key may start a reload.
        Assert.False(game.Wait(1).Tap(Control.Reload).Rig.IsReloading);
    }

    [Fact]
    public void A_wall_lowers_the_gun_until_it_is_aimed_or_fired()
    {
        using var game = Holding(Guns.Rifle.Config.Id);
        var wall = game.Board(BattleSide.None, metresAhead: 1.4f);
        Assert.False(game.Frames(2).Rig.IsLowered);

        // Brings the board from 1.4 to 1.1 metres, which takes it past the distance at which the
        // gun is lowered.
        wall.SceneObject.Position -= game.View.Forward * 0.3f;
        Assert.True(game.Wait(0.5f).Rig.IsLowered);
        Assert.True(Vector3.Angle(game.View.Forward, game.Gun.SceneObject.Forward) > 25);

        // The board is still in the way here, so the trigger alone brings the gun up. After its
        // release, aiming must do the same.
        Assert.False(game.Press(Control.Fire).Frames(2).Rig.IsLowered);
        Assert.False(game.Release(Control.Fire).Tap(Control.Aim).Frames(2).Rig.IsLowered);
    }

    [Fact]
    public void Running_widens_the_view_but_gives_way_to_the_trigger()
    {
        using var game = Holding(Guns.Rifle.Config.Id);
        var camera = game.Shared.SceneData.MainCamera;
        var walking = camera.FieldOfView;

        game.Press(Control.Forward).Frames(2).Tap(Control.Run).Wait(0.5f);
        Assert.True(camera.FieldOfView > walking + 3);

        // Forward is still held, so only the trigger can have ended the run and brought the view
        // back to its walking width.
        game.Press(Control.Fire).Wait(0.6f);
        Assert.Equal(walking, camera.FieldOfView, 0.1f);
    }

    [Fact]
    public void Casings_fall_and_are_cleared_away()
    {
        using var game = Holding(Guns.Pistol.Config.Id);

        game.Pull().Wait(0.3f).Pull().Wait(2);
        // The band of heights around the ground tells casings that have landed from those still in
        // the air or fallen through the floor.
        Assert.Equal(2, Stage.FindAll<Casing>().Count(casing => casing.SceneObject.Position.Y is > -0.05f and < 0.2f));

        game.Wait(3);
        Assert.Empty(Stage.FindAll<Casing>());
    }

    [Fact]
    public void Five_minutes_of_fidgeting_never_leave_the_hands_stuck()
    {
        using var game = Holding(Guns.Rifle.Config.Id);
        // The fixed seed replays the same run each time, so a failure can be repeated.
        var random = new Random(7);
        // Fire is listed twice, which makes it twice as likely to be drawn as any other control.
        Key[] controls = [Control.Fire, Control.Fire, Control.Aim, Control.Reload, Control.Inspect, Control.Jump];
        WeaponConfig[] weapons = [.. Guns.All, Facade.Settings.WeaponsConfig.StartWeapons[0]];
        var (start, busySince) = (Time.Now, Time.Now);

        while (Time.Now - start < 300)
        {
            // The cases are tried in order. Of twelve numbers, 0 changes the weapon, 1 touches the
            // pause, 2 to 4 press a control, 5 to 8 release them all, and 9 to 11 leave things as
            // they are.
            switch (random.Next(12))
            {
                case 0:
                    game.AskFor(weapons[random.Next(weapons.Length)]);
                    break;
                case 1:
                    // A paused game is resumed at once. A running one is paused only when the draw
                    // is 0, one time in three.
                    Time.Scale = Time.Scale == 0 || random.Next(3) > 0 ? 1 : 0;
                    break;
                case < 5:
                    game.Press(controls[random.Next(controls.Length)]);
                    break;
                case < 9:
                    game.Release(controls);
                    break;
            }
            // About one frame in twenty is a hitch of 0.3 seconds, and the others last between
            // half a millisecond and 60 milliseconds.
            game.Host.Frame(random.Next(20) == 0 ? 0.3f : float.Lerp(0.0005f, 0.06f, random.NextSingle()));

            // The mark moves along whenever the hands are free with a weapon out. If they stay
            // busy, it stands still and the gap grows up to the limit of 15.
            if (game.Rig.CanChangeWeapon() && !game.Rig.IsHolstered)
                busySince = Time.Now;
            Assert.True(Time.Now - busySince < 15, "The hands have been busy for longer than anything takes.");
        }

        // The run may end in a pause with controls held, so both are undone before the last shot
        // is tried.
        Time.Scale = 1;
        game.Release(controls).Equip(Guns.Pistol).Wait(4);
        // The arguments are evaluated from left to right, so the count on the left is read before
        // the trigger is pulled.
        Assert.Equal(game.Loaded - 1, game.Pull().Loaded);
    }

    /// <summary>
    /// The wait covers the draw and the second for which auto fire holds back afterwards. An id
    /// that no gun or more than one gun has throws, and the caller must dispose of the game.
    /// </summary>
    internal static Playthrough Holding(string id) =>
        Playthrough.OnFlatMap().Equip(Guns.All.Single(gun => gun.Config.Id == id)).Wait(1.1f);
}
