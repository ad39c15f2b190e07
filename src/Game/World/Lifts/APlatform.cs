/*
 * Moves a kinematic floor to a point and has its TriggerArea, if there is one, shift the riders by
 * the same steps; derived platforms run the waits that Glide returns.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.World.Lifts;

/// <summary>A floor that glides in a straight line with whatever stands on it.</summary>
public abstract class APlatform : Component
{
    /// <summary>Metres a second.</summary>
    public float MovementSpeed { get; init; } = 10;
    public RiderArea? TriggerArea { get; init; }

    public Body Body => field ??= SceneObject.Require<Body>();

    protected override void OnStarted() =>
        (Body.IsKinematic, Body.UsesGravity, Body.Locks) = (true, false, AxisLocks.Rotation);

    protected IEnumerable<Wait> Glide(Vector3 to, bool takesKinematic)
    {
        // Start and duration are fixed when Glide is called, not when its waits first run: 25 m at
        // 10 m/s takes 2.5 s.
        var from = SceneObject.Position;
        return Helper.Crt(
            Vector3.Distance(from, to) / MovementSpeed,
            progress =>
            {
                var step = Vector3.Mix(from, to, progress) - SceneObject.Position;
                Body.MoveBy(step);
                TriggerArea?.Carry(step, takesKinematic);
            }
        );
    }
}
