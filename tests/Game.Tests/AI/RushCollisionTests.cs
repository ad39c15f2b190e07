/*
 * Drives a unit into the player by hand to check what a RushComponent does on contact. One
 * component may hurt only once, so two collisions cost 20 health together, and setting a fresh
 * component arms the charge again.
 */
using Brindlecove.Game.AI.Rushing;
using static Brindlecove.Game.Tests.AI.TestUnits;

namespace Brindlecove.Game.Tests.AI;

public sealed class RushCollisionTests
{
    [Fact]
    public void A_charge_hurts_and_throws_the_player_once_and_the_next_one_again()
    {
        using var game = Playthrough.OnFlatMap();
        var unit = game.Summon(Of(Enemy), 0, 2);
        void RunIntoPlayer()
        {
            // Each run starts 1.5 in front of wherever the player now stands, because the first
            // charge throws the player aside.
            unit.SceneObject.Position = game.Position + Vector3.Forward * 1.5f;
            unit.UnitPhysics.Rigidbody.Velocity = Vector3.Back * 6;
            game.Wait(1);
        }

        unit.EcsEntity.Set(new RushComponent(Damage: 20, Vector3.Right * 7, AddCharacterVelocity: 12));
        RunIntoPlayer();
        Assert.True(game.Position.X > 1.5f);
        RunIntoPlayer();
        Assert.Equal(80, game.PlayerHp);

        unit.EcsEntity.Set(new RushComponent(Damage: 20, Vector3.Zero, AddCharacterVelocity: 12));
        RunIntoPlayer();
        Assert.Equal(60, game.PlayerHp);
    }
}
