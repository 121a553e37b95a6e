/*
 * Sends events, user properties and revenue to the mobile-analytics client once its dependencies
 * are confirmed. Init requests the check if personalisation is allowed, and OnDependenciesChecked
 * then stores the client's app object on a worker thread. That field is the gate: WhenReady runs a
 * call if it is set and otherwise drops the call without queuing it. Withdrawing data collection
 * closes the gate again.
 */
namespace Korimbel.Analytics;

/// <summary>Wraps the mobile-analytics client, which takes nothing until its dependency check has passed.</summary>
public sealed class FirebaseAnalytics(IMobileAnalyticsClient client) : AbstractAnalyticsWithImpressionLevel
{
    private const string Failure = "Firebase is not initialized!";
    private const int MaxPropertyName = 24;
    private const int MaxPropertyValue = 36;

    // The prefix is shorter than the other services', and stored installs depend on it.
    private readonly InstallHistory history = new("f34f43gh565hg2g234g4_fib_");
    /// <summary>
    /// Volatile because the worker thread sets it while other threads test it.
    /// </summary>
    private volatile object? app;

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Firebase;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        // Without permission the check is not requested, so the gate stays closed and later calls
        // do nothing.
        if (!allowPersonalized)
            return;

        Log.Info("Begin init Firebase...");
        // Marks that the start was requested; whether calls get through depends on the app field.
        isInited = true;
        try
        {
            // The catch below covers the request alone. The callback runs later on another thread,
            // so it carries its own protection.
            client.CheckAndFixDependencies(status => ClientCall.Try(() => OnDependenciesChecked(status), Failure));
        }
        catch (Exception e)
        {
            Log.Warning(e.Message);
        }
    }

    public override void SetCollectDataAvailable(bool isAvailable)
    {
        // Allowing collection changes nothing here; the successful dependency check is what
        // enables it.
        if (isAvailable)
            return;

        // Collection has to be switched off before the gate closes, or WhenReady would drop this
        // very call.
        WhenReady(() => client.CollectionEnabled = false);
        app = null;
    }

    public override void SetUserProperties(IReadOnlyDictionary<string, object?> properties) => WhenReady(() =>
    {
        foreach (var (title, value) in properties)
            SetProperty(title, value);
    });

    public override void SetUserProperty(string title, object? value) => WhenReady(() => SetProperty(title, value));

    public override void SetCustomerUserID(string id) => WhenReady(() => client.SetUserId(id));

    /// <summary>
    /// The details are not passed on; the event goes out with its name alone.
    /// </summary>
    public override void SendEvent(string name, params string[] details) => WhenReady(() => client.LogEvent(name, null));

    public override void SendEvent(string name, IReadOnlyDictionary<string, object?> properties)
    {
        Log.Info("Send event to firebase " + name);
        WhenReady(() => client.LogEvent(name, properties.ToDictionary(entry => entry.Key, entry => AsParameter(entry.Value))));
    }

    /// <summary>
    /// The view counter sits inside the gate too, so rewarded views that come before the client is
    /// ready do not count towards a tier.
    /// </summary>
    public override void TrackRevenue(string item, double revenue, string currency, string title, string category) => WhenReady(() =>
    {
        client.LogEvent(IMobileAnalyticsClient.PurchaseEvent, new Dictionary<string, object?>
        {
            ["type"] = title,
            [IMobileAnalyticsClient.ValueParameter] = revenue,
            [IMobileAnalyticsClient.CurrencyParameter] = currency,
        });
        if (title == RewardedTitle && history.CountTowardsTier() is { } tier)
            SendEvent(tier);
    });

    /// <summary>
    /// Widens numbers so that the client gets long or double: an int 5 becomes a long 5. Other
    /// types, booleans included, become text.
    /// </summary>
    private static object? AsParameter(object? value) => value switch
    {
        int number => (long)number,
        float number => (double)number,
        long or double => value,
        _ => TextOf(value),
    };

    // Runs on the client's worker thread.
    private void OnDependenciesChecked(string status)
    {
        // With any other status the app field is not set here, so the gate does not open.
        if (status != IMobileAnalyticsClient.DependenciesAvailable)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        app = client.DefaultApp;
        client.CollectionEnabled = true;
        Log.Info("Firebase have inited!");
        AfterStart(SendCustomEvents);
    }

    private void SendCustomEvents()
    {
        if (history.ClaimRetention())
            SendEvent("retention_1");
    }

    /// <summary>
    /// Calls the client directly, so it must run inside WhenReady, as both callers do. Name and
    /// value have separate length limits.
    /// </summary>
    private void SetProperty(string title, object? value) =>
        client.SetUserProperty(Cut(title, MaxPropertyName), Cut(TextOf(value), MaxPropertyValue));

    private void WhenReady(Action call)
    {
        if (app is not null)
            ClientCall.Try(call, Failure);
    }
}
