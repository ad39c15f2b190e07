using Brindlecove.Game.Characters.Controls;

namespace Brindlecove.Game.World.Vehicles.Kinds;

/// <summary>The controls as vehicles read them.</summary>
internal static class Steering
{
    extension(PlayerInputData.JoystickData stick)
    {
        public Vector2 Push => stick.Active ? stick.Direction : Vector2.Zero;
    }

    extension(in PlayerInputData input)
    {
        /// <summary>The look, and whatever the triggers add to it while they are held.</summary>
        public Vector2 Aim =>
            input.JoystickRotate.Direction
            + input.JoystickWeaponAim.Push
            + input.JoystickVehicleWeapon1.Push
            + input.JoystickVehicleWeapon2.Push;
    }

    /// <summary>
    /// The pitch and yaw that an aim asks for. An aim is a distance already, so the frame's length has no say. A speed
    /// of -60 turns as the bare eye does, and a positive one the other way.
    /// </summary>
    public static Vector3 TurnAt(this Vector2 aim, float turnSpeed) =>
        new Vector3(aim.Y, -aim.X, 0) * turnSpeed * Time.Step;

    public static float Axis(bool less, bool more) => (more ? 1 : 0) - (less ? 1 : 0);

    /// <summary>The pitch of some Euler angles, from -180 to 180, brought within limits.</summary>
    public static float PitchWithin(this Vector3 euler, float min, float max) =>
        Math.Clamp(float.DeltaAngle(0, euler.X), min, max);
}
