/*
 * Copies the candidate networks listed in SettingsSDK into that class's start-up queues, dropping
 * those this run cannot use. An ad network stays only if KorimbelIDChecker returns a non-empty
 * token for it; an analytics network is judged by consent and Android level. The results live in
 * static lists, so nothing is returned.
 */
namespace Korimbel;

/// <summary>Decides at start-up which ad and analytics networks this run uses.</summary>
internal static class NetworkQueues
{
    private const int ProductAnalyticsApiLevel = 21;

    /// <summary>Queues every candidate network that has an ad unit for the format.</summary>
    public static void FillAds()
    {
        Fill(SettingsSDK.AdTypes.Interstitial, SettingsSDK.GetInterstitialToInitList());
        Fill(SettingsSDK.AdTypes.Rewarded, SettingsSDK.GetRewardedToInitList());
        Fill(SettingsSDK.AdTypes.Banner, SettingsSDK.GetBannerToInitList());
    }

    /// <summary>Without consent only the publisher's own service is queued.</summary>
    public static void FillAnalytics(bool personalized)
    {
        foreach (var network in SettingsSDK.GetAnalyticsToInitList())
        {
            // The fallback handed to Ask equals the threshold, so a level that falls back to 21
            // passes the check below, as 21 < 21 is false.
            var level = ClientCall.Ask(() => Clients.Current.Device.ApiLevel, ProductAnalyticsApiLevel, "Android SDK level is unknown");
            Log.Info($"Android SDK is {level}");
            if (network == AnalyticsNetwork.Amplitude && level < ProductAnalyticsApiLevel)
                continue;
            if (personalized || network == AnalyticsNetwork.Korimbel)
                SettingsSDK.AddToAnalyticsNetworkQueue(network);
        }

        if (!personalized)
            return;

        // These three are not among the candidates and are queued only with consent, after the
        // loop's networks.
        SettingsSDK.AddToAnalyticsNetworkQueue(AnalyticsNetwork.Facebook);
        SettingsSDK.AddToAnalyticsNetworkQueue(AnalyticsNetwork.Firebase);
        SettingsSDK.AddToAnalyticsNetworkQueue(AnalyticsNetwork.AppsFlyer);
    }

    private static void Fill(SettingsSDK.AdTypes format, IEnumerable<AdNetwork> candidates)
    {
        foreach (var network in candidates)
        {
            // Either spelling of the token is enough, for example Admob_Banner or
            // Admob_Banner_main.
            if (HasToken($"{network}_{format}") || HasToken($"{network}_{format}_main"))
                SettingsSDK.AddToAdsNetworkQueue(format, network);
        }
    }

    private static bool HasToken(string name) => KorimbelIDChecker.GetTokenByName(name).Length > 0;
}
