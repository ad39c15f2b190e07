using System.Threading.Tasks;

namespace Brindlecove.Engine.Graphics;

/// <summary>
/// A mesh with fewer triangles that stands for another far away. It is made on a worker thread the first time it is
/// wanted, and the mesh it stands for is drawn until then, so a thing that is never seen far costs nothing.
/// </summary>
/// <param name="make">Touches nothing but what it was given; gives null where nothing plainer is worth keeping.</param>
/// <param name="error">How far it strays from the mesh it stands for at most, in metres at the object's own scale.</param>
public sealed class FarMesh(Func<Mesh?> make, float error)
{
    private Task<Mesh?>? _making;

    /// <summary>One made already.</summary>
    public FarMesh(Mesh made, float error)
        : this(() => made, error) => _making = Task.FromResult<Mesh?>(made);

    public float Error => error;

    /// <summary>Null while it is being made, or if it could not be.</summary>
    public Mesh? Wanted()
    {
        _making ??= Task.Run(make);
        if (!_making.IsCompleted)
            return null;
        if (_making.Exception is { } fault)
        {
            Log.Error(
                $"A far mesh could not be made, so the whole one is drawn instead: {fault.InnerException?.Message}"
            );
            _making = Task.FromResult<Mesh?>(null);
        }
        return _making.Result;
    }
}
