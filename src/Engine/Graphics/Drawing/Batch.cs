using System.Runtime.InteropServices;

namespace Brindlecove.Engine.Graphics.Drawing;

/// <summary>One copy of a mesh.</summary>
/// <param name="Highlight">Takes the place of the mesh's colours, as far as it is opaque.</param>
public readonly record struct Instance(Matrix4x4 Matrix, Color Tint, Color Highlight);

/// <summary>What copies must share to be drawn in one call. A mirrored copy shows the other side of its triangles.</summary>
public readonly record struct BatchKey(Mesh Mesh, Material Material, bool IsMirrored);

public sealed class Batch
{
    private readonly List<Instance> _instances = [];

    public BatchKey Key { get; private set; }
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>From the eye to the nearest copy.</summary>
    internal float Distance { get; private set; }

    internal void Reset(BatchKey key)
    {
        (Key, Distance) = (key, float.MaxValue);
        _instances.Clear();
    }

    internal void Add(in Instance instance, float distance)
    {
        _instances.Add(instance);
        Distance = MathF.Min(Distance, distance);
    }
}
