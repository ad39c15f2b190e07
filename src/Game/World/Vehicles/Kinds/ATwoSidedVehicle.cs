using Brindlecove.Engine.Animation;
using Brindlecove.Game.Characters.Controls;

namespace Brindlecove.Game.World.Vehicles.Kinds;

/// <summary>A hull on two tracks or two legs, which turns on the spot under its top.</summary>
public abstract class ATwoSidedVehicle : AToppedVehicle
{
    /// <summary>How fast the ground passes a side, in metres a second: negative when driving forwards.</summary>
    public static readonly ParameterId AnimSpeed = "AnimSpeed";

    private (Vector3 Left, Vector3 Right) _lastPoints;

    public float SpeedMax { get; init; } = 12;
    public float SpeedAccel { get; init; } = 6;
    public float TurnSpeed { get; init; } = 20;

    /// <summary>The hull.</summary>
    public required SceneObject BodyGO { get; init; }

    public required Animator AnimatorL { get; init; }
    public required Animator AnimatorR { get; init; }

    /// <summary>Where the side's speed is measured.</summary>
    public required SceneObject CheckPointL { get; init; }
    public required SceneObject CheckPointR { get; init; }

    /// <summary>The eased stick, from -1 to 1.</summary>
    public sealed override float Speed => CurrentSpeed;

    public sealed override float TravelSpeed => MathF.Abs(CurrentSpeed) * SpeedMax;

    protected float CurrentSpeed { get; set; }

    public override void Control(in PlayerInputData input)
    {
        // Someone who is aiming does not want the hull to drag the top round with it.
        var turned = input.JoystickRotate.Active || input.JoystickVehicleWeapon1.Active ? BodyGO : SceneObject;
        if (input.JoystickMove.Direction.X is var steer and not 0)
            turned.LocalRotation *= Quaternion.Yaw(steer * TurnSpeed * Time.Delta);
        CurrentSpeed = float.Mix(CurrentSpeed, input.JoystickMove.Push.Y, Time.Delta * SpeedAccel);
        if (Time.Delta > 0)
            AnimateSides();
        base.Control(input);
    }

    // Moved through its body, so that walls stop it and loose things are shoved.
    protected override void OnPhysicsStep()
    {
        if (HasDriver)
            Travel(BodyGO.Forward * CurrentSpeed * SpeedMax);
    }

    protected override void OnPlayerMount(VehicleDriver driver)
    {
        base.OnPlayerMount(driver);
        _lastPoints = (CheckPointL.Position, CheckPointR.Position);
    }

    protected override void OnPlayerUnmount(VehicleDriver driver)
    {
        base.OnPlayerUnmount(driver);
        Travel(Vector3.Zero);
        AnimatorL.SetFloat(AnimSpeed, 0);
        AnimatorR.SetFloat(AnimSpeed, 0);
    }

    private void AnimateSides()
    {
        var points = (Left: CheckPointL.Position, Right: CheckPointR.Position);
        AnimatorL.SetFloat(AnimSpeed, Vector3.Dot(_lastPoints.Left - points.Left, BodyGO.Forward) / Time.Delta);
        AnimatorR.SetFloat(AnimSpeed, Vector3.Dot(_lastPoints.Right - points.Right, BodyGO.Forward) / Time.Delta);
        _lastPoints = points;
    }
}
