/*
 * Checks the weapons mounted on vehicles: that they hit what is aimed at, spare their own vehicle,
 * and stop when the driver leaves or time stands still. The tests hold the Fire and Aim triggers
 * from the driver's seat and watch target health, the weapons' firing flags or the projectiles in
 * the world.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Props;
using Brindlecove.Content.Vehicles;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Weapons.Projectiles;
using Brindlecove.Game.World.Vehicles.Weapons;

namespace Brindlecove.Game.Tests.World.Vehicles;

public sealed class VehicleWeaponTests
{
    /// <summary>
    /// A broad target with no Body to push about, and with enough health to outlast the beam so
    /// that each loss can be read.
    /// </summary>
    private static readonly Template Butt = new(
        "Butt",
        butt =>
        {
            butt.Add(new BoxCollider { Size = new Vector3(6, 6, 1) });
            butt.Add(new Health { MaxHp = 10_000 });
        }
    );

    public static TheoryData<string, Key> Weapons
    {
        get
        {
            // Five armed vehicles with two triggers each make ten cases.
            TheoryData<string, Key> weapons = [];
            foreach (var id in new[] { "tank", "robot", "turret", "helicopter", "spaceship" })
            {
                weapons.Add(id, Control.Fire);
                weapons.Add(id, Control.Aim);
            }
            return weapons;
        }
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_weapon_destroys_the_crate_under_the_crosshair_and_starts_the_battle(string id, Key trigger)
    {
        using var game = Playthrough.OnFlatMap();
        var vehicle = game.Board(VehicleProbes.Named(id));
        // The brawler gives the battle an opponent, but stands far from the line of fire.
        game.Summon(Walkers.Brawler, -35, -35);
        var crate = game.Put(Crates.Crate, new Vector3(12, 0, 26));
        // Turning the view also moves the camera and the weapon, so the aim is corrected eight
        // times, 0.3 seconds apart, towards a point half a metre above the crate's base.
        for (var i = 0; i < 8; i++)
            game.Wait(0.3f).Glance(crate.SceneObject.Position + Vector3.Up * 0.5f);

        game.Wait(0.3f).Press(trigger).WaitUntil(() => !crate.IsValid, within: 2);

        Assert.True(game.IsBattleOn);
        Assert.True(vehicle.SceneObject.Require<Health>().IsFullHp);
    }

    [Theory]
    [InlineData("helicopter")]
    [InlineData("spaceship")]
    public void An_aircraft_at_full_speed_does_not_shoot_itself(string id)
    {
        using var game = Playthrough.OnFlatMap().StandAt(new Spot(0, 40, -90));
        var vehicle = game.Board(VehicleProbes.Named(id));

        // Both triggers stay held while the craft speeds up and then turns, when it could run into
        // its own shots.
        game.Press(Control.Forward, Control.Fire, Control.Aim).Wait(2).Press(Control.Right).Look(right: 50).Wait(2);

        Assert.True(vehicle.SceneObject.Require<Health>().IsFullHp);
    }

    [Fact]
    public void The_beam_burns_deeper_with_every_tick_and_begins_again_after_a_break()
    {
        using var game = Playthrough.OnFlatMap();
        var turret = game.Board(Turret.Template);
        var health = game.Put(Butt, turret.Position + new Vector3(0, 2, 12)).Ref<Health>();
        // The list starts with the untouched health, so the first tick has a value to be
        // subtracted from.
        List<float> left = [health.CurrentHp];
        health.Updated += () => left.Add(health.CurrentHp);

        // The first hold is long enough for three ticks and the second for one, with two frames of
        // release as the break.
        game.Hold(Control.Aim, seconds: 0.37f).Frames(2).Hold(Control.Aim, seconds: 0.15f);

        // Neighbouring values are subtracted: 10000, 9996, 9991, 9985, 9981 gives 4, 5, 6, 4. The
        // last 4 shows the beam starting over.
        Assert.Equal([4, 5, 6, 4], left.Zip(left.Skip(1), (before, after) => before - after));
        Assert.Equal(DamageReason.Vehicle, LastDamageReason.Of(health.EcsEntity));
    }

    [Fact]
    public void Leaving_with_the_triggers_held_stops_every_weapon()
    {
        using var game = Playthrough.OnFlatMap();
        var weapons = game.Board(Turret.Template).SceneObject.FindAllInChildren<AVehicleWeapon>();
        game.Press(Control.Fire, Control.Aim).Frames(2);
        // The weapons must be seen firing first, or their silence after the exit would prove
        // nothing.
        Assert.All(weapons, weapon => Assert.True(weapon.IsFire));

        game.Tap(Control.Mount);

        Assert.All(weapons, weapon => Assert.False(weapon.IsFire));
    }

    [Fact]
    public void No_bullets_pile_up_while_time_stands()
    {
        using var game = Playthrough.OnFlatMap();
        game.Board(Turret.Template);
        var bullets = game.Press(Control.Fire).Frames(2).World.With<Projectile>();
        // The query follows the world as it changes, so the bullets of this moment are copied.
        var before = bullets.ToList();

        Time.Scale = 0;
        // Fire is still down, so a weapon that counted frames instead of time would add bullets
        // here.
        game.Frames(60);

        Assert.Equal(before, bullets.ToList());
    }
}
