/*
 * Checks the growing and shrinking beams: how far they change a thing, that its collider follows
 * and that a use costs one round. Scales are compared exactly, because a beam held long enough
 * must stop right at the limit, which for a crate is 3 or 0.35 and for a creature growing 2.5.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Weapons.Scalers;

namespace Brindlecove.Game.Tests.Weapons.Gadgets;

public sealed class ScalerTests
{
    [Fact]
    public void The_scalers_grow_and_shrink_a_crate_collider_and_all()
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Grower);
        var crate = game.Place(Crates.Crate, metresAhead: 7);
        var (collider, spot) = (crate.Require<Collider>(), crate.Position);
        // The aim is set once and kept for both beams, so it is low on the crate, which ends at
        // about a third of its height.
        game.Wait(0.2f).AimAt(spot + Vector3.Up * 0.15f);
        var height = collider.Bounds.Size.Y;

        game.Hold(Control.Fire, 2.5f).Wait(0.3f);
        Assert.Equal(new Vector3(3), crate.LocalScale);
        // The crate stands on the ground, so the top of its collider is also its height.
        Assert.Equal(3 * height, collider.Bounds.Max.Y, 0.05f);

        // The key changes the grower in hand for the shrinker, with no new choice in the menu.
        game.Tap(Key.X).WaitUntil(() => game.InHand == Inventions.Shrinker.Config);
        game.Wait(0.5f).Hold(Control.Fire, 3.5f).Wait(0.3f);
        Assert.Equal(new Vector3(0.35f), crate.LocalScale);
        Assert.Equal(0.35f * height, collider.Bounds.Max.Y, 0.05f);
        Assert.InRange(Vector3.Distance(spot, crate.Position), 0, 0.1f);
        Assert.Equal(0, crate.HpLost);
    }

    [Fact]
    public void A_creature_keeps_to_bounds_of_its_own()
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Grower);
        var foe = game.Place(Walkers.Volleyer, metresAhead: 6);

        game.Press(Control.Fire);
        // Aims afresh every 0.1 s, since a creature moves. The 2.5 s in all are what takes a crate
        // to 3, so stopping at 2.5 is a limit of its own.
        for (var i = 0; i < 25; i++)
            game.AimAt(foe).Wait(0.1f);

        Assert.Equal(new Vector3(2.5f), foe.LocalScale);
    }

    [Fact]
    public void A_use_costs_one_round_however_long_it_lasts_and_without_one_there_is_no_beam()
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Grower.Rationed(), ammo: 1);
        var beam = game.Gadget<ScalerWeapon>().Laser.SceneObject;
        Assert.False(beam.IsActive);

        game.Press(Control.Fire).Wait(1);
        Assert.True(beam.IsActive);
        game.Release(Control.Fire).Frames(2);
        Assert.False(beam.IsActive);
        // The only round went on the first press, which lasted a full second, so this one has
        // nothing to spend and the beam stays dark.
        game.Press(Control.Fire).Wait(0.2f);
        Assert.False(beam.IsActive);
    }
}
