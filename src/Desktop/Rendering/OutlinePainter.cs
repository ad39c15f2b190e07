using Brindlecove.Desktop.Gpu;
using Brindlecove.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

/// <summary>
/// Masks a shape out, then draws it again shifted a few pixels each way. Unlike a swollen hull, that gives a line of
/// one width, with no gaps at hard edges.
/// </summary>
internal sealed class OutlinePainter
{
    private const int Shifts = 8;
    private const float ReferenceHeight = 720;

    private readonly CameraView _view;
    private readonly BatchPainter _batches;
    private readonly OutlineList _list;
    private readonly ShaderProgram _program;
    private readonly int _shift;
    private readonly int _color;

    public OutlinePainter(CameraView view, BatchPainter batches, string[] defines)
    {
        (_view, _batches, _list) = (view, batches, new OutlineList(view));
        _program = new ShaderProgram("outline", defines);
        (_shift, _color) = (_program.Locate("shift"), _program.Locate("lineColor"));
    }

    public void Draw()
    {
        _program.Use();
        Gl.Enable(EnableCap.StencilTest);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        var mark = 0;
        foreach (var outline in Running<Outline>.All)
            if (_list.ShapesOf(outline) is { Batches.IsEmpty: false } shapes)
                Draw(outline, shapes, mark: mark++ % byte.MaxValue + 1);
        Gl.Disable(EnableCap.StencilTest);
    }

    private void Draw(Outline outline, BatchList shapes, int mark)
    {
        Gl.StencilFunc(StencilFunction.Notequal, mark, byte.MaxValue);
        Gl.ColorMask(false, false, false, false);
        DrawShifted(shapes, Vector2.Zero);
        Gl.ColorMask(true, true, true, true);

        Gl.Uniform4(_color, outline.Color.ToVector4());
        var reach = new Vector2(1 / _view.Camera.Aspect, 1) * (2 * outline.Width / ReferenceHeight);
        for (var i = 0; i < Shifts; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Shifts);
            DrawShifted(shapes, new Vector2(cos, sin) * reach);
        }
    }

    private void DrawShifted(BatchList shapes, Vector2 shift)
    {
        Gl.Uniform2(_shift, shift);
        _batches.Draw(shapes, _view.ViewProjection);
    }
}
