using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Movement;

namespace Brindlecove.Game.Characters.Players;

/// <summary>The tag by which systems find the player's entity.</summary>
public struct ControlledByPlayer;

/// <summary>What a following camera should follow.</summary>
public readonly record struct CameraTarget(SceneObject Transform);

/// <summary>The root of the player's template. <see cref="PlayerFactory"/> makes the only copies.</summary>
public sealed class Player : AEcsComponent<Player>
{
    /// <summary>The figure that others would see. The player's own eyes are inside it.</summary>
    public MeshRenderer? MeshRenderer { get; init; }

    public Animator? Animator { get; init; }
    public UnitAnimationEventHandler? AnimationEventHandler { get; init; }

    /// <summary>What this copy was made from.</summary>
    public PlayerConfig? PlayerConfig { get; internal set; }

    public bool WasAttackEvent { get; set; }

    public CapsuleCollider CapsuleCollider => field ??= SceneObject.Require<CapsuleCollider>();
    public CharacterMovement Movement => field ??= SceneObject.Require<CharacterMovement>();
    public Body Body => Movement.Body;
    public bool IsGrounded => Movement.IsGrounded;
    public bool IsInWater => Movement.InWater;

    protected override void OnEnabled() => AnimationEventHandler?.OnAttack += OnAttackEvent;

    protected override void OnDisabled() => AnimationEventHandler?.OnAttack -= OnAttackEvent;

    private void OnAttackEvent() => WasAttackEvent = true;
}
