/*
 * Forwards game events, user properties and ad revenue to the product-analytics client. Init looks
 * up a key, configures the client and records in isInited whether that worked. Both forms of
 * SendEvent meet in Send, which refreshes the playing_days user property before it logs the event.
 * Revenue reports take extra data from a static property that has to be filled before
 * TrackRevenue, which then empties it.
 */
namespace Korimbel.Analytics;

/// <summary>Wraps the product-analytics client, which gets the game's own events.</summary>
public sealed class AmplitudeAnalytics(IProductAnalyticsClient client) : AbstractAnalyticsWithImpressionLevel
{
    /// <summary>
    /// Existing installs are found under this key; with another one, playing_days would start from
    /// 0 again.
    /// </summary>
    private const string amFirstOpenPrefs = "f34f43gh565hg2g234g43h_open_sent";
    private const string amSessionCounter = "f34f43gh565hg2g234g43h_session_id";

    /// <summary>
    /// Negative means not worked out yet, because 0 is a valid number of days.
    /// </summary>
    private int daysOfPlaying = -1;

    /// <summary>The event data of the next revenue report.</summary>
    public static Dictionary<string, object?>? impressionEventDataParameters { get; set; }

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Amplitude;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        var key = KorimbelIDChecker.GetTokenByType(TokenType.Amplitude_platform, TokenType.Amplitude);
        // Without a key the client is left untouched and isInited is not set.
        if (key.Length == 0)
        {
            Log.Error("Amplitude has no api key");
            return;
        }

        isInited = Try(() =>
        {
            client.TrackSessionEvents = false;
            client.Init(key);
            client.OptOut = !allowPersonalized;
            client.Logging = false;
        });
    }

    public override void SetCollectDataAvailable(bool isAvailable) => Try(() => client.OptOut = !isAvailable);

    public override void SetUserProperties(IReadOnlyDictionary<string, object?> properties) =>
        Try(() => client.SetUserProperties(properties));

    /// <summary>
    /// Numbers and booleans of the listed types keep their type; other values, null included, go
    /// through TextOf.
    /// </summary>
    public override void SetUserProperty(string title, object? value) =>
        Try(() => client.SetUserProperty(title, value is bool or int or long or float or double ? value : TextOf(value)));

    public override void IncreaseSessionId() => SetUserProperty("session_id", InstallHistory.Increment(amSessionCounter));

    public override void SendEvent(string name, params string[] details)
    {
        // Details get names counted from 1: "a", "b" become "parameter 1" = "a" and "parameter 2"
        // = "b". No details are sent as null, not as an empty dictionary.
        var numbered = details.Index().ToDictionary(detail => $"parameter {detail.Index + 1}", detail => (object?)detail.Item);
        Send(name, numbered.Count == 0 ? null : numbered);
    }

    public override void SendEvent(string name, IReadOnlyDictionary<string, object?> properties) => Send(name, properties);

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // A negative amount returns before the pending event data is taken, so that data stays for
        // the next report.
        if (revenue < 0)
            return;

        var data = impressionEventDataParameters ?? [];
        data["$revenue"] = revenue;
        Try(() => client.LogRevenue(new RevenueReport(title, Quantity: 1, revenue, Receipt: "", Signature: "", "ads", data)));
        // Cleared so that the next report does not repeat this impression's data; the report above
        // holds its own reference.
        impressionEventDataParameters = null;
    }

    private static bool Try(Action call) => ClientCall.Try(call, "Amplitude is not initialized!");

    private void Send(string name, IReadOnlyDictionary<string, object?>? properties)
    {
        SetUserProperty("playing_days", GetDaysOfPlaying());
        Try(() => client.LogEvent(name, properties));
    }

    private int GetDaysOfPlaying()
    {
        if (daysOfPlaying >= 0)
            return daysOfPlaying;

        var first = InstallHistory.ReadFirstOpen(amFirstOpenPrefs);
        // Rounds down to whole days: 2.5 days after the first open gives 2. The result is cached,
        // so it does not advance during a long run.
        if (first > 0)
            return daysOfPlaying = (int)MathF.Floor((InstallHistory.Now - first) / (float)InstallHistory.SecondsPerDay);

        // No first open is stored yet, so this moment becomes it. The 0 is not cached; the next
        // call reads the stored time.
        InstallHistory.WriteFirstOpen(amFirstOpenPrefs);
        return 0;
    }
}
