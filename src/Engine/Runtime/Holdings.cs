using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Tweens;

namespace Brindlecove.Engine.Runtime;

/// <summary>
/// How much the engine is keeping track of at this moment. Cheap to take between scenes, so that a check can tell
/// whether anything piles up as scenes come and go.
/// </summary>
/// <param name="Bodies">The solver's bodies, the one that holds all static colliders among them.</param>
/// <param name="Pieces">The collider shapes that the solver sorts into its tree.</param>
/// <param name="Bookkeeping">What the physics remembers of colliders, triggers, contacts and pending changes.</param>
/// <param name="Ticking">Components that are owed a start or a per-frame hook.</param>
/// <param name="Routines">Routines and tweens that have not ended.</param>
/// <param name="LaterDestructions">Objects that are to be destroyed once their time is up.</param>
public readonly record struct Holdings(
    int Bodies,
    int Pieces,
    int Bookkeeping,
    int Ticking,
    int Routines,
    int LaterDestructions
)
{
    public static Holdings Now()
    {
        var physics = Simulation.Census();
        return new Holdings(
            physics.Bodies,
            physics.Pieces,
            physics.Bookkeeping,
            Lifecycle.TickingCount,
            Running<Routine>.All.Count + Running<Tween>.All.Count,
            Lifecycle.LaterDestructionCount
        );
    }
}
