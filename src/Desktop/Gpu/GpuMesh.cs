using System.Buffers;
using Brindlecove.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Gpu;

/// <summary>A mesh in video memory, wired to the buffer that holds the copies to be drawn.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int LargestPooled = 16 * 1024;
    private const int FirstInstanceRow = 5;

    private readonly uint _layout = Gl.GenVertexArray();
    private readonly uint _vertices = Gl.GenBuffer();
    private readonly uint _indices = Gl.GenBuffer();
    private int? _version;
    private int _repeats = 1;

    public GpuMesh(uint instanceBuffer)
    {
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Describe<PackedVertex>(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe<PackedVertex>(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe<PackedVertex>(2, 2, VertexAttribPointerType.Float, offset: 24);
        Describe<PackedVertex>(3, 4, VertexAttribPointerType.UnsignedByte, offset: 32);
        Describe<PackedVertex>(4, 4, VertexAttribPointerType.UnsignedByte, offset: 36);

        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var row = 0; row < InstanceRows; row++)
        {
            Describe<Instance>(FirstInstanceRow + row, 4, VertexAttribPointerType.Float, row * sizeof(Vector4));
            Gl.VertexAttribDivisor((uint)(FirstInstanceRow + row), 1);
        }
    }

    private static int InstanceRows => sizeof(Instance) / sizeof(Vector4);

    /// <summary>Only for a large mesh that has never been rewritten.</summary>
    public MeshSections? Sections { get; private set; }

    /// <summary>Makes it the mesh to be drawn, and takes a fresh copy if the original has changed.</summary>
    public void Bind(Mesh original)
    {
        Gl.BindVertexArray(_layout);
        if (_version == original.Version)
            return;

        var isRewritten = _version is not null;
        _version = original.Version;
        Sections = !isRewritten && MeshSections.AreWorthMaking(original) ? new MeshSections(original) : null;
        Upload(original, isRewritten ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
    }

    /// <summary>Has each copy in the buffer drawn this many times running, while the mesh is bound.</summary>
    public void RepeatInstances(int times)
    {
        if (_repeats == times)
            return;
        _repeats = times;
        for (var row = 0; row < InstanceRows; row++)
            Gl.VertexAttribDivisor((uint)(FirstInstanceRow + row), (uint)times);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(_layout);
        Gl.DeleteBuffer(_vertices);
        Gl.DeleteBuffer(_indices);
    }

    private void Upload(Mesh mesh, BufferUsageARB usage)
    {
        var vertices = mesh.Vertices;

        // The pool would keep the few large arrays of a map's scenery for the rest of the run.
        var isLarge = vertices.Length > LargestPooled;
        var packed = isLarge
            ? GC.AllocateUninitializedArray<PackedVertex>(vertices.Length)
            : ArrayPool<PackedVertex>.Shared.Rent(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            packed[i] = PackedVertex.Of(vertices[i]);

        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, vertices.Length), usage);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        if (!isLarge)
            ArrayPool<PackedVertex>.Shared.Return(packed);
    }

    private readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish)
    {
        public static PackedVertex Of(in Vertex vertex)
        {
            var surface = vertex.Surface;
            var finish = new Vector4((int)surface.Pattern / 255f, surface.Gloss, surface.Glow, 0);
            return new(vertex.Position, vertex.Normal, vertex.Uv, ToBytes(surface.Color.ToVector4()), ToBytes(finish));
        }

        private static uint ToBytes(Vector4 shares)
        {
            var bytes = Vector4.Round(Vector4.Clamp(shares, Vector4.Zero, Vector4.One) * 255);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }
}
