namespace Brindlecove.Game.Characters.Movement;

/// <summary>On the head. The body takes a step in one jolt; the head follows it smoothly, as knees would let it.</summary>
public sealed class SteadyHead : Component
{
    private const float Sharpness = 18;
    private const float GreatestLag = 0.4f;

    // Any more in one frame and the body was put there.
    private const float TallestStep = 1;

    private Vector3 _rest;
    private float _bodyHeight;
    private float _lag;

    public required CharacterMovement Movement { get; init; }

    protected override void OnStarted() =>
        (_rest, _bodyHeight) = (SceneObject.LocalPosition, Movement.SceneObject.Position.Y);

    protected override void OnLateUpdate()
    {
        var rise = Movement.SceneObject.Position.Y - _bodyHeight;
        _bodyHeight += rise;
        if (Movement.Sensor.IsGrounded && Movement.IsGroundedState && Math.Abs(rise) < TallestStep)
            _lag = Math.Clamp(_lag + rise, -GreatestLag, GreatestLag);

        _lag = float.Mix(_lag, 0, float.Approach(Sharpness, Time.Delta));
        SceneObject.LocalPosition = _rest + Vector3.Down * _lag;
    }
}
