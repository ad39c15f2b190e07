namespace Brindlecove.Game.Services.Reporting;

public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onGameShown">Told false when the kit covers the game with a window of its own, and true after.</param>
    void Init(Action onComplete, Action<bool> onGameShown);

    void ActivateApp();
}

public interface IProductAnalyticsSdk
{
    bool Logging { set; }

    /// <summary>Whether it reports the start and the end of each period of use by itself.</summary>
    bool TracksPeriodsOfUse { set; }

    void Init(string apiKey);

    void SetUserPropertyOnce(string name, object value);

    void SetUserProperty(string name, object value);

    void LogEvent(string name, IReadOnlyDictionary<string, object> properties);
}

public interface IAttributionSdk
{
    /// <summary>The parameter by which the service tells devices apart, and this device's value for it.</summary>
    KeyValuePair<string, string> DeviceId { get; }

    void Start(string devKey, string appId);

    void StartAdRevenue();

    void LogAdRevenue(string network, double revenue, string currency, IReadOnlyDictionary<string, string> parameters);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

public interface IMobileAnalyticsSdk
{
    void ReportEvent(string name, IReadOnlyDictionary<string, object> properties);
}
