/*
 * Sets its object's scale on each late update: Size normally, Size times AimedShare once aiming
 * has passed 0.85, switching in one step without a blend.
 */
using Brindlecove.Game.Weapons.Rig;

namespace Brindlecove.Content.Weapons.Firearms;

/// <summary>Keeps something on a gun out of the sights' way.</summary>
internal sealed class ShrinksWhenAimed : Component
{
    private const float NearlyAimed = 0.85f;

    private AdvancedWeaponCharacter? _rig;

    public float Size { get; init; } = 1;
    public required float AimedShare { get; init; }

    protected override void OnStarted() => _rig = SceneObject.FindInParents<AdvancedWeaponCharacter>();

    /// <summary>
    /// With no rig among the parents the pattern fails, and Size stays in force.
    /// </summary>
    protected override void OnLateUpdate() =>
        SceneObject.LocalScale = new Vector3(_rig is { AimingAlpha: > NearlyAimed } ? Size * AimedShare : Size);
}
