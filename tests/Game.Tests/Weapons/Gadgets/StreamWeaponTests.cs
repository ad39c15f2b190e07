/*
 * Checks the weapons that work for as long as fire is held, the laser and the flamethrower. Both
 * hurt in ticks, so the tests measure health lost, rounds spent, or the effects and sounds that
 * run meanwhile. Wield turns auto-fire off, and a test that wants it has to turn it on again. Burn
 * holds the laser on a target and records the damage of each tick.
 */
using Brindlecove.Content.Buffs;
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.HealthBars;
using Brindlecove.Game.Weapons.Flamethrowers;
using Brindlecove.Game.Weapons.Lasers;
using Brindlecove.Game.Weapons.Modifiers;
using static Brindlecove.Game.Tests.Weapons.Gadgets.GadgetProbes;

namespace Brindlecove.Game.Tests.Weapons.Gadgets;

public sealed class StreamWeaponTests
{
    [Fact]
    public void The_lasers_damage_climbs_to_its_cap_and_starts_afresh_on_a_target_that_has_cooled()
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Laser);
        var post = game.Place(Post, metresAhead: 10);

        var ticks = Burn(game, post, count: 15);
        // The numbers fit a rise of 4/3 a tick, rounded: 4, 5.33 as 5, 6.67 as 7, 8 and so on up
        // to 18.67 as 19, then 20, where it is held.
        Assert.Equal([4, 5, 7, 8, 9, 11, 12, 13, 15, 16, 17, 19, 20, 20, 20], ticks);
        Assert.Equal(DamageReason.Laser, LastDamageReason.Of(post.Entity));

        // After 0.7 s without fire the target is still at the cap, and after a further pause of
        // 1.1 s it is back at 4. Each wait runs before Burn starts, as it is part of the argument.
        Assert.Equal([20], Burn(game.Wait(0.7f), post, count: 1));
        Assert.Equal([4], Burn(game.Wait(1.1f), post, count: 1));
    }

    [Fact]
    public void With_auto_fire_the_laser_lights_by_itself_for_a_target_in_range_only()
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Laser);
        var laser = game.Gadget<LaserWeapon>().Laser;
        var near = game.Place(Post, metresAhead: 10, metresRight: 5);
        var far = game.Place(Post, metresAhead: 45);

        // With auto-fire off, a target in range must not light the beam.
        Assert.False(game.AimAt(near).Frames(3).Gadget<LaserWeapon>().IsAttacking);
        Facade.State.WeaponsState.AutoFireOff = false;
        game.Frames(3);
        Assert.True(laser.IsPlaying);
        game.AimAt(far).Frames(3);
        Assert.False(laser.IsPlaying);

        game.Press(Control.Fire).Wait(0.5f);
        // Fired by hand, the beam lights without a target in range but ends 40 m from the view,
        // short of the post at 45.
        Assert.Equal(40, Vector3.Distance(game.View.Position, laser.EndPoint), 0.05f);
        Assert.Equal(0, far.HpLost);
    }

    [Fact]
    public void A_beam_that_hits_nothing_still_runs_dry_and_goes_out()
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Laser.Rationed(), ammo: 3);

        game.Press(Control.Fire).Wait(0.25f);
        Assert.True(game.Gadget<LaserWeapon>().AttackLoopSound?.IsPlaying);
        // Fire is still held here, so it is the empty reserve that puts out the beam and the
        // sound.
        game.Wait(0.5f);

        Assert.Equal(0, game.Reserve);
        Assert.False(game.Gadget<LaserWeapon>().Laser.IsPlaying);
        Assert.False(game.Gadget<LaserWeapon>().AttackLoopSound?.IsPlaying);
    }

    [Fact]
    public void A_breath_of_flame_scorches_each_thing_in_reach_once_and_spares_the_player()
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Flamethrower);
        // The posts at 3 and 5 m stand in one line, so the nearer must not shield the farther; the
        // third is slightly to the side.
        SceneObject[] reached = [game.Place(Post, 3), game.Place(Post, 5), game.Place(Post, 4, metresRight: 0.9f)];
        // One is too far, one too far to the side, and the last is the player.
        SceneObject[] spared = [game.Place(Post, 8), game.Place(Post, 4, metresRight: -2), game.Player.SceneObject];
        game.Player.EcsEntity.Set(new DamageMod { Mod = 1.5f });

        game.Press(Control.Fire).WaitUntil(() => reached[0].HpLost > 0);

        // One tick of 5 times the modifier of 1.5. A post has two colliders, so hitting it once
        // for each would take 15.
        Assert.All(reached, post => Assert.Equal(7.5f, post.HpLost));
        Assert.All(spared, thing => Assert.Equal(0, thing.HpLost));
        Assert.Equal(DamageReason.MeleeWeapon, LastDamageReason.Of(reached[0].Entity));
        Assert.All(game.Gadget<Flamethrower>().AttackEffects, flames => Assert.True(flames.IsPlaying));
        game.Release(Control.Fire).Frames(2);
        Assert.All(game.Gadget<Flamethrower>().AttackEffects, flames => Assert.False(flames.IsPlaying));
    }

    [Fact]
    public void The_flamethrower_sets_a_unit_burning_with_its_icon_until_the_fire_goes_out()
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Flamethrower);
        var unit = game.Place(Walkers.Dummy, metresAhead: 4);

        game.AimAt(unit).Hold(Control.Fire, 0.5f).Wait(0.2f);
        // Read 0.2 s after the flame has stopped, so that health lost from here on is the fire's
        // doing.
        var (scorched, icons) = (unit.HpLost, unit.FindAllInChildren<BuffIcon>());
        Assert.Equal(Boosts.Burn.Icon?.Texture, Assert.Single(icons).Icon);

        game.Wait(6);
        Assert.True(unit.HpLost > scorched);
        Assert.Empty(unit.FindAllInChildren<BuffIcon>());
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 9)]
    public void Haste_quickens_the_ticks(float haste, int leastTicks)
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Flamethrower.Rationed(), ammo: 100);
        game.Player.EcsEntity.Set(new AttackSpeedMod { Mod = haste });

        game.Hold(Control.Fire, 0.95f);

        // Each tick spends a round, so the rounds missing from 100 count the ticks: 5 or 6 at
        // normal speed, 9 or 10 at double haste.
        Assert.InRange(100 - game.Reserve, leastTicks, leastTicks + 1);
    }

    private static float[] Burn(Playthrough game, SceneObject target, int count)
    {
        var ticks = new float[count];
        for (var i = 0; i < count; i++)
        {
            var before = target.HpLost;
            // Waits for the next loss of health, so each entry is the damage of one tick, provided
            // that no two fall in the same frame.
            game.Press(Control.Fire).WaitUntil(() => target.HpLost > before);
            ticks[i] = target.HpLost - before;
        }

        // Released only after the last tick, so the climb is not interrupted and the target begins
        // to cool from here.
        game.Release(Control.Fire);
        return ticks;
    }
}
