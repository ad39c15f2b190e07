/*
 * Answers for the social, analytics and attribution kits on the machine itself. The Logged classes
 * turn each report into one log line through ReportLog.Write, under their own service name.
 * OfflineSocial logs nothing: it keeps the callback given to Init, confirms the start a frame
 * later, and lets ShowGame play the kit's part.
 */
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Content.Offline;

public sealed class OfflineSocial : ISocialSdk
{
    private Action<bool>? _onGameShown;

    public bool IsInitialized { get; private set; }

    public void Init(Action onComplete, Action<bool> onGameShown)
    {
        // Stored at once, not with the delayed answer, so ShowGame works as soon as Init returns.
        // Before Init it is null and ShowGame does nothing.
        _onGameShown = onGameShown;
        OfflineWorld.Later(() =>
        {
            // Set before the callback runs, so that code in onComplete already finds the kit
            // initialized.
            IsInitialized = true;
            onComplete();
        });
    }

    public void ActivateApp() { }

    /// <summary>Acts as if the kit had covered the game with a window of its own, or uncovered it.</summary>
    public void ShowGame(bool isShown) => _onGameShown?.Invoke(isShown);
}

public sealed class LoggedProductAnalytics : IProductAnalyticsSdk
{
    private const string Service = "Product analytics";

    public bool Logging { get; set; }
    public bool TracksPeriodsOfUse { get; set; }

    public void Init(string apiKey) { }

    public void SetUserPropertyOnce(string name, object value) => SetUserProperty(name, value);

    /// <summary>
    /// The one property is wrapped as a list of one pair to fit the shared writer, so level 3 reads
    /// "Product analytics: User property (level=3)".
    /// </summary>
    public void SetUserProperty(string name, object value) =>
        ReportLog.Write(Service, "User property", [KeyValuePair.Create(name, value)]);

    public void LogEvent(string name, IReadOnlyDictionary<string, object> properties) =>
        ReportLog.Write(Service, name, properties);
}

public sealed class LoggedAttribution : IAttributionSdk
{
    private const string Service = "Attribution";

    public KeyValuePair<string, string> DeviceId => new("device", "offline");

    public void Start(string devKey, string appId) { }

    public void StartAdRevenue() { }

    /// <summary>
    /// The amount, currency and network go into the event's name, and the parameters follow as they
    /// came. Invariant formatting keeps 0.5 from turning into 0,5 on a machine that uses decimal
    /// commas.
    /// </summary>
    public void LogAdRevenue(
        string network,
        double revenue,
        string currency,
        IReadOnlyDictionary<string, string> parameters
    ) => SendEvent(FormattableString.Invariant($"Ad revenue of {revenue} {currency} from {network}"), parameters);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        ReportLog.Write(Service, name, values);
}

public sealed class LoggedMobileAnalytics : Component, IMobileAnalyticsSdk
{
    public const string Service = "Mobile analytics";

    public static readonly Template Template = new("~MobileAnalytics", host => host.Add<LoggedMobileAnalytics>());

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> properties) =>
        ReportLog.Write(Service, name, properties);
}

internal static class ReportLog
{
    /// <summary>
    /// Generic in the value, so that dictionaries of strings and of objects can both be passed as
    /// they are. With no parameters the line ends in empty brackets.
    /// </summary>
    public static void Write<T>(string service, string name, IEnumerable<KeyValuePair<string, T>> parameters)
    {
        var pairs = parameters.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"));
        Log.Info($"{service}: {name} ({string.Join(", ", pairs)})");
    }
}
