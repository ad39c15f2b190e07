/*
 * Checks when guns fire, by trigger or by themselves at an enemy under the crosshair, and what a
 * shot does to the view, the muzzle flash and the hit marker. The tests begin with a drawn gun
 * from Holding, except where the draw itself is timed. Input and frames are then driven through
 * the playthrough, and shots are counted by what is missing from the magazine. WaitUntil returns
 * the seconds that passed, which is how the delays are measured.
 */
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.Weapons.Modifiers;
using Brindlecove.Game.Weapons.Projectiles;
using Brindlecove.Game.World.Vehicles;
using static Brindlecove.Game.Tests.Weapons.Rig.GunHandlingTests;

namespace Brindlecove.Game.Tests.Weapons.Rig;

public sealed class FiringTests
{
    /// <summary>
    /// Two seconds at the plain rate make 20 shots, ten a second, and a haste of 1.3 makes 26. At 5
    /// frames a second a frame lasts 0.2 seconds, so it has to yield two shots to keep up.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 20)]
    [InlineData(1.3f, 60, 26)]
    [InlineData(1, 15, 20)]
    [InlineData(1, 5, 20)]
    public void The_automatic_fires_at_its_rate_for_as_long_as_it_is_held(float haste, int frameRate, int shots)
    {
        using var game = Holding(Guns.Rifle.Config.Id);
        game.Player.EcsEntity.GetOrCreate<AttackSpeedMod>().Mod = haste;

        game.Press(Control.Fire);
        for (var frame = 0; frame < 2 * frameRate; frame++)
            game.Host.Frame(1f / frameRate);
        game.Release(Control.Fire).Wait(0.3f);

        // The magazine holds 30, so the largest case of 27 shots still ends before it is empty.
        // The spare shot allows for one fired right as the trigger goes down.
        Assert.InRange(30 - game.Loaded, shots, shots + 1);
    }

    [Fact]
    public void The_pistol_fires_when_the_trigger_is_let_go_unless_that_is_too_soon()
    {
        using var game = Holding(Guns.Pistol.Config.Id);

        Assert.Equal(12, game.Press(Control.Fire).Wait(1).Loaded);
        Assert.Equal(11, game.Release(Control.Fire).Frames(1).Loaded);
        // This pull follows the last shot by a single frame, which is too soon. The second of
        // waiting shows that the shot is dropped and not merely put off.
        Assert.Equal(11, game.Pull().Wait(1).Loaded);
    }

    [Fact]
    public void Being_carried_off_in_a_turn_with_the_trigger_held_neither_spins_the_player_nor_fires()
    {
        using var game = Holding(Guns.Pistol.Config.Id);
        var player = game.Press(Control.Fire).Look(right: 1).Player.EcsEntity;
        var ahead = game.Player.SceneObject.Forward;

        player.Set<PlayerInVehicle>();
        // The trigger is let go while the player is being carried. A pistol fires on letting go,
        // so this release must not be made up for once the ride is over.
        game.Release(Control.Fire).Wait(1);
        player.Del<PlayerInVehicle>();

        Assert.True(game.Frames(2).Gun.IsFull);
        Assert.Equal(0, Vector3.Angle(ahead, game.Player.SceneObject.Forward), 0.1f);
    }

    [Fact]
    public void The_flash_is_seen_however_slow_the_frames()
    {
        using var game = Holding(Guns.Rifle.Config.Id);
        var flash = game.Gun.Muzzle!.SceneObject.FindInChildren<ParticleEmitter>()!;

        // One long frame of 0.2 seconds, after which the flash must still have particles. It may
        // not be born and burnt out within the same frame.
        game.Press(Control.Fire).Host.Frame(0.2f);

        Assert.NotEqual(0, flash.Count);
    }

    [Fact]
    public void A_burst_climbs_and_the_view_settles_back_where_it_was()
    {
        using var game = Holding(Guns.Rifle.Config.Id);
        var ahead = game.View.Forward;

        game.Press(Control.Fire).Wait(1.5f);
        Assert.True(game.View.Forward.Y > ahead.Y + 0.02f);

        game.Release(Control.Fire).Wait(1.5f);
        Assert.Equal(0, Vector3.Angle(ahead, game.View.Forward), 0.01f);
    }

    /// <summary>
    /// The second heading guards against scatter worked out along fixed world axes, which could
    /// look right when facing one way and lie flat when facing another.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void Eight_pellets_scatter_up_and_down_whichever_way_the_player_faces(float heading)
    {
        using var game = Holding(Guns.Shotgun.Config.Id);
        var ahead = game.Look(right: heading).Frames(1).View.Forward;

        game.Pull();

        var pellets = new List<Vector3>();
        // The directions are read straight after the pull, while the pellets are still in the air.
        foreach (var pellet in game.World.With<Projectile>())
            pellets.Add(pellet.SceneObject.Require<Body>().Velocity.Normalized);
        Assert.Equal(8, pellets.Count);
        Assert.All(pellets, pellet => Assert.InRange(Vector3.Angle(ahead, pellet), 0, game.Gun.Spread));
        Assert.True(pellets.Max(pellet => pellet.Y) - pellets.Min(pellet => pellet.Y) > 0.03f);
    }

    [Fact]
    public void An_enemy_under_the_crosshair_is_shot_after_a_quarter_of_a_second_and_the_hit_is_marked()
    {
        using var game = Holding(Guns.Pistol.Config.Id);
        var marker = Facade.UI!.Get<UI_Ingame>().Crosshair.HitMarker!;

        game.Board(BattleSide.Enemies);
        Assert.InRange(game.WaitUntil(() => !game.Gun.IsFull), 0.22f, 0.28f);
        // The marker belongs to the hit and not to the shot: when the gun fires, the bullet still
        // has 8 metres to fly to the board.
        Assert.Equal(0, marker.Alpha);

        game.WaitUntil(() => marker.Alpha == 1, within: 0.2f);
        // Turning away takes the enemy off the crosshair, so no further hit can light the marker
        // again while it fades.
        game.Look(right: 90).Wait(0.7f);
        Assert.Equal(0, marker.Alpha);
    }

    /// <summary>
    /// Auto fire is off in the first row only, with a real enemy ahead. In the other two it is on,
    /// and the side alone must hold it back.
    /// </summary>
    [Theory]
    [InlineData(BattleSide.Enemies, true)]
    [InlineData(BattleSide.Allies, false)]
    [InlineData(BattleSide.None, false)]
    public void Nothing_is_shot_unasked_with_auto_fire_off_or_if_it_is_no_enemy(BattleSide side, bool isOff)
    {
        using var game = Holding(Guns.Rifle.Config.Id);
        Facade.State.WeaponsState.AutoFireOff = isOff;

        game.Board(side);

        Assert.True(game.Wait(1).Gun.IsFull);
    }

    [Fact]
    public void Auto_fire_waits_after_a_draw_and_after_a_reload()
    {
        // Holding is not used here, because it waits 1.1 seconds after equipping and would swallow
        // the very delay being measured.
        using var game = Playthrough.OnFlatMap();
        // The enemy stands there before the gun is drawn, so the time runs from the draw and not
        // from the first sight of a target.
        game.Board(BattleSide.Enemies);
        game.AskFor(Guns.Rifle).WaitUntil(() => game.Rig.EquippedWeapon is not null);
        Assert.Equal(1, game.WaitUntil(() => !game.Gun.IsFull), 0.04f);

        game.Tap(Control.Reload).WaitUntil(() => !game.Rig.IsReloading);
        Assert.Equal(0.5f, game.WaitUntil(() => !game.Gun.IsFull), 0.04f);
    }
}
