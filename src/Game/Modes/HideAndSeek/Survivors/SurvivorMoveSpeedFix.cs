using Brindlecove.Engine.Animation;
using Brindlecove.Game.Characters.Ragdolls;

namespace Brindlecove.Game.Modes.HideAndSeek.Survivors;

/// <summary>Tells the animator how fast its survivor really moves, so that the legs keep pace with the ground.</summary>
public sealed class SurvivorMoveSpeedFix : Component
{
    private static readonly ParameterId MoveSpeed = "MoveSpeed";

    private Vector3 _oldPosition;

    public float SpeedMod { get; init; } = 1;

    private AnimatorComponent Model => field ??= SceneObject.Require<AnimatorComponent>();

    protected override void OnStarted() => _oldPosition = SceneObject.Position;

    protected override void OnUpdate()
    {
        if (Time.Delta > 0)
            Model.Animator?.SetFloat(
                MoveSpeed,
                SpeedMod * Vector3.Distance(SceneObject.Position, _oldPosition) / Time.Delta
            );
        _oldPosition = SceneObject.Position;
    }
}
