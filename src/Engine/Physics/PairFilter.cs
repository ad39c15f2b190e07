using Jitter2;
using Jitter2.Collision;

namespace Brindlecove.Engine.Physics;

/// <summary>Decides which pieces may push each other.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    /// <summary>Asked once, as two pieces come near each other.</summary>
    public static bool CouldEverCollide(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        World.DefaultDynamicTreeFilter(a, b) && !a.IsTrigger && !b.IsTrigger;

    /// <summary>Asked in every step.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (proxyA.Collider, proxyB.Collider);
        return !a.IsTrigger
            && !b.IsTrigger
            && a.Meets(b)
            && (a.Host is null || b.Host is null || a.Host.CollidesWith(b.Host));
    }
}
