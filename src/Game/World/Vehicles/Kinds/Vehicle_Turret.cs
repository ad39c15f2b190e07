using Brindlecove.Game.Characters.Controls;

namespace Brindlecove.Game.World.Vehicles.Kinds;

/// <summary>A vehicle with a top that follows the aim, and springs back when that goes too high or too low.</summary>
public abstract class AToppedVehicle : ASeatedVehicle
{
    private const float SpringRate = 5;

    // Short of the vertical, past which the top would come down facing the other way.
    private const float SteepestPitch = 80;

    public required SceneObject TopGO { get; init; }

    /// <inheritdoc cref="Steering.TurnAt"/>
    public float TopTurnSpeed { get; init; } = 50;

    /// <summary>The highest aim, since a positive pitch is nose down.</summary>
    public float MinForwardAngle { get; init; } = -20;
    public float MaxForwardAngle { get; init; } = 20;

    public override void Control(in PlayerInputData input)
    {
        var angles = TopGO.LocalEuler + input.Aim.TurnAt(TopTurnSpeed);
        TopGO.LocalEuler = new Vector3(angles.PitchWithin(-SteepestPitch, SteepestPitch), angles.Y, 0);
    }

    protected override void OnUpdate()
    {
        var angles = TopGO.LocalEuler;
        var allowed = angles.PitchWithin(MinForwardAngle, MaxForwardAngle);
        if (allowed != float.DeltaAngle(0, angles.X))
            TopGO.LocalRotation = Quaternion.Mix(
                TopGO.LocalRotation,
                Quaternion.Euler(allowed, angles.Y, 0),
                Time.Delta * SpringRate
            );
    }
}

/// <summary>A gun that stays where it is put.</summary>
public sealed class Vehicle_Turret : AToppedVehicle
{
    public override float Speed => 0;
}
