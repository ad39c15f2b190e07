using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brindlecove.Engine.Physics;

/// <summary>Carries out one cast at a time. It holds the cast's terms so that the tree's callbacks need no closure.</summary>
internal sealed class Caster
{
    private readonly Simulation _simulation;
    private readonly DynamicTree.RayCastFilterPre _acceptsForRay;
    private readonly DynamicTree.RayCastFilterPost _takeRayHit;
    private readonly DynamicTree.SweepCastFilterPre _acceptsForSweep;
    private readonly DynamicTree.SweepCastFilterPost _takeSweepHit;
    private readonly List<Collider> _startedIn = [];
    private Ray _path;
    private float _distance;
    private LayerMask _mask;
    private Triggers _triggers;
    private List<Hit>? _all;
    private Hit? _nearest;

    public Caster(Simulation simulation)
    {
        _simulation = simulation;
        _acceptsForRay = piece => Accepts(piece.Collider);
        _acceptsForSweep = piece => Accepts(piece.Collider) && !_startedIn.Contains(piece.Collider);
        _takeRayHit = TakeRayHit;
        _takeSweepHit = TakeSweepHit;
    }

    private bool GoesAnywhere => _distance > 0 && _path.Direction != Vector3.Zero;

    public Caster Along(Ray path, float distance, LayerMask mask, Triggers triggers, List<Hit>? all = null)
    {
        _simulation.Sync();
        (_path, _distance, _mask, _triggers, _all, _nearest) = (path, distance, mask, triggers, all, null);
        all?.Clear();
        return this;
    }

    public bool Trace(out Hit nearest)
    {
        if (GoesAnywhere)
            _simulation.World.DynamicTree.RayCast(
                _path.Origin,
                _path.Direction,
                _distance,
                _acceptsForRay,
                _takeRayHit,
                out _,
                out _,
                out _
            );
        return Finish(out nearest);
    }

    public bool Sweep(in Convex form, Quaternion rotation, out Hit nearest)
    {
        Overlap(form, new Pose(_path.Origin, rotation), _mask, _triggers, _startedIn);
        foreach (var collider in _startedIn)
            Take(HitFromInside(collider));

        if (GoesAnywhere && _nearest is null)
            _simulation.World.DynamicTree.SweepCast(
                form,
                rotation,
                _path.Origin,
                _path.Direction,
                _distance,
                _acceptsForSweep,
                _takeSweepHit,
                out _,
                out _,
                out _,
                out _,
                out _
            );
        return Finish(out nearest);
    }

    public bool Overlap(in Convex form, Pose pose, LayerMask mask, Triggers triggers, List<Collider>? found)
    {
        _simulation.Sync();
        (_mask, _triggers) = (mask, triggers);
        found?.Clear();

        var bounds = form.BoundsAt(pose);
        using var near = _simulation.PiecesIn(new JBoundingBox(bounds.Min, bounds.Max));
        foreach (var piece in near.Items)
        {
            var collider = piece.Collider;
            var isRepeat = piece is TrianglePiece && found?.Contains(collider) == true;
            if (isRepeat || !Accepts(collider) || !((RigidBodyShape)piece).Overlaps(form, pose))
                continue;
            if (found is null)
                return true;
            found.Add(collider);
        }
        return found?.Count > 0;
    }

    private bool Accepts(Collider collider) =>
        _mask.Has(collider.SceneObject.Layer) && (!collider.IsTrigger || _triggers == Triggers.Include);

    private Hit HitFromInside(Collider collider) =>
        new(collider, collider.ClosestPoint(_path.Origin), -_path.Direction, 0);

    private bool TakeRayHit(DynamicTree.RayCastResult hit) =>
        hit.Entity is { } piece && Take(new Hit(piece.Collider, _path.PointAt(hit.Lambda), hit.Normal, hit.Lambda));

    private bool TakeSweepHit(DynamicTree.SweepCastResult hit) =>
        hit.Entity is { } piece
        && Take(
            hit.Lambda > 0
                ? new Hit(piece.Collider, hit.PointB, -(Vector3)hit.Normal, hit.Lambda)
                : HitFromInside(piece.Collider)
        );

    /// <summary>True tells the tree that it need look no farther than this hit.</summary>
    private bool Take(Hit hit)
    {
        if (hit.Distance > _distance && hit.Distance > 0)
            return false;
        if (_all is not null)
            Insert(_all, hit);
        else if (!(_nearest?.Distance <= hit.Distance))
            _nearest = hit;
        return _all is null;
    }

    public static void Insert(List<Hit> hits, Hit hit)
    {
        for (var i = 0; i < hits.Count; i++)
            if (hits[i].Collider == hit.Collider)
            {
                if (hits[i].Distance <= hit.Distance)
                    return;
                hits.RemoveAt(i);
            }

        var place = hits.Count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        hits.Insert(place, hit);
    }

    private bool Finish(out Hit nearest)
    {
        nearest = _nearest.GetValueOrDefault();
        return _nearest is not null;
    }
}
