namespace Brindlecove.Engine.Scenes;

// Where an object is. The local pose is the truth; the world pose is worked out when next read.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _scale;
    private bool _isStale = true;

    // How many of its components hear of its moves: few beside the rest, and none on most objects. They are found
    // among the components when it moves, rather than kept in a list that every shot and spark would have to make.
    private ushort _moverCount;

    // Taken from one count for all objects, so that a version read through a parent never goes back, even after a
    // move to another parent. It is only ever compared, so it needs no reset between runs.
    private static long _lastMove;
    private long _movedAt;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localRotation);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalPose(_localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = RotationInParent(value);
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down: exact unless a turned child lies under an uneven scale.</summary>
    public Vector3 Scale => Fresh()._scale;

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh()._matrix;

    /// <summary>Changes whenever the world pose may have, so that whatever is derived from it can be kept until then.</summary>
    public long PoseVersion => Parent is { } parent ? Math.Max(_movedAt, parent.PoseVersion) : _movedAt;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (_localPosition == position && _localRotation == rotation)
            return;
        (_localPosition, _localRotation) = (position, rotation.Normalized);
        MarkMoved();
    }

    public void SetPose(Vector3 position, Quaternion rotation) =>
        SetLocalPose(Parent?.PointToLocal(position) ?? position, RotationInParent(rotation));

    public void LookAt(Vector3 point) => Rotation = Quaternion.Look(point - Position);

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    public Vector3 PointToLocal(Vector3 point)
    {
        var inParent = Parent?.PointToLocal(point) ?? point;
        return Unscale(_localRotation.Inverted * (inParent - _localPosition), _localScale);
    }

    /// <summary>Turns only: the scale does not change a direction.</summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private Quaternion RotationInParent(Quaternion rotation) =>
        Parent is null ? rotation : Parent.Rotation.Inverted * rotation;

    private void SetWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        _localPosition = Parent?.PointToLocal(position) ?? position;
        _localRotation = RotationInParent(rotation).Normalized;
        _localScale = Unscale(scale, Parent?.Scale ?? Vector3.One);
        MarkMoved();
    }

    private void MarkMoved()
    {
        _isStale = true;
        _movedAt = ++_lastMove;
        if (_moverCount > 0)
            foreach (var component in OwnComponents)
                if ((component.Hooks & Hooks.OnMoved) != 0 && component.IsRunning)
                    component.OnMoved();

        // An object is only ever worked out after its parent, so below a stale one all is stale too. An inactive tree
        // has nothing running to tell, and a prop's spare wreck, say, need not be walked each time the prop moves.
        foreach (var child in _children)
            if (child.IsActive || !child._isStale)
                child.MarkMoved();
    }

    private SceneObject Fresh()
    {
        if (!_isStale)
            return this;

        _isStale = false;
        _matrix = Matrix4x4.Place(_localPosition, _localRotation, _localScale);
        (_rotation, _scale) = (_localRotation, _localScale);
        if (Parent?.Fresh() is { } parent)
        {
            _matrix *= parent._matrix;
            _rotation = parent._rotation * _rotation;
            _scale *= parent._scale;
        }
        return this;
    }
}
