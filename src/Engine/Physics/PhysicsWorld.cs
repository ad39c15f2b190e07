/*
 * Reads and sets gravity directly on the current simulation's solver world, keeping no copy here.
 */
namespace Brindlecove.Engine.Physics;

public static class PhysicsWorld
{
    /// <summary>In metres a second squared.</summary>
    public static Vector3 Gravity
    {
        get => Simulation.Current.World.Gravity;
        set
        {
            Simulation.Current.World.Gravity = value;
            // A sleeping body would otherwise stay at rest despite the new pull.
            Running<Body>.Each(static body => body.Wake());
        }
    }
}
