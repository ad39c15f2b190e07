/*
 * Drives a car through its wheel colliders: Control turns the stick and pedals into a steering
 * angle and a motor or brake torque for each wheel, and physics does the moving. OnUpdate then
 * copies the resulting wheel poses to the visible models and switches the trails. The torques stay
 * on the wheels until Move is called again, so starting and dismounting both call it with 0 to
 * leave the car braked.
 */
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Controls;

namespace Brindlecove.Game.World.Vehicles.Kinds;

/// <summary>Runs on sprung wheels. It brakes by itself when neither pedal is down.</summary>
public sealed class Vehicle_Car : ASeatedVehicle
{
    private const float SteeringResponse = 0.6f;

    /// <summary>The motor's torque on each driven wheel.</summary>
    public float MaxAcceleration { get; init; } = 30;

    /// <summary>The torque of each brake.</summary>
    public float BrakeAcceleration { get; init; } = 50;
    public float TurnSensitivity { get; init; } = 1;
    public float MaxSteerAngle { get; init; } = 30;
    public Vector3 CenterOfMass { get; init; }
    public required IReadOnlyList<Wheel> Wheels { get; init; }

    /// <summary>The slip above which a wheel leaves a mark.</summary>
    public float TrailValue { get; init; } = 0.2f;

    public Body CarRb => Body;
    public override float Speed => Body.Velocity.Length();

    public override void Control(in PlayerInputData input)
    {
        Steer(input.JoystickMove.Push.X);
        // The brake wins when both pedals are down, and it doubles as reverse.
        Move(
            input.IsVehicleBrake ? -1
            : input.IsVehicleAccelerate ? 1
            : 0
        );
    }

    public void Steer(float steerInput)
    {
        for (var i = 0; i < Wheels.Count; i++)
        {
            var (wheel, goal) = (Wheels[i].WheelCollider, Wheels[i].TurnMod * TurnSensitivity * steerInput);
            // Each call covers 0.6 of the remaining angle: from 0 towards 30 it gives 18, then
            // 25.2.
            wheel.SteerAngle = float.Mix(wheel.SteerAngle, goal * MaxSteerAngle, SteeringResponse);
        }
    }

    public void Move(float moveInput)
    {
        // Rolling forward at 5 with input -1 gives a negative product, so the brakes help until
        // speed falls to 1. Below that they let go, or the car could not set off in reverse
        // against them.
        var isAgainstTravel = Speed > 1 && Vector3.Dot(Body.Velocity, SceneObject.Forward) * moveInput <= 0;
        var brake = moveInput == 0 || isAgainstTravel ? BrakeAcceleration : 0;
        for (var i = 0; i < Wheels.Count; i++)
        {
            var wheel = Wheels[i];
            // Both torques are written on every call, zeros included, so that nothing lingers from
            // the previous pedal.
            wheel.WheelCollider.MotorTorque = wheel.ApplyForce ? MaxAcceleration * moveInput : 0;
            wheel.WheelCollider.BrakeTorque = wheel.ApplyBreak ? brake : 0;
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Body.CenterOfMass = CenterOfMass;
        Move(0);
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < Wheels.Count; i++)
        {
            var wheel = Wheels[i].WheelCollider;
            Wheels[i].WheelModel.SetPose(wheel.Position, wheel.Rotation);
            // Set on every update, so a trail stops as soon as the wheel leaves the ground or the
            // driver gets out.
            Wheels[i]
                .Trail
                ?.IsEmitting =
                    HasDriver && wheel.IsGrounded && MathF.Abs(wheel.SidewaysSlip) + wheel.ForwardSlip > TrailValue;
        }
    }

    protected override void OnPlayerUnmount(VehicleDriver driver)
    {
        base.OnPlayerUnmount(driver);
        Steer(0);
        // Replaces the last pedal's torque with the brakes, so the empty car does not drive on.
        Move(0);
    }

    public sealed record Wheel(SceneObject WheelModel, RayWheel WheelCollider)
    {
        public bool ApplyForce { get; init; }
        public bool ApplyBreak { get; init; }

        /// <summary>Its share of the steering.</summary>
        public float TurnMod { get; init; }
        public Trail? Trail { get; init; }
    }
}
