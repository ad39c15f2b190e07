/*
 * Initialize wires up the kit's events and asks for the first ad. From then on a failed load
 * schedules the next try here, while derived classes supply the ad unit and call Load again after
 * a showing.
 */
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Services.Advertising;

/// <summary>What interstitial and rewarded ads share: keeping one loaded, ever more patiently while loads fail.</summary>
public abstract class FullScreenAdsLogic
{
    private const int LongestRetryPower = 6;

    private int _retryAttempt;

    protected static StatisticState Statistics => Facade.State.StatisticState;

    protected abstract IFullScreenAds Sdk { get; }
    protected abstract string UnitId { get; }
    protected abstract string LoadFailedText { get; }

    public void Initialize()
    {
        // Handlers are attached before the first Load so that its answer is not missed. Call
        // Initialize once, as a second call would attach them twice.
        Sdk.Loaded += OnLoaded;
        Sdk.LoadFailed += OnLoadFailed;
        Subscribe();
        Load();
    }

    protected abstract void Subscribe();

    protected abstract void Load();

    protected void Show()
    {
        Sdk.Show(UnitId);
        AdsController.CoverGame();
    }

    protected static void CountRewardedView()
    {
        Statistics.RewardedAdsCounter++;
        Statistics.LastRewardedShowTime = TimeManager.Timestamp;
        ProxyQuest.AddWatchAdsRewardEvent();
    }

    private void OnLoaded()
    {
        Log.Info($"Ad loaded: {UnitId}");
        _retryAttempt = 0;
    }

    private void OnLoadFailed(int code)
    {
        Log.Info($"{LoadFailedText}{code}");
        // The delay is two to this power: the first failure waits 2 seconds, the next 4, and from
        // the sixth on 64. A successful load starts the series again.
        _retryAttempt = Math.Min(_retryAttempt + 1, LongestRetryPower);
        Ads.Instance.StartRoutine(LoadWithDelay(1 << _retryAttempt));
    }

    private IEnumerable<Wait> LoadWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        Load();
    }
}
