/*
 * Checks the records that a CollisionCollector leaves in the world as entities of their own:
 * PhysicCollisionData for solid hits and PhysicTriggerData for zones. Collide provides the common
 * start, throwing one block at another and returning once a record exists. The tests then query
 * the world for records and match them to the entities involved.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;

namespace Brindlecove.Game.Tests.Characters.Contacts;

public sealed class CollisionCollectorTests
{
    /// <summary>
    /// The collider sits on a child while Body and collector sit on the root, so hits must find
    /// their way up to the root's entity. Without gravity the blocks fly straight.
    /// </summary>
    private static readonly Template Block = new(
        "Block",
        block =>
        {
            block.Add(new Body { UsesGravity = false });
            block.AddChild("Solid").Add<BoxCollider>();
            block.Add<CollisionCollector>();
        }
    );

    [Fact]
    public void Both_sides_record_a_hit_with_the_speeds_at_which_they_came()
    {
        using var game = BareGame.Start();
        var (thrown, struck) = Collide(game);

        var records = game
            .World.With<PhysicCollisionData>()
            .ToList()
            .ConvertAll(entity => entity.Get<PhysicCollisionData>());

        Assert.Equal(2, records.Count);
        var ofThrown = Assert.Single(records, record => record.FirstEntity == thrown && record.OtherEntity == struck);
        var ofStruck = Assert.Single(records, record => record.FirstEntity == struck && record.OtherEntity == thrown);
        // The speeds are those before the impact: 10 for the thrown block and zero for the struck
        // one, even though the hit changes both.
        Assert.Equal(10, ofThrown.FirstVel.Z, 0.01);
        Assert.Equal((ofThrown.FirstVel, Vector3.Zero), (ofStruck.OtherVel, ofStruck.FirstVel));
    }

    [Fact]
    public void A_newcomer_that_gets_a_dead_entitys_id_does_not_inherit_its_hits()
    {
        using var game = BareGame.Start();
        var (_, struck) = Collide(game);

        // Ends the entity but keeps its scene object. Both records mention it, one as FirstEntity
        // and one as OtherEntity.
        EcsFactory.Destroy(struck, destroyFirstGameObject: false);
        // Confirms that the id is really reused, without which the test would prove nothing. The
        // newcomer is put high up, clear of the other blocks.
        Assert.Equal(struck.Id, game.Put(Block, Vector3.Up * 9).Id);
        game.Shared.NewSystemList().Add(new CollisionCollectorCheckSystem()).Run();

        // Both records must go, although their id now belongs to a living entity.
        Assert.False(game.World.With<PhysicCollisionData>().HasAny);
    }

    [Fact]
    public void A_zone_records_an_entry_and_an_exit_but_a_wall_without_a_collector_records_nothing()
    {
        using var game = BareGame.Start();
        var zone = new Template(
            "Zone",
            zone => zone.Add(new BoxCollider { IsTrigger = true }).SceneObject.Add<CollisionCollector>()
        );
        var watcher = game.Put(zone, Vector3.Forward * 2);
        SceneObject.Create("Wall", wall => wall.Add(new BoxCollider { Center = Vector3.Forward * 6 }));

        // At 10 metres a second the block passes the zone at 2 metres and meets the wall at 6 well
        // within the second that follows.
        game.Put(Block, Vector3.Zero).Ref<CollisionCollector>().RB.Velocity = Vector3.Forward * 10;
        game.Wait(1);

        var seen = game.World.With<PhysicTriggerData>().ToList().Select(entity => entity.Get<PhysicTriggerData>());
        // The block carries a collector too, so the records are narrowed to those of the zone:
        // entry first, then exit.
        Assert.Equal([true, false], seen.Where(touch => touch.FirstEntity == watcher).Select(touch => touch.IsEnter));
        Assert.False(game.World.With<PhysicCollisionData>().HasAny);
    }

    private static (Entity Thrown, Entity Struck) Collide(Playthrough game)
    {
        var (thrown, struck) = (game.Put(Block, Vector3.Zero), game.Put(Block, Vector3.Forward * 2));
        thrown.Ref<CollisionCollector>().RB.Velocity = Vector3.Forward * 10;
        // Stops at the first contact, so the records are read before later systems or bounces can
        // add to them.
        game.WaitUntil(() => game.World.With<PhysicCollisionData>().HasAny);
        return (thrown, struck);
    }
}
