namespace Brindlecove.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Convex FormAt(Vector3 scale) =>
        new(Vector3.Max(Vector3.Abs(Size) * scale / 2, new Vector3(Thinnest)), radius: 0);
}

/// <summary>Stays round: under an uneven scale it takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Convex FormAt(Vector3 scale) =>
        new(Vector3.Zero, MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), Thinnest));
}

/// <summary>Stands along y, unless <see cref="Collider.Rotation"/> lays it down.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override Convex FormAt(Vector3 scale)
    {
        var radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Z), Thinnest);
        return new Convex(Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}

/// <summary>The tightest convex solid round some points. Each costs time in every contact, so keep to a few dozen.</summary>
public sealed class HullCollider : Collider
{
    private Vector3[] _points = [];

    public required IReadOnlyList<Vector3> Points
    {
        get => _points;
        set
        {
            ArgumentOutOfRangeException.ThrowIfZero(value.Count, nameof(Points));
            Change(ref _points, [.. value.Distinct()]);
        }
    }

    private protected override Convex FormAt(Vector3 scale) => new(_points, scale);
}
