using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Art;

/// <summary>
/// One rigid piece, merged into one mesh when it is first shown. Keep it in a static field: every copy then shares the
/// mesh, and they are all drawn in one call.
/// </summary>
public sealed class Model(Func<Shape> recipe)
{
    private static readonly PerRun<Dictionary<Shape, Model>> ByShape = new(() => []);

    /// <summary>For use inside another model.</summary>
    public Shape Shape => field ??= recipe();

    public Mesh Mesh => Kept(ref _mesh, () => Meshing.Merge(Seen.Where(piece => !IsClear(piece))));

    /// <summary>What can be seen through, which has to be drawn after the rest. Mostly empty.</summary>
    public Mesh ClearMesh => Kept(ref _clearMesh, () => Meshing.Merge(Seen.Where(IsClear)));

    // A mesh lasts as long as something shows it, and is merged again when it is next asked for. A map's scenery
    // is merged for its picture in the lobby, and would otherwise stay in memory, twice, in every other map.
    private WeakReference<Mesh>? _mesh;
    private WeakReference<Mesh>? _clearMesh;

    private static Mesh Kept(ref WeakReference<Mesh>? kept, Func<Mesh> merge)
    {
        if (kept is not null && kept.TryGetTarget(out var mesh))
            return mesh;
        mesh = merge();
        if (kept is null)
            kept = new WeakReference<Mesh>(mesh);
        else
            kept.SetTarget(mesh);
        return mesh;
    }

    public Bounds Bounds => Mesh.Bounds.Including(ClearMesh.Bounds);

    private IEnumerable<Piece> Seen => Shape.Pieces.Where(piece => !piece.IsUnseen);

    /// <summary>The same model for equal shapes, so that a template's recipe may describe a simple one in place.</summary>
    public static Model Of(Shape shape)
    {
        if (!ByShape.Value.TryGetValue(shape, out var model))
            ByShape.Value[shape] = model = new Model(() => shape);
        return model;
    }

    private static bool IsClear(Piece piece) => piece.Surface?.Color.A < 1;
}
