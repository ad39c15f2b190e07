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
    public void Each_piece_gets_its_own_layer_back_even_after_being_taken_twice()
    {
        using var game = TestCatalogue.Start();
        var crate = TestCatalogue.Crate.Spawn();
        var lid = crate.AddChild("Lid", lid => lid.Layer = Layers.Props);
        var helper = crate.Require<ObjectPlaceHelper>();

        helper.Prepare();
        helper.Prepare();
        Assert.Equal((Layers.ObjectForPlace, Layers.ObjectForPlace), (crate.Layer, lid.Layer));
        helper.OnDrop(game.World);

        Assert.Equal((Layers.Default, Layers.Props), (crate.Layer, lid.Layer));
    }
}
