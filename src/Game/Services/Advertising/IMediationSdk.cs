namespace Brindlecove.Game.Services.Advertising;

/// <summary>The kit that fetches and shows ads. It answers between the game's updates, never inside a call.</summary>
public interface IMediationSdk
{
    bool IsInitialized { get; }
    IBannerAds Banner { get; }
    IFullScreenAds Interstitial { get; }
    IFullScreenAds Rewarded { get; }

    void Initialize(string key, IReadOnlyList<string> testDevices, Action<MediationConfiguration> onInitialized);
}

public sealed record MediationConfiguration(string ConsentDialogState, string CountryCode);

public sealed record AdInfo(
    double Revenue,
    string AdUnitIdentifier,
    string NetworkName,
    string RevenuePrecision,
    string Placement,
    string NetworkPlacement
);

/// <summary>One format of ad. Failures come with the kit's error code.</summary>
public interface IAdFormat
{
    event Action Loaded;
    event Action<int> LoadFailed;
    event Action Clicked;
    event Action<AdInfo> RevenuePaid;
}

public interface IFullScreenAds : IAdFormat
{
    event Action Displayed;
    event Action<int> DisplayFailed;

    /// <summary>Only for a rewarded ad that was watched to its end, and before <see cref="Hidden"/>.</summary>
    event Action RewardReceived;

    event Action Hidden;

    bool IsReady(string unitId);

    void Load(string unitId);

    void Show(string unitId);
}

public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}

public interface IBannerAds : IAdFormat
{
    void Create(string unitId, BannerPosition position, Color background, IReadOnlyDictionary<string, string> extras);

    void Show(string unitId);

    void Hide(string unitId);
}
