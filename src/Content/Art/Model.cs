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

    private static Mesh Merge(Shape shape, bool clear) =>
        Meshing.Merge(shape.Pieces.Where(piece => !piece.IsUnseen && IsClear(piece) == clear));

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

    /// <summary>
    /// The model of <see cref="Of"/>, looked up on first use and kept from then on, for a template spawned as often as
    /// a shot is: describing its shape again for every copy would make garbage.
    /// </summary>
    public static Func<Model> Once(Func<Shape> shape)
    {
        Model? model = null;
        return () => model ??= Of(shape());
    }

    private static bool IsClear(Piece piece) => piece.Surface?.Color.A < 1;
}
