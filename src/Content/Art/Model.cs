using System.Threading.Tasks;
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
    public Shape Shape
    {
        get
        {
            CatchUp();
            return field ??= recipe();
        }
        private set;
    }

    public Mesh Mesh
    {
        get
        {
            CatchUp();
            return Kept(ref _mesh, clear: false);
        }
    }

    /// <summary>
    /// The opaque mesh as it is seen far away, made when it is first wanted: its bevels cut square and its round sides
    /// halved. None where that saves little.
    /// </summary>
    public FarMesh? Far
    {
        get
        {
            CatchUp();
            if (_far is not null && _far.TryGetTarget(out var far))
                return far;
            if (FarError == 0 || _isPlainEnough)
                return null;

            far = MakeFar();
            _far = new WeakReference<FarMesh>(far);
            return far;
        }
    }

    /// <summary>How far the far mesh strays from the mesh at most, in the model's own metres.</summary>
    public float FarError
    {
        get =>
            field >= 0
                ? field
                : field = Shape
                    .Pieces.Where(piece => !piece.IsUnseen)
                    .Select(piece => piece.Form.PlainError * LargestScale(piece.Matrix))
                    .DefaultIfEmpty()
                    .Max();
    } = -1;

    /// <summary>What can be seen through, which has to be drawn after the rest. Mostly empty.</summary>
    public Mesh ClearMesh
    {
        get
        {
            CatchUp();
            return Kept(ref _clearMesh, clear: true);
        }
    }

    // A mesh lasts as long as something shows it, and is merged again when it is next asked for. A map's scenery
    // is merged for its picture in the lobby, and would otherwise stay in memory, twice, in every other map.
    private WeakReference<Mesh>? _mesh;
    private WeakReference<Mesh>? _clearMesh;
    private WeakReference<FarMesh>? _far;
    private WeakReference<Mesh>? _farMesh;
    private bool _isPlainEnough;

    // Held fast until it is first asked for, or the collector could take it before it is ever shown.
    private Task<(Shape Shape, Mesh Opaque, Mesh Clear)>? _ahead;

    /// <summary>
    /// Merges the model on a worker thread, for one that is sure to be shown soon and takes long to merge. Its recipe
    /// must then touch nothing but its own shapes. Whoever asks for it before the worker is done waits for it.
    /// </summary>
    public void MergeAhead()
    {
        if (_ahead is null && _mesh is null && _clearMesh is null)
            _ahead = Task.Run(() =>
            {
                var shape = recipe();
                return (shape, Merge(shape, clear: false), Merge(shape, clear: true));
            });
    }

    private void CatchUp()
    {
        if (_ahead is null)
            return;
        var (shape, opaque, clear) = _ahead.GetAwaiter().GetResult();
        _ahead = null;
        Shape = shape;
        (_mesh, _clearMesh) = (new WeakReference<Mesh>(opaque), new WeakReference<Mesh>(clear));
    }

    private static Mesh Merge(Shape shape, bool clear, bool isPlain = false) =>
        Meshing.Merge(shape.Pieces.Where(piece => !piece.IsUnseen && IsClear(piece) == clear), isPlain);

    private FarMesh MakeFar()
    {
        // The copies of one visit may all be gone while the device still keeps the mesh they were drawn with.
        if (_farMesh is not null && _farMesh.TryGetTarget(out var made))
            return new FarMesh(made, FarError);
        var (shape, indices) = (Shape, Mesh.Indices.Length);
        return new FarMesh(() => Plainer(shape, indices), FarError);
    }

    // On a worker, once the mesh is merged. Another mesh is another list of vertices to keep, and one of a model that
    // is mostly square already would save next to nothing.
    private Mesh? Plainer(Shape shape, int indices)
    {
        const float WorthKeeping = 0.8f;
        var plain = Merge(shape, clear: false, isPlain: true);
        if (plain.Indices.Length < indices * WorthKeeping)
        {
            _farMesh = new WeakReference<Mesh>(plain);
            return plain;
        }
        _isPlainEnough = true;
        return null;
    }

    // Asked for by every copy that is spawned, so it makes nothing unless there is something to merge.
    private Mesh Kept(ref WeakReference<Mesh>? kept, bool clear)
    {
        if (kept is not null && kept.TryGetTarget(out var mesh))
            return mesh;
        mesh = Merge(Shape, clear);
        if (kept is null)
            kept = new WeakReference<Mesh>(mesh);
        else
            kept.SetTarget(mesh);
        return mesh;
    }

    public Bounds Bounds => Mesh.Bounds.Including(ClearMesh.Bounds);

    /// <summary>The same model for equal shapes, so that a template's recipe may describe a simple one in place.</summary>
    public static Model Of(Shape shape)
    {
        if (!ByShape.Value.TryGetValue(shape, out var model))
            ByShape.Value[shape] = model = new Model(() => shape);
        return model;
    }

    private static float LargestScale(in Matrix4x4 matrix) =>
        new Vector3(
            matrix.X.AsVector3().Length(),
            matrix.Y.AsVector3().Length(),
            matrix.Z.AsVector3().Length()
        ).LargestPart;

    private static bool IsClear(Piece piece) => piece.Surface?.Color.A < 1;
}
