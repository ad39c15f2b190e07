using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Weapons.Rig.Kinematics;

/// <summary>Keeps its object at eye level, above the feet of a body whose height may change.</summary>
public sealed class CameraHeight : Component
{
    private const float EyeLevel = 0.9f;

    private float _height = 1.8f;

    public required CapsuleCollider CharacterController { get; init; }
    public float InterpolationSpeed { get; init; } = 12;

    protected override void OnUpdate()
    {
        _height = float.Mix(_height, CharacterController.Height * EyeLevel, InterpolationSpeed * Time.Delta);
        SceneObject.LocalPosition = Vector3.Up * _height;
    }
}
