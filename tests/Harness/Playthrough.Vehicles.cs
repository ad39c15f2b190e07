using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Harness;

public sealed partial class Playthrough
{
    /// <summary>What the player is driving.</summary>
    public Vehicle? Driven => Player.EcsEntity.Ref<VehicleDriver>().VehicleControlled;

    /// <summary>Stands a vehicle at the player's right hand, facing the same way, and gets in.</summary>
    public Vehicle Board(Template template)
    {
        var player = Player.SceneObject;
        var beside = player.PointToWorld(Vector3.Right * 2.8f);
        var vehicle = EcsFactory.CreateObject(template, World, beside, player.Rotation).Ref<Vehicle>();
        Wait(0.2f).Tap(Control.Mount).Frames(2);
        return Driven == vehicle ? vehicle : throw new InvalidOperationException($"{vehicle} cannot be entered.");
    }

    /// <summary>One movement of the mouse towards the point. A chase camera takes a moment to follow it.</summary>
    public Playthrough Glance(Vector3 point)
    {
        var turn = TurnTowards(point) * 0.8f;
        return Look(turn.X, turn.Y);
    }

    /// <summary>Steers for a point with the throttle open, and lets go of everything on passing it.</summary>
    public Playthrough DriveTo(Vector3 point, float within = 4, float seconds = 20)
    {
        var vehicle = Driven?.SceneObject ?? throw new InvalidOperationException("The player is on foot.");
        Press(Control.Forward);
        for (var left = seconds; (point - vehicle.Position).Flat is var way && way.Length() > within; left -= Time.Step)
        {
            if (left <= 0)
                throw new InvalidOperationException(
                    $"On the way to {point}, {vehicle} is stuck at {vehicle.Position}."
                );

            var bearing = Vector3.SignedAngle(vehicle.Forward.Flat, way, Vector3.Up);
            if (MathF.Abs(bearing) < 3)
                Release(Control.Left, Control.Right);
            else
                Release(bearing > 0 ? Control.Left : Control.Right).Press(bearing > 0 ? Control.Right : Control.Left);
        }
        return Release(Control.Forward, Control.Left, Control.Right);
    }
}
