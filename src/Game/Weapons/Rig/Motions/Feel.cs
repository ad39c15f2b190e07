/*
 * Holds the tuning that feel motions look up by motion type and then by stance. FeelMotion.State
 * walks from the manager's preset through GetFeel and GetState each time it is read, so a change
 * of stance shows at the next tick. The stance comes from the arms animator's flags, not from the
 * character's properties.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Game.Weapons.Rig.Springs;

namespace Brindlecove.Game.Weapons.Rig.Motions;

public sealed class FeelManager : Component
{
    public required FeelPreset Preset { get; init; }
}

/// <summary>How a character's view and held item answer to its moving about.</summary>
public sealed record FeelPreset(Feel CameraFeel, Feel ItemFeel)
{
    public Feel GetFeel(MotionType type) =>
        type switch
        {
            MotionType.Camera => CameraFeel,
            MotionType.Item => ItemFeel,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}

public sealed record Feel(FeelState Standing, FeelState Crouching, FeelState Aiming, FeelState Running)
{
    public FeelState GetState(Animator arms) => Stance.Pick(arms, Standing, Crouching, Aiming, Running);
}

/// <summary>The feel of one stance. A motion whose part is left out does not play in it.</summary>
public readonly record struct FeelState(
    FeelStateOffset? Offset = null,
    SwayData? SwayData = null,
    ACurves? JumpingCurves = null,
    ACurves? FallingCurves = null,
    ACurves? LandingCurves = null
);

/// <summary>
/// OffsetMotion adds this to the item's own offset and chases the sum with these springs. In a
/// stance without one it picks no new target, so the last stands.
/// </summary>
public sealed record FeelStateOffset
{
    public Vector3 OffsetLocation { get; init; }
    public Vector3 OffsetRotation { get; init; }
    public SpringSettings SpringSettingsLocation { get; init; } = SpringSettings.Default;
    public SpringSettings SpringSettingsRotation { get; init; } = SpringSettings.Default;
}

internal static class Stance
{
    /// <summary>
    /// The order is the priority when several flags are set: crouched and aiming gives aiming, and
    /// running beats both. OffsetMotion picks item offsets here too, which keeps them in the same
    /// stance as the feel.
    /// </summary>
    public static T Pick<T>(Animator arms, T standing, T crouching, T aiming, T running) =>
        arms.GetBool(AHashes.Running) ? running
        : arms.GetBool(AHashes.Aim) ? aiming
        : arms.GetBool(AHashes.Crouching) ? crouching
        : standing;
}
