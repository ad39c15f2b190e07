using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Cutting;

/// <summary>What a mesh stands for, which decides how it comes apart.</summary>
public enum Substance
{
    /// <summary>Breaks into lumps. Each cut gets one convex lid, so hollows in the outline are filled in.</summary>
    Solid,

    /// <summary>A thin solid, which is only ever cut across.</summary>
    Sheet,

    /// <summary>Just a skin, which breaks into curved sherds.</summary>
    Shell,
}

/// <param name="Center">Where in the whole mesh the piece's own origin lay.</param>
/// <param name="Hull">The few outermost points, for a collider.</param>
public sealed record Fragment(Mesh Mesh, Vector3 Center, IReadOnlyList<Vector3> Hull);

public static class MeshCutter
{
    /// <summary>How far a cut may lean from straight across its piece's longest side.</summary>
    private const float Lean = 0.75f;

    /// <summary>How far from its piece's middle a cut may pass, as a share of the way to the outside.</summary>
    private const float Stray = 0.25f;

    private const int TriesPerPiece = 4;

    /// <summary>Cuts the largest piece in two, at random, until there are enough. An empty mesh gives none.</summary>
    /// <param name="inside">What the cuts lay bare; left out, it looks like the outside.</param>
    public static List<Fragment> Cut(Mesh mesh, int count, Substance substance, Surface? inside = null)
    {
        if (mesh.Indices.IsEmpty)
            return [];

        var bared = inside ?? mesh.Vertices[0].Surface;
        var uncut = substance == Substance.Sheet ? ShortestSide(mesh.Bounds.Size) : Vector3.Zero;
        List<Chunk> chunks = [Chunk.Of(mesh)];
        for (var tries = count * TriesPerPiece; tries > 0 && chunks.Count < count; tries--)
        {
            var largest = chunks.MaxBy(chunk => chunk.Bounds.Size.LengthSquared()) ?? chunks[0];
            var plane = PlaneThrough(largest.Bounds, uncut);
            if (largest.Split(plane, substance == Substance.Shell ? null : bared) is not var (front, back))
                continue;

            chunks.Remove(largest);
            chunks.AddRange(front, back);
        }
        return chunks.ConvertAll(chunk => (substance == Substance.Shell ? chunk.Lined(bared) : chunk).ToFragment());
    }

    private static Plane PlaneThrough(Bounds bounds, Vector3 uncut)
    {
        var normal = Vector3.Normalize(ShortestSide(-bounds.Size) + Rand.OnUnitSphere * (Vector3.One - uncut) * Lean);
        var point = bounds.Center + Rand.InUnitSphere * bounds.Extents * Stray;
        return new Plane(normal, -Vector3.Dot(normal, point));
    }

    private static Vector3 ShortestSide(Vector3 size) =>
        size.X <= size.Y && size.X <= size.Z ? Vector3.Right
        : size.Y <= size.Z ? Vector3.Up
        : Vector3.Forward;
}
