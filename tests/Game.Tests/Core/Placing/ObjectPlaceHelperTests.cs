/*
 * Checks how ObjectPlaceHelper takes an object in hand with Prepare and puts it into the world
 * with OnDrop. The tests start the test catalogue, spawn a crate, run that cycle once or more, and
 * then read what it left on the ECS entity, the measured bounds, the body or the layers.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Tests.Core.Catalogue;

namespace Brindlecove.Game.Tests.Core.Placing;

public sealed class ObjectPlaceHelperTests
{
    [Fact]
    public void A_copy_joins_the_world_on_its_first_drop_and_is_busy_whenever_it_is_held_again()
    {
        using var game = TestCatalogue.Start();
        var unit = TestCatalogue.Crate.Spawn();
        unit.Add<ObjectPlacerComponent>();
        var helper = unit.Require<ObjectPlaceHelper>();

        helper.Prepare();
        // The entity comes only with the first OnDrop, so it is read after that; the second round
        // has to keep it.
        Assert.False(helper.IsEcsInited);
        helper.OnDrop(game.World);
        var entity = helper.EcsEntity;

        helper.Prepare();
        Assert.True(entity.Has<IsBusy>() && entity.Has<IsPickUp>());
        helper.OnDrop(game.World);

        Assert.Equal(entity, helper.EcsEntity);
        Assert.False(entity.Has<IsBusy>() || entity.Has<IsPickUp>());
        Assert.True(entity.Has<ObjectPlayerTouched>());
        Assert.Equal(2, game.World.With<SpawnSound>().Count);
    }

    [Fact]
    public void Only_solid_colliders_count_towards_its_size_and_it_is_let_go_at_rest()
    {
        using var game = TestCatalogue.Start();
        var crate = TestCatalogue.Crate.Spawn();
        // This cube reaches from 1.5 to 2.5 above the crate's origin, hence the height of 2.5
        // below. The trigger is 9 wide and would swamp the bounds if it counted.
        crate.AddChild("Solid", Vector3.Up * 2).Add(new BoxCollider { Size = Vector3.One });
        crate.Add(new BoxCollider { Size = new Vector3(9), IsTrigger = true });
        var body = crate.Add(new Body { Velocity = Vector3.One });
        var helper = crate.Require<ObjectPlaceHelper>();

        helper.Prepare();
        helper.OnDrop(game.World);

        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2.5f, 1), helper.Bounds.Size), 0.01);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void Each_piece_gets_its_own_layer_back_even_after_being_taken_twice()
    {
        using var game = TestCatalogue.Start();
        var crate = TestCatalogue.Crate.Spawn();
        var lid = crate.AddChild("Lid", lid => lid.Layer = Layers.Props);
        var helper = crate.Require<ObjectPlaceHelper>();

        helper.Prepare();
        // The pieces are already on ObjectForPlace here. If this call recorded their layers
        // afresh, the drop would give them that layer back instead of Default and Props.
        helper.Prepare();
        Assert.Equal((Layers.ObjectForPlace, Layers.ObjectForPlace), (crate.Layer, lid.Layer));
        helper.OnDrop(game.World);

        Assert.Equal((Layers.Default, Layers.Props), (crate.Layer, lid.Layer));
    }
}
