using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Effects;

/// <summary>A beam, a rope or a string.</summary>
public sealed class Line : Ribbon
{
    private Mesh? _noiseMesh;

    /// <summary>Two at first. Write to them freely.</summary>
    public List<Vector3> Points { get; init; } = [Vector3.Zero, Vector3.Zero];

    /// <summary>Whether the points are in the object's space, or in the world.</summary>
    public bool IsLocal { get; set; }

    /// <summary>A second layer over the first, which tiles and scrolls at its own pace so that a beam shimmers.</summary>
    public Material? Noise { get; init; }

    public Vector2 NoiseScale { get; set; } = Vector2.One;
    public float NoiseScroll { get; init; }

    public void SetEnds(Vector3 first, Vector3 last) => (Points[0], Points[^1]) = (first, last);

    public override void Draw(IDrawList list)
    {
        base.Draw(list);
        if (Noise is not null)
            DrawLayer(list, _noiseMesh ??= new Mesh(), Noise, NoiseScale, NoiseScroll);
    }

    private protected override void AddKnots(List<Knot> knots)
    {
        var (length, covered) = (0f, 0f);
        for (var i = 0; i < Points.Count; i++)
            length += StepTo(i);
        for (var i = 0; i < Points.Count && length > 0; i++)
        {
            covered += StepTo(i);
            knots.Add(new Knot(IsLocal ? SceneObject.PointToWorld(Points[i]) : Points[i], covered / length));
        }
    }

    private float StepTo(int point) => point == 0 ? 0 : Vector3.Distance(Points[point - 1], Points[point]);
}
