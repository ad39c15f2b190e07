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
                Drum(0.4f, 1).At(3, 0, 0).Paint(Palette.Blue),
                Block(1, 1, 1).At(-3, 0, 0).Paint(Palette.Green),
                Box(1, 1, 1).At(0, 3, 0).Paint(Surfaces.Glass),
            ]
        );
        var near = model.Mesh;
        var far = Made(model.Far);

        Assert.InRange(far.Indices.Length, 1, near.Indices.Length / 2);
        Assert.Equal(near.Bounds, far.Bounds);
        Assert.Equal(ColoursOf(near), ColoursOf(far));

        // The box's bevel is the most it strays, twice the 5 cm of a metre's box; the drum's sides go in by 3 cm.
        Assert.Equal(0.1f, model.Far!.Error, 0.001f);
        Assert.Same(far, model.Far.Wanted());

        // Squaring off a lathe's few bevels, or a model with none, saves too little to keep another mesh.
        Assert.Null(new Model(() => Block(1, 2, 3).Paint(Palette.Red)).Far);
        Assert.Null(Made(new Model(() => [Block(4, 2, 3), Ball(0.1f, sides: 8)]).Far, isWorthKeeping: false));

        static Mesh Made(FarMesh? far, bool isWorthKeeping = true)
        {
            Assert.NotNull(far);
            Mesh? made = null;
            Assert.True(
                System.Threading.SpinWait.SpinUntil(() => (made = far.Wanted()) is not null, 1000) == isWorthKeeping
            );
            return made!;
        }

        static Color[] ColoursOf(Mesh mesh) =>
            [.. mesh.Vertices.ToArray().Select(vertex => vertex.Surface.Color).Distinct().OrderBy(colour => colour.R)];
    }

    [Fact]
    public void A_recipe_that_fails_on_the_worker_fails_where_the_model_is_asked_for()
    {
        var broken = new Model(() => throw new InvalidOperationException("no such shape"));

        broken.MergeAhead();

        Assert.Equal("no such shape", Assert.Throws<InvalidOperationException>(() => broken.Mesh).Message);
    }
}
