using System.Runtime.InteropServices;
using Brindlecove.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Gpu;

/// <summary>
/// Draws of meshes in the shared buffers that need the same state of the device. Where the device takes a list of
/// draws, they go to it in one call; elsewhere one by one.
/// </summary>
internal sealed unsafe class DrawQueue
{
    private readonly uint _commandBuffer = Gl.GenBuffer();
    private readonly List<Instance> _instances = [];
    private readonly List<DrawCommand> _commands = [];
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
    public void Add(in MeshPlace mesh, IndexRun run, int firstInstance, int drawings) =>
        _commands.Add(
            new DrawCommand(
                (uint)run.Count,
                (uint)drawings,
                (uint)(mesh.FirstIndex + run.Start),
                mesh.FirstVertex,
                (uint)firstInstance
            )
        );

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

        var calls = _takesLists ? SendAsList() : SendOneByOne(store);
        _instances.Clear();
        _commands.Clear();
        return calls;
    }

    private int SendAsList()
    {
        Gl.BindBuffer(BufferTargetARB.DrawIndirectBuffer, _commandBuffer);
        Gl.BufferData<DrawCommand>(
            BufferTargetARB.DrawIndirectBuffer,
            CollectionsMarshal.AsSpan(_commands),
            BufferUsageARB.StreamDraw
        );
        Gl.MultiDrawElementsIndirect(
            PrimitiveType.Triangles,
            DrawElementsType.UnsignedInt,
            null,
            (uint)_commands.Count,
            0
        );
        return 1;
    }

    private int SendOneByOne(MeshStore store)
    {
        foreach (var command in _commands)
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
        return _commands.Count;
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
    private readonly record struct DrawCommand(
        uint IndexCount,
        uint Drawings,
        uint FirstIndex,
        int FirstVertex,
        uint FirstInstance
    );
}
