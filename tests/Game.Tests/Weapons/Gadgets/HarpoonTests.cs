using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Weapons.Harpoons;

namespace Brindlecove.Game.Tests.Weapons.Gadgets;

public sealed class HarpoonTests
{
    [Theory]
    [InlineData(5, 0)]
    [InlineData(12, 3)]
    [InlineData(25, -6)]
    public void The_harpoon_drags_a_crate_to_the_player_in_one_piece_and_lets_go(float ahead, float right)
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Harpoon);
        var gun = game.Gadget<Harpoon>();
        var (crate, stand) = (game.Place(Crates.Crate, ahead, right), game.Position);

        game.Wait(0.2f).AimAt(crate).Shoot();
        Assert.Equal(HarpoonState.Shoot, gun.State);
        game.WaitUntil(() => gun.State == HarpoonState.Ready);
        game.Wait(1.5f);

        Assert.True(crate.Exists());
        Assert.InRange(Vector3.Distance(stand, crate.Position), 0, 4);
        Assert.InRange(Vector3.Distance(stand, game.Position), 0, 1);
        Assert.Null(gun.Projectile.SceneObject.Find<FixedJoint>());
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
            game.Shoot().Shoot().WaitUntil(() => head.Has<HarpoonProjectileMoveBack>());
            Assert.Equal(turn, head.SceneObject.Position.Z, 1.5f);
            Assert.False(head.Has<HarpoonConnector>());
            game.WaitUntil(() => gun.State == HarpoonState.Ready);
        }

        Assert.Equal(reserve - 4, game.Reserve);
    }

    [Fact]
    public void A_head_that_is_out_goes_when_its_gun_is_put_away()
    {
        using var game = Playthrough.OnFlatMap().Wield(Inventions.Harpoon);
        var head = game.Gadget<Harpoon>().Projectile.SceneObject;

        game.Shoot().Equip(BuildersTools.Plonker).Frames(3);

        Assert.False(head.Exists());
    }
}
