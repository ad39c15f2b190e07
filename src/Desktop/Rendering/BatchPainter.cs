using Brindlecove.Desktop.Gpu;
using Brindlecove.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

/// <summary>
/// Sends batches to the device, to be drawn with whichever shaders are in use. Batches are queued and go together,
/// until the faces to be culled change or <see cref="Flush"/> is called; whoever changes other state flushes first.
/// </summary>
internal sealed class BatchPainter
{
    private const int MostCopiesToCull = 4;

    // The game keeps the meshes of every template for good, and most are not shown in most maps; a merged mesh is
    // cheap to write again when it comes back into view.
    private const int IdleFramesToKeep = 300;

    // When the shared buffers are full, meshes undrawn for a few frames give way first: those of a map just left
    // would otherwise have the buffers doubled for the next one.
    private const int IdleFramesBeforeGivingWay = 4;

    private readonly DrawQueue _queue;
    private readonly MeshStore _store;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly List<IndexRun> _runs = [];
    private (bool Culls, bool IsMirrored)? _faces;
    private int _copiesEach = 1;

    public BatchPainter(Quality quality)
    {
        _queue = new DrawQueue(quality.TrianglesBeforeFlush);
        _store = new MeshStore(_queue.InstanceBuffer, makeRoom: GiveWay);
        _meshes = new(_ => new GpuMesh(_store), idleFrames: IdleFramesToKeep);
    }

    public int DrawCalls { get; private set; }
    public long Triangles { get; private set; }
    public int MeshCount => _meshes.Count;

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        _meshes.ReleaseUnused();
    }

    /// <param name="copiesEach">How many times each copy is drawn; the shaders tell them apart by their instance number.</param>
    public void Draw(BatchList list, in Matrix4x4 viewProjection, int copiesEach = 1)
    {
        foreach (var batch in list.Batches)
            Queue(batch, viewProjection, copiesEach);
        Flush();
    }

    public void Queue(Batch batch, in Matrix4x4 viewProjection, int copiesEach = 1)
    {
        var (mesh, material, isMirrored) = batch.Key;
        var faces = (Culls: !material.IsTwoSided, IsMirrored: isMirrored);
        if (_faces != faces || _copiesEach != copiesEach)
        {
            Flush();
            Switch(EnableCap.CullFace, faces.Culls);
            Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            (_faces, _copiesEach) = (faces, copiesEach);
        }

        var copy = _meshes[mesh];
        copy.Refresh(mesh);
        if (copy.Sections is { } sections && batch.Instances.Length <= MostCopiesToCull)
        {
            foreach (ref readonly var instance in batch.Instances)
            {
                sections.FindVisible(new Frustum(instance.Matrix * viewProjection), _runs);
                QueueRuns(copy.Place, new ReadOnlySpan<Instance>(in instance));
            }
        }
        else
        {
            _runs.Add(new IndexRun(0, mesh.Indices.Length));
            QueueRuns(copy.Place, batch.Instances);
        }
    }

    /// <summary>Draws what is queued. The state of the faces is set afresh for the next batch, since others change it.</summary>
    public void Flush()
    {
        DrawCalls += _queue.Send(_store, _copiesEach);
        _faces = null;
    }

    private void GiveWay() => _meshes.ReleaseIdle(IdleFramesBeforeGivingWay);

    private void QueueRuns(in MeshPlace place, ReadOnlySpan<Instance> instances)
    {
        if (_runs.Count == 0)
            return;
        var first = _queue.AddInstances(instances);
        var drawings = instances.Length * _copiesEach;
        foreach (var run in _runs)
            Triangles += _queue.Add(place, run, first, drawings);
        _runs.Clear();
    }
}
