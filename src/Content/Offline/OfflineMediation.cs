using Brindlecove.Game.Services.Advertising;

namespace Brindlecove.Content.Offline;

/// <summary>An ad kit whose every ad is a card that says it is a placeholder.</summary>
public sealed class OfflineMediation : IMediationSdk
{
    public bool IsInitialized { get; private set; }

    /// <summary>Never reports that it is up.</summary>
    public bool Hangs { get; set; }

    public OfflineBanner Banner { get; } = new();
    public OfflineFullScreenAds Interstitial { get; }
    public OfflineFullScreenAds Rewarded { get; }

    public OfflineMediation() =>
        (Interstitial, Rewarded) = (new(AdCards.Interstitial, Banner), new(AdCards.Rewarded, Banner));

    IBannerAds IMediationSdk.Banner => Banner;
    IFullScreenAds IMediationSdk.Interstitial => Interstitial;
    IFullScreenAds IMediationSdk.Rewarded => Rewarded;

    public void Initialize(string key, IReadOnlyList<string> testDevices, Action<MediationConfiguration> onInitialized)
    {
        if (Hangs)
            return;
        OfflineWorld.Later(() =>
        {
            IsInitialized = true;
            onInitialized(new MediationConfiguration(ConsentDialogState: "DoesNotApply", CountryCode: ""));
        });
    }
}

/// <summary>What the formats share, with the switches by which a test makes one misbehave.</summary>
public abstract class OfflineAds : IAdFormat
{
    protected const int ErrorCode = -1;

    public event Action? Loaded;
    public event Action<int>? LoadFailed;
    public event Action<AdInfo>? RevenuePaid;

    // A placeholder leads nowhere, so it is never clicked.
    event Action IAdFormat.Clicked
    {
        add { }
        remove { }
    }

    /// <summary>Without it, every load fails.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>Reported for each showing, unless it is 0.</summary>
    public double Revenue { get; set; }

    protected bool IsLoaded { get; set; }

    public void Load(string unitId) =>
        OfflineWorld.Later(() =>
        {
            IsLoaded = HasFill;
            if (IsLoaded)
                Loaded?.Invoke();
            else
                LoadFailed?.Invoke(ErrorCode);
        });

    protected void PayRevenue(string unitId)
    {
        if (Revenue != 0)
            RevenuePaid?.Invoke(new AdInfo(Revenue, unitId, "Offline", "exact", Placement: "", NetworkPlacement: ""));
    }
}

public sealed class OfflineBanner : OfflineAds, IBannerAds
{
    private SceneObject? _strip;
    private int _covers;

    public bool IsShowing { get; private set; }

    /// <summary>Shown, and not covered by a full-screen ad.</summary>
    public bool IsOnScreen => _strip is { IsActive: true };

    public void Create(
        string unitId,
        BannerPosition position,
        Color background,
        IReadOnlyDictionary<string, string> extras
    )
    {
        _strip = AdCards.Banner(position, background).Spawn(OfflineWorld.Host);
        Hide(unitId);
        Load(unitId);
    }

    public void Show(string unitId)
    {
        IsShowing = true;
        Refresh();
        OfflineWorld.Later(() => PayRevenue(unitId));
    }

    public void Hide(string unitId)
    {
        IsShowing = false;
        Refresh();
    }

    /// <summary>A full-screen ad covers the banner while it is up, as on a phone; the banner still counts as shown.</summary>
    internal void Cover(bool isCovered)
    {
        _covers = Math.Max(0, _covers + (isCovered ? 1 : -1));
        Refresh();
    }

    private void Refresh() => _strip?.SetActive(IsShowing && _covers == 0);
}

public sealed class OfflineFullScreenAds(Template card, OfflineBanner banner) : OfflineAds, IFullScreenAds
{
    public event Action? Displayed;
    public event Action<int>? DisplayFailed;
    public event Action? RewardReceived;
    public event Action? Hidden;

    public bool FailsToDisplay { get; set; }

    public bool IsReady(string unitId) => IsLoaded && HasFill;

    public void Show(string unitId)
    {
        IsLoaded = false;
        OfflineWorld.Later(() =>
        {
            if (FailsToDisplay)
            {
                DisplayFailed?.Invoke(ErrorCode);
                return;
            }

            card.Spawn(OfflineWorld.Host).Require<AdCard>().Closed += OnClosed;
            banner.Cover(true);
            Displayed?.Invoke();
            PayRevenue(unitId);
        });
    }

    private void OnClosed(bool wasWatched) =>
        OfflineWorld.Later(() =>
        {
            banner.Cover(false);
            if (wasWatched)
                RewardReceived?.Invoke();
            Hidden?.Invoke();
        });
}
