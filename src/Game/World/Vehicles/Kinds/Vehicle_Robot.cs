using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Controls;

namespace Brindlecove.Game.World.Vehicles.Kinds;

/// <summary>A walker that never falls over, and flies for as long as jump is held.</summary>
public sealed class Vehicle_Robot : ATwoSidedVehicle
{
    /// <summary>The upward speed gained in each sixtieth of a second.</summary>
    public float JumpForce { get; init; } = 2;

    public bool IsThrusting
    {
        get => field && HasDriver;
        private set;
    }

    public override void Control(in PlayerInputData input)
    {
        base.Control(input);
        IsThrusting = input.IsJumpButton;
        if (IsThrusting)
            Body.AddForce(Vector3.Up * JumpForce / Time.Step, ForceMode.Acceleration);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        StandUpright();
    }
}
