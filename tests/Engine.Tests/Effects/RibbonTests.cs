/*
 * Checks the geometry of lines and trails as seen by _onlooker, whose camera looks along +Z from
 * ten metres back. Trails are driven by Move, one metre and one frame at a time, so lengths and
 * gaps can be read straight off the X axis.
 */
using Brindlecove.Engine.Effects;

namespace Brindlecove.Engine.Tests.Effects;

public sealed class RibbonTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Onlooker _onlooker = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_beam_shows_the_camera_its_full_width_and_tiles_its_texture()
    {
        var beam = SceneObject.Create("Beam").Add(new Line { Width = 0.5f, TextureScale = new Vector2(6, 1) });
        Assert.Empty(_onlooker.See(beam));

        beam.SetEnds(Vector3.Left, Vector3.Right);
        // Sums the triangles' area vectors. The beam is 2 long and 0.5 wide, so its area is 1, and
        // the sum equals the unit vector Back only if the whole beam faces the camera.
        var facing = _onlooker
            .Triangles(beam)
            .Select(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]) / 2)
            .Aggregate(Vector3.Add);

        Assert.True(facing.IsNear(Vector3.Back));
        Assert.Equal(new Vector2(6, 1), _onlooker.See(beam)[0].Mesh.Vertices[^1].Uv);
    }

    [Fact]
    public void A_tracer_is_as_long_as_its_duration_and_fades_where_it_stops()
    {
        var tracer = SceneObject.Create("Tracer").Add(new Trail { Duration = 0.125f, Width = 0.001f });
        Move(tracer, 30);
        // 0.125 s is 7.5 frames at 60 a second, and so 7.5 metres. The tiny width adds next to
        // nothing to the bounds.
        Assert.Equal(7.5f, tracer.Bounds.Size.X, tolerance: 0.01f);

        _host.Run(0.2f);
        Assert.Empty(_onlooker.See(tracer));
    }

    [Fact]
    public void A_skid_mark_has_a_gap_where_the_tyre_gripped_and_a_pooled_one_starts_clean()
    {
        var skid = SceneObject.Create("Tyre").Add(new Trail { Duration = 5, LiesFlat = true });
        foreach (var slips in new[] { true, false, true })
        {
            skid.IsEmitting = slips;
            Move(skid, 3);
        }
        // Points lie at 1 to 3 and at 7 to 9, so the pieces start at 1, 2, 7 and 8; a bridged gap
        // would add a start at 3.
        Assert.Equal([1f, 2, 7, 8], _onlooker.Triangles(skid).Select(corners => corners.Min(c => c.X)).Distinct());

        skid.SceneObject.SetActive(false);
        skid.SceneObject.SetActive(true);
        // One point alone makes no ribbon. Had the old points survived, a piece would be drawn.
        Move(skid, 1);
        Assert.Empty(_onlooker.See(skid));
    }

    private void Move(Trail trail, int metres)
    {
        for (var i = 0; i < metres; i++)
        {
            trail.SceneObject.Position += Vector3.Right;
            _host.Frame();
        }
    }
}
