/*
 * Names the animator parameters through which the character's code and the arms' and guns'
 * animators exchange state, so that writers and readers share one key for each instead of
 * repeating its text.
 */
using Brindlecove.Engine.Animation;

namespace Brindlecove.Game.Weapons.Rig;

/// <summary>The parameters of the arms' and the guns' animators.</summary>
public static class AHashes
{
    /// <summary>
    /// The character writes those of this group that it uses with SetBool. The text, not the
    /// field's name, picks the parameter: Bolt stands for "Bolt Action".
    /// </summary>
    public static readonly ParameterId Aim = "Aim";
    public static readonly ParameterId Bolt = "Bolt Action";
    public static readonly ParameterId Crouching = "Crouching";
    public static readonly ParameterId Holstered = "Holstered";
    public static readonly ParameterId Lowered = "Lowered";
    public static readonly ParameterId Reloading = "Reloading";
    public static readonly ParameterId Running = "Running";
    public static readonly ParameterId SlideBack = "Slide Back";

    /// <summary>
    /// A float beside the switch Aim: it is damped towards its target over several frames, and read
    /// back to blend the fields of view.
    /// </summary>
    public static readonly ParameterId AimingAlpha = "Aiming";
    public static readonly ParameterId AimingSpeedMultiplier = "Aiming Speed Multiplier";
    public static readonly ParameterId AlphaActionOffset = "Alpha Action Offset";
    public static readonly ParameterId AlphaIKHandLeft = "Alpha IK Hand Left";
    public static readonly ParameterId AlphaIKHandRight = "Alpha IK Hand Right";
    public static readonly ParameterId BoltSpeedMultiplier = "BoltSpeedMultiplier";
    public static readonly ParameterId Horizontal = "Horizontal";
    public static readonly ParameterId LeaningForward = "Leaning Forward";
    public static readonly ParameterId LeaningInput = "Leaning Input";
    public static readonly ParameterId Movement = "Movement";
    public static readonly ParameterId PlayRateLocomotion = "Play Rate Locomotion";
    public static readonly ParameterId ReloadSpeedMultiplier = "ReloadSpeedMultiplier";
    public static readonly ParameterId Turning = "Turning";
    public static readonly ParameterId Vertical = "Vertical";
}
