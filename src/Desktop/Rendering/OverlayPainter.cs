/*
 * Turns what the canvases paint into indexed triangles on the screen. Paint has the painter build
 * its batches, vertices and indices; a later Draw uploads both arrays whole and makes one
 * scissored draw call for each batch. The vertex array and its two buffers are made once and
 * refilled at every Draw. Framebuffer, viewport and blending are not set here, so they must
 * already suit flat drawing.
 */
using Brindlecove.Desktop.Gpu;
using Brindlecove.Engine.Widgets;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

/// <summary>Draws the canvases over the finished picture.</summary>
internal sealed unsafe class OverlayPainter
{
    private readonly Painter _painter = new();
    private readonly ShaderProgram _program = new("overlay");
    private readonly uint _layout = Gl.GenVertexArray();
    private readonly uint _vertices = Gl.GenBuffer();
    private readonly int _displaySize;

    public OverlayPainter()
    {
        _displaySize = _program.Locate("displaySize");
        Gl.BindVertexArray(_layout);
        // The vertex array remembers its index buffer, so Draw gets it back by binding the layout
        // and the buffer's name need not be kept. The ArrayBuffer binding is not remembered so,
        // which is why Draw binds that one again.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Gl.GenBuffer());
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Describe<FlatVertex>(0, 4, VertexAttribPointerType.Float, offset: 0);
        Describe<FlatVertex>(1, 4, VertexAttribPointerType.Float, offset: 16);
    }

    /// <summary>
    /// Before the frame is drawn, since painting asks for the pictures that it shows, and these are drawn by cameras.
    /// </summary>
    public void Paint() => _painter.PaintDisplay();

    /// <summary>What was painted last.</summary>
    public void Draw(TextureCache textures)
    {
        if (_painter.Batches.IsEmpty)
            return;

        _program.Use();
        Gl.Uniform2(_displaySize, Display.Size);
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, _painter.Vertices, BufferUsageARB.StreamDraw);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, _painter.Indices, BufferUsageARB.StreamDraw);

        Gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in _painter.Batches)
            Draw(batch, textures);
        Gl.Disable(EnableCap.ScissorTest);
    }

    private static void Draw(in FlatBatch batch, TextureCache textures)
    {
        if (batch.Texture is { } texture)
            Gl.BindTexture(TextureTarget.Texture2D, textures[texture].Handle);

        // Rounds the corners and not the size, so clips that share an edge still meet at one
        // pixel: 10.4 to 20.6 becomes 10 to 21, 11 wide.
        var clip = new Rect(Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        Gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (uint)clip.Width, (uint)clip.Height);
        // With an index buffer bound, OpenGL takes this pointer as an offset in bytes: first index
        // 6 gives 24.
        var start = (void*)(batch.FirstIndex * sizeof(int));
        Gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, start);
    }
}
