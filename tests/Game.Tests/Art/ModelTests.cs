using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Game.Tests.Art;

public sealed class ModelTests
{
    private static Shape Window() =>
        [Box(1, 1, 0.1f).Paint(Palette.Red), Box(0.8f, 0.8f, 0.12f).At(0, 0, 0.1f).Paint(Surfaces.Glass)];

    [Fact]
    public void A_model_merged_ahead_is_kept_until_shown_and_matches_one_merged_on_the_spot()
    {
        var recipes = 0;
        var ahead = new Model(() =>
        {
            recipes++;
            return Window();
        });
        var onTheSpot = new Model(Window);

        ahead.MergeAhead();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(onTheSpot.Mesh.Vertices.ToArray(), ahead.Mesh.Vertices.ToArray());
        Assert.Equal(onTheSpot.Mesh.Indices.ToArray(), ahead.Mesh.Indices.ToArray());
        Assert.Equal(onTheSpot.ClearMesh.Vertices.ToArray(), ahead.ClearMesh.Vertices.ToArray());
        Assert.NotEmpty(ahead.ClearMesh.Indices.ToArray());
        Assert.Equal(1, recipes);
    }

    [Fact]
    public void Far_away_a_model_keeps_its_outline_colours_and_pieces_with_bevels_cut_square_and_fewer_round_sides()
    {
        var model = new Model(() =>
            [
                Box(1, 1, 1).Scale(2).Paint(Palette.Red),
                Drum(0.2f, 1).At(3, 0, 0).Paint(Palette.Blue),
                Block(1, 1, 1).At(-3, 0, 0).Paint(Palette.Green),
                Box(1, 1, 1).At(0, 3, 0).Paint(Surfaces.Glass),
            ]
        );
        var near = model.Mesh;
        var far = Made(model.Far);

        Assert.InRange(far.Indices.Length, 1, near.Indices.Length / 2);
        Assert.True(near.Bounds.Contains(far.Bounds.Min) && near.Bounds.Contains(far.Bounds.Max));
        Assert.Equal(ColoursOf(near), ColoursOf(far));
        Assert.Same(far, model.Far!.Wanted());

        // A model with no bevels or round sides, or only a few, saves too little to keep another mesh.
        Assert.Null(new Model(() => Block(1, 2, 3).Paint(Palette.Red)).Far);
        Assert.Null(Made(new Model(() => [Block(4, 2, 3), Ball(0.1f, sides: 8)]).Far, isWorthKeeping: false));

        static Color[] ColoursOf(Mesh mesh) =>
            [.. mesh.Vertices.ToArray().Select(vertex => vertex.Surface.Color).Distinct().OrderBy(colour => colour.R)];
    }

    public static TheoryData<string> Plainer => ["a box", "a wedge", "a fin", "a small drum", "a squashed ball"];

    [Theory]
    [MemberData(nameof(Plainer))]
    public void A_far_mesh_strays_from_the_mesh_by_no_more_than_its_error(string name)
    {
        var model = new Model(() =>
            name switch
            {
                "a box" => Box(1, 1, 1).Scale(2),
                "a wedge" => [Wedge(1, 0.5f, 2, bevel: 0.05f), Drum(0.3f, 0.3f, 0).At(0, 2, 0)],
                "a fin" => Silhouette(0.12f, [(-0.7f, 0.6f), (-1.6f, 0.4f), (-2.1f, 1.4f), (-1.65f, 1.35f)], 0.04f),
                "a small drum" => [Drum(0.2f, 0.5f, 0), Box(1, 0.2f, 1, bevel: 0.001f).At(0, 2, 0)],
                _ => Ball(0.4f).Scale(1.35f, 2.2f, 0.8f),
            }
        );
        var (near, far) = (model.Mesh, Made(model.Far));

        var outward = far.Vertices.ToArray().Max(vertex => DistanceTo(near, vertex.Position));
        var inward = near.Vertices.ToArray().Max(vertex => DistanceTo(far, vertex.Position));

        Assert.InRange(MathF.Max(outward, inward), 0.001f, model.Far!.Error * 1.001f);
    }

    [Fact]
    public void Asking_for_the_far_mesh_of_a_model_shown_already_makes_no_garbage()
    {
        var (held, square) = (new Model(() => Box(1, 1, 1)), new Model(() => Block(1, 2, 3)));
        var far = held.Far;
        _ = square.Far;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Assert.Same(far, held.Far);
        Assert.Null(square.Far);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Mesh Made(FarMesh? far, bool isWorthKeeping = true)
    {
        Assert.NotNull(far);
        Mesh? made = null;
        Assert.Equal(
            isWorthKeeping,
            System.Threading.SpinWait.SpinUntil(() => (made = far.Wanted()) is not null, 1000)
        );
        return made!;
    }

    private static float DistanceTo(Mesh mesh, Vector3 point)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var nearest = float.MaxValue;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            nearest = MathF.Min(nearest, Vector3.Distance(point, NearestOnTriangle(point, a, b, c)));
        }
        return nearest;
    }

    // By the region of the triangle's plane that the point lies over: a corner, an edge or the inside.
    private static Vector3 NearestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap, bp, cp) = (b - a, c - a, p - a, p - b, p - c);
        var (d1, d2, d3, d4, d5, d6) = (
            Vector3.Dot(ab, ap),
            Vector3.Dot(ac, ap),
            Vector3.Dot(ab, bp),
            Vector3.Dot(ac, bp),
            Vector3.Dot(ab, cp),
            Vector3.Dot(ac, cp)
        );
        var (va, vb, vc) = (d3 * d6 - d5 * d4, d5 * d2 - d1 * d6, d1 * d4 - d3 * d2);
        return true switch
        {
            _ when d1 <= 0 && d2 <= 0 => a,
            _ when d3 >= 0 && d4 <= d3 => b,
            _ when d6 >= 0 && d5 <= d6 => c,
            _ when vc <= 0 && d1 >= 0 && d3 <= 0 => a + ab * (d1 / (d1 - d3)),
            _ when vb <= 0 && d2 >= 0 && d6 <= 0 => a + ac * (d2 / (d2 - d6)),
            _ when va <= 0 && d4 >= d3 && d5 >= d6 => b + (c - b) * ((d4 - d3) / (d4 - d3 + d5 - d6)),
            _ => a + ab * (vb / (va + vb + vc)) + ac * (vc / (va + vb + vc)),
        };
    }

    [Fact]
    public void A_recipe_that_fails_on_the_worker_fails_where_the_model_is_asked_for()
    {
        var broken = new Model(() => throw new InvalidOperationException("no such shape"));

        broken.MergeAhead();

        Assert.Equal("no such shape", Assert.Throws<InvalidOperationException>(() => broken.Mesh).Message);
    }
}
