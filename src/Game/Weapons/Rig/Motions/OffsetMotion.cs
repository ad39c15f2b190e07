using Brindlecove.Game.Weapons.Rig.Springs;

namespace Brindlecove.Game.Weapons.Rig.Motions;

/// <summary>Where an item sits in each stance, counted from the eye.</summary>
/// <param name="Action">Added as far as the playing clip asks.</param>
public sealed record ItemOffsets(
    Nudge Standing,
    Nudge Aiming = default,
    Nudge Running = default,
    Nudge Crouching = default,
    Nudge Action = default
);

/// <summary>Carries the item between the hip, the eye and the running hold.</summary>
public sealed class OffsetMotion : FeelMotion
{
    private bool _hasHeld;

    /// <summary>For whatever is held that is no gun.</summary>
    public ItemOffsets? DefaultItemOffsets { get; init; }

    public override void Tick()
    {
        var gun = CharacterBehaviour.GetWeaponEquiped();
        var offsets = gun is null ? DefaultItemOffsets : ItemData?.ItemOffsets;
        if (offsets is null || State.Offset is not { } feel)
            return;

        var arms = CharacterBehaviour.CharacterAnimator;
        var aiming = offsets.Aiming + (gun?.Scope?.OffsetAiming ?? default);
        var target =
            new Nudge(feel.OffsetLocation, feel.OffsetRotation)
            + Stance.Pick(arms, offsets.Standing, offsets.Crouching, aiming, offsets.Running)
            + offsets.Action * arms.GetFloat(AHashes.AlphaActionOffset);
        Chase(target, feel.SpringSettingsLocation, feel.SpringSettingsRotation);

        // A spring starts from nothing, which here is the eye: the first item would set off from the player's face.
        if (!_hasHeld)
            Settle();
        _hasHeld = true;
    }
}
