using Brindlecove.Content.Offline;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Services;
using Brindlecove.Game.Services.Advertising;

namespace Brindlecove.Harness;

// Ads, and what has been reported to analytics.
public sealed partial class Playthrough
{
    private const string ReportPrefix = LoggedMobileAnalytics.Service + ": ";

    public OfflineMediation Mediation => (OfflineMediation)OutsideWorld.Current.Mediation;

    /// <summary>The full-screen ad that is showing, if any.</summary>
    public AdCard? Ad => Stage.Find<AdCard>();

    /// <summary>Each in the form <c>Map start (map name=Yard, ...)</c>. A report takes up to a frame to arrive.</summary>
    public IEnumerable<string> Reports(string eventName) =>
        Host
            .LogEntries.Where(entry =>
                entry.Message.StartsWith($"{ReportPrefix}{eventName} (", StringComparison.Ordinal)
            )
            .Select(entry => entry.Message[ReportPrefix.Length..]);

    /// <summary>
    /// Ends the wait between interstitials, so that the next request is tried and reported. None has loaded, so none
    /// covers the game.
    /// </summary>
    public Playthrough LetNextInterstitialThrough()
    {
        WaitUntil(() => Ads.Instance.World.With<AdsInterstitialTag>().HasAny, within: 2);
        Mediation.Interstitial.HasFill = false;
        Ads.Instance.World.With<AdsInterstitialTag>().First.Del<Cooldown>();
        return this;
    }

    /// <summary>Sits through the rewarded ad that has just been asked for.</summary>
    public Playthrough WatchAd()
    {
        WaitUntil(() => Ad is not null, within: 1);
        WaitUntil(() => Ad is null);
        return Frames(3);
    }

    /// <summary>Closes the ad that has just been asked for, without waiting.</summary>
    public Playthrough CloseAd()
    {
        WaitUntil(() => Ad is not null, within: 1);
        Host.Click(Ad!.CloseButton);
        return Frames(3);
    }
}
