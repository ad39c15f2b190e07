namespace Brindlecove.Engine.Widgets;

/// <summary>Paints outlines of a rounded rectangle from the outside in, each joined to the one before by a band.</summary>
internal ref struct RoundedRings
{
    private const int FinestSteps = 16;

    private static readonly Vector2[] Circle =
    [
        .. Enumerable
            .Range(0, 4 * FinestSteps + 1)
            .Select(step => MathF.SinCos(step * MathF.Tau / (4 * FinestSteps)))
            .Select(turn => new Vector2(turn.Cos, turn.Sin)),
    ];

    private static readonly Vector2[] Corners =
    [
        Anchor.TopRight,
        Anchor.TopLeft,
        Anchor.BottomLeft,
        Anchor.BottomRight,
    ];

    private readonly Painter _painter;
    private readonly Rect _rect;
    private readonly float _radius;
    private readonly int _steps;
    private int _lastRing = -1;

    /// <param name="softness">The width of its edge. A softer edge makes do with fewer corners.</param>
    public RoundedRings(Painter painter, Rect rect, float radius, float softness)
    {
        _painter = painter;
        _rect = rect;
        _radius = MathF.Min(radius, DeepestInset);
        _steps = (_radius / softness) switch
        {
            < 4 => 2,
            < 15 => 4,
            < 48 => 8,
            _ => FinestSteps,
        };
    }

    /// <summary>The part of the painter's texture that is stretched over the rectangle, if any is.</summary>
    public Rect? Uv { get; init; }

    private readonly int Count => 4 * (_steps + 1);
    private readonly float DeepestInset => MathF.Min(_rect.Width, _rect.Height) / 2;

    public void Add(float inset, Color color) => Add(inset, color, color);

    public void Add(float inset, Color top, Color bottom)
    {
        inset = MathF.Min(inset, DeepestInset);
        var (radius, centers) = (MathF.Max(_radius - inset, 0), _rect.Grown(-MathF.Max(_radius, inset)));
        var (isPlain, last) = (top == bottom, 0);
        for (var corner = 0; corner < 4; corner++)
        for (var step = 0; step <= _steps; step++)
        {
            var point =
                centers.At(Corners[corner]) + Circle[corner * FinestSteps + step * FinestSteps / _steps] * radius;
            last = _painter.AddVertex(
                point,
                Uv?.At(_rect.ShareOf(point)) ?? Painter.NoUv,
                isPlain ? top : Color.Mix(bottom, top, _rect.ShareOf(point).Y)
            );
        }

        var ring = last + 1 - Count;
        if (_lastRing >= 0)
            Join(_lastRing, ring);
        _lastRing = ring;
    }

    /// <summary>Zigzags from side to side: long thin triangles of a fan are slow to fill without a graphics card.</summary>
    public readonly void FillMiddle()
    {
        var top = _steps;
        for (var i = 0; i < Count / 2 - 1; i++)
        {
            var (right, left) = (top - i + Count, top + 1 + i);
            _painter.AddTriangle(At(right), At(left), At(left + 1));
            _painter.AddTriangle(At(right), At(left + 1), At(right - 1));
        }
    }

    private readonly int At(int place) => _lastRing + place % Count;

    private readonly void Join(int outer, int inner)
    {
        for (int i = 0, before = Count - 1; i < Count; before = i++)
        {
            _painter.AddTriangle(outer + before, outer + i, inner + i);
            _painter.AddTriangle(outer + before, inner + i, inner + before);
        }
    }
}
