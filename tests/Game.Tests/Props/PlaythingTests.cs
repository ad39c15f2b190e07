/*
 * Plays with props in a running game and checks how they move: what stays where it was put, what
 * falls over, what bounces and what the player can climb or walk into. A test starts a Playthrough
 * and disposes it at the end, and the lookups through Stage read whatever that game has loaded, so
 * they belong between those two points. The tests of stillness hand their props to AssertStayPut,
 * which compares positions over three seconds. The amusement tests start with the player aimed at
 * an interaction object, let time run and then look at the copies or renderers in the scene.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Amusements;
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Core.Placing;

namespace Brindlecove.Game.Tests.Props;

public sealed class PlaythingTests
{
    private static IEnumerable<Template> Harmless => [.. BuildingPieces.All, .. Furniture.All, .. Toys.All];

    [Fact]
    public void Every_harmless_prop_stands_where_it_is_put()
    {
        using var game = Playthrough.OnFlatMap();
        // The props stand 5 apart in one row, the first at x = -90, the second at -85. ToList
        // makes the lazy query run once, so each prop is put down a single time.
        var placed = Harmless.Select((prop, i) => game.Put(prop, new Vector3(i * 5 - 90, 0, 10)).SceneObject).ToList();

        AssertStayPut(game, placed);
    }

    [Fact]
    public void Nothing_harmless_in_the_yard_stirs_by_itself()
    {
        using var game = Playthrough.Start(MapList.Yard);

        AssertStayPut(game, [.. Harmless.SelectMany(CopiesOf)]);
    }

    [Fact]
    public void Building_pieces_make_a_hut_that_stands_and_can_be_walked_into()
    {
        using var game = Playthrough.OnFlatMap();
        var side = game.Put(BuildingPieces.Wall, new(-1.75f, 0, 8)).SceneObject;
        var window = game.Put(BuildingPieces.WindowWall, new(1.75f, 0, 8)).SceneObject;
        // The turn makes these two the side walls of the hut, while the doorway keeps the rotation
        // it was put down with.
        side.Rotation = window.Rotation = Quaternion.Yaw(90);
        var door = game.Put(BuildingPieces.Doorway, new(0, 0, 5.75f)).SceneObject;
        var ceiling = game.Put(BuildingPieces.FloorSlab, new(0, BuildingPieces.Storey, 8)).SceneObject;
        var roof = game.Put(BuildingPieces.Roof, new(0, BuildingPieces.Storey + 0.25f, 8)).SceneObject;

        game.WalkTo(new Vector3(0, 0, 8));

        AssertStayPut(game, [side, window, door, ceiling, roof]);
        // The stillness check takes its starting positions only after the walk, so this range is
        // what notices a roof that had already sunk or been lifted.
        Assert.InRange(roof.Position.Y, 3.2f, 3.3f);
    }

    [Theory]
    [InlineData("Ramp")]
    [InlineData("Stairs")]
    public void A_flight_takes_the_player_up_half_a_storey(string name)
    {
        using var game = Playthrough.OnFlatMap();
        // Single throws unless exactly one piece bears the name, so the inline names must follow
        // the catalogue.
        var flight = game.Place(BuildingPieces.All.Single(piece => piece.Name == name), metresAhead: 5);

        // Stopping 0.1 short of the far edge keeps the player on the flight while the height is
        // read.
        game.WalkTo(Vector3.Forward * (flight.Require<ObjectPlaceHelper>().Bounds.Max.Z - 0.1f));

        Assert.InRange(game.Position.Y, 1.2f, 1.6f);
    }

    [Fact]
    public void A_bouncy_ball_comes_most_of_the_way_back_up()
    {
        using var game = Playthrough.OnFlatMap();
        var ball = game.Put(Toys.BouncyBall, new Vector3(0, 4, 8)).SceneObject;

        // The ball starts at a height of 4, so without this first wait the next condition would
        // hold before it had fallen at all.
        game.WaitUntil(() => ball.Position.Y < 1);

        game.WaitUntil(() => ball.Position.Y > 3, within: 2);
    }

    [Fact]
    public void Walking_into_a_placed_wall_does_not_hurt()
    {
        using var game = Playthrough.OnFlatMap();
        var health = game.Player.SceneObject.Require<Health>();
        game.Place(BuildingPieces.Wall, metresAhead: 6);

        game.Hold(Control.Forward, seconds: 1.5f);

        Assert.True(health.IsFullHp);
    }

    [Fact]
    public void One_punch_topples_every_domino()
    {
        using var game = LookingAtThePost(scene => scene.AddDominoRun(new Spot(0, 0, 3)));

        game.WaitUntil(() => CopiesOf(Toys.Domino).All(IsDown), within: 15);
    }

    [Fact]
    public void The_cannon_bowls_three_balls_and_fells_most_of_the_pins()
    {
        using var game = LookingAtThePost(scene => scene.AddBowlingLane(new Spot(0, 0, 3)));

        // A fixed wait, because a condition met at the third ball would not notice a fourth.
        game.Wait(14);

        Assert.Equal(3, CopiesOf(Toys.BowlingBall).Count());
        Assert.InRange(CopiesOf(Toys.BowlingPin).Count(IsDown), 7, 10);
    }

    [Fact]
    public void Fireworks_leave_nothing_behind()
    {
        using var game = LookingAtThePost(scene => scene.AddFireworks(new Spot(0, 0, 3)));
        bool IsAnythingInTheSky() =>
            Stage.FindAll<Engine.Graphics.Renderer>().Exists(seen => seen.SceneObject.Position is { Y: > 8, Z: < 50 });

        // Something has to be seen going up first, or the final check would also pass when nothing
        // was fired.
        game.WaitUntil(IsAnythingInTheSky, within: 4);
        game.Look(right: 90).Wait(6);

        Assert.False(IsAnythingInTheSky());
    }

    /// <summary>
    /// The map is loaded before the argument is evaluated, so the search already finds what the
    /// amusement added.
    /// </summary>
    private static Playthrough LookingAtThePost(Action<Scene> amusement) =>
        Playthrough.OnFlatMap(amusement).AimAt(Stage.Find<InteractionObject>()!);

    /// <summary>
    /// The query is lazy and goes through Body, so each enumeration looks at the scene afresh and a
    /// copy without a body is not found.
    /// </summary>
    private static IEnumerable<SceneObject> CopiesOf(Template prop) =>
        Stage.FindAll<Body>().Select(body => body.SceneObject).Where(copy => copy.Template == prop);

    /// <summary>
    /// Up.Y is the cosine of the tilt, so 0.7 is about 45 degrees: a lean of 30 gives 0.87 and
    /// still stands, one of 60 gives 0.5 and is down.
    /// </summary>
    private static bool IsDown(SceneObject standing) => standing.Up.Y < 0.7f;

    private static void AssertStayPut(Playthrough game, List<SceneObject> props)
    {
        var before = props.ConvertAll(prop => prop.Position);

        game.Wait(3);

        // An empty list would satisfy the check below without testing anything.
        Assert.NotEmpty(props);
        // Keeps the offenders, so that a failure names them: props that are gone, moved more than
        // 0.04 or tilted by more than about 6 degrees. Existence is tested first, before the
        // position is read.
        Assert.Empty(
            props
                .Where(
                    (prop, i) =>
                        !prop.Exists() || Vector3.Distance(before[i], prop.Position) > 0.04f || prop.Up.Y < 0.995f
                )
                .Select(prop => $"{prop.Name} at {prop.Position}")
        );
    }
}
