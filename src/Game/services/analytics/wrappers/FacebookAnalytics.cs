/*
 * Sends app events, purchases and player milestones to the social network's client. Init runs
 * StartClient, which either activates a client that is already running or starts it and waits for
 * OnClientStarted. That callback activates the app and hands the retention event to AfterStart.
 * The rewarded-view count and the retention claim are kept in history.
 */
namespace Korimbel.Analytics;

/// <summary>Wraps the social network's app-events client, which gets our milestones under its own standard event names.</summary>
public sealed class FacebookAnalytics(ISocialClient client) : AbstractAnalyticsWithImpressionLevel
{
    private readonly InstallHistory history = new("f34f43gh565hg2g234g43h_fb_");

    public bool allowPers { get; private set; }

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Facebook;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        allowPers = allowPersonalized;
        Try(StartClient);
    }

    public override void SendEvent(string name, params string[] details) =>
        Send(name, details.Length == 0 ? null : new Dictionary<string, object?> { ["value"] = string.Join(", ", details) });

    public override void SendEvent(string name, IReadOnlyDictionary<string, object?> properties) => Send(name, properties);

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // Other ad types yield 0 and leave the count alone. A count of 3 or 10 sends its
        // milestone; counts such as 4 or 11 send none. The purchase below is logged in each case.
        switch (title == RewardedTitle ? history.CountRewardedView() : 0)
        {
            case 3:
                SendEvent("fb_mobile_content_view");
                break;
            case 10:
                SendEvent("fb_mobile_tutorial_completion");
                break;
        }

        Try(() => client.LogPurchase(revenue, currency, new Dictionary<string, object?> { ["ad_type"] = title }));
    }

    private static void Try(Action call) => ClientCall.Try(call, "FB is not initialized!");

    private void StartClient()
    {
        // A client that is already initialised needs activation but no second Init.
        if (client.IsInitialized)
        {
            client.ActivateApp();
            return;
        }

        var appId = KorimbelIDChecker.GetTokenByType(TokenType.Facebook_app_id);
        if (appId.Length == 0)
        {
            Log.Error("Wrong Facebook app id!");
            return;
        }

        // Set when the start is requested, not when it has succeeded; OnClientStarted tests the
        // client itself.
        isInited = true;
        // The callback has its own Try because it can run after the one in Init has returned.
        client.Init(appId, "en_US", () => Try(OnClientStarted));
    }

    private void OnClientStarted()
    {
        // The callback is no proof of success, so the client's state decides whether to go on.
        if (!client.IsInitialized)
        {
            Log.Info("Failed to Initialize the Facebook SDK");
            return;
        }

        Log.Info("Facebook SDK Initialized");
        client.ActivateApp();
        AfterStart(SendCustomEvents);
    }

    private void SendCustomEvents()
    {
        if (history.ClaimRetention())
            SendEvent("fb_mobile_complete_registration");
    }

    private void Send(string name, IReadOnlyDictionary<string, object?>? parameters) => Try(() => client.LogAppEvent(name, 0, parameters));
}
