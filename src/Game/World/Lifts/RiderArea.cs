using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Damage;

namespace Brindlecove.Game.World.Lifts;

/// <summary>Knows which bodies are in the trigger beside it, and takes them along with its platform.</summary>
public sealed class RiderArea : Component, ITriggerListener
{
    private readonly Dictionary<(Collider Own, Collider Other), Body> _overlaps = [];
    private readonly HashSet<Body> _carried = [];

    public void OnTriggerEntered(Collider own, Collider other)
    {
        if (!other.IsTrigger && other.Body is { } body && !IsFixture(body))
            _overlaps[(own, other)] = body;
    }

    public void OnTriggerExited(Collider own, Collider other) => _overlaps.Remove((own, other));

    public void Carry(Vector3 offset, bool takesKinematic)
    {
        _carried.Clear();
        foreach (var body in _overlaps.Values)
            if (body.Exists() && (takesKinematic || !body.IsKinematic))
                _carried.Add(body);

        foreach (var body in _carried)
            if (!HangsFromRider(body))
                body.MoveBy(offset);
    }

    // Walls have kinematic bodies too, and must not leave with a platform that brushes them.
    private static bool IsFixture(Body body) => body.IsKinematic && body.SceneObject.TryFind<IgnoreDestroyZone>(out _);

    // A limb is moved with the trunk that it hangs from.
    private bool HangsFromRider(Body body)
    {
        for (var above = body.SceneObject.Parent; above is not null; above = above.Parent)
            if (above.TryFind<Body>(out var holder) && _carried.Contains(holder))
                return true;
        return false;
    }
}
