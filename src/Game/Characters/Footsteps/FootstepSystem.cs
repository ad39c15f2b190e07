using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Characters.Footsteps;

public sealed class FootstepSystem : EcsSystem
{
    private const float SlowestWalkSquared = 0.05f;
    private const float SlowestDrive = 0.05f;

    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<FootstepComponent>>())
        {
            var steps = entity.Ref<FootstepComponent>();
            if (entity.TryRef<CharacterMovement>(out var movement))
                (steps.IsSwim, steps.Locked) = (
                    movement.InWater,
                    entity.Has<PlayerInVehicle>() || !IsStriding(movement)
                );
            if (entity.TryRef<Vehicle>(out var vehicle))
                steps.Locked = !(vehicle.HasDriver && vehicle.Speed > SlowestDrive);
            steps.UpdateFootsteps();
        }
    }

    private static bool IsStriding(CharacterMovement movement) =>
        (movement.IsGrounded || movement.InWater)
        && movement.SavedMovementVelocity.LengthSquared() > SlowestWalkSquared;
}
