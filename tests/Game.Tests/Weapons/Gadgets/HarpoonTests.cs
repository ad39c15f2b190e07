/*
 * Checks the harpoon through a whole shot: the head flies out, catches something or turns back,
 * and returns until the gun is Ready again. The tests follow the gun's State and the components on
 * its Projectile, HarpoonProjectileMoveBack on the way home and HarpoonConnector for a catch. Hold
 * on to the head before changing weapons, because Gadget looks it up on the weapon in hand.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Weapons.Harpoons;

namespace Brindlecove.Game.Tests.Weapons.Gadgets;

public sealed class HarpoonTests
{
    [Theory]
    [InlineData(5, 0, 60)]
    [InlineData(25, -6, 60)]
    [InlineData(12, 3, 144)]
    [InlineData(12, 3, 20)]
    [InlineData(9, 0, 8)]
    public void The_harpoon_drags_a_crate_to_the_player_in_one_piece_and_lets_go(
        float ahead,
        float right,
        int frameRate
    )
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Harpoon);
        var gun = game.Gadget<Harpoon>();
        var (crate, stand) = (game.Place(Crates.Crate, ahead, right), game.Position);

        game.Wait(0.2f).AimAt(crate).Shoot();
        Assert.Equal(HarpoonState.Shoot, gun.State);
        // Four seconds of play whatever the rate: 576 frames at 144, or 32 frames of 0.125 s at 8.
        // Only this stretch runs at the given rate; the aiming and the shot come before it.
        for (var frame = 0; frame < 4 * frameRate; frame++)
            game.Host.Frame(1f / frameRate);

        Assert.True(crate.Exists());
        Assert.InRange(Vector3.Distance(stand, crate.Position), 0, 4.5f);
        // The pull must move the crate and not the player, who may shift by 0.3 m at most.
        Assert.InRange(Vector3.Distance(stand, game.Position), 0, 0.3f);
        // No joint may remain on the head, or the crate would still be fastened to it.
        Assert.Null(gun.Projectile.SceneObject.Find<FixedJoint>());
        // A gun without a rope fails here too, because Assert.False does not accept null.
        Assert.False(gun.Rope?.Enabled);
    }

    [Theory]
    [InlineData(10, 9.5f)]
    [InlineData(45, 32)]
    public void It_comes_back_empty_from_a_wall_or_the_end_of_its_rope_and_can_be_fired_again(float wall, float turn)
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-9, 0, wall), new(9, 9, wall + 0.1f)));
        var gun = game.Wield(Inventions.Harpoon).Gadget<Harpoon>();
        var (head, reserve) = (gun.Projectile, game.Reserve);

        for (var shot = 0; shot < 2; shot++)
        {
            // The second pull follows while the first shot is still being played out, and must not
            // keep the head from coming back.
            game.Shoot().Shoot().WaitUntil(() => head.Has<HarpoonProjectileMoveBack>());
            Assert.Equal(turn, head.SceneObject.Position.Z, 1.5f);
            Assert.False(head.Has<HarpoonConnector>());
            game.WaitUntil(() => gun.State == HarpoonState.Ready);
        }

        // Two rounds of two pulls spend four.
        Assert.Equal(reserve - 4, game.Reserve);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_lands_a_creature_whether_that_stands_or_lies(bool isDown)
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Harpoon);
        var unit = game.Place(Walkers.Volleyer, metresAhead: 12);
        game.Wait(1);
        if (isDown)
            unit.Require<SmartRagdoll>().TriggerRagdoll();

        // The hips are looked up after the wait, since the receiver is evaluated before the
        // argument; a fallen creature is therefore aimed at where it lies. Without hips the aim
        // would go to the world's origin and the shot would miss.
        game.Wait(1).AimAt(unit.FindChild(SmartRagdoll.HipsName)?.Position ?? default).Shoot().Wait(2);

        Assert.InRange(Vector3.Distance(game.Position, unit.Position), 0, 6);
        Assert.Equal(HarpoonState.Ready, game.Gadget<Harpoon>().State);
    }

    [Fact]
    public void A_head_that_is_out_goes_when_its_gun_is_put_away()
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Harpoon);
        // Taken while the harpoon is in hand; after the change there is no Harpoon to ask for it.
        var head = game.Gadget<Harpoon>().Projectile.SceneObject;

        game.Shoot().Equip(BuildersTools.Plonker).Frames(3);

        Assert.False(head.Exists());
    }
}
