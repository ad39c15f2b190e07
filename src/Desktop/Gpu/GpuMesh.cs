using Brindlecove.Engine.Graphics.Drawing;

namespace Brindlecove.Desktop.Gpu;

/// <summary>A mesh in video memory: its place in the shared buffers, which it gives back when it is let go.</summary>
internal sealed class GpuMesh(MeshStore store) : IDisposable
{
    private int? _version;
    private MeshPlace? _place;

    public MeshPlace Place => _place ?? throw new InvalidOperationException("The mesh has not been written yet.");

    /// <summary>Only for a large mesh that has never been rewritten.</summary>
    public MeshSections? Sections { get; private set; }

    /// <summary>Takes a fresh copy if the original has changed.</summary>
    public void Refresh(Mesh original)
    {
        if (_version == original.Version)
            return;

        var isRewritten = _version is not null;
        _version = original.Version;
        Sections = !isRewritten && MeshSections.AreWorthMaking(original) ? new MeshSections(original) : null;
        _place = store.Put(original, _place);
    }

    public void Dispose()
    {
        if (_place is { } place)
            store.Free(place);
        _place = null;
    }
}
