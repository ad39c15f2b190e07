using Brindlecove.Content.Offline;
using Brindlecove.Content.Sounds;

namespace Brindlecove.Content.Settings;

/// <summary>Where the game departs from the defaults of its settings.</summary>
public static class Tuning
{
    public static GameSettings Settings() =>
        new()
        {
            MapsConfig = MapList.Config,
            AudioConfig = SoundTable.Config,
            TutorialModeConfig = new() { DisableTutorial = true, TutorialModeMapConfig = MapList.Tutorial },
            AdsSettings = new()
            {
                StartCooldownInterstitialAds = 600,
                InterstitialSettings = new()
                {
                    InterstitialAdsReloadTime = 600,
                    InterstitialAfterRewardedAdsReloadTime = 300,
                },
                BannerColor = Color.Black.WithAlpha(0.3f),
            },
            AnalyticsSettings = new() { MobileAnalyticsObject = LoggedMobileAnalytics.Template },
            HardItemConfig = Items.Coin,
            StartItems = [Items.Coins(100)],
            InfinitySpriteName = "infinity",
        };
}
