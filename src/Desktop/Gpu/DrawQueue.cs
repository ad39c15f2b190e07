using System.Runtime.InteropServices;
using Brindlecove.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Gpu;

/// <summary>
/// Draws of meshes in the shared buffers that need the same state of the device. Where the device takes a list of
/// draws, they go to it in one call for each share of triangles; elsewhere one by one.
/// </summary>
/// <param name="trianglesBeforeFlush">
/// How many triangles to send before the device is told to start on them. A software device shades the pixels of what
/// it has been sent on its other threads only from then, while this one goes on with the corners of the rest; with
/// the whole of a large list sent first, all its pixels would be left to shade after the last call.
/// </param>
internal sealed unsafe class DrawQueue(long trianglesBeforeFlush)
{
    private readonly uint _commandBuffer = Gl.GenBuffer();
    private readonly List<Instance> _instances = [];
    private readonly List<DrawCommand> _commands = [];
    private readonly List<Range> _shares = [];
    private readonly bool _takesLists = CanTakeLists();

    public uint InstanceBuffer { get; } = Gl.GenBuffer();
    public bool IsEmpty => _commands.Count == 0;

    /// <summary>Returns where the first of them lies among the queue's copies.</summary>
    public int AddInstances(ReadOnlySpan<Instance> instances)
    {
        var first = _instances.Count;
        _instances.AddRange(instances);
        return first;
    }

    /// <param name="drawings">How many times to draw: each copy from the first as many times running as it is repeated.</param>
    /// <summary>Returns the triangles that it will draw.</summary>
    public long Add(in MeshPlace mesh, IndexRun run, int firstInstance, int drawings)
    {
        var command = new DrawCommand(
            (uint)run.Count,
            (uint)drawings,
            (uint)(mesh.FirstIndex + run.Start),
            mesh.FirstVertex,
            (uint)firstInstance
        );
        _commands.Add(command);
        return command.Triangles;
    }

    /// <summary>Draws all that is queued with the store's layout, and empties the queue. Returns the calls it took.</summary>
    /// <param name="copiesEach">How many times running each copy is drawn.</param>
    public int Send(MeshStore store, int copiesEach)
    {
        if (IsEmpty)
            return 0;
        store.Bind();
        store.RepeatInstances(copiesEach);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, InstanceBuffer);
        Gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_instances),
            BufferUsageARB.StreamDraw
        );

        var commands = CollectionsMarshal.AsSpan(_commands);
        if (_takesLists)
        {
            Gl.BindBuffer(BufferTargetARB.DrawIndirectBuffer, _commandBuffer);
            Gl.BufferData<DrawCommand>(BufferTargetARB.DrawIndirectBuffer, commands, BufferUsageARB.StreamDraw);
        }

        var calls = 0;
        Cut(commands, trianglesBeforeFlush, _shares);
        foreach (var share in _shares)
        {
            var (first, count) = share.GetOffsetAndLength(commands.Length);
            if (first > 0)
                Gl.Flush();
            calls += _takesLists ? SendAsList(first, count) : SendOneByOne(store, commands.Slice(first, count));
        }
        _instances.Clear();
        _commands.Clear();
        return calls;
    }

    private static int SendAsList(int first, int count)
    {
        Gl.MultiDrawElementsIndirect(
            PrimitiveType.Triangles,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(DrawCommand)),
            (uint)count,
            0
        );
        return 1;
    }

    private static int SendOneByOne(MeshStore store, ReadOnlySpan<DrawCommand> commands)
    {
        foreach (var command in commands)
        {
            store.PointInstancesAt((int)command.FirstInstance);
            Gl.DrawElementsInstancedBaseVertex(
                PrimitiveType.Triangles,
                command.IndexCount,
                DrawElementsType.UnsignedInt,
                (void*)(command.FirstIndex * sizeof(int)),
                command.Drawings,
                command.FirstVertex
            );
        }
        return commands.Length;
    }

    /// <summary>
    /// Cuts the draws into shares, one after another, each up to and with the draw that brings its triangles to the
    /// limit. A draw of many copies is never cut.
    /// </summary>
    internal static void Cut(ReadOnlySpan<DrawCommand> commands, long trianglesBeforeFlush, List<Range> shares)
    {
        shares.Clear();
        var (first, triangles) = (0, 0L);
        for (var next = 0; next < commands.Length; next++)
        {
            triangles += commands[next].Triangles;
            if (triangles < trianglesBeforeFlush && next < commands.Length - 1)
                continue;
            shares.Add(first..(next + 1));
            (first, triangles) = (next + 1, 0);
        }
    }

    /// <summary>Lists of draws, each with its own first copy, are part of OpenGL from 4.3 and an extension before.</summary>
    private static bool CanTakeLists()
    {
        var version = 10 * Gl.GetInteger(GetPName.MajorVersion) + Gl.GetInteger(GetPName.MinorVersion);
        return version >= 43
            || Gl.IsExtensionPresent("GL_ARB_multi_draw_indirect") && Gl.IsExtensionPresent("GL_ARB_base_instance");
    }

    /// <summary>Laid out as the device reads a draw from a list.</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal readonly record struct DrawCommand(
        uint IndexCount,
        uint Drawings,
        uint FirstIndex,
        int FirstVertex,
        uint FirstInstance
    )
    {
        public long Triangles => (long)IndexCount / 3 * Drawings;
    }
}
