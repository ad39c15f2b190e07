/*
 * Checks the rope tool, which needs two shots: the first fixes a loose end to a thing, the second
 * ties that thing to another. A loose end counts as a PhysicConnectorDrawer and a finished tie as
 * a PhysicConnector, so the tests tell the stages apart by counting the two. A finished tie
 * outlives the tool, while a loose end goes when the tool is put away or its thing is destroyed.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Weapons.Ropes;

namespace Brindlecove.Game.Tests.Weapons.Gadgets;

public sealed class RopeTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_unit_tied_to_a_crate_stays_down_until_the_crate_is_destroyed(bool isUnitFirst, bool isGettingUp)
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Rope);
        var unit = game.Place(Walkers.Volleyer, metresAhead: 7, metresRight: -2);
        var crate = game.Place(Crates.Crate, metresAhead: 7, metresRight: 2);
        var ragdoll = unit.Require<SmartRagdoll>();

        game.Wait(1).AimAt(isUnitFirst ? unit : crate).Shoot();
        // In the other cases nothing knocks the unit over beforehand, so the tie alone has to
        // bring it down. Here the second end is fixed while the unit is rising, and must send it
        // back.
        if (isGettingUp)
        {
            unit.Entity.Set<ActiveRagdollTag>();
            ragdoll.TriggerRagdoll();
            game.WaitUntil(() => ragdoll.CurrentState == SmartRagdollState.StandingUp);
        }

        // The tool is put away before the long wait, so the tie has to hold without it. The two
        // start 4 m apart and must end within 2.
        game.AimAt(isUnitFirst ? crate : unit).Shoot().Equip(BuildersTools.Plonker).Wait(8);
        Assert.Equal(SmartRagdollState.Ragdoll, ragdoll.CurrentState);
        Assert.InRange(Vector3.Distance(unit.Position, crate.Position), 0, 2);

        // Destroying the crate must release the unit: it gets up by itself, and neither the
        // connector nor the spring on its body is left.
        game.Hurt(crate.Entity, 100).WaitUntil(() => ragdoll.CanAnimate);
        Assert.Equal(0, Count<PhysicConnector>(game));
        Assert.Null(unit.FindInChildren<SpringJoint>());
    }

    [Fact]
    public void Two_crates_far_apart_are_drawn_together_unbroken()
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Rope);
        var (left, right) = (game.Place(Crates.Crate, 10, -5), game.Place(Crates.Crate, 10, 5));

        game.Wait(0.2f).AimAt(left).Shoot().AimAt(right).Shoot().Wait(4);

        // They start 10 m apart, at 5 to either side. The connector still being there shows that
        // the pull did not tear it.
        Assert.InRange(Vector3.Distance(left.Position, right.Position), 0, 2);
        Assert.Equal(1, Count<PhysicConnector>(game));
        Assert.Equal(0, Count<PhysicConnectorDrawer>(game));
    }

    [Fact]
    public void A_crate_can_be_hung_from_the_scenery()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-3, 6, 7), new(3, 7, 12)));
        var crate = game.Wield(Inventions.Rope).Place(Crates.Crate, metresAhead: 9);

        // The aim is at the underside of the block, whose bottom is at a height of 6, right above
        // the crate.
        game.AimAt(new Vector3(0, 6, 9)).Shoot().AimAt(crate).Shoot().Wait(4);

        // The crate started on the ground, so a centre of mass between 4 and 6 means that it hangs
        // clear beneath the block.
        Assert.InRange(crate.Require<Body>().WorldCenterOfMass.Y, 4, 6);
    }

    [Fact]
    public void A_loose_end_waits_for_another_thing_and_goes_with_the_thing_or_the_tool()
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Rope);
        var (first, second) = (game.Place(Crates.Crate, 6, -2), game.Place(Crates.Crate, 6, 2));

        // Aimed at the sky, where there is nothing to fix an end to, so no loose end may appear.
        game.Look(up: 40).Shoot();
        Assert.Equal(0, Count<PhysicConnectorDrawer>(game));
        // The second shot hits the same crate, and a thing cannot be tied to itself: the end stays
        // loose and no tie is made.
        game.AimAt(first).Shoot().Shoot();
        Assert.Equal((1, 0), (Count<PhysicConnectorDrawer>(game), Count<PhysicConnector>(game)));

        game.Hurt(first.Entity, 100).Frames(3);
        Assert.Equal(0, Count<PhysicConnectorDrawer>(game));
        // Counts as a first shot again; had the old end survived its crate, this would have made a
        // tie.
        game.AimAt(second).Shoot();
        Assert.Equal((1, 0), (Count<PhysicConnectorDrawer>(game), Count<PhysicConnector>(game)));

        game.Equip(BuildersTools.Plonker).Frames(3);
        Assert.Equal(0, Count<PhysicConnectorDrawer>(game));
    }

    /// <summary>
    /// Counts the components of type T in the whole world, not just those of one tool.
    /// </summary>
    private static int Count<T>(Playthrough game)
        where T : AEcsComponent<T> => game.World.With<RefComponent<T>>().Count;
}
