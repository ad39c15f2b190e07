using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Movement;

namespace Brindlecove.Game.World.Forces;

/// <summary>Lets force zones push a body, once for each collider that lies on the same object.</summary>
public sealed class Forceable : AEcsComponent<Forceable>
{
    public float ForceMultiplier { get; init; } = 1;

    public Body Body => field ??= SceneObject.Require<Body>();
    public int ForcesCount { get; private set; }
    public Vector3 ExternalForce { get; private set; }

    internal void Enter(Vector3 push)
    {
        ExternalForce += push * ForceMultiplier;
        ForcesCount++;
    }

    // Leaving the last zone also clears what is left over from one that has turned meanwhile.
    internal void Leave(Vector3 push)
    {
        ForcesCount = Math.Max(ForcesCount - 1, 0);
        ExternalForce = ForcesCount == 0 ? Vector3.Zero : ExternalForce - push * ForceMultiplier;
    }
}

/// <summary>Speeds up whatever is in a force zone. It never brakes what is already faster.</summary>
public sealed class ForceableSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<Forceable>>())
            if (entity.Ref<Forceable>() is { ExternalForce.IsNearZero: false } pushed)
                ApplyExternalForce(pushed, entity.TryRef<CharacterMovement>(out var movement) ? movement : null);
    }

    private static void ApplyExternalForce(Forceable pushed, CharacterMovement? movement)
    {
        var (force, body) = (pushed.ExternalForce, pushed.Body);
        if (body.IsKinematic || Vector3.Dot(body.Velocity, force) >= force.LengthSquared())
            return;

        if (movement is null)
            body.Velocity += force * Time.Delta;
        else
            movement.Momentum += force * Time.Delta;
    }
}
