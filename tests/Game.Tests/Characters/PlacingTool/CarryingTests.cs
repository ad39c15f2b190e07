/*
 * Follows the placing tool as it lifts, carries and drops things already on the map, and copies
 * taken from the menu. The constructor puts a crate five metres ahead and starts counting
 * deselection messages, so each test begins with the same _game, _crate and _deselections. A test
 * presses a key, aims the arc, lets frames pass so the tool can react, and releases to put down.
 * The wall behind the player serves the cases where what is carried finds no room.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Props;
using Brindlecove.Content.Vehicles;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Highlights;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Modes.Tutorial;
using Brindlecove.Game.UI.Messages;
using static Brindlecove.Game.Characters.PlacingTool.PlayerObjectPlaceHelper;

namespace Brindlecove.Game.Tests.Characters.PlacingTool;

public sealed class CarryingTests : IDisposable
{
    /// <summary>
    /// On the near face of the wall, one metre behind the player, where a crate would stick into
    /// the wall.
    /// </summary>
    private static readonly Vector3 Cramped = new(0, 1.7f, -1);

    private readonly Playthrough _game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-3, 0, -2), new(3, 5, -1)));
    private readonly SceneObject _crate;
    private int _deselections;

    public CarryingTests()
    {
        _crate = _game.Place(Crates.Crate, metresAhead: 5);
        // Subscribes after the crate is placed, and before any test lifts something.
        Messenger.AddListener<UIEvent_ObjectDeselect>(() => _deselections++);
    }

    private Entity CrateEntity => _crate.Require<ObjectPlaceHelper>().EcsEntity;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_crate_is_tinted_then_lifted_and_put_down_elsewhere()
    {
        var other = _game.Place(Crates.Crate, metresAhead: 5, metresRight: 2);
        _game.Press(Control.PickUp).Frames(1).AimTheArcAt(other).Wait(1.2f);

        // Aiming at the other crate first shows that time does not carry over: 2.4 seconds have
        // been aimed by the end of this wait, but only 1.2 of them at this crate. The lift then
        // comes within the next half second, so it takes between 1.2 and 1.7.
        _game.AimTheArcAt(_crate).Wait(1.2f);
        Assert.True(_crate.Require<Selectable>().Select);
        Assert.Null(_game.Tool.ObjectForPlace);
        _game.WaitUntil(() => _game.Tool.ObjectForPlace == _crate, within: 0.5f);

        var spot = new Vector3(-5, 0, 3);
        _game.AimTheArcAt(spot).Frames(2).Release(Control.PickUp).Wait(0.3f);
        Assert.InRange(Vector3.Distance(spot, _crate.Position), 0, 0.05f);
        // Putting down has to clear the tint and the busy mark as well, or the crate could not be
        // lifted again.
        Assert.False(_crate.Require<Selectable>().Select || CrateEntity.Has<IsBusy>());
        Assert.False(_game.Tool.EndDummy.IsActive);
    }

    [Fact]
    public void Whatever_the_menu_offers_can_be_placed_and_all_but_creatures_and_vehicles_can_be_lifted_again()
    {
        // Gathers the ids of the failures, so that one run names all the entries that are wrong
        // and not just the first.
        var misjudged = new List<string>();
        _game.StandAt(new Spot(20, 0, -10)).Player.EcsEntity.Set<DisableTarget>();
        foreach (var entry in Facade.AllContentComponents.Where(entry => entry.ContentData is ObjectPlaceContentData))
        {
            _game.Shared.SelectedObject = entry.SceneObject.Require<ObjectPlaceHelper>();
            // Unlocks the entry so that a limit on its use cannot keep the copy from being made.
            _game.Shared.UnlockAdsItems.Add(entry.Id);
            var copy = _game.PlaceCopy(at: new Vector3(20, 0, 3));

            // Held where it was put, or a balloon would be up in the clouds before the arc came down on it.
            copy.FindInChildren<Body>()?.IsKinematic = true;

            // The arc passes over whatever walks or drives, on to the ground beyond.
            var isLiftable = entry.Tag1 is not ("Creatures" or "Vehicles");
            // Two frames are enough here because only the tint is looked at, which comes well
            // before the lift.
            _game.Press(Control.PickUp).Frames(1).AimTheArcAt(copy).Frames(2);
            if (copy.Require<Selectable>().Select != isLiftable)
                misjudged.Add(entry.Id);

            // Clears the spot for the next entry, which is placed at the same point.
            EcsFactory.DestroyForObjectPlaceHelper(copy);
            _game.Release(Control.PickUp).Frames(2);
        }

        Assert.Empty(misjudged);
    }

    [Theory]
    [InlineData("dummy", 1.5f)]
    [InlineData("buggy", 3.5f)]
    public void The_arc_passes_over_a_creature_or_a_parked_buggy_and_the_crate_lands_on_the_ground_beyond(
        string what,
        float metresShort
    )
    {
        var beyond = new Vector3(-4, 0, 12);
        var crate = _game.TakeCopy();
        _game.AimTheArcAt(beyond);
        // Measured over the ground: from the origin to (-4, 12) is about 12.6, so the dummy stands
        // near 11.1 and the buggy near 9.1.
        var ahead = (beyond - _game.Position).Flat.Length();
        var inTheWay = _game.Place(what == "buggy" ? Buggy.Template : Walkers.Dummy, metresAhead: ahead - metresShort);
        var (standing, body) = (inTheWay.Position, inTheWay.SolidBounds());

        // Seen from above, the way from the hand to the spot runs through the middle of what stands there.
        var hand = _game.Player.SceneObject.PointToWorld(_game.Tool.StartPos).Flat;
        // How far along the way from hand to spot the body's centre lies, as a fraction: 0 at the
        // hand and 1 at the spot. Outside that range the obstacle would not be between them, and
        // the test would prove nothing.
        var along = Vector3.Dot(body.Center.Flat - hand, beyond.Flat - hand) / (beyond.Flat - hand).LengthSquared();
        var onTheWay = Vector3.Lerp(hand, beyond.Flat, along) with { Y = body.Center.Y };
        Assert.True(along is > 0 and < 1 && body.Contains(onTheWay), $"{what} at {standing} is not in the way");

        // Gives the arc time to be traced again now that something stands in its path.
        _game.Frames(3);
        var end = _game.Tool.EndDummy.Position;
        Assert.True(Vector3.Distance(beyond, end) < 0.05f, $"the arc comes down at {end}, short of {beyond}");
        _game.Release(Control.Place).Wait(0.5f);

        Assert.True(inTheWay.Exists());
        Assert.InRange(Vector3.Distance(standing, inTheWay.Position), 0, 0.05f);
        Assert.InRange(Vector3.Distance(beyond, crate.Position), 0, 0.1f);
    }

    [Fact]
    public void What_something_else_has_hold_of_cannot_be_lifted()
    {
        CrateEntity.Set<IsBusy>();

        // Two seconds is longer than a lift takes, so only the busy mark can be what prevents it.
        _game.Press(Control.PickUp).Frames(1).AimTheArcAt(_crate).Wait(2);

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
        // The key is still down after the loss, so the mode must hold the tool back; only the
        // release below makes it ready for the next copy.
        Assert.Equal((1, false, PlaceMode.WaitRelease), (_deselections, _game.Tool.Arc.Strip.Enabled, _game.Tool.Mode));
        Assert.True(_game.Release(Control.PickUp).PlaceCopy().Exists());
    }

    [Fact]
    public void A_player_who_dies_drops_what_came_from_the_map_even_where_it_had_no_room()
    {
        _game.PickUp(_crate).AimTheArcAt(Cramped).Frames(2);
        // With no room at the aim the crate is switched off while carried, so dying must also
        // switch it on again.
        Assert.False(_crate.IsActive);

        _game.Hurt(_game.Shared.PlayerEntity, 1000).Frames(3);

        Assert.True(_crate.IsActive);
        Assert.False(CrateEntity.Has<IsBusy>());
        // The crate has to return to its usual layer, and the deselection must be announced once,
        // not again in the later frames.
        Assert.Equal((Layers.Default, 1), (_crate.Layer, _deselections));
    }

    [Fact]
    public void A_player_who_dies_takes_an_unplaced_copy_along()
    {
        var copy = _game.TakeCopy();

        _game.Hurt(_game.Shared.PlayerEntity, 1000).Frames(3);

        // A copy from the menu was not part of the map, so unlike the lifted crate there is
        // nothing to give back.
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
        // Both references must be set: the first says where the crate returns to, the second that
        // there is a target to miss.
        _game.Shared.SpecificPlaceTarget = SceneObject.Create("Target").Add<SpecificPlaceTarget>();

        _game
            .PickUp(_crate)
            .AimTheArcAt(hasRoom ? new Vector3(-4, 0, 4) : Cramped)
            .Frames(2)
            .Release(Control.PickUp)
            .Frames(3);

        Assert.True(_crate.IsActive);
        // Both cases end at home: the one dropped on free ground away from the target, and the one
        // that was hidden for want of room.
        Assert.InRange(Vector3.Distance(home.Position, _crate.Position), 0, 0.05f);
    }
}
