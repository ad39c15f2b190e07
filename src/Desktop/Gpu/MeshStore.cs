using System.Buffers;
using Brindlecove.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Gpu;

/// <summary>Where a mesh lies in the shared buffers, with the room it holds there.</summary>
internal readonly record struct MeshPlace(int FirstVertex, int VertexRoom, int FirstIndex, int IndexRoom);

/// <summary>
/// One vertex buffer and one index buffer for every mesh, so that meshes of one kind of drawing go to the device in a
/// single call. Indices stay each mesh's own, counted from its first vertex.
/// </summary>
internal sealed unsafe class MeshStore
{
    private const int FirstInstanceRow = 5;
    private const int LargestPooled = 16 * 1024;

    private readonly uint _layout = Gl.GenVertexArray();
    private readonly uint _instances;
    private readonly Action _makeRoom;
    private readonly BufferRoom _vertexRoom = new(64 * 1024);
    private readonly BufferRoom _indexRoom = new(256 * 1024);
    private uint _vertices;
    private uint _indices;
    private int _vertexCapacity;
    private int _indexCapacity;
    private int _repeats = 1;

    /// <param name="makeRoom">Called when the buffers are full, to free what can go before they grow.</param>
    public MeshStore(uint instanceBuffer, Action makeRoom)
    {
        _makeRoom = makeRoom;
        _instances = instanceBuffer;
        Gl.BindVertexArray(_layout);
        (_vertexCapacity, _indexCapacity) = (_vertexRoom.Size, _indexRoom.Size);
        _vertices = MakeBuffer(_vertexCapacity * sizeof(PackedVertex));
        _indices = MakeBuffer(_indexCapacity * sizeof(int));
        DescribeVertices();
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        PointInstancesAt(0);
        for (var row = 0; row < InstanceRows; row++)
            Gl.VertexAttribDivisor((uint)(FirstInstanceRow + row), 1);
    }

    private static int InstanceRows => sizeof(Instance) / sizeof(Vector4);

    public void Bind() => Gl.BindVertexArray(_layout);

    /// <summary>Writes a mesh in, over its old place if it still fits there.</summary>
    public MeshPlace Put(Mesh mesh, MeshPlace? old)
    {
        var (vertexCount, indexCount) = (mesh.Vertices.Length, mesh.Indices.Length);
        var place = old is { } held && held.VertexRoom >= vertexCount && held.IndexRoom >= indexCount ? held : Take();
        WriteVertices(mesh.Vertices, place.FirstVertex);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _indices);
        Gl.BufferSubData(BufferTargetARB.ArrayBuffer, place.FirstIndex * sizeof(int), mesh.Indices);
        return place;

        MeshPlace Take()
        {
            if (old is { } moved)
                Free(moved);
            var place = new MeshPlace(
                _vertexRoom.Take(vertexCount, _makeRoom),
                vertexCount,
                _indexRoom.Take(indexCount, _makeRoom),
                indexCount
            );
            Fit();
            return place;
        }
    }

    public void Free(MeshPlace place)
    {
        _vertexRoom.Give(place.FirstVertex, place.VertexRoom);
        _indexRoom.Give(place.FirstIndex, place.IndexRoom);
    }

    /// <summary>Has each copy drawn this many times running. For the bound layout.</summary>
    public void RepeatInstances(int times)
    {
        if (_repeats == times)
            return;
        _repeats = times;
        for (var row = 0; row < InstanceRows; row++)
            Gl.VertexAttribDivisor((uint)(FirstInstanceRow + row), (uint)times);
    }

    /// <summary>Makes the copy at this place in the instance buffer the first to be drawn, for the bound layout.</summary>
    public void PointInstancesAt(int first)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        for (var row = 0; row < InstanceRows; row++)
            Describe<Instance>(
                FirstInstanceRow + row,
                4,
                VertexAttribPointerType.Float,
                first * sizeof(Instance) + row * sizeof(Vector4)
            );
    }

    private void WriteVertices(ReadOnlySpan<Vertex> vertices, int first)
    {
        // The pool would keep the few large arrays of a map's scenery for the rest of the run.
        var isLarge = vertices.Length > LargestPooled;
        var packed = isLarge
            ? GC.AllocateUninitializedArray<PackedVertex>(vertices.Length)
            : ArrayPool<PackedVertex>.Shared.Rent(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            packed[i] = PackedVertex.Of(vertices[i]);

        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferSubData<PackedVertex>(
            BufferTargetARB.ArrayBuffer,
            first * sizeof(PackedVertex),
            packed.AsSpan(0, vertices.Length)
        );
        if (!isLarge)
            ArrayPool<PackedVertex>.Shared.Return(packed);
    }

    /// <summary>Makes the buffers as large as their room has grown, keeping what they hold.</summary>
    private void Fit()
    {
        if (_vertexRoom.Size > _vertexCapacity)
        {
            _vertices = Regrow(
                _vertices,
                _vertexCapacity * sizeof(PackedVertex),
                _vertexRoom.Size * sizeof(PackedVertex)
            );
            _vertexCapacity = _vertexRoom.Size;
            Gl.BindVertexArray(_layout);
            DescribeVertices();
        }
        if (_indexRoom.Size > _indexCapacity)
        {
            _indices = Regrow(_indices, _indexCapacity * sizeof(int), _indexRoom.Size * sizeof(int));
            _indexCapacity = _indexRoom.Size;
            Gl.BindVertexArray(_layout);
            Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        }
    }

    private void DescribeVertices()
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Describe<PackedVertex>(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe<PackedVertex>(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe<PackedVertex>(2, 2, VertexAttribPointerType.Float, offset: 24);
        Describe<PackedVertex>(3, 4, VertexAttribPointerType.UnsignedByte, offset: 32);
        Describe<PackedVertex>(4, 4, VertexAttribPointerType.UnsignedByte, offset: 36);
    }

    private static uint Regrow(uint buffer, int oldBytes, int newBytes)
    {
        var larger = MakeBuffer(newBytes);
        Gl.BindBuffer(BufferTargetARB.CopyReadBuffer, buffer);
        Gl.CopyBufferSubData(
            CopyBufferSubDataTarget.CopyReadBuffer,
            CopyBufferSubDataTarget.CopyWriteBuffer,
            0,
            0,
            (nuint)oldBytes
        );
        Gl.DeleteBuffer(buffer);
        return larger;
    }

    /// <summary>Leaves the new buffer bound for copying into.</summary>
    private static uint MakeBuffer(int bytes)
    {
        var buffer = Gl.GenBuffer();
        Gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, buffer);
        Gl.BufferData(BufferTargetARB.CopyWriteBuffer, (nuint)bytes, null, BufferUsageARB.StaticDraw);
        return buffer;
    }

    private readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish)
    {
        public static PackedVertex Of(in Vertex vertex) =>
            new(vertex.Position, vertex.Normal, vertex.Uv, vertex.Surface.ColorBytes, vertex.Surface.FinishBytes);
    }
}
