using Brindlecove.Content.Maps;
using Brindlecove.Content.Props;
using Brindlecove.Content.Vehicles;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Highlights;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Modes.Tutorial;
using Brindlecove.Game.UI.Messages;
using static Brindlecove.Game.Characters.PlacingTool.PlayerObjectPlaceHelper;

namespace Brindlecove.Game.Tests.Characters.PlacingTool;

public sealed class CarryingTests : IDisposable
{
    private static readonly Vector3 Cramped = new(0, 1.7f, -1);

    private readonly Playthrough _game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-3, 0, -2), new(3, 5, -1)));
    private readonly SceneObject _crate;
    private int _deselections;

    public CarryingTests()
    {
        _crate = _game.Place(Crates.Crate, metresAhead: 5);
        Messenger.AddListener<UIEvent_ObjectDeselect>(() => _deselections++);
    }

    private Entity CrateEntity => _crate.Require<ObjectPlaceHelper>().EcsEntity;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_crate_is_tinted_then_lifted_and_put_down_elsewhere()
    {
        var other = _game.Place(Crates.Crate, metresAhead: 5, metresRight: 2);
        _game.AimAt(other).Press(Control.PickUp).Wait(1.2f);

        _game.AimAt(_crate).Wait(1.4f);
        Assert.True(_crate.Require<Selectable>().Select);
        Assert.Null(_game.Tool.ObjectForPlace);

        var spot = new Vector3(-5, 0, 3);
        _game.Wait(0.2f).AimAt(spot).Frames(2).Release(Control.PickUp).Wait(0.3f);
        Assert.InRange(Vector3.Distance(spot, _crate.Position), 0, 0.05f);
        Assert.False(_crate.Require<Selectable>().Select || CrateEntity.Has<IsBusy>());
        Assert.False(_game.Tool.EndDummy.IsActive);
    }

    [Fact]
    public void Whatever_the_menu_offers_can_be_placed_and_aimed_at_to_be_lifted_again()
    {
        var outOfReach = new List<string>();
        _game.StandAt(new Spot(20, 0, -10)).Player.EcsEntity.Set<DisableTarget>();
        foreach (var entry in Facade.AllContentComponents.Where(entry => entry.ContentData is ObjectPlaceContentData))
        {
            _game.Shared.SelectedObject = entry.SceneObject.Require<ObjectPlaceHelper>();
            _game.Shared.UnlockAdsItems.Add(entry.Id);
            var copy = _game.PlaceCopy(at: new Vector3(20, 0, 3));
            var solid = copy.FindAllInChildren<Collider>()
                .First(collider => collider is { IsTrigger: false, Enabled: true });

            _game.AimAt(solid.Bounds.Center).Press(Control.PickUp).Frames(2);
            if (!copy.Require<Selectable>().Select)
                outOfReach.Add(entry.Id);

            EcsFactory.DestroyForObjectPlaceHelper(copy);
            _game.Release(Control.PickUp).Frames(2);
        }

        Assert.Empty(outOfReach);
    }

    [Fact]
    public void A_car_on_its_roof_is_lifted_and_set_back_on_its_wheels()
    {
        var car = _game.Place(Buggy.Template, metresAhead: 6, metresRight: 7);
        car.SetPose(car.Position + Vector3.Up * 2.2f, Quaternion.Euler(0, 0, 180));
        _game.Wait(2);
        Assert.True(car.Up.Y < 0.5f);

        var spot = new Vector3(-7, 0, 7);
        _game.PickUp(car).AimAt(spot).Wait(1).Release(Control.PickUp).Wait(1);

        Assert.Equal(1, car.Up.Y, 0.01f);
        Assert.InRange(Vector3.Distance(spot, car.Position.Flat), 0, 0.5f);
    }

    [Fact]
    public void What_something_else_has_hold_of_cannot_be_lifted()
    {
        CrateEntity.Set<IsBusy>();

        _game.AimAt(_crate).Press(Control.PickUp).Wait(2);

        Assert.Null(_game.Tool.ObjectForPlace);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_what_is_held_is_deleted_or_destroyed_the_tool_rests_until_it_is_let_go(bool isDeleted)
    {
        _game.PickUp(_crate);

        if (isDeleted)
            _game.Tap(Control.Delete);
        else
            EcsFactory.Destroy(CrateEntity);
        _game.Frames(3);

        Assert.True(_crate.IsDestroyed);
        Assert.Equal((1, false, PlaceMode.WaitRelease), (_deselections, _game.Tool.Arc.Strip.Enabled, _game.Tool.Mode));
        Assert.True(_game.Release(Control.PickUp).PlaceCopy().Exists());
    }

    [Fact]
    public void A_player_who_dies_drops_what_came_from_the_map_even_where_it_had_no_room()
    {
        _game.PickUp(_crate).AimAt(Cramped).Frames(2);
        Assert.False(_crate.IsActive);

        _game.Hurt(_game.Shared.PlayerEntity, 1000).Frames(3);

        Assert.True(_crate.IsActive);
        Assert.False(CrateEntity.Has<IsBusy>());
        Assert.Equal((Layers.Default, 1), (_crate.Layer, _deselections));
    }

    [Fact]
    public void A_player_who_dies_takes_an_unplaced_copy_along()
    {
        var copy = _game.TakeCopy();

        _game.Hurt(_game.Shared.PlayerEntity, 1000).Frames(3);

        Assert.True(copy.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crate_that_a_goal_needs_goes_back_when_dropped_off_the_target_or_without_room(bool hasRoom)
    {
        var home = SceneObject.Create("Home");
        home.Position = new Vector3(8, 0, 8);
        _game.Shared.ReturnNotSpecificPlaceTarget = home;
        _game.Shared.SpecificPlaceTarget = SceneObject.Create("Target").Add<SpecificPlaceTarget>();

        _game
            .PickUp(_crate)
            .AimAt(hasRoom ? new Vector3(-4, 0, 4) : Cramped)
            .Frames(2)
            .Release(Control.PickUp)
            .Frames(3);

        Assert.True(_crate.IsActive);
        Assert.InRange(Vector3.Distance(home.Position, _crate.Position), 0, 0.05f);
    }
}
