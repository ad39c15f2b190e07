using Jitter2.Dynamics;

namespace Brindlecove.Engine.Physics;

/// <summary>The world's axes along or about which the simulation may not move a body. Its object still can.</summary>
[Flags]
public enum AxisLocks
{
    None = 0,
    PositionX = MotionAxes.LinearX,
    PositionY = MotionAxes.LinearY,
    PositionZ = MotionAxes.LinearZ,
    RotationX = MotionAxes.AngularX,
    RotationY = MotionAxes.AngularY,
    RotationZ = MotionAxes.AngularZ,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
