using System.Runtime.CompilerServices;

namespace Brindlecove.Engine.Graphics.Drawing;

/// <summary>A square round the eye as the sun sees it, and what casts shadows into it.</summary>
/// <param name="radius">Half its side, in metres.</param>
/// <param name="texels">The side of its shadow map; a multiple of 8.</param>
public sealed class ShadowCascade(float radius, int texels)
{
    /// <summary>Metres from the nearest caster to the farthest, along the sun's rays.</summary>
    public const float Depth = 400;

    private Matrix4x4 _viewProjection;

    public Matrix4x4 ViewProjection => _viewProjection;
    public Frustum Frustum { get; private set; }
    public float TexelSize => 2 * radius / texels;

    /// <summary>Casters that have not moved lately. Their picture can be kept for as long as the stamp stays.</summary>
    public BatchList Still { get; } = new();

    public int StillStamp { get; private set; }
    public BatchList Moving { get; } = new();

    internal void Begin(Vector3 eye, Vector3 toSun)
    {
        // The square moves in strides of many whole texels: shadows do not crawl, and the still picture lasts.
        var stride = radius / 4;
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Look(-toSun).Inverted);
        view.Translation = -Vector3.Round(Vector3.Transform(eye, view) / stride) * stride;
        _viewProjection = view * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -Depth / 2, Depth / 2);

        Frustum = new Frustum(_viewProjection);
        StillStamp = _viewProjection.GetHashCode();
        Still.Clear();
        Moving.Clear();
    }

    internal bool Takes(in Bounds bounds) => bounds.Size.Length() > 3 * TexelSize && Frustum.Touches(bounds);

    /// <summary>
    /// Whether a caster lies well inside the square, and so shades only what reads this map. Both maps look along the
    /// sun, so a shadow falls where its caster lies across them; the margin leaves room for the blur at the edges.
    /// </summary>
    internal bool Covers(in Bounds bounds)
    {
        const float Inside = 0.9f;
        var seen = bounds.Transformed(_viewProjection);
        var (low, high) = (new Vector3(-Inside, -Inside, 1 - Inside), new Vector3(Inside, Inside, Inside));
        return Vector3.GreaterThanOrEqualAll(seen.Min, low) && Vector3.LessThanOrEqualAll(seen.Max, high);
    }

    internal void Add(BatchKey key, in Instance instance, bool isStill)
    {
        (isStill ? Still : Moving).Add(key, instance);
        if (isStill)
            StillStamp += HashCode.Combine(RuntimeHelpers.GetHashCode(key.Mesh), key.Mesh.Version, instance.Matrix);
    }
}
