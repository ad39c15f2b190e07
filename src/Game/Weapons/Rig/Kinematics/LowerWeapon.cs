/*
 * Lowers the gun in two steps: one component casts a sphere from the main camera, the other
 * combines the result with the character's state. LowerWeapon reads whatever HasWall was last set
 * to, so if it updates first it works from the previous frame's cast. Its result goes out both as
 * IsLowered and as the arms animator's Lowered flag.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Weapons.Rig.Kinematics;

/// <summary>Feels for a wall just ahead of the eye.</summary>
public sealed class WallAvoidance : Component
{
    public required LayerMask LayerMask { get; init; }
    public float Distance { get; init; } = 1;
    public float Radius { get; init; } = 0.5f;

    public bool HasWall { get; private set; }

    /// <summary>
    /// Without a main camera there is no wall.
    /// </summary>
    protected override void OnUpdate() =>
        HasWall =
            Camera.Main?.SceneObject is { } eye
            && Casts.Sphere(new Ray(eye.Position, eye.Forward), Radius, Distance, LayerMask, out _);
}

/// <summary>Lowers a gun before a wall, unless the player is doing something with it.</summary>
public sealed class LowerWeapon : Component
{
    public WallAvoidance? WallAvoidance { get; init; }
    public bool StopWhileFiring { get; init; } = true;

    public bool IsLowered { get; private set; }

    private CharacterBehaviour Character => field ??= SceneObject.Require<CharacterBehaviour>();

    protected override void OnUpdate()
    {
        // Worked out whole in each update, so one failed condition raises the gun again. A gun
        // without LowerData stays up, as LoweredMotion would have no offset to chase.
        IsLowered =
            WallAvoidance is { HasWall: true }
            && Character is { IsAiming: false, IsSprinting: false, IsInspecting: false, IsHolstered: false }
            && !(StopWhileFiring && Character.IsHoldingButtonFire)
            && Character.GetWeaponEquiped()?.AnimationData?.LowerData is not null;
        Character.CharacterAnimator.SetBool(AHashes.Lowered, IsLowered);
    }
}
