/*
 * Reports launches, next-day retention, game events and ad revenue to the attribution client. Init
 * needs two keys, starts the client and hands SendCustomEvents to AfterStart. Game events pass
 * through SendUnlessReserved, which drops names set aside for this class, while the class's own
 * events and revenue go straight to Send. Rewarded revenue also advances the counter in history,
 * which can trigger a tier event.
 */
using System.Globalization;

namespace Korimbel.Analytics;

/// <summary>Wraps the attribution client, which hears of launches, day-two returns and ad revenue.</summary>
public sealed class AppsflyerAnalytics(IAttributionClient client) : AbstractAnalyticsWithImpressionLevel
{
    private const int MaxNameLength = 45;

    /// <summary>
    /// Includes the names this class sends itself, so that a game event cannot be counted on top of
    /// them. The comparison is exact and case-sensitive.
    /// </summary>
    private static readonly HashSet<string> ReservedNames =
        ["app_launch", "first_open", "retention_1", "retention1", .. InstallHistory.Tiers.Select(InstallHistory.TierEvent)];

    private readonly InstallHistory history = new("f34f43gh565hg2g234g43h_af_");

    public static void SetUserNew(bool isNewUser) => Preferences.SetInt("isNewAppsFlyerUser", isNewUser ? 1 : 0);

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.AppsFlyer;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        // Each key falls back on its own: the app identifier for the first, the game settings for
        // the second. If either is still empty, the client is not started.
        var key = TokenOr(TokenType.AppsFlyer_key, App.Identifier);
        var keyDev = TokenOr(TokenType.AppsFlyer_dev, GameSettings.Current.AttributionDeveloperKey);
        if (key.Length == 0 || keyDev.Length == 0)
        {
            Log.Error("Empty keys for AF! Skip Appsflyer initialization.");
            return;
        }

        isInited = Try(() =>
        {
            client.Debug = false;
            // Installs that are not new are marked before Init and Start, so that the mark is in
            // place when the client starts.
            if (!isNewUser)
                client.SetPreinstallAttribution("updated_users");
            client.Init(keyDev, key, KorimbelLocator.getPlugin());
            client.Start();
        });
        AfterStart(SendCustomEvents);
    }

    public override void SetCollectDataAvailable(bool isAvailable) => Try(() => client.AnonymizeUser = !isAvailable);

    public override void SetCustomerUserID(string id) => Try(() => client.SetCustomerUserId(id));

    /// <summary>
    /// Details are joined into one value: "a", "b" becomes "a, b". No details means no values at
    /// all.
    /// </summary>
    public override void SendEvent(string name, params string[] details) =>
        SendUnlessReserved(name, details.Length == 0 ? null : new() { ["value"] = string.Join(", ", details) });

    public override void SendEvent(string name, IReadOnlyDictionary<string, object?> properties) =>
        SendUnlessReserved(name, properties.ToDictionary(entry => entry.Key, entry => TextOf(entry.Value)));

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // The title serves as the event name and skips the reserved-name check. The amount is text
        // with six decimals and a point whatever the system's culture, so 0.0123 becomes
        // "0.012300". The placeholder for a missing currency keeps its spelling.
        Send(title, new()
        {
            ["af_content_id"] = item,
            ["af_content_type"] = category,
            ["af_revenue"] = revenue.ToString("0.000000", CultureInfo.InvariantCulture),
            ["af_currency"] = currency == AnalyticsManager.MissingText ? currency : currency.ToUpperInvariant(),
        });
        // The title is tested first, so other ad types leave the counter alone. A null result
        // means that this view earned no tier event.
        if (title == RewardedTitle && history.CountTowardsTier() is { } tier)
            Send(tier);
    }

    private static string TokenOr(TokenType type, string fallback) =>
        KorimbelIDChecker.GetTokenByType(type) is { Length: > 0 } token ? token : fallback;

    private static bool Try(Action call) => ClientCall.Try(call, "AF is not initialized!");

    private void SendCustomEvents()
    {
        Send("app_launch");
        if (history.ClaimRetention())
            Send("retention_1");
    }

    private void SendUnlessReserved(string name, Dictionary<string, string>? values)
    {
        // The full name is checked before it is cut to the length limit.
        if (ReservedNames.Contains(name))
            Log.Warning($"Event {name} already implemented in AF analytics. Skip call.");
        else
            Send(Cut(name, MaxNameLength), values);
    }

    private void Send(string name, Dictionary<string, string>? values = null) => Try(() => client.SendEvent(name, values));
}
