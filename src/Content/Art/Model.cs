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

    public Mesh Mesh => field ??= Meshing.Merge(Seen.Where(piece => !IsClear(piece)));

    /// <summary>What can be seen through, which has to be drawn after the rest. Mostly empty.</summary>
    public Mesh ClearMesh => field ??= Meshing.Merge(Seen.Where(IsClear));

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
