using Brindlecove.Content.Props;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Graphics.Drawing;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.PlacingTool;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Modes.Tutorial;
using Brindlecove.Game.UI.Menus;
using static Brindlecove.Game.Characters.PlacingTool.PlayerObjectPlaceHelper;

namespace Brindlecove.Game.Tests.Characters.PlacingTool;

public sealed class PlacingTests
{
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(-4, 6)]
    [InlineData(9, -14)]
    public void A_crate_lands_where_the_arc_comes_down(float x, float z)
    {
        using var game = Playthrough.OnFlatMap();
        var spot = new Vector3(x, 0, z);

        var crate = game.PlaceCopy(spot);
        game.Wait(0.5f);

        Assert.InRange(Vector3.Distance(spot, crate.Position), 0, 0.05f);
        Assert.Contains("source=menu", Assert.Single(game.Reports("Item placed")));
    }

    [Fact]
    public void What_is_chosen_in_the_menu_hangs_on_the_arc_and_turns_until_it_is_let_go()
    {
        using var game = Playthrough.OnFlatMap();
        var isCarrying = new Condition_PlaceMode(PlaceMode.Place1);

        var sofa = game.Choose(Furniture.Sofa).AimAt(new Vector3(0, 0, 6)).TakeCopy();
        game.Hold(Control.TurnLeft, seconds: 1).Hold(Control.TurnRight, seconds: 0.25f);
        Assert.True(game.Tool.Arc.Strip.Enabled && isCarrying.IsDone());

        game.Release(Control.Place).Wait(0.3f);
        Assert.False(game.Tool.Arc.Strip.Enabled || isCarrying.IsDone());
        Assert.Same(Furniture.Sofa, sofa.Template);
        Assert.InRange(sofa.Euler.Y, 43, 47);
    }

    [Fact]
    public void The_arc_is_one_strip_laid_along_the_bending_aim_and_rewritten_as_the_aim_moves()
    {
        using var game = Playthrough.OnFlatMap();
        var (view, camera, tool) = (new CameraView(maxLights: 1), game.View.Require<Camera>(), game.Tool);
        var meshes = new List<Mesh>();
        var ends = new List<Vector3>();

        game.TakeCopy();
        foreach (var (right, up) in new[] { (25f, 0f), (40f, 12f), (-70f, -15f), (15f, 20f), (-30f, -25f) })
        {
            game.Look(right, up).Frames(1);
            view.Gather(camera);
            var batch = Assert.Single(
                view.Blended.Batches.ToArray(),
                batch => batch.Key.Material == tool.Arc.Strip.Material
            );
            var mesh = batch.Key.Mesh;
            var world = batch.Instances[0].Matrix;
            meshes.Add(mesh);

            var forward = game.View.Forward;
            var side = new Vector3(forward.Z, 0, -forward.X) * tool.TraceSegmentWidth;
            var points = StripAlongPoints(mesh, world, side, tool.TraceSegmentLenght);

            // From the hand, along the view tilted up, in whole segments that each bend a little further down,
            // until the last one comes down on the ground under the marker.
            Assert.True(Near(points[0], game.Player.SceneObject.PointToWorld(tool.StartPos)), $"starts at {points[0]}");
            Assert.Equal(Heading(forward), Heading(points[1] - points[0]), tolerance: 0.01f);
            Assert.Equal(Pitch(forward) - tool.StartAngle, Pitch(points[1] - points[0]), tolerance: 0.01f);
            for (var i = 1; i < points.Count - 1; i++)
            {
                var (before, after) = (points[i] - points[i - 1], points[i + 1] - points[i]);
                Assert.Equal(tool.TraceSegmentLenght, before.Length(), tolerance: 0.001f);
                Assert.Equal(Heading(before), Heading(after), tolerance: 0.01f);
                Assert.Equal(MathF.Min(90, Pitch(before) + tool.TraceSegmentAngleDown), Pitch(after), tolerance: 0.01f);
            }
            Assert.InRange((points[^1] - points[^2]).Length(), 0, tool.TraceSegmentLenght + 0.001f);
            Assert.True(
                Near(points[^1], tool.EndDummy.Position),
                $"ends at {points[^1]}, the marker is at {tool.EndDummy.Position}"
            );
            Assert.Equal(0, points[^1].Y, tolerance: 0.001f);
            ends.Add(points[^1]);
        }

        Assert.Single(meshes.Distinct());
        Assert.Equal(ends.Count, ends.Distinct().Count());
    }

    /// <summary>
    /// Reads the drawn strip back as the points it is laid along, checking that each segment is a flat quad of its
    /// own: four corners at its two points either side of the middle, the texture across it and a repeat along it.
    /// </summary>
    private static List<Vector3> StripAlongPoints(Mesh mesh, Matrix4x4 world, Vector3 side, float segmentLength)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        Assert.True(vertices.Length >= 4 && vertices.Length % 4 == 0, $"{vertices.Length} corners");
        Assert.Equal(vertices.Length / 4 * 6, indices.Length);

        var points = new List<Vector3>();
        for (var segment = 0; segment < vertices.Length / 4; segment++)
        {
            var first = 4 * segment;
            Vector3 Corner(int i) => Vector3.Transform(vertices[first + i].Position, world);
            var (p, q) = ((Corner(0) + Corner(1)) / 2, (Corner(2) + Corner(3)) / 2);
            if (segment == 0)
                points.Add(p);
            Assert.True(Near(p, points[^1]), $"segment {segment} starts at {p}, away from {points[^1]}");
            points.Add(q);

            Vector3[] corners = [p + side, p - side, q + side, q - side];
            for (var i = 0; i < 4; i++)
                Assert.True(
                    Near(Corner(i), corners[i]),
                    $"corner {i} of segment {segment} is {Corner(i)}, not {corners[i]}"
                );

            var along = segment * segmentLength;
            Vector2[] uvs =
            [
                new(0, along),
                new(1, along),
                new(0, along + segmentLength),
                new(1, along + segmentLength),
            ];
            for (var i = 0; i < 4; i++)
                Assert.True(
                    Vector2.Distance(uvs[i], vertices[first + i].Uv) < 1e-4f,
                    $"corner {i} of segment {segment}"
                );

            Assert.Equal(
                [first, first + 1, first + 3, first, first + 3, first + 2],
                indices[(6 * segment)..(6 * segment + 6)]
            );
        }
        return points;
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

    private static float Heading(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>Degrees below the level, as a nose goes down.</summary>
    private static float Pitch(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Asin(-direction.Y / direction.Length()));

    [Fact]
    public void A_tower_of_ten_placed_crates_stands_still()
    {
        using var game = Playthrough.OnFlatMap();
        var foot = new Vector3(0, 0, 16);
        var tower = new List<SceneObject>();

        for (var i = 0; i < 10; i++)
        {
            tower.Add(game.PlaceCopy(at: foot + Vector3.Up * i));
            game.Wait(0.2f);
        }
        game.Wait(4);

        Assert.All(
            tower,
            (crate, i) => Assert.InRange(Vector3.Distance(foot + Vector3.Up * i, crate.Position), 0, 0.1f)
        );
        Assert.All(tower, crate => Assert.True(crate.Require<Body>().IsSleeping));
    }

    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(1.5f, 2)]
    public void A_wall_aimed_at_a_wall_stops_just_short_of_it_however_it_is_turned(
        float secondsTurning,
        float halfDepth
    )
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-9, 0, 8), new(9, 9, 9)));

        var wall = game.Choose(BuildingPieces.Wall).TakeCopy();
        game.Hold(Control.TurnLeft, secondsTurning);

        Assert.Equal(8 - halfDepth, wall.Position.Z, tolerance: 0.04f);
    }

    [Fact]
    public void A_copy_that_fits_nowhere_stays_hidden_and_is_never_made()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-9, 0, 1), new(9, 9, 2)));

        var crate = game.TakeCopy();
        for (var frame = 0; frame < 4; frame++, game.Frames(1))
            Assert.False(crate.IsActive);
        game.Release(Control.Place).Frames(3);

        Assert.True(crate.IsDestroyed);
        Assert.Equal(0, game.Shared.PlaceItemUseCountDictionary["crate"]);
    }

    [Fact]
    public void A_copy_that_found_no_room_is_never_put_into_the_wall_it_is_turned_to_next()
    {
        using var game = Playthrough.OnFlatMap(scene =>
        {
            // Too near ahead for a crate, and with room enough to the right.
            scene.AddBlock(new(-9, 0, 1), new(9, 9, 2));
            scene.AddBlock(new(6, 0, -9), new(7, 9, 0.9f));
        });
        var crate = game.TakeCopy();
        Assert.False(crate.IsActive);

        var fronts = new List<float>();
        game.Look(right: 90);
        for (var frame = 0; frame < 4; frame++, game.Frames(1))
            if (crate.IsActive)
                fronts.Add(crate.SolidBounds().Max.X);

        Assert.NotEmpty(fronts);
        Assert.All(fronts, front => Assert.InRange(front, 5.95f, 6.01f));
    }

    [Fact]
    public void A_locked_prop_refuses_its_fourth_use_and_an_ad_frees_it_until_the_map_is_cleared()
    {
        using var game = Playthrough.OnFlatMap();
        var scenery = game.Place(Crates.Crate, metresAhead: -5);
        var moved = game.Place(Crates.Crate, metresAhead: 3);
        game.PickUp(moved).AimTheArcAt(new Vector3(-6, 0, 0)).Release(Control.PickUp).Frames(2);
        SceneObject PlaceTeddy(int place) => game.PlaceCopy(new Vector3(place * 2.5f - 5, 0, 8));

        game.Choose(Toys.Teddy);
        var teddies = Enumerable.Range(0, 4).Select(PlaceTeddy).ToList();
        Assert.Equal([true, true, true, false], teddies.Select(teddy => teddy.Exists()));

        game.Choose(Toys.Teddy).WatchAd().Settle();
        teddies.Add(PlaceTeddy(4));
        Assert.True(teddies[^1].Exists());

        game.Host.Click(game.Hud.SceneObject.FindInChildren<UI_ClearAllButton>()!.SceneObject.Require<Button>());
        game.WatchAd();
        Assert.DoesNotContain(teddies.Append(moved), thing => thing.Exists());
        Assert.True(scenery.Exists());
        Assert.False(PlaceTeddy(0).Exists());
    }

    [Fact]
    public void While_there_is_a_target_copies_are_made_only_near_it()
    {
        using var game = Playthrough.OnFlatMap();
        var target = SceneObject.Create("Target").Add<SpecificPlaceTarget>();
        target.SceneObject.Position = new Vector3(0, 0, 6);
        game.Shared.SpecificPlaceTarget = target;

        Assert.False(game.PlaceCopy(new Vector3(1.2f, 0, 6)).Exists());
        Assert.True(game.PlaceCopy(new Vector3(0.8f, 0, 6)).Exists());
    }
}
