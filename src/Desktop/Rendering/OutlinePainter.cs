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
    private readonly int _reach;
    private readonly int _color;

    public OutlinePainter(CameraView view, BatchPainter batches, string[] defines)
    {
        (_view, _batches, _list) = (view, batches, new OutlineList(view));
        _program = new ShaderProgram("outline", [.. defines, FormattableString.Invariant($"SHIFTS {Shifts}")]);
        (_reach, _color) = (_program.Locate("reach"), _program.Locate("lineColor"));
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
        Gl.Uniform2(_reach, Vector2.Zero);
        _batches.Draw(shapes, _view.ViewProjection);
        Gl.ColorMask(true, true, true, true);

        // The shifted copies, all in one call for each shape.
        Gl.Uniform4(_color, outline.Color.ToVector4());
        Gl.Uniform2(_reach, new Vector2(1 / _view.Camera.Aspect, 1) * (2 * outline.Width / ReferenceHeight));
        _batches.Draw(shapes, _view.ViewProjection, copiesEach: Shifts);
    }
}
