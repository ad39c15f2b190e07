/*
 * Holds the player's switches for ads, sound and firing, with the version number that SaveUpdater
 * raises step by step.
 */
namespace Brindlecove.Game.Core.Saves;

public sealed class GeneralState
{
    /// <summary>
    /// A new record starts at the current version, so no update step changes it.
    /// </summary>
    public int CurrentSaveVersion { get; set; } = SaveUpdater.CurrentSaveVersion;
    public bool IsAdsDisabled { get; set; }
    public bool IsBannerAdsDisabled { get; set; }
    public bool IsInterstitialAdsDisabled { get; set; }

    /// <summary>Also lifts every ad lock and every limit on ammo.</summary>
    public bool IsRewardedAdsDisabled { get; set; }

    public bool MusicOff { get; set; }
    public bool SoundsOff { get; set; }
    public bool RateUsCompleted { get; set; }
}

public sealed class WeaponsState
{
    public bool AutoFireOff { get; set; }
}
