/*
 * Answers geometric questions about a convex form in its own space: farthest point, nearest point
 * and ray hits, plus its bounds under a pose. Farthest underlies the general case, since
 * SupportMap hands it to the narrow phase, which NearestTo uses for hulls and CastRay for whatever
 * is neither a plain box nor a sphere. Each constructor sets one kind of core: half extents about
 * the origin, or points with a scale, kept by reference.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brindlecove.Engine.Physics;

/// <summary>
/// Every convex form: a core that is a box or a cloud of points, padded all round by a radius. A sphere is a padded
/// box of no size, and a capsule a padded line.
/// </summary>
internal readonly struct Convex : ISupportMappable
{
    // Gives a flat hull an inside.
    private const float HullPadding = 0.002f;

    private readonly Vector3[]? _points;
    private readonly Vector3 _scale;
    private readonly float _radius;

    public Convex(Vector3 extents, float radius) => (Extents, _radius) = (extents, radius);

    public Convex(Vector3[] points, Vector3 scale)
    {
        var bounds = Bounds.Empty;
        foreach (var point in points)
        {
            bounds = bounds.Including(point * scale);
            Middle += point * scale / points.Length;
        }
        (_points, _scale, _radius, Extents) = (points, scale, HullPadding, bounds.Extents);
    }

    /// <summary>Half the size of the core.</summary>
    public Vector3 Extents { get; }

    public Vector3 Middle { get; }

    /// <summary>
    /// A hull always has its padding, so a radius of 0 leaves only the box core.
    /// </summary>
    public bool IsBox => _radius == 0;

    public bool IsSphere => _points is null && Extents == Vector3.Zero;

    /// <summary>Half the size of the box that weighs and turns about as this form does.</summary>
    public Vector3 MassExtents => Extents + new Vector3(_radius * 0.78f);

    public Vector3 Farthest(Vector3 direction)
    {
        // Scaling the direction ranks unscaled points as if they were scaled, since dot(p * s, d)
        // equals dot(p, d * s); FarthestOf then scales only the winner.
        var core = _points is null ? Vector3.CopySign(Extents, direction) : FarthestOf(_points, direction * _scale);
        // The direction need not be normalised; one of zero length gets the bare core rather than
        // a division by zero.
        return _radius > 0 && direction.Length() is var length and > 0 ? core + direction * (_radius / length) : core;
    }

    public Bounds BoundsAt(Pose pose)
    {
        if (_points is null)
            return new Bounds(-Extents, Extents)
                .Transformed(Matrix4x4.Place(pose.Position, pose.Rotation, Vector3.One))
                .Grown(_radius);

        var bounds = Bounds.Empty;
        foreach (var point in _points)
            bounds = bounds.Including(pose.ToWorld(point * _scale));
        return bounds.Grown(_radius);
    }

    /// <summary>Null for a point that is inside.</summary>
    public Vector3? NearestTo(Vector3 point)
    {
        if (_points is null)
        {
            // Clamping gives the core's nearest point; anything within the radius of that, surface
            // included, counts as inside.
            var core = Vector3.Clamp(point, -Extents, Extents);
            return Vector3.Distance(point, core) <= _radius ? null : core + (point - core).Normalized * _radius;
        }

        var probe = SupportPrimitives.CreatePoint();
        return NarrowPhase.Distance(this, probe, JQuaternion.Identity, point, out var nearest, out _, out _, out _)
            ? (Vector3)nearest
            : null;
    }

    /// <summary>Misses when it starts inside.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        if (IsBox)
            return CastRayAtBox(origin, direction, out normal, out distance);
        if (IsSphere)
            return CastRayAtSphere(origin, direction, out normal, out distance);

        var isHit = NarrowPhase.RayCast(this, origin, direction, out distance, out var outward);
        normal = outward;
        // A hit at 0 is a ray that starts inside.
        return isHit && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Middle;

    private Vector3 FarthestOf(Vector3[] points, Vector3 direction)
    {
        var (farthest, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
            if (Vector3.Dot(point, direction) is var along && along > reach)
                (farthest, reach) = (point, along);
        return farthest * _scale;
    }

    private bool CastRayAtBox(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        (normal, distance) = (Vector3.Zero, float.MinValue);
        // The ray is in the box from its latest entry to its earliest exit. With half size 1, from
        // x = -3 along +x, these are 2 and 4, so it hits at 2; from x = 0 the entry is -1, a miss.
        var exit = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces never crosses them, so it need only start between
            // them.
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > Extents[axis])
                    return false;
                continue;
            }

            var side = -MathF.Sign(direction[axis]);
            var entry = (side * Extents[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (-side * Extents[axis] - origin[axis]) / direction[axis]);
            if (entry > distance)
                (normal, distance) = (Vector3.Zero.WithElement(axis, side), entry);
        }
        return distance >= 0 && distance <= exit;
    }

    private bool CastRayAtSphere(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        var toNearest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var depth = _radius * _radius - (origin + direction * toNearest).LengthSquared();
        // Steps back half a chord from the nearest approach: radius 1, from x = -3 along +x, gives
        // 3 - 1 = 2. The clamp avoids the root of a negative depth, which the return rejects.
        distance = toNearest - MathF.Sqrt(MathF.Max(depth, 0) / direction.LengthSquared());
        normal = (origin + direction * distance).Normalized;
        return depth >= 0 && distance >= 0;
    }
}
