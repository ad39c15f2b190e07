using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brindlecove.Engine.Physics;

/// <summary>
/// The solid pieces within a box of the colliders that pass a test, gathered on the main thread, so that many small
/// casts inside the box need not each search the whole world. Its casts touch nothing but the caller's list, so that
/// several threads may cast them at once while the world stands still.
/// </summary>
internal sealed class Patch
{
    // The tree and the pieces' own tests may differ in the last bit of a box; a piece that is tested needlessly only costs time.
    private const float Slack = 1e-3f;

    private readonly (RigidBodyShape Piece, Collider Collider, Bounds Bounds)[] _pieces;

    public Patch(Bounds region, LayerMask mask, Func<Collider, bool> test)
    {
        var simulation = Simulation.Current;
        simulation.Sync();
        using var near = simulation.PiecesIn(new JBoundingBox(region.Min, region.Max));
        var pieces = new List<(RigidBodyShape, Collider, Bounds)>();
        foreach (var proxy in near.Items)
            if (proxy is RigidBodyShape piece && proxy.Collider is { IsTrigger: false } collider)
                if (mask.Has(collider.SceneObject.Layer) && test(collider))
                    pieces.Add((piece, collider, new Bounds(proxy.WorldBoundingBox.Min, proxy.WorldBoundingBox.Max)));
        _pieces = [.. pieces];
    }

    /// <summary>As <see cref="Casts.RayAll"/> with triggers ignored, for a ray that stays in the gathered box.</summary>
    public void RayAll(Ray ray, float distance, List<Hit> hits)
    {
        hits.Clear();
        if (distance <= 0 || ray.Direction == Vector3.Zero)
            return;
        var reach = Bounds.Empty.Including(ray.Origin).Including(ray.PointAt(distance)).Grown(Slack);
        JVector origin = ray.Origin,
            direction = ray.Direction;
        foreach (var (piece, collider, bounds) in _pieces)
            if (bounds.Overlaps(reach) && piece.RayCast(origin, direction, out var normal, out var lambda))
                if (lambda < distance)
                    Caster.Insert(hits, new Hit(collider, ray.PointAt(lambda), normal, lambda));
    }

    /// <summary>
    /// Whether a piece overlaps the unturned box, given by its half size. It finds every overlap that
    /// <see cref="Casts.OverlapBox"/> finds, and may find more: a piece that only grazes the box, which the world's
    /// own cast passes over by its bounds.
    /// </summary>
    public bool OverlapsBox(Vector3 center, Vector3 extents)
    {
        var form = new Convex(Vector3.Abs(extents), radius: 0);
        var pose = new Pose(center, Quaternion.Identity);
        var reach = form.BoundsAt(pose).Grown(Slack);
        foreach (var (piece, _, bounds) in _pieces)
            if (bounds.Overlaps(reach) && piece.Overlaps(form, pose))
                return true;
        return false;
    }
}
