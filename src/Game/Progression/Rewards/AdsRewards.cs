/*
 * Holds three rewards, each of which switches off one kind of ad by setting its flag in
 * GeneralState. Has reads the same flag back, so a reward counts as owned as soon as it is given,
 * and giving it again leaves the flag as it was. Titles and icons are looked up in AdsSettings at
 * each access.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Cheats;
using Brindlecove.Game.Services.Advertising;

namespace Brindlecove.Game.Progression.Rewards;

public sealed class DisableBannerAds : RewardData, ICheatReward
{
    public override string ItemId => "DisableBannerAds";
    public override IReadOnlyList<string> Titles => [Facade.Settings.AdsSettings.DisableBannerTitle];
    public override IReadOnlyList<Sprite?> Icons => [Facade.Settings.AdsSettings.DisableBannerIcon];

    /// <summary>
    /// Besides setting the flag, this acts on the banner at once; the other two rewards only set
    /// their flags.
    /// </summary>
    public override void GiveReward()
    {
        Facade.State.GeneralState.IsBannerAdsDisabled = true;
        AdsBannerLogic.HideBanner();
    }

    public override bool Has() => Facade.State.GeneralState.IsBannerAdsDisabled;
}

public sealed class DisableInterstitialAds : RewardData, ICheatReward
{
    public override string ItemId => "DisableInterstitialAds";
    public override IReadOnlyList<string> Titles => [Facade.Settings.AdsSettings.DisableInterstitialTitle];
    public override IReadOnlyList<Sprite?> Icons => [Facade.Settings.AdsSettings.DisableInterstitialIcon];

    public override void GiveReward() => Facade.State.GeneralState.IsInterstitialAdsDisabled = true;

    public override bool Has() => Facade.State.GeneralState.IsInterstitialAdsDisabled;
}

/// <summary>Whatever an ad would have paid for is free from now on.</summary>
public sealed class DisableRewardedAds : RewardData, ICheatReward
{
    /// <summary>
    /// The id is not the class name, so it cannot be replaced by nameof.
    /// </summary>
    public override string ItemId => "DisableRewardAds";
    public override IReadOnlyList<string> Titles => [Facade.Settings.AdsSettings.DisableRewardedTitle];
    public override IReadOnlyList<Sprite?> Icons => [Facade.Settings.AdsSettings.DisableRewardedIcon];

    public override void GiveReward() => Facade.State.GeneralState.IsRewardedAdsDisabled = true;

    public override bool Has() => Facade.State.GeneralState.IsRewardedAdsDisabled;
}
