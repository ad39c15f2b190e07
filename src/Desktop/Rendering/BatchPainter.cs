using Brindlecove.Desktop.Gpu;
using Brindlecove.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

/// <summary>Sends batches to the device, to be drawn with whichever shaders are in use.</summary>
internal sealed class BatchPainter
{
    private const int MostCopiesToCull = 4;

    private readonly uint _instances = Gl.GenBuffer();
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly List<IndexRun> _runs = [];

    public BatchPainter() => _meshes = new(_ => new GpuMesh(_instances));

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
            Draw(batch, viewProjection, copiesEach);
    }

    public void Draw(Batch batch, in Matrix4x4 viewProjection, int copiesEach = 1)
    {
        var (mesh, material, isMirrored) = batch.Key;
        Switch(EnableCap.CullFace, !material.IsTwoSided);
        Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        var copy = _meshes[mesh];
        copy.Bind(mesh);
        copy.RepeatInstances(copiesEach);
        if (copy.Sections is { } sections && batch.Instances.Length <= MostCopiesToCull)
        {
            foreach (ref readonly var instance in batch.Instances)
            {
                sections.FindVisible(new Frustum(instance.Matrix * viewProjection), _runs);
                DrawRuns(new ReadOnlySpan<Instance>(in instance), copiesEach);
            }
        }
        else
        {
            _runs.Add(new IndexRun(0, mesh.Indices.Length));
            DrawRuns(batch.Instances, copiesEach);
        }
        copy.RepeatInstances(1);
    }

    private unsafe void DrawRuns(ReadOnlySpan<Instance> instances, int copiesEach)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        foreach (var (start, count) in _runs)
        {
            Gl.DrawElementsInstanced(
                PrimitiveType.Triangles,
                (uint)count,
                DrawElementsType.UnsignedInt,
                (void*)(start * sizeof(int)),
                (uint)(instances.Length * copiesEach)
            );
            DrawCalls++;
            Triangles += (long)count / 3 * instances.Length * copiesEach;
        }
        _runs.Clear();
    }
}
