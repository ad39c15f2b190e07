using System.Runtime.InteropServices;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Widgets;

public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A run of indices that share a texture and a clip rectangle.</summary>
public readonly record struct FlatBatch(Texture? Texture, Rect Clip, int FirstIndex, int IndexCount);

/// <summary>Turns trees of widgets into batches of triangles, back to front. It keeps its memory from frame to frame.</summary>
public sealed class Painter
{
    /// <summary>Marks a vertex that takes nothing from its batch's texture, so that plain shapes never split a batch.</summary>
    public static readonly Vector2 NoUv = new(-1e4f);

    // Shadows and overhanging text reach past their widgets.
    private const float Overhang = 64;

    private readonly List<FlatVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<FlatBatch> _batches = [];
    private readonly List<(SceneObject Object, Setting Setting)> _onTop = [];
    private bool _isPaintingOnTop;
    private FlatBatch _open;
    private Setting _setting;
    private bool _isOnDisplay;

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<FlatBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Of the canvas, whatever the scale of the widget at hand.</summary>
    internal float PixelsPerUnit { get; private set; }

    /// <summary>The width of a pixel, or in the world of a unit of the canvas, in the space of the widget at hand.</summary>
    internal float Pixel { get; private set; }

    internal float Alpha => _setting.Tint.A;

    /// <summary>Paints every canvas afresh, in pixels of the display.</summary>
    public void PaintDisplay()
    {
        Begin(isOnDisplay: true);
        var root = Setting.Root(new Rect(Vector2.Zero, Display.Size));
        using var canvases = Canvas.BackToFront();
        foreach (var canvas in canvases.Items)
        {
            PixelsPerUnit = canvas.ScaleFactor;
            Visit(canvas.SceneObject, root.Enter(canvas.SceneObject), depth: 0);
        }
        CloseBatch();
    }

    /// <summary>Paints one tree afresh, in the space of its root.</summary>
    internal void PaintTree(SceneObject root, float pixelsPerUnit, float alpha)
    {
        Begin(isOnDisplay: false);
        PixelsPerUnit = pixelsPerUnit;
        var setting = Setting.Root(Rect.Around(Vector2.Zero, new Vector2(1e6f))) with
        {
            Tint = Color.White.WithAlpha(alpha),
        };
        Visit(root, setting.Adopt(root));
        PaintOnTop();
        CloseBatch();
    }

    /// <summary>Sets the texture of the triangles that follow.</summary>
    public void Use(Texture? texture)
    {
        if (texture is null && _isOnDisplay || texture == _open.Texture)
            return;
        if (_open.Texture is not null || !_isOnDisplay)
            CloseBatch();
        _open = _open with { Texture = texture };
    }

    /// <summary>Returns its index.</summary>
    public int AddVertex(Vector2 point, Vector2 uv, Color color)
    {
        _vertices.Add(new FlatVertex(Vector2.Transform(point, _setting.Transform), uv, color * _setting.Tint));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    public void AddQuad(Rect rect, Rect uv, Color color)
    {
        var first = AddVertex(rect.Min, uv.Min, color);
        AddVertex(rect.At(Anchor.TopLeft), uv.At(Anchor.TopLeft), color);
        AddVertex(rect.Max, uv.Max, color);
        AddVertex(rect.At(Anchor.BottomRight), uv.At(Anchor.BottomRight), color);
        _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>
    /// Whether the widget being painted lies wholly outside what shows, as a tile scrolled out of its list does. Most
    /// widgets are painted even so, since shadows and text reach past them.
    /// </summary>
    internal bool IsClippedAway => _setting.Box.Overlap(_setting.Clip).IsEmpty;

    /// <summary>The nearest point that falls on the corner of a pixel.</summary>
    internal Vector2 Snap(Vector2 point) =>
        _isOnDisplay && Matrix3x2.Invert(_setting.Transform, out var inverse)
            ? Vector2.Transform(Vector2.Round(Vector2.Transform(point, _setting.Transform)), inverse)
            : point;

    private void Begin(bool isOnDisplay)
    {
        (_isOnDisplay, _open) = (isOnDisplay, default);
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
    }

    /// <param name="depth">
    /// Below a canvas: 1 for a layer, 2 for a screen in it. What is drawn on top is held back to the end of its screen,
    /// or of its layer if it is in no screen, so that it never rises over the screens that come after it.
    /// </param>
    private void Visit(SceneObject sceneObject, Setting setting, int depth = int.MaxValue)
    {
        if (!_isPaintingOnTop && sceneObject.Find<OnTop>() is { IsRunning: true })
        {
            _onTop.Add((sceneObject, setting));
            return;
        }
        if (sceneObject.Find<Button>() is { IsRunning: true } button)
            setting = button.Dress(setting);
        if (setting.IsInvisible)
            return;

        foreach (var component in sceneObject.Components)
            if (component is Graphic { IsRunning: true } graphic && TryPrepare(setting))
                Guard.Run(graphic, this, static (graphic, painter) => graphic.Paint(painter, painter._setting.Rect));

        foreach (var child in sceneObject.Children)
            if (child.IsActive)
            {
                Visit(child, setting.Enter(child), depth == int.MaxValue ? depth : depth + 1);
                if (depth <= 1)
                    PaintOnTop();
            }
    }

    private void PaintOnTop()
    {
        _isPaintingOnTop = true;
        foreach (var (sceneObject, setting) in _onTop)
            Visit(sceneObject, setting);
        _isPaintingOnTop = false;
        _onTop.Clear();
    }

    private bool TryPrepare(in Setting setting)
    {
        var scale = MathF.Sqrt(MathF.Abs(setting.Transform.GetDeterminant()));
        if (scale < Vectors.Tiny || setting.Box.Grown(Overhang * scale).Overlap(setting.Clip).IsEmpty)
            return false;

        (_setting, Pixel) = (setting, 1 / scale);
        if (setting.Clip != _open.Clip)
        {
            CloseBatch();
            _open = _open with { Clip = setting.Clip };
        }
        return true;
    }

    private void CloseBatch()
    {
        if (_indices.Count > _open.FirstIndex)
            _batches.Add(_open with { IndexCount = _indices.Count - _open.FirstIndex });
        _open = _open with { Texture = null, FirstIndex = _indices.Count };
    }
}
