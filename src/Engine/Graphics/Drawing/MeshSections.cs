namespace Brindlecove.Engine.Graphics.Drawing;

public readonly record struct IndexRun(int Start, int Count);

/// <summary>A large mesh cut into runs of triangles with a box each, so that a whole map is culled piece by piece.</summary>
public sealed class MeshSections
{
    private const int IndicesPerSection = 3 * 256;

    private readonly Bounds[] _boxes;
    private readonly int _indexCount;

    public MeshSections(Mesh mesh)
    {
        _indexCount = mesh.Indices.Length;
        _boxes = new Bounds[(_indexCount + IndicesPerSection - 1) / IndicesPerSection];
        Array.Fill(_boxes, Bounds.Empty);
        for (var i = 0; i < _indexCount; i++)
        {
            ref var box = ref _boxes[i / IndicesPerSection];
            box = box.Including(mesh.Vertices[mesh.Indices[i]].Position);
        }
    }

    public static bool AreWorthMaking(Mesh mesh) => mesh.Indices.Length > 8 * IndicesPerSection;

    /// <summary>Appends what lies in a frustum, which is given in the mesh's own space. Neighbours come as one run.</summary>
    public void FindVisible(in Frustum frustum, List<IndexRun> runs)
    {
        for (var section = 0; section < _boxes.Length; section++)
        {
            if (!frustum.Touches(_boxes[section]))
                continue;
            var start = section * IndicesPerSection;
            var count = Math.Min(IndicesPerSection, _indexCount - start);
            if (runs is [.., var last] && last.Start + last.Count == start)
                runs[^1] = last with { Count = last.Count + count };
            else
                runs.Add(new IndexRun(start, count));
        }
    }
}
