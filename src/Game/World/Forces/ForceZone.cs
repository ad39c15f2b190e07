using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.World.Forces;

/// <summary>Beside a trigger: pushes every <see cref="Forceable"/> in it.</summary>
public sealed class ForceZone : Component, ITriggerListener
{
    /// <summary>Both the acceleration and the speed at which the push gives out.</summary>
    public float Force { get; init; } = 10;

    /// <summary>The push is along this object's up, or else the zone's own.</summary>
    public SceneObject? DirectionDummy { get; init; }

    public Vector3 GetDirection() => (DirectionDummy ?? SceneObject).Up;

    public void OnTriggerEntered(Collider own, Collider other) =>
        other.SceneObject.Find<Forceable>()?.Enter(GetDirection() * Force);

    public void OnTriggerExited(Collider own, Collider other) =>
        other.SceneObject.Find<Forceable>()?.Leave(GetDirection() * Force);
}
