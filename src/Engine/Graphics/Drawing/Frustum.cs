using System.Runtime.CompilerServices;

namespace Brindlecove.Engine.Graphics.Drawing;

/// <summary>The space that a view-projection matrix shows, whose depths run from 0 to 1.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Vector4> _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var rows = Matrix4x4.Transpose(viewProjection);
        _planes[0] = rows.W + rows.X;
        _planes[1] = rows.W - rows.X;
        _planes[2] = rows.W + rows.Y;
        _planes[3] = rows.W - rows.Y;
        _planes[4] = rows.Z;
        _planes[5] = rows.W - rows.Z;
    }

    /// <summary>Never false for a box that is in view; now and then true for one just off a corner.</summary>
    public bool Touches(in Bounds box)
    {
        if (box.IsEmpty)
            return false;
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        foreach (var plane in _planes)
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        return true;
    }
}
