using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.AI.Movers;

/// <summary>Bears a flying unit's weight. Switching its gravity off would not last: every unit that is let go falls.</summary>
public sealed class Hovering : Component
{
    public required Body Body { get; init; }

    protected override void OnPhysicsStep()
    {
        if (Body.UsesGravity)
            Body.AddForce(-PhysicsWorld.Gravity, ForceMode.Acceleration);
    }
}
