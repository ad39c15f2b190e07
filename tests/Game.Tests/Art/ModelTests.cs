/*
 * Checks that merging a model's shapes early on a worker changes neither the result nor the way a
 * failure surfaces. Meshes merged ahead are compared with ones merged on first use.
 */
using Brindlecove.Content.Art;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Game.Tests.Art;

public sealed class ModelTests
{
    /// <summary>
    /// One solid and one glass box, so that both the ordinary and the clear mesh have something to
    /// hold.
    /// </summary>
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
        // Forces a collection between merging and first use, which would expose a result that
        // nothing keeps alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(onTheSpot.Mesh.Vertices.ToArray(), ahead.Mesh.Vertices.ToArray());
        Assert.Equal(onTheSpot.Mesh.Indices.ToArray(), ahead.Mesh.Indices.ToArray());
        Assert.Equal(onTheSpot.ClearMesh.Vertices.ToArray(), ahead.ClearMesh.Vertices.ToArray());
        Assert.NotEmpty(ahead.ClearMesh.Indices.ToArray());
        Assert.Equal(1, recipes);
    }

    [Fact]
    public void A_recipe_that_fails_on_the_worker_fails_where_the_model_is_asked_for()
    {
        var broken = new Model(() => throw new InvalidOperationException("no such shape"));

        broken.MergeAhead();

        // Throws demands this exact type, so the worker's exception must arrive without an
        // AggregateException around it.
        Assert.Equal("no such shape", Assert.Throws<InvalidOperationException>(() => broken.Mesh).Message);
    }
}
