namespace Brindlecove.Game.Characters.Jumps;

/// <summary>A few boosts on top of the ordinary jump, each fading out, for the modes that run <see cref="PlayerJumpSystem"/>.</summary>
public sealed class JumpComponent : AEcsComponent<JumpComponent>
{
    public int JumpCount { get; init; } = 3;

    /// <summary>The upward speed that a boost adds at its start.</summary>
    public float JumpForce { get; init; } = 10;

    public float JumpCooldown { get; init; } = 0.5f;
    public float JumpTime { get; init; } = 1;

    public int CurrentJumpCount { get; internal set; }
    public float CurrentJumpTime { get; internal set; }
    public bool IsJumping => CurrentJumpCount > 0;
    public bool CanJump => CurrentJumpCount < JumpCount && (!IsJumping || CurrentJumpTime >= JumpCooldown);
}
