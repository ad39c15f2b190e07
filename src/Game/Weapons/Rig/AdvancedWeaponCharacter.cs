using Brindlecove.Engine.Cameras;

namespace Brindlecove.Game.Weapons.Rig;

/// <summary>The player's first-person self. It decides nothing: <see cref="AdvancedWeaponCharacterSystem"/> drives it.</summary>
public sealed class AdvancedWeaponCharacter : CharacterBehaviour
{
    private float _runningAlpha;

    public VirtualCamera? VirtualCamera { get; init; }
    public float FieldOfView { get; init; } = 100;
    public float FieldOfViewRunningMultiplier { get; init; } = 1.05f;
    public float RunningInterpolationSpeed { get; init; } = 12;

    public Vector2 AxisLook { get; set; }
    public Vector2 AxisMovement { get; set; }
    public bool Running { get; set; }

    public override bool IsSprinting => Running;

    public override void InitEcs(Entity entity) => entity.Set(new RefComponent<AdvancedWeaponCharacter>(this));

    public override Vector2 GetInputLook() => AxisLook;

    public override Vector2 GetInputMovement() => AxisMovement;

    public bool CanRun() => AxisMovement.Y > 0 && Math.Abs(Math.Abs(AxisMovement.X) - 1) >= 0.01f;

    public void UpdateCameras()
    {
        _runningAlpha = float.Mix(_runningAlpha, Running ? 1 : 0, Time.Delta * RunningInterpolationSpeed);
        VirtualCamera?.FieldOfView = FieldOfView * float.Mix(1, FieldOfViewRunningMultiplier, _runningAlpha);
    }
}
