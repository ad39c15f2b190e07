using Brindlecove.Engine.Animation;

namespace Brindlecove.Game.Weapons.Rig;

/// <summary>What the view, the arms' motions and the arms' clips may ask of the character whose they are.</summary>
public abstract class CharacterBehaviour : AEcsComponent
{
    public required Animator CharacterAnimator { get; init; }

    public abstract bool IsSprinting { get; }
    public abstract bool IsAiming { get; }
    public abstract bool IsCrouching { get; }
    public abstract bool IsLowered { get; }
    public abstract bool IsHolstered { get; }
    public abstract bool IsReloading { get; }
    public abstract bool IsInspecting { get; }
    public abstract bool IsHoldingButtonFire { get; }

    /// <summary>The degrees to turn in this frame, to the right and up.</summary>
    public abstract Vector2 GetInputLook();

    public abstract Vector2 GetInputMovement();

    /// <summary>In the burst that is being fired.</summary>
    public abstract int GetShotsFired();

    /// <summary>None while the hands hold anything but a first-person gun.</summary>
    public abstract WeaponBehaviour? GetWeaponEquiped();

    public abstract void AnimationEndedBolt();

    public abstract void AnimationEndedReload();

    public abstract void AnimationEndedInspect();

    public abstract void AnimationEndedHolster();
}
