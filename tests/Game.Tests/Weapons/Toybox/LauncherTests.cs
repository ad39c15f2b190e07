/*
 * Plays the thrown and launched toys through a whole use: aim, release, flight and effect.
 * Pressing fire shows the aim, which the tests read from the trajectory drawer found by DrawerOf,
 * and releasing it launches, which Throw does for the grenade. From there the tests follow
 * entities in the game's world, such as projectiles, balloons or stuck charges, until they vanish
 * or their effect shows. One test calls the spread calculation directly, without a weapon.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons;
using Brindlecove.Content.Weapons.Toybox;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Tests.Weapons.Gadgets;
using Brindlecove.Game.Weapons.Aiming;
using Brindlecove.Game.Weapons.Detonators;
using Brindlecove.Game.Weapons.Expiry;
using Brindlecove.Game.Weapons.Launchers;
using Brindlecove.Game.Weapons.Modifiers;
using Brindlecove.Game.Weapons.Projectiles;
using Brindlecove.Game.World.Hazards;

namespace Brindlecove.Game.Tests.Weapons.Toybox;

public sealed class LauncherTests
{
    [Fact]
    public void The_grenade_lands_where_its_arc_ends_and_scatters_the_props_there()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.Grenade);
        var drawer = DrawerOf(game);
        Assert.False(drawer.SceneObject.IsActive);

        game.Press(Control.Fire).Wait(0.5f);
        var blast = Assert.IsType<SceneObject>(drawer.DamageRadiusView);
        var mark = blast.Position;
        Assert.True(drawer.SceneObject.IsActive && blast.IsActive);
        // The view is scaled by the damage radius itself, so the size the player sees is the reach
        // of the blast.
        Assert.Equal(game.Gadget<Shootable>().DamageRadius, blast.LocalScale.X);
        Assert.Equal(0, mark.Y, 0.01f);
        // The arc is thrown along Z, so the far end of its mesh has to meet the mark.
        Assert.Equal(mark.Z, drawer.MeshRenderer.Bounds.Max.Z, 0.1f);

        // The dice start 2 metres to either side of the mark. The blast must have flung them at
        // least 4 metres from it by the end.
        var dice = new[] { -2, 2 }
            .Select(side => game.Put(Toys.Dice, mark + Vector3.Right * side).SceneObject)
            .ToList();
        var grenade = Throw(game).SceneObject;
        Assert.False(drawer.SceneObject.IsActive);
        // The last position is noted frame by frame, because the grenade cannot be asked for it
        // once it has gone off.
        var last = grenade.Position;
        for (; grenade.Exists(); game.Frames(1))
            last = grenade.Position;
        game.Wait(0.7f);

        Assert.InRange(Vector3.Distance(mark, last), 0, 1);
        Assert.All(dice, die => Assert.InRange(Vector3.Distance(mark, die.Position), 4, 30));
        Assert.Equal(0, game.Player.SceneObject.HpLost);
    }

    [Fact]
    public void Held_too_long_it_goes_off_in_the_hand_and_the_next_waits_unlit()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.Grenade);
        var launcher = game.Gadget<Shootable>();

        // Fire is held 0.2 seconds past the fuse, so the blast comes before the release and no
        // throw may follow from it.
        game.Hold(Control.Fire, launcher.ProjectileLifeTime + 0.2f).Wait(0.3f);
        Assert.Equal(launcher.Damage, game.Player.SceneObject.HpLost);
        Assert.False(game.World.With<Projectile>().HasAny);

        // A lit fuse would have run out in this wait. The time counted on the new grenade must
        // still be 0.
        game.Wait(launcher.ProjectileLifeTime + 1);
        Assert.Equal(0, launcher.InHandProjectileEntity.Get<LifeTime>().Current);
    }

    [Fact]
    public void A_thrown_grenade_keeps_what_was_left_of_its_fuse()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.Grenade);

        var grenade = Throw(game.Press(Control.Fire).Wait(2.5f));

        // The fuse burns for the 2.5 seconds of holding and for the short throw. Taking off 2.6
        // with a tolerance of 0.1 allows for 2.5 to 2.7 seconds burnt.
        Assert.Equal(game.Gadget<Shootable>().ProjectileLifeTime - 2.6f, grenade.Get<LifeTime>().Total, 0.1f);
    }

    [Fact]
    public void A_grenade_dropped_at_the_feet_leaves_the_hand_and_hurts_the_thrower()
    {
        // Looking almost straight down makes the grenade land beside the thrower, within its own
        // blast.
        using var game = Playthrough.OnFlatMap().Wield(Playthings.Grenade).Look(up: -85);

        var grenade = Throw(game.Press(Control.Fire).Wait(0.2f)).SceneObject;
        game.WaitUntil(() => !grenade.Exists());

        Assert.InRange(game.Frames(2).Player.SceneObject.HpLost, 35, 99);
    }

    [Fact]
    public void A_second_release_during_the_throw_costs_nothing()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.Grenade.Rationed(), ammo: 5);

        // The second tap comes one frame after the first, while the throw is still under way. One
        // grenade of the five may be spent and one may be in the air.
        game.Tap(Control.Fire).Frames(1).Tap(Control.Fire).Wait(0.3f);

        Assert.Equal((4, 1), (game.Reserve, game.World.With<Projectile>().Count));
    }

    [Fact]
    public void Putting_a_lit_grenade_away_takes_it_and_its_arc_along_harmlessly()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.Grenade);
        var drawer = DrawerOf(game);

        // Fire is let go only after the swap, so the release reaches a different gadget. The 4
        // seconds after it give a grenade left behind time to go off.
        game.Press(Control.Fire).Wait(1).Equip(BuildersTools.Plonker).Release(Control.Fire).Wait(4);

        Assert.False(drawer.Exists());
        Assert.Equal(0, game.Player.SceneObject.HpLost);
    }

    /// <summary>
    /// Twice the attack speed gives twice the shots in the same holding time: 7 leave 43 of the 50
    /// in reserve, and 14 leave 36.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(2, 14)]
    public void The_multi_shot_fires_at_its_rate_while_held_and_not_on_release(float haste, int shots)
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.MultiShot.Rationed(), ammo: 50);
        // The dummy stands behind the player, out of the line of fire, and the battle asserted at
        // the end needs no hit on it.
        game.Summon(Walkers.Dummy, 10, -10);
        game.Player.EcsEntity.Set(new AttackSpeedMod { Mod = haste });

        game.Press(Control.Fire).Frames(2);
        // One shot sends out three projectiles but takes one from the reserve, which is why the
        // count below is of shots.
        Assert.Equal(3, game.World.With<Projectile>().Count);
        // Assert.False also fails on null, so the radius view must exist and be switched off.
        Assert.False(DrawerOf(game).DamageRadiusView?.IsActive);
        // The half second after the release would show a shot fired by letting go, as it would
        // lower the reserve further.
        game.Wait(0.94f).Release(Control.Fire).Wait(0.5f);

        Assert.Equal(50 - shots, game.Reserve);
        Assert.True(game.IsBattleOn);
    }

    [Fact]
    public void The_multi_shots_fan_is_outlined_out_to_where_its_shots_reach()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.MultiShot);
        var launcher = game.Gadget<Shootable>();
        var outline = Assert.IsType<FanOutline>(DrawerOf(game).FanOutline);

        game.Press(Control.Fire).Frames(2);
        var aim = launcher.EcsEntity.Get<ProjectileTrajectory>();
        // The sides run outwards from the muzzle and the far edge runs from left to right, so its
        // two ends must be the last points of the sides.
        var (left, right, far) = (outline.Left.Points, outline.Right.Points, outline.Far.Points);

        Assert.True(outline.Left.IsRunning && outline.Right.IsRunning && outline.Far.IsRunning);
        Assert.Equal((aim.StartPosition, aim.StartPosition), (left[0], right[0]));
        Assert.Equal((far[0], far[^1]), (left[^1], right[^1]));
        // A projectile flies at its speed until its lifetime ends, so the far edge is an arc of
        // that radius around the start.
        var reach = launcher.ProjectileSpeed * launcher.ProjectileLifeTime;
        Assert.All(far, point => Assert.Equal(reach, Vector3.Distance(aim.StartPosition, point), 0.01f));
        // The angle lies between neighbours, so there is one gap fewer than there are projectiles:
        // three span two gaps.
        var spread = (launcher.ProjectilesCount - 1) * launcher.BetweenProjectilesAngle;
        Assert.Equal(spread, Vector3.Angle(left[^1] - left[0], right[^1] - right[0]), 0.1f);

        game.Release(Control.Fire).Frames(2);
        Assert.False(outline.Far.IsRunning);
    }

    [Fact]
    public void Of_several_projectiles_one_flies_true_and_the_rest_stray_evenly_round_it()
    {
        using var game = Playthrough.OnFlatMap();

        var directions = AttackHelper.Get3DConeBulletDirections(Vector3.Right, count: 4, spread: 10, ignoreFirst: true);

        Assert.Equal(Vector3.Right, directions[0]);
        Assert.All(directions, direction => Assert.InRange(Vector3.Angle(direction, Vector3.Right), 0, 10));
        // Taking away the part along the aim and normalising leaves just the direction in which a
        // shot strays.
        var strays = directions[1..].ConvertAll(direction => direction.OnPlane(Vector3.Right).Normalized);
        Assert.Equal(3, strays.Count);
        // Three unit vectors spaced 120 degrees apart add up to zero, so a sum near zero proves
        // the strays are evenly spread.
        Assert.InRange((strays[0] + strays[1] + strays[2]).Length(), 0, 0.01f);
    }

    [Fact]
    public void Balloons_shot_at_a_crate_lift_it_away()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.BalloonLauncher);
        var crate = game.Place(Crates.Crate, metresAhead: 6);

        // The aim is taken anew for every shot, since balloons already attached may have moved the
        // crate.
        for (var shot = 0; shot < 3; shot++)
            game.AimAt(crate).Shoot().Wait(0.4f);

        // The 4 seconds of lifting pass inside this assertion, so it has to come before the check
        // of the crate's height. One of the three balloons may be gone by then.
        Assert.InRange(game.Wait(4).World.With<RefComponent<Balloon>>().Count, 2, 3);
        Assert.InRange(crate.Position.Y, 2, 100);
    }

    [Fact]
    public void A_black_hole_opens_where_its_shot_lands_and_swallows_a_crate()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.BlackHoleLauncher);
        // The crate is 3 metres to the side of the point aimed at, so the hole has to draw it in.
        var crate = game.Place(Crates.Crate, metresAhead: 14, metresRight: 3);

        game.AimAt(new Vector3(0, 0, 14)).Shoot().WaitUntil(() => game.World.With<RefComponent<BlackHole>>().HasAny);
        game.WaitUntil(() => !crate.Exists(), within: 4);
    }

    [Fact]
    public void The_conjurors_hat_turns_a_creature_into_a_duck()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.Transformer);
        var dummy = game.Summon(Walkers.Dummy, 0, 8);

        game.AimAt(dummy).Shoot().Wait(1.5f);

        Assert.False(dummy.Exists());
        // The duck is a new object with no reference to it here, so it is looked for by a cast
        // straight down onto the spot where the dummy stood.
        Assert.True(Casts.Sphere(new Ray(new(0, 5, 8), Vector3.Down), 1, 5, LayerMask.Of(Layers.Default), out var hit));
        // The collider that was hit may sit on a child, so the search climbs to the parent with
        // Health, whose template names the creature.
        Assert.Equal(Toys.RubberDuck, hit.SceneObject.FindInParents<Health>()?.SceneObject.Template);
    }

    [Fact]
    public void Three_stuck_charges_blow_in_one_frame_on_the_detonator_which_hands_the_launcher_back()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.StickyLauncher);
        var charges = game.World.With<RefComponent<DieByDetonator>>();
        var crates = new[] { -6, 0, 6 }.Select(right => game.Place(Crates.Crate, 9, right)).ToList();
        crates.ForEach(crate => game.AimAt(crate).Shoot().Wait(0.6f));
        // A charge that sticks becomes a child of what it hit, so finding one under each crate
        // proves that no shot missed.
        Assert.All(crates, crate => Assert.NotNull(crate.FindInChildren<DieByDetonator>()));

        game.Tap(Engine.Input.Key.X).WaitUntil(() => game.InHand == Playthings.Detonator.Config);
        game.Wait(0.5f).Tap(Control.Fire).Frames(2);
        // Two frames after the tap nothing has blown yet. The wait then stops at the first frame
        // with fewer than three charges, and finding 0 there proves that they went together and
        // not one by one.
        Assert.Equal(3, charges.Count);
        game.WaitUntil(() => charges.Count < 3);
        Assert.Equal(0, charges.Count);

        game.WaitUntil(() => game.InHand == Playthings.StickyLauncher.Config);
        Assert.All(crates, crate => Assert.False(crate.Exists() && crate.Entity.IsValid));
    }

    /// <summary>
    /// Takes the first drawer in the world, so the launcher has to be in hand already and be the
    /// one with an arc.
    /// </summary>
    private static ProjectileTrajectoryDrawer DrawerOf(Playthrough game) =>
        game.World.With<RefComponent<ProjectileTrajectoryDrawer>>().First.Ref<ProjectileTrajectoryDrawer>();

    /// <summary>
    /// Lets go of fire and returns the entity that then flies. Fire must be down beforehand and no
    /// other projectile in the air, as the first one found is taken. A grenade still in the hand
    /// does not count as a Projectile.
    /// </summary>
    private static Entity Throw(Playthrough game)
    {
        game.Release(Control.Fire).WaitUntil(() => game.World.With<Projectile>().HasAny, within: 0.3f);
        return game.World.With<Projectile>().First;
    }
}
