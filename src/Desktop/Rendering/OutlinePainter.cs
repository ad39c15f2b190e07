using Brindlecove.Desktop.Gpu;
using Brindlecove.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

/// <summary>
/// Draws a line of one width round each outlined thing, with no gaps at hard edges. The shapes are drawn once, into a
/// mask, and the line is then found pixel by pixel round what the mask holds. A software device shades pixels on all
/// its threads but a shape's corners on one, so that costs far less than drawing each shape again, shifted, for every
/// step round.
/// </summary>
internal sealed class OutlinePainter
{
    private const int Shifts = 8;
    private const float ReferenceHeight = 720;

    private readonly CameraView _view;
    private readonly BatchPainter _batches;
    private readonly OutlineList _list;
    private readonly ShaderProgram _silhouettes;
    private readonly ShaderProgram _lines;
    private readonly int _silhouetteMark;
    private readonly int _lineMark;
    private readonly int _color;
    private readonly int _shifts;
    private readonly uint _noVertices = Gl.GenVertexArray();
    private readonly List<Line> _lineList = [];
    private readonly Vector2[] _steps = new Vector2[Shifts];

    public OutlinePainter(CameraView view, BatchPainter batches, string[] defines)
    {
        (_view, _batches, _list) = (view, batches, new OutlineList(view));
        _silhouettes = new ShaderProgram("silhouette", defines);
        _silhouetteMark = _silhouettes.Locate("mark");
        string[] lineDefines = [.. defines, FormattableString.Invariant($"SHIFTS {Shifts}")];
        _lines = new ShaderProgram("outline", lineDefines).WithSamplers(TextureUnits.Names);
        (_lineMark, _color, _shifts) = (_lines.Locate("mark"), _lines.Locate("lineColor"), _lines.Locate("shifts"));
    }

    /// <summary>
    /// Fills the buffer's mask with the outlined shapes. Done before the picture is begun, so that a software device has
    /// long finished the mask when the lines are drawn from it.
    /// </summary>
    public void DrawMask(DrawBuffer buffer)
    {
        _lineList.Clear();
        var marks = 0;
        foreach (var outline in Running<Outline>.All)
            if (_list.ShapesOf(outline) is { Batches.IsEmpty: false } shapes)
            {
                // Past as many as the mask tells apart, marks come round again; two shapes far apart rarely share
                // one, and where they meet their lines merge.
                var mark = marks++ % MaskBuffer.Marks + 1;
                DrawSilhouettes(outline, shapes, buffer, mark, isFirst: marks == 1);
            }
    }

    /// <summary>Draws over the bound buffer, blending, and leaves depth writing off.</summary>
    public void DrawLines(DrawBuffer buffer)
    {
        if (_lineList.Count == 0)
            return;

        Gl.DepthMask(false);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.ScissorTest);
        _lines.Use();
        TextureUnits.Bind(Sampler.Mask, TextureTarget.Texture2D, buffer.Mask.Texture);
        TextureUnits.Bind(Sampler.MaskDepth, TextureTarget.Texture2D, buffer.Mask.Depth);
        Gl.BindVertexArray(_noVertices);
        foreach (var line in _lineList)
            DrawLine(line);
        Gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawSilhouettes(Outline outline, BatchList shapes, DrawBuffer buffer, int mark, bool isFirst)
    {
        if (isFirst)
        {
            buffer.Mask.BindEmptied();
            _silhouettes.Use();
        }
        Gl.Uniform1(_silhouetteMark, (float)mark);
        _batches.Draw(shapes, _view.ViewProjection);

        var reach = outline.Width * buffer.Height / ReferenceHeight;
        var area = ScreenArea(shapes, buffer.Width, buffer.Height, margin: (int)MathF.Ceiling(reach) + 1);
        if (area.Width > 0 && area.Height > 0)
            _lineList.Add(new Line(outline.Color, reach, mark, area));
    }

    private unsafe void DrawLine(in Line line)
    {
        for (var i = 0; i < Shifts; i++)
        {
            var turn = MathF.Tau * i / Shifts;
            _steps[i] = Vector2.Round(new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * line.Reach);
        }
        fixed (Vector2* steps = _steps)
            Gl.Uniform2(_shifts, Shifts, (float*)steps);
        Gl.Uniform1(_lineMark, (float)line.Mark);
        Gl.Uniform4(_color, line.Color.ToVector4());
        Gl.Scissor(line.Area.X, line.Area.Y, (uint)line.Area.Width, (uint)line.Area.Height);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>The pixels that the shapes cover, grown by a margin; the whole picture if a shape reaches behind the eye.</summary>
    private (int X, int Y, int Width, int Height) ScreenArea(BatchList shapes, int width, int height, int margin)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var batch in shapes.Batches)
        {
            var box = batch.Key.Mesh.Bounds;
            foreach (ref readonly var instance in batch.Instances)
            {
                var toClip = instance.Matrix * _view.ViewProjection;
                for (var corner = 0; corner < 8; corner++)
                {
                    var point = new Vector3(
                        (corner & 1) == 0 ? box.Min.X : box.Max.X,
                        (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                        (corner & 4) == 0 ? box.Min.Z : box.Max.Z
                    );
                    var clip = Vector4.Transform(new Vector4(point, 1), toClip);
                    if (clip.W < 1e-3f)
                        return (0, 0, width, height);
                    var seen = new Vector2(clip.X, clip.Y) / clip.W;
                    (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
                }
            }
        }

        var size = new Vector2(width, height);
        var min = (Vector2.Max(low, -Vector2.One) * 0.5f + new Vector2(0.5f)) * size - new Vector2(margin);
        var max = (Vector2.Min(high, Vector2.One) * 0.5f + new Vector2(0.5f)) * size + new Vector2(margin);
        var (left, bottom) = (Math.Max((int)MathF.Floor(min.X), 0), Math.Max((int)MathF.Floor(min.Y), 0));
        var (right, top) = (Math.Min((int)MathF.Ceiling(max.X), width), Math.Min((int)MathF.Ceiling(max.Y), height));
        return (left, bottom, right - left, top - bottom);
    }

    private readonly record struct Line(Color Color, float Reach, int Mark, (int X, int Y, int Width, int Height) Area);
}
