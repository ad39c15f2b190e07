/*
 * Eases the crosshair's size, scale and opacity toward targets worked out afresh from the
 * character's stance, movement and burst. The HUD system calls UpdateHitView and then UpdateView
 * in its run. Both advance by Time.Delta, so a second call in the same frame would speed up the
 * fades. Size goes through a spring, while scale and opacity close a share of their remaining gap.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Weapons.Rig.Springs;

namespace Brindlecove.Game.Weapons.Rig.Crosshairs;

/// <summary>Four lines that part with bursts, steps and jumps, a dot, and the mark of a hit. Aiming clears the view.</summary>
public sealed class Crosshair : Component
{
    private readonly Spring _size = new();
    private float _scale;
    private float _visibility = 1;
    private float _dotVisibility;
    private float _hitAnimationLeftTime;

    public required WidgetGroup Lines { get; init; }
    public required WidgetGroup Dot { get; init; }

    /// <summary>The lines are pinned to its edges.</summary>
    public required Widget Frame { get; init; }

    public WidgetGroup? HitMarker { get; init; }
    public float HitAnimationTime { get; init; } = 0.5f;

    public Vector2 MinMaxScale { get; init; } = new(50, 200);
    public float DefaultScale { get; init; } = 50;
    public float JumpingScaleAddition { get; init; } = 50;
    public float CrouchingScaleAddition { get; init; } = -20;
    public float MovementScaleAddition { get; init; } = 25;
    public float RunningScaleAddition { get; init; } = 15;

    /// <summary>The size that is added, over the shots of a burst.</summary>
    public Curve SpreadIncrease { get; init; } = Curve.Constant(0);

    public float DisabledVisibility { get; init; } = 0.6f;
    public float InterpolationSpeed { get; init; } = 7;
    public float InterpolationSpeedDot { get; init; } = 50;
    public SpringSettings InterpolationSizeDelta { get; init; } = SpringSettings.Default;

    public void UpdateHitView(bool wasHit)
    {
        // A hit restarts the countdown even while an earlier mark is fading. Otherwise the time
        // runs on below zero, and the clamp keeps alpha at 0; with 0.5 s, alpha is 0.5 after 0.25
        // s.
        _hitAnimationLeftTime = wasHit ? HitAnimationTime : _hitAnimationLeftTime - Time.Delta;
        HitMarker?.Alpha = float.Clamp01(_hitAnimationLeftTime / HitAnimationTime);
    }

    public void UpdateView(CharacterBehaviour character, CharacterMovement movement)
    {
        var showsLines = !character.IsAiming && !character.IsHolstered;
        var share = Time.Delta * InterpolationSpeed;
        _scale = float.Mix(_scale, showsLines ? 1 : 0, share);
        // The dimmed value matters only while the lines show; aiming or holstering fades them out
        // whatever else the character does.
        _visibility = float.Mix(_visibility, showsLines ? VisibilityFor(character) : 0, share);
        _dotVisibility = float.Mix(_dotVisibility, character.IsAiming ? 0 : 1, Time.Delta * InterpolationSpeedDot);
        // The target is clamped, not the spring's output. With the defaults, crouching still gives
        // 50 - 20 = 30, which is raised to 50.
        _size.UpdateEndValue(new Vector3(Math.Clamp(SizeFor(character, movement), MinMaxScale.X, MinMaxScale.Y)));

        Frame.Size = _size.Evaluate(InterpolationSizeDelta).AsVector2();
        Frame.SceneObject.LocalScale = new Vector3(_scale);
        Lines.Alpha = _visibility;
        Dot.Alpha = _dotVisibility;
    }

    private float VisibilityFor(CharacterBehaviour character) =>
        character.IsSprinting || character.IsInspecting || character.IsReloading || character.IsLowered
            ? DisabledVisibility
            : 1;

    private float SizeFor(CharacterBehaviour character, CharacterMovement movement)
    {
        var size = DefaultScale + SpreadIncrease.Evaluate(character.GetShotsFired());
        // Aiming and holstering leave early, so the later additions don't count for them; a
        // holstered crouch still does.
        if (character.IsAiming)
            return size;
        if (character.IsCrouching)
            size += CrouchingScaleAddition;
        if (character.IsHolstered)
            return size;

        if (character.IsSprinting)
            size += RunningScaleAddition;
        // In the air, an upward speed from 0 to 1 scales the addition: 0.4 adds 20 of 50. Faster
        // rises and any fall add all of it.
        if (!movement.Sensor.IsGrounded)
            size += JumpingScaleAddition * (movement.SavedVelocity.Y is >= 0 and <= 1 and var rise ? rise : 1);
        else if (!character.IsSprinting)
            size += MovementScaleAddition * character.GetInputMovement().LengthSquared();
        return size;
    }
}
