/*
 * Picks lean curves by motion type and aiming, scales them by the arms animator's LeaningInput,
 * and has the springs chase the result.
 */
using Brindlecove.Game.Weapons.Rig.Springs;

namespace Brindlecove.Game.Weapons.Rig.Motions;

public sealed record LeaningData(
    ACurves? ItemAiming = null,
    ACurves? ItemStanding = null,
    ACurves? CameraAiming = null,
    ACurves? CameraStanding = null
)
{
    public ACurves? GetCurves(MotionType type, bool aiming) =>
        (type, aiming) switch
        {
            (MotionType.Camera, true) => CameraAiming,
            (MotionType.Camera, false) => CameraStanding,
            (MotionType.Item, true) => ItemAiming,
            _ => ItemStanding,
        };
}

/// <summary>Leans as far as the arms' controller says.</summary>
public sealed class LeaningMotion : Motion
{
    public override void Tick()
    {
        // Without leaning data the last target and springs stand. Data that lacks just the chosen
        // curves instead clears the springs, so the motion adds nothing.
        if (ItemData?.LeaningData is not { } leaning)
            return;
        var curves = leaning.GetCurves(MotionType, CharacterBehaviour.IsAiming);
        Chase(curves?.MultipliedAt(CharacterBehaviour.CharacterAnimator.GetFloat(AHashes.LeaningInput)), curves);
    }
}
