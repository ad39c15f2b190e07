/*
 * Checks what obstacles, damage and trigger zones, pads and the ferry do to whoever stands in
 * them, in whole running scenes. Each test starts its own playthrough, on a map of the game or on
 * the flat map with one device added, moves the player or a prop, and then reads health, positions
 * or counts. Game time passes inside harness calls such as Wait, Frames, StandAt and WalkTo, so
 * their order, and where a reading falls between them, decides what a check sees.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Contraptions;
using Brindlecove.Content.Maps.Yard;
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Vehicles;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.World.Obstacles;
using static Brindlecove.Content.Maps.Harbour.HarbourPlaces;

namespace Brindlecove.Game.Tests.World;

public sealed class ZoneTests
{
    [Theory]
    [InlineData(1.8f, 8)]
    [InlineData(0, 15)]
    [InlineData(0, 22)]
    public void Each_obstacle_of_the_course_hurts_and_throws_the_player(float x, float z)
    {
        // The x is an offset from the middle of the course, while z is used as a map coordinate.
        using var game = Playthrough.InHarbour().Wait(0.7f).StandAt(new Spot(Course.Center.X + x, 0, z));

        game.WaitUntil(() => game.Health < 100, within: 4);

        // The throw must come within a second of the hit. Health is read after it, when 10 to 30
        // points may be gone.
        game.WaitUntil(() => game.Position.Y > 1, within: 1);
        Assert.InRange(game.Health, 70, 90);
    }

    [Fact]
    public void The_glove_rests_until_something_is_on_its_plate_and_again_once_that_is_destroyed()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddPuncher(new Spot(0, 0, 10)));
        var glove = Stage.ActiveScene.FindAll<DamageObstacle>()[0].SceneObject;
        var rest = glove.Position;
        game.Wait(0.5f);
        Assert.Equal(rest, glove.Position);

        var crate = game.Put(Crates.Crate, new Vector3(0, 0, 12.5f));
        game.WaitUntil(() => glove.Position.X > 0, within: 1);
        // Destroyed while the glove is out, so the glove has to return with nothing left on the
        // plate.
        EcsFactory.Destroy(crate);
        game.Wait(1.4f);

        Assert.Equal(rest.X, glove.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void The_coals_burn_twice_a_second_and_only_while_one_stands_on_them()
    {
        using var game = Playthrough.InHarbour().StandAt(new Spot(Coals.Center)).Wait(2);
        game.WalkTo(Coals.Center + Vector3.Left * 6);
        var left = game.Health;

        // Two seconds at two burns a second, 6 points each, make four burns, or five with the walk
        // off: 76 or 70 left.
        Assert.InRange(left, 100 - 5 * 6, 100 - 4 * 6);
        Assert.Equal(left, game.Wait(2).Health);
    }

    [Fact]
    public void Whoever_takes_a_seat_in_a_damage_zone_is_hurt_no_longer()
    {
        using var game = Playthrough.OnFlatMap(scene =>
            scene.AddDamageZone(Bounds.Around(Vector3.Zero, new(20)), new())
        );
        game.Wait(0.6f).Board(Buggy.Template);
        // Read two frames after boarding, so that a hit landing during the change of seat is not
        // held against the seat.
        var left = game.Frames(2).Health;

        Assert.True(left < 100);
        Assert.Equal(left, game.Wait(2).Health);
    }

    [Theory]
    [InlineData(false, "a-b")]
    [InlineData(true, "a-ba")]
    public void A_trigger_zone_works_through_its_lists_for_the_player_alone(bool isCycled, string expected)
    {
        var heard = "";
        var box = Bounds.Around(new(0, 1, 5), new(2));
        using var game = Playthrough.OnFlatMap(scene =>
            scene.AddTriggerZone(
                box,
                new()
                {
                    EnterCycle = isCycled,
                    OnEnterEvents = [() => heard += "a", () => heard += "b"],
                    OnLeaveEvents = [() => heard += "-"],
                }
            )
        );
        game.Put(Crates.Crate, new Vector3(1.3f, 0, 5));

        // Uncycled, the three visits give "a-", "b" and nothing, as the single leave event is
        // spent on the first. Cycled, the third entry starts again at "a". An entry counted for
        // the crate would shift this.
        for (var visit = 0; visit < 3; visit++)
            game.WalkTo(box.Center.Flat).WalkTo(Vector3.Zero);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void The_finish_pays_once_and_the_cargo_pad_drops_something_every_time()
    {
        using var game = Playthrough.InHarbour();
        var (coins, things) = (Coins(), Things());

        // Each move to one place also leaves the other, so the second round is a fresh entry to
        // both.
        for (var visit = 0; visit < 2; visit++)
            game.StandAt(Finish).Frames(5).StandAt(CargoPad).Frames(5);

        Assert.Equal((coins + 25, things + 2), (Coins(), Things()));

        static double Coins() => ProxyInventory.GetItemCount(Items.Coin.Id);
        static int Things() =>
            Stage.ActiveScene.Roots.Count(root => root.Template == Crates.Crate || root.Template == Toys.RubberDuck);
    }

    [Fact]
    public void The_ferry_goes_from_the_yard_to_the_harbour_and_back()
    {
        using var game = Playthrough.Start(MapList.Yard);

        foreach (
            var (stop, destination) in new[] { (YardPlaces.FerryStop, MapList.Harbour), (FerryStop, MapList.Yard) }
        )
        {
            // The second round starts in the harbour, where the first one's ferry ended.
            game.Frames(2).StandAt(stop).Frames(5).Settle();
            game.Choose(Assert.IsAssignableFrom<Engine.Widgets.Button>(game.Screen<UI_ChangeMap>().AdsButton))
                .WatchAd()
                .WaitForScene(destination);
        }
    }
}
