namespace Brindlecove.Game.Weapons.Rig;

/// <summary>On the head: turns the whole character left and right, and its own object up and down.</summary>
public sealed class CameraLook : Component
{
    // Where a smooth look is heading.
    private Quaternion _rotationCharacter;
    private float _pitch;

    public required CharacterBehaviour PlayerCharacter { get; init; }
    public Vector2 Sensitivity { get; init; } = Vector2.One;

    /// <summary>The least and the greatest pitch, in degrees.</summary>
    public Vector2 YClamp { get; init; } = new(-60, 60);

    public bool Smooth { get; init; }
    public float InterpolationSpeed { get; init; } = 25;

    protected override void OnStarted() => AimWhereItLooks();

    protected override void OnLateUpdate()
    {
        // Starting from the pose as it is lets portals and seats turn the character too.
        if (!Smooth)
            AimWhereItLooks();

        var turn = PlayerCharacter.GetInputLook() * Sensitivity;
        _pitch = Math.Clamp(_pitch - turn.Y, YClamp.X, YClamp.Y);
        _rotationCharacter = (_rotationCharacter * Quaternion.Yaw(turn.X)).Normalized;

        var share = Smooth ? Time.Delta * InterpolationSpeed : 1;
        SceneObject.LocalRotation = Quaternion.Mix(SceneObject.LocalRotation, Quaternion.Euler(_pitch, 0, 0), share);
        if (Smooth || turn.X != 0)
        {
            var character = PlayerCharacter.SceneObject;
            character.Rotation = Quaternion.Mix(character.Rotation, _rotationCharacter, share);
        }
    }

    private void AimWhereItLooks()
    {
        _rotationCharacter = PlayerCharacter.SceneObject.Rotation;
        _pitch = float.DeltaAngle(0, SceneObject.LocalEuler.X);
    }
}
