using Brindlecove.Game.Characters.Controls;

namespace Brindlecove.Game.World.Vehicles.Kinds;

/// <summary>Flies ahead and sideways by the move stick, turns as a whole by the aim, and stops dead when it is left.</summary>
public abstract class AFlyingVehicle : ASeatedVehicle
{
    public float SpeedMax { get; init; } = 12;
    public float SpeedStrafeMax { get; init; } = 6;
    public float SpeedAccel { get; init; } = 5;

    /// <inheritdoc cref="Steering.TurnAt"/>
    public float TurnSpeed { get; init; } = -20;

    /// <summary>The eased stick.</summary>
    public Vector2 CurrentSpeed { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public sealed override float Speed => CurrentSpeed.Length();

    // Through the air, climb included: a craft that rises straight up is not standing still.
    public sealed override float TravelSpeed =>
        new Vector3(CurrentSpeed.X * SpeedStrafeMax, ClimbRate, CurrentSpeed.Y * SpeedMax).Length();

    /// <summary>Metres a second up or down, besides what the move stick gives.</summary>
    protected virtual float ClimbRate => 0;

    public sealed override void Control(in PlayerInputData input)
    {
        CurrentSpeed = Vector2.Mix(CurrentSpeed, input.JoystickMove.Push, Time.Delta * SpeedAccel);
        Steer(input);
    }

    protected abstract void Steer(in PlayerInputData input);

    protected void Turn(Vector3 euler)
    {
        if (euler != Vector3.Zero)
            SceneObject.LocalRotation *= Quaternion.Euler(euler);
    }

    protected Vector3 VelocityAlong(Vector3 forward, Vector3 right) =>
        forward * CurrentSpeed.Y * SpeedMax + right * CurrentSpeed.X * SpeedStrafeMax;

    protected override void OnPlayerUnmount(VehicleDriver driver)
    {
        base.OnPlayerUnmount(driver);
        (CurrentSpeed, Body.Velocity) = (Vector2.Zero, Vector3.Zero);
    }
}
