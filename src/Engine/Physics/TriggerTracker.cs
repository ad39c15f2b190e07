/*
 * Works out trigger overlaps in two passes per step and queues the changes for listeners. EndStep
 * asks the solver's tree what lies near each volume, has Test refresh the matching pair in _near,
 * then compares each pair with its last settled state. Changes go to _entered and _exited, where
 * they wait until Announce tells both colliders and empties the lists. Leave queues exits from
 * outside that cycle.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;

namespace Brindlecove.Engine.Physics;

/// <summary>Finds what has entered and left each trigger, by comparing the overlaps after one step and the next.</summary>
internal sealed class TriggerTracker(Simulation simulation)
{
    /// <summary>
    /// Holds pairs whose bounds came near, whether or not the shapes overlap; one that goes a step
    /// without coming up is dropped.
    /// </summary>
    private readonly Dictionary<PairKey, Pair> _near = [];
    private readonly List<(Collider, Collider)> _entered = [];
    private readonly List<(Collider, Collider)> _exited = [];

    public Roster<ConvexPiece> Volumes { get; } = new();

    public int Count => _near.Count + _entered.Count + _exited.Count + Volumes.Count;

    public void EndStep()
    {
        foreach (var volume in Volumes)
        {
            using var near = simulation.PiecesIn(volume.WorldBoundingBox);
            foreach (var piece in near.Items)
                if (Notices(volume.Owner, piece.Collider))
                    Test(volume, (RigidBodyShape)piece);
        }

        foreach (var (key, pair) in _near)
        {
            // A pair last stamped at step 41 is not near at step 42, so it counts as outside
            // whatever IsInside still says.
            var isNear = pair.Step == simulation.StepCount;
            if (pair.WasInside != (isNear && pair.IsInside))
                (pair.WasInside ? _exited : _entered).Add((pair.Volume, pair.Other));
            if (!isNear)
                _near.Remove(key);
            else if (pair.WasInside != pair.IsInside)
                CollectionsMarshal.GetValueRefOrNullRef(_near, key).WasInside = pair.IsInside;
        }
    }

    /// <summary>
    /// A collider switched off leaves every trigger that it was in at once, rather than at the next step, which may
    /// be long in coming while time stands still.
    /// </summary>
    public void Leave(Collider collider)
    {
        using var gone = ScratchList<PairKey>.Rent();
        foreach (var (key, pair) in _near)
            if (pair.Volume == collider || pair.Other == collider)
            {
                gone.Items.Add(key);
                // A pair that was merely near never had an entry queued, so it goes without an
                // exit.
                if (pair.WasInside)
                    _exited.Add((pair.Volume, pair.Other));
            }
        foreach (var key in gone.Items)
            _near.Remove(key);
    }

    public void Announce()
    {
        Announce(
            _exited,
            static (listener, pair) => listener.OnTriggerExited(pair.Own, pair.Other),
            evenIfHidden: true
        );
        Announce(_entered, static (listener, pair) => listener.OnTriggerEntered(pair.Own, pair.Other));
    }

    private static void Announce(
        List<(Collider, Collider)> pairs,
        Action<ITriggerListener, (Collider Own, Collider Other)> tell,
        bool evenIfHidden = false
    )
    {
        foreach (var (a, b) in pairs)
        {
            Listeners.Tell(a, (a, b), tell, evenIfHidden);
            Listeners.Tell(b, (b, a), tell, evenIfHidden);
        }
        pairs.Clear();
    }

    // Two triggers find each other, and one of them is enough.
    private static bool Notices(Collider volume, Collider other) =>
        volume.Host != other.Host && (!other.IsTrigger || volume.Id < other.Id) && volume.Meets(other);

    private void Test(ConvexPiece volume, RigidBodyShape piece)
    {
        var (own, other) = (volume.Owner, piece.Collider);
        // This reference points into the dictionary's own storage, so nothing may add to or remove
        // from _near while it is in use.
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(_near, PairKey.Of(own, other), out var isKnown);
        if (!isKnown)
            pair = new Pair(own, other);

        // A mesh comes up once for each of its triangles.
        if (pair.Step != simulation.StepCount)
        {
            pair.Step = simulation.StepCount;
            pair.MayHaveChanged = !isKnown || own.MayHaveMoved || other.MayHaveMoved;
            // If neither collider may have moved, the last answer stands untested; otherwise it
            // starts again from false.
            pair.IsInside &= !pair.MayHaveChanged;
        }
        // One overlapping piece settles the step: if the second of three triangles hits, the third
        // is not tested.
        if (pair.MayHaveChanged && !pair.IsInside)
            pair.IsInside = piece.Overlaps(volume.Form, volume.WorldPose);
    }

    private record struct Pair(Collider Volume, Collider Other)
    {
        public int Step { get; set; }
        public bool MayHaveChanged { get; set; }
        public bool IsInside { get; set; }
        public bool WasInside { get; set; }
    }
}
