using Brindlecove.Game.Characters.Controls;

namespace Brindlecove.Game.World.Vehicles.Kinds;

/// <summary>Goes where its nose points, any way up, and hangs wherever it is left.</summary>
public sealed class Vehicle_SpaceShip : AFlyingVehicle
{
    protected override void Steer(in PlayerInputData input)
    {
        var aim = input.Aim + input.JoystickTool1.Push + input.JoystickTool2.Push;
        var roll = Steering.Axis(input.IsSpaceshipRotateL, input.IsSpaceshipRotateR) * TurnSpeed * Time.Delta;
        Turn(aim.TurnAt(TurnSpeed) with { Z = roll });
    }

    protected override void OnPhysicsStep() => Body.Velocity = VelocityAlong(SceneObject.Forward, SceneObject.Right);
}
