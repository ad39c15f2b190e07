/*
 * Flies by a flag that SetOff and Halt switch, and that OnUpdate reads each frame together with
 * the lock and the current TargetPosition.
 */
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.AI.Movers;

/// <summary>Flies straight ahead while turning towards the target, and so in curves. It avoids nothing.</summary>
public sealed class MoveAgentSpace : AMoveAgent
{
    private bool _isMove;
    private float _speed;

    public override bool IsLocked { get; set; }

    public override void SetSpeed(float speed) => _speed = speed;

    protected override void SetOff() => _isMove = true;

    protected override void Halt() => _isMove = false;

    protected override void OnUpdate()
    {
        if (!_isMove || IsLocked)
            return;

        // Arriving does not end the flight: until StopMove or a lock, it flies on.
        SceneObject.Position += SceneObject.Forward * _speed * Time.Delta;
        if (SceneObject.TryGetTargetRotation(TargetPosition, out var rotation))
            TransformRotator.SetRotation(rotation);
    }
}
