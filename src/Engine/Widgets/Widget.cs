namespace Brindlecove.Engine.Widgets;

/// <summary>
/// An object's rectangle, anchored in its parent's, which it fills unless told otherwise. The object stands at the
/// pivot, so moving, turning or scaling the object does the same to the widget and to all within it.
/// </summary>
public sealed class Widget : Component
{
    private Vector2 _offset;
    private Vector2 _placedAt;
    private Vector2 _givenSize = Vector2.NaN;

    /// <summary>Shares of the parent's rectangle. Along an axis where the two anchors differ, the widget stretches.</summary>
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>What it adds to the span between its anchors: all of its size, where it does not stretch.</summary>
    public Vector2 OwnSize { get; set; }

    /// <summary>The axes along which it is as large as its text or its layout needs, but no less than its own size.</summary>
    public Axes FitsContent { get; set; }

    /// <summary>Keeps to its anchors even in a row, a column or a grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>From the anchors to the pivot. It follows when the object is moved.</summary>
    public Vector2 Offset
    {
        get => IsAttached && LocalPoint != _placedAt ? LocalPoint - AnchorPointIn(ParentRect) : _offset;
        set
        {
            _offset = value;
            if (IsAttached)
                MoveTo(AnchorPointIn(ParentRect) + value);
        }
    }

    public Vector2 Size
    {
        get => SizeIn(ParentRect);
        set
        {
            OwnSize = IsAttached ? value - ParentRect.Size * (AnchorMax - AnchorMin) : value;
            _givenSize = Vector2.NaN;
        }
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>In the object's own space, where the pivot is the origin.</summary>
    public Rect Rect => RectIn(ParentRect);

    /// <summary>The box round it on the display, for a widget on a <see cref="Canvas"/>.</summary>
    public Rect ScreenRect
    {
        get
        {
            ref readonly var matrix = ref SceneObject.Matrix;
            return Rect.Transformed(
                new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42)
            );
        }
    }

    private Rect ParentRect => SceneObject.Parent?.Find<Widget>()?.Rect ?? default;
    private Vector2 LocalPoint => SceneObject.LocalPosition.AsVector2();

    /// <summary>Gives it a fixed size, and puts its point of that name on the parent's, moved by the offset.</summary>
    public Widget Pin(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        (AnchorMin, AnchorMax, Pivot) = (anchor, anchor, anchor);
        (OwnSize, Offset, _givenSize) = (size, offset, Vector2.NaN);
        return this;
    }

    /// <summary>Makes it fill its parent but for the margins.</summary>
    public Widget Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        (OwnSize, _givenSize) = (-margins.Total, Vector2.NaN);
        Offset = margins.Inside(default).At(Pivot);
        return this;
    }

    /// <summary>Lays out this widget and all within it at once, rather than at the end of the frame.</summary>
    public void RebuildLayout() => LayoutPass.Run(SceneObject, ParentRect);

    protected override void OnEnabled() => SettleIn(ParentRect);

    protected internal override void OnReparented()
    {
        _givenSize = Vector2.NaN;
        SettleIn(ParentRect);
    }

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis] && !FitsContent.Has(axis);

    /// <summary>The length that it asks of a layout.</summary>
    internal float Measure(int axis) =>
        FitsContent.Has(axis) || Stretches(axis)
            ? MathF.Max(OwnSize[axis], SceneObject.Find<IMeasured>()?.Measure(axis) ?? 0)
            : OwnSize[axis];

    internal void Resize(int axis, float length) => _givenSize[axis] = length;

    /// <summary>Puts its left or its bottom edge at a place in the parent's space.</summary>
    internal void PlaceEdge(int axis, float edge, float length)
    {
        var point = AnchorPointIn(ParentRect) + Offset;
        point[axis] = edge + length * Pivot[axis];
        _offset = point - AnchorPointIn(ParentRect);
        MoveTo(point);
    }

    internal Rect RectIn(Rect parent)
    {
        var size = SizeIn(parent);
        return new Rect(-size * Pivot, size - size * Pivot);
    }

    internal void SettleIn(Rect parent)
    {
        var anchorPoint = AnchorPointIn(parent);
        if (LocalPoint != _placedAt)
            _offset = LocalPoint - anchorPoint;
        MoveTo(anchorPoint + _offset);
    }

    private Vector2 SizeIn(Rect parent) =>
        Vector2.ConditionalSelect(
            Vector2.IsNaN(_givenSize),
            parent.Size * (AnchorMax - AnchorMin) + OwnSize,
            _givenSize
        );

    private Vector2 AnchorPointIn(Rect parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void MoveTo(Vector2 point)
    {
        _placedAt = point;
        SceneObject.LocalPosition = new Vector3(point, SceneObject.LocalPosition.Z);
    }
}

/// <summary>A component that works on its object's rectangle. Where there is none, it adds one that fills the parent.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= SceneObject.FindOrAdd<Widget>();

    protected override void OnCreated() => _ = Widget;
}
