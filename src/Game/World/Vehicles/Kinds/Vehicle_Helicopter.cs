using Brindlecove.Game.Characters.Controls;

namespace Brindlecove.Game.World.Vehicles.Kinds;

/// <summary>Flies level wherever its nose points, and has buttons for up and down.</summary>
public sealed class Vehicle_Helicopter : AFlyingVehicle
{
    private float _climb;

    public float SpeedVert { get; init; } = 12;
    public float MinForwardAngle { get; init; } = -20;
    public float MaxForwardAngle { get; init; } = 20;
    public float MaxStrafeAngle { get; init; } = 10;

    // As it goes, not as it is asked: pressed down onto the ground, it is standing still.
    protected override float ClimbRate => HasDriver ? Body.Velocity.Y : 0;

    protected override void Steer(in PlayerInputData input)
    {
        Turn(input.Aim.TurnAt(TurnSpeed));
        _climb = Steering.Axis(input.IsHelicopterDown, input.IsHelicopterUp);
    }

    // Moved through its body, so that it can be flown through neither a wall nor the ground.
    protected override void OnPhysicsStep()
    {
        if (HasDriver)
            Body.Velocity =
                VelocityAlong(SceneObject.Forward.Flat.Normalized, SceneObject.Right.Flat.Normalized)
                + Vector3.Up * _climb * SpeedVert;
    }

    protected override void OnUpdate()
    {
        var angles = SceneObject.Euler;
        var pitch = angles.PitchWithin(MinForwardAngle, MaxForwardAngle);
        var trim = Quaternion.Euler(pitch, angles.Y, CurrentSpeed.X * -MaxStrafeAngle);
        SceneObject.Rotation = Quaternion.Mix(SceneObject.Rotation, trim, Time.Delta);
    }
}
