namespace Brindlecove.Engine.Widgets;

/// <summary>
/// Slides its content behind the content's parent, the viewport, which wants a <see cref="Clipper"/>. It moves by drag
/// and by wheel, and glides to rest in real time.
/// </summary>
public class ScrollView : WidgetPart, IDragHandler, IWheelHandler, IArranger
{
    private const float UnitsPerNotch = 110;
    private const float WheelSharpness = 18;
    private const float FlingSharpness = 5;

    // Both are distances from the content's top left: where it is, and how much further it will glide.
    private Vector2 _scrolled;
    private Vector2 _glide;
    private float _glideSharpness;
    private Vector2 _dragStep;
    private Vector2 _dragSpeed;
    private bool _isDragged;

    /// <summary>Raised with the new <see cref="Position"/>, whatever moved it.</summary>
    public event Action<Vector2>? Scrolled;

    public required Widget Content { get; init; }
    public Axes Scrolls { get; set; } = Axes.Vertical;

    public Widget Viewport => Content.SceneObject.Parent?.Find<Widget>() ?? Widget;

    /// <summary>From (0, 0), where the content's bottom left shows, to (1, 1). Content that fits is at its top left.</summary>
    public Vector2 Position
    {
        get => new(float.Share(0, Range.X, _scrolled.X), 1 - float.Share(0, Range.Y, _scrolled.Y));
        set
        {
            Widget.RebuildLayout();
            _glide = Vector2.Zero;
            ScrollTo(new Vector2(value.X, 1 - value.Y) * Range);
        }
    }

    public float HorizontalPosition
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float VerticalPosition
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>How much of the content lies outside the viewport, along the axes that scroll.</summary>
    public Vector2 Range =>
        Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero)
        * new Vector2(Scrolls.Has(0) ? 1 : 0, Scrolls.Has(1) ? 1 : 0);

    public virtual void OnDragBegan(Finger finger) => (_isDragged, _glide, _dragSpeed) = (true, default, default);

    public virtual void OnDragged(Finger finger)
    {
        _dragStep = finger.Delta * new Vector2(-1, 1) / Viewport.SceneObject.Scale.AsVector2();
        ScrollTo(_scrolled + _dragStep);
    }

    public virtual void OnDragEnded() =>
        (_isDragged, _glide, _glideSharpness) = (false, _dragSpeed / FlingSharpness, FlingSharpness);

    public virtual void OnWheel(float notches)
    {
        _glide -= (Scrolls.Has(1) ? Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch;
        _glideSharpness = WheelSharpness;
    }

    void IArranger.Arrange(int axis, Rect rect)
    {
        if (!Scrolls.Has(axis))
            return;
        if (Content.FitsContent.Has(axis))
            Content.Resize(axis, Content.Measure(axis));
        _scrolled[axis] = MathF.Min(_scrolled[axis], Range[axis]);
        PlaceContent(axis);
    }

    protected internal override void OnUpdate()
    {
        if (_isDragged)
            TrackDragSpeed();
        else if (_glide != Vector2.Zero)
            Glide();
    }

    private void TrackDragSpeed()
    {
        if (Time.RealDelta > 0)
            _dragSpeed = Vector2.Mix(_dragSpeed, _dragStep / Time.RealDelta, float.Approach(20, Time.RealDelta));
        _dragStep = Vector2.Zero;
    }

    private void Glide()
    {
        _glide = Vector2.Clamp(_scrolled + _glide, Vector2.Zero, Range) - _scrolled;
        var step = _glide.Length() < 0.5f ? _glide : _glide * float.Approach(_glideSharpness, Time.RealDelta);
        _glide -= step;
        ScrollTo(_scrolled + step);
    }

    private void ScrollTo(Vector2 distance)
    {
        distance = Vector2.Clamp(distance, Vector2.Zero, Range);
        if (distance == _scrolled || float.IsNaN(distance.X + distance.Y))
            return;
        _scrolled = distance;
        for (var axis = 0; axis < 2; axis++)
            if (Scrolls.Has(axis))
                PlaceContent(axis);
        Guard.Raise(Scrolled, Position);
    }

    private void PlaceContent(int axis)
    {
        var (window, length) = (Viewport.Rect, Content.Size[axis]);
        Content.PlaceEdge(axis, axis == 0 ? window.Min.X - _scrolled.X : window.Max.Y + _scrolled.Y - length, length);
    }
}
