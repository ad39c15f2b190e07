using System.Runtime.InteropServices;

namespace Brindlecove.Engine.Graphics;

/// <param name="Uv">For a patterned surface, metres along it; for a textured one, 0 to 1 from the bottom left.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Surface Surface);

/// <summary>
/// Triangles. One with the corners a, b and c faces the way of <c>Cross(b - a, c - a)</c>, which is to say that they
/// run clockwise as seen from the front. A mesh may be rewritten at any time, and keeps its memory when it is.
/// </summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Changes with the content, so that whoever holds a copy knows when to take another.</summary>
    public int Version { get; private set; }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        Bounds = Bounds.Empty;
        Version++;
    }

    /// <summary>Returns its index.</summary>
    public int AddVertex(in Vertex vertex)
    {
        _vertices.Add(vertex);
        Bounds = Bounds.Including(vertex.Position);
        return _vertices.Count - 1;
    }

    /// <summary>Makes room for as many as are to be added, so that the lists need not grow while they fill.</summary>
    public void EnsureCapacity(int vertices, int indices)
    {
        _vertices.EnsureCapacity(_vertices.Count + vertices);
        _indices.EnsureCapacity(_indices.Count + indices);
    }

    /// <summary>Lets go of the room that its lists grew into while it was built. For a mesh that is done.</summary>
    public void TrimExcess()
    {
        _vertices.TrimExcess();
        _indices.TrimExcess();
    }

    /// <summary>Takes one colour for each vertex.</summary>
    public void Recolor(ReadOnlySpan<Color> colors)
    {
        for (var i = 0; i < _vertices.Count; i++)
            _vertices[i] = _vertices[i] with { Surface = _vertices[i].Surface with { Color = colors[i] } };
        Version++;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.AddRange(a, b, c);
        Version++;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }
}
