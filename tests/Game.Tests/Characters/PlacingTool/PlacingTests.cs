/*
 * Checks that what the placing tool shows is what it makes: where copies land, how they turn, when
 * they are refused, and how the arc is drawn. Most tests choose an item, take a copy onto the arc,
 * aim, release and look at the result. The drawing test goes further: ArcOverTheFloor works out
 * the aim from the tool's settings, Quads reads the drawn mesh back into world space, and the two
 * are compared point by point within the tolerance of Near.
 */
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
        // Assert.Single also fails on a second report, so one placement must be reported exactly
        // once.
        Assert.Contains("source=menu", Assert.Single(game.Reports("Item placed")));
    }

    [Fact]
    public void What_is_chosen_in_the_menu_hangs_on_the_arc_and_turns_until_it_is_let_go()
    {
        using var game = Playthrough.OnFlatMap();
        var isCarrying = new Condition_PlaceMode(PlaceMode.Place1);

        var sofa = game.Choose(Furniture.Sofa).AimAt(new Vector3(0, 0, 6)).TakeCopy();
        // A second to the left less a quarter to the right leaves 0.75 seconds of turning, which
        // at 60 degrees a second gives the 45 expected below.
        game.Hold(Control.TurnLeft, seconds: 1).Hold(Control.TurnRight, seconds: 0.25f);
        Assert.True(game.Tool.Arc.Strip.Enabled && isCarrying.IsDone());

        game.Release(Control.Place).Wait(0.3f);
        Assert.False(game.Tool.Arc.Strip.Enabled || isCarrying.IsDone());
        // The copy must carry on the very template chosen, not an equal one.
        Assert.Same(Furniture.Sofa, sofa.Template);
        Assert.InRange(sofa.Euler.Y, 43, 47);
    }

    [Fact]
    public void The_arc_is_one_strip_laid_along_the_bending_aim_and_rewritten_as_the_aim_moves()
    {
        using var game = Playthrough.OnFlatMap();
        var (view, camera, tool) = (new CameraView(maxLights: 1), game.View.Require<Camera>(), game.Tool);
        var width = 2 * tool.TraceSegmentWidth;
        var meshes = new List<Mesh>();
        var ends = new List<Vector3>();

        game.TakeCopy();
        // The sums below start from a level view, so that is made sure of first.
        Assert.Equal(0, Pitch(game.View.Forward), tolerance: 0.01f);
        // Each pair turns the view on from where the last one left it, so the upward angles add up
        // to 0, 0, 12, -3, 17 and -8. Only the first two are level, and only they are held to the
        // full width.
        foreach (var (right, up) in new[] { (0f, 0f), (25f, 0f), (40f, 12f), (-70f, -15f), (15f, 20f), (-30f, -25f) })
        {
            game.Look(right, up).Frames(1);
            view.Gather(camera);
            // A single batch with the arc's material means the whole strip is drawn at once, not
            // segment by segment.
            var batch = Assert.Single(
                view.Blended.Batches.ToArray(),
                batch => batch.Key.Material == tool.Arc.Strip.Material
            );
            meshes.Add(batch.Key.Mesh);
            var strip = Quads(batch.Key.Mesh, batch.Instances[0].Matrix, tool.TraceSegmentLenght);
            var forward = game.View.Forward;
            var arc = ArcOverTheFloor(game.Player.SceneObject.PointToWorld(tool.StartPos), forward, tool);

            // A quad a segment, from the hand to the marker, each end centred on the aim.
            Assert.True(
                Near(arc[^1], tool.EndDummy.Position),
                $"{arc[^1]} is not at the marker, {tool.EndDummy.Position}"
            );
            // A line of n points has n - 1 segments; one quad more or less would mean leftovers
            // from a longer arc or a gap.
            Assert.Equal(arc.Count - 1, strip.Count);
            for (var i = 0; i < strip.Count; i++)
                Assert.True(
                    Near(strip[i].Start, arc[i]) && Near(strip[i].End, arc[i + 1]),
                    $"segment {i} runs from {strip[i].Start} to {strip[i].End}, not from {arc[i]} to {arc[i + 1]}"
                );

            // Flat, level and square across the aim all along, and as wide as it is set to be while the view is level.
            var across = strip[0].Across;
            Assert.All(strip, quad => Assert.True(Near(quad.Across, across) && Near(quad.EndAcross, across)));
            Assert.Equal(0, across.Y, tolerance: 1e-4f);
            Assert.Equal(0, Vector3.Dot(across, forward with { Y = 0 }), tolerance: 1e-4f);
            Assert.True(Vector3.Dot(across, game.View.Right) > 0, $"the texture starts on the left edge, {across}");
            if (MathF.Abs(Pitch(forward)) < 0.01f)
                Assert.Equal(width, across.Length(), tolerance: 1e-4f);
            else
                Assert.InRange(across.Length(), 0.01f, width);
            ends.Add(arc[^1]);
        }

        // One mesh for all six views shows it is reused, and the differing ends below show that
        // its contents did change.
        Assert.Single(meshes.Distinct());
        Assert.Equal(ends.Count, ends.Distinct().Count());
    }

    /// <summary>
    /// Where the aim lies over a bare floor: from the hand along the view tilted up, in whole segments that each bend a
    /// little further down, until one comes down on the floor.
    /// </summary>
    private static List<Vector3> ArcOverTheFloor(Vector3 hand, Vector3 view, PlayerObjectPlaceHelper tool)
    {
        var heading = Vector3.Normalize(view with { Y = 0 });
        // Pitch counts downwards, so taking the start angle away tilts the first segment up from
        // the view.
        var pitch = Pitch(view) - tool.StartAngle;
        List<Vector3> points = [hand];
        // The starting hand is among the points, so the limit allows one segment fewer than its
        // number; over a deep drop the line may end in the air.
        while (points.Count < tool.TraceMaxSegments)
        {
            var down = float.DegreesToRadians(pitch);
            var step = (heading * MathF.Cos(down) + Vector3.Down * MathF.Sin(down)) * tool.TraceSegmentLenght;
            var from = points[^1];
            if (from.Y + step.Y <= 0)
            {
                // Cuts the last segment where it meets the floor: from a height of 0.5 with a step
                // of 2 down, a quarter of it is kept.
                points.Add(from + step * (from.Y / -step.Y));
                break;
            }
            points.Add(from + step);
            // Stops at straight down, since beyond 90 degrees the cosine turns negative and the
            // arc would curl back towards the hand.
            pitch = MathF.Min(90, pitch + tool.TraceSegmentAngleDown);
        }
        return points;
    }

    /// <summary>
    /// Corners of one segment as seen from the hand: Start and End are the middles of its near and
    /// far edges, and the two Across vectors run along those edges from left to right, so their
    /// length is the width.
    /// </summary>
    private readonly record struct Quad(Vector3 StartRight, Vector3 StartLeft, Vector3 EndRight, Vector3 EndLeft)
    {
        public Vector3 Start => (StartRight + StartLeft) / 2;
        public Vector3 End => (EndRight + EndLeft) / 2;
        public Vector3 Across => StartRight - StartLeft;
        public Vector3 EndAcross => EndRight - EndLeft;
    }

    /// <summary>
    /// Reads the drawn strip back in the world, a quad for each two triangles. Which corner is which it tells by the
    /// texture, whose x runs from the right edge to the left and whose y counts segments from the hand. The two must
    /// cover their quad, cut along a diagonal, and face the sky the way their corners' normals say.
    /// </summary>
    private static List<Quad> Quads(Mesh mesh, Matrix4x4 world, float segmentLength)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        // Two triangles of three indices make a segment, and the segments must lie in the index
        // list in order from the hand, since the loop takes its number from the position there.
        Assert.Equal(0, indices.Length % 6);
        Vector3 At(int index) => Vector3.Transform(vertices[index].Position, world);

        var quads = new List<Quad>();
        for (var segment = 0; segment < indices.Length / 6; segment++)
        {
            var triangles = indices[(6 * segment)..(6 * segment + 6)];
            var corners = triangles.Distinct().ToArray();
            // Six indices over four corners means the two triangles share two vertices.
            Assert.Equal(4, corners.Length);
            var byTexture = new int[4];
            foreach (var corner in corners)
            {
                var uv = vertices[corner].Uv;
                // Rounding gives the corner its nearest place, and the check below then measures
                // how far off it really was. In segment 3 a y of four segment lengths gives end 1,
                // the far edge.
                var (side, end) = (MathF.Round(uv.X), MathF.Round(uv.Y / segmentLength) - segment);
                var expected = new Vector2(side, (segment + end) * segmentLength);
                Assert.True(
                    side is 0 or 1 && end is 0 or 1 && Vector2.Distance(uv, expected) < 1e-4f,
                    $"a corner of segment {segment} has the texture at {uv}"
                );
                // Slots 0 to 3 are near right, near left, far right and far left, the order in
                // which Quad takes them.
                byTexture[(int)(2 * end + side)] = corner;
            }
            Assert.Equal(4, byTexture.Distinct().Count());

            // The two shared corners must lie opposite each other, slots 0 and 3 or 1 and 2.
            // Triangles that met along a side would overlap and leave part of the quad bare.
            int[] diagonal = [.. triangles[..3].Intersect(triangles[3..]).Order()];
            Assert.True(
                diagonal.SequenceEqual(new[] { byTexture[0], byTexture[3] }.Order())
                    || diagonal.SequenceEqual(new[] { byTexture[1], byTexture[2] }.Order()),
                $"the triangles of segment {segment} meet along a side"
            );
            for (var first = 0; first < 6; first += 3)
            {
                var (a, b, c) = (At(triangles[first]), At(triangles[first + 1]), At(triangles[first + 2]));
                // The cross product follows the order of the corners, so a triangle wound the
                // other way would point down and fail.
                var facing = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                // The small allowance lets through a segment that hangs straight down, whose
                // facing has no upward part.
                Assert.True(facing.Y > -1e-3f, $"segment {segment} faces the ground");
                for (var i = first; i < first + 3; i++)
                {
                    var normal = Vector3.Normalize(Vector3.TransformNormal(vertices[triangles[i]].Normal, world));
                    Assert.True(
                        Vector3.Dot(facing, normal) > 0.999f,
                        $"segment {segment} faces {facing}, lit as {normal}"
                    );
                }
            }
            quads.Add(new Quad(At(byTexture[0]), At(byTexture[1]), At(byTexture[2]), At(byTexture[3])));
        }
        return quads;
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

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
            // Crates are a metre high, so the aim rises by one each time; the short wait lets each
            // come to rest before the next is set on it.
            tower.Add(game.PlaceCopy(at: foot + Vector3.Up * i));
            game.Wait(0.2f);
        }
        game.Wait(4);

        Assert.All(
            tower,
            (crate, i) => Assert.InRange(Vector3.Distance(foot + Vector3.Up * i, crate.Position), 0, 0.1f)
        );
        // Sleeping bodies show the tower is truly at rest, where the distances alone would pass
        // one that still trembles.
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

        // Unturned, the piece is 0.5 deep and stops at 7.75. After 1.5 seconds it has turned 90
        // degrees and its length of 4 points at the wall, so it stops at 6.
        Assert.Equal(8 - halfDepth, wall.Position.Z, tolerance: 0.04f);
    }

    [Fact]
    public void A_copy_that_fits_nowhere_stays_hidden_and_is_never_made()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-9, 0, 1), new(9, 9, 2)));

        var crate = game.TakeCopy();
        // The loop steps a frame after each check, so the copy is tested in the very frame it was
        // taken and in the three that follow.
        for (var frame = 0; frame < 4; frame++, game.Frames(1))
            Assert.False(crate.IsActive);
        game.Release(Control.Place).Frames(3);

        Assert.True(crate.IsDestroyed);
        // A refused copy must not use up one of the item's uses.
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

        // Notes how far the crate reaches in each frame it is visible, as one bad frame would be
        // gone by the end.
        var fronts = new List<float>();
        game.Look(right: 90);
        for (var frame = 0; frame < 4; frame++, game.Frames(1))
            if (crate.IsActive)
                fronts.Add(crate.SolidBounds().Max.X);

        // Needed because Assert.All passes on an empty list, as it would if the crate stayed
        // hidden throughout.
        Assert.NotEmpty(fronts);
        Assert.All(fronts, front => Assert.InRange(front, 5.95f, 6.01f));
    }

    [Fact]
    public void A_locked_prop_refuses_its_fourth_use_and_an_ad_frees_it_until_the_map_is_cleared()
    {
        using var game = Playthrough.OnFlatMap();
        // Stands behind the player and is left alone, while the other crate is carried once;
        // clearing the map must tell the two apart.
        var scenery = game.Place(Crates.Crate, metresAhead: -5);
        var moved = game.Place(Crates.Crate, metresAhead: 3);
        game.PickUp(moved).AimTheArcAt(new Vector3(-6, 0, 0)).Release(Control.PickUp).Frames(2);
        // Spreads the teddies 2.5 metres apart, from -5 for place 0 to 5 for place 4, so that a
        // refusal cannot come from lack of room.
        SceneObject PlaceTeddy(int place) => game.PlaceCopy(new Vector3(place * 2.5f - 5, 0, 8));

        game.Choose(Toys.Teddy);
        // ToList places them here and once; left as a lazy query, each later look at the sequence
        // would place more.
        var teddies = Enumerable.Range(0, 4).Select(PlaceTeddy).ToList();
        Assert.Equal([true, true, true, false], teddies.Select(teddy => teddy.Exists()));

        game.Choose(Toys.Teddy).WatchAd().Settle();
        teddies.Add(PlaceTeddy(4));
        Assert.True(teddies[^1].Exists());

        game.Host.Click(game.Hud.SceneObject.FindInChildren<UI_ClearAllButton>()!.SceneObject.Require<Button>());
        game.WatchAd();
        // Clearing takes the carried crate along with the teddies, though it came from the map.
        Assert.DoesNotContain(teddies.Append(moved), thing => thing.Exists());
        Assert.True(scenery.Exists());
        // The lock is back although the map is empty, so the ad's unlocking went with the
        // clearing.
        Assert.False(PlaceTeddy(0).Exists());
    }

    [Fact]
    public void While_there_is_a_target_copies_are_made_only_near_it()
    {
        using var game = Playthrough.OnFlatMap();
        var target = SceneObject.Create("Target").Add<SpecificPlaceTarget>();
        target.SceneObject.Position = new Vector3(0, 0, 6);
        game.Shared.SpecificPlaceTarget = target;

        // At 1.2 from the target the copy is refused and at 0.8 it is made, so the limit lies
        // between the two.
        Assert.False(game.PlaceCopy(new Vector3(1.2f, 0, 6)).Exists());
        Assert.True(game.PlaceCopy(new Vector3(0.8f, 0, 6)).Exists());
    }
}
