/*
 * Holds the fixed candidate lists for ads and analytics, and the mutable queues filled from them
 * at start-up. The Get...ToInitList methods supply the candidates, NetworkQueues filters them, and
 * the Add methods store what is left. The queues are static, so they keep their contents until
 * something removes an entry. The policy link is chosen separately, from the application id and
 * the current game settings.
 */
namespace Korimbel;

/// <summary>Which networks may serve, which of them start-up has queued, and the privacy-policy link.</summary>
public static class SettingsSDK
{
    public const string PATH_ID_SETTINGS_ASSET = "Resources/KorimbelIDSettings";

    /// <summary>
    /// Each AdTypes value needs an entry here, because the getters index the dictionary directly
    /// and a missing key throws. Candidates are queued in array order.
    /// </summary>
    private static readonly Dictionary<AdTypes, AdNetwork[]> PreferencesAdsSdks = new()
    {
        [AdTypes.Interstitial] = [AdNetwork.Admob],
        [AdTypes.Rewarded] = [AdNetwork.Admob],
        [AdTypes.Banner] = [AdNetwork.Admob],
    };

    private static readonly Dictionary<string, AnalyticsNetwork[]> PreferencesAnalyticsSdks = new()
    {
        ["analytics"] = [AnalyticsNetwork.Amplitude, AnalyticsNetwork.Korimbel],
    };

    private static readonly List<AdNetwork> existsInterstitialNetworksQueue = [];
    private static readonly List<AdNetwork> existsRewardedNetworksQueue = [];
    private static readonly List<AdNetwork> existsBannerNetworksQueue = [];
    private static readonly List<AnalyticsNetwork> existsAnalyticsNetworksQueue = [];
    /// <summary>
    /// Independent of the list above: adding a network to one does not take it out of the other, so
    /// moving it needs a remove and an add.
    /// </summary>
    private static readonly List<AnalyticsNetwork> delayedAnalyticsNetworksQueue = [];

    public enum AdTypes
    {
        Interstitial,
        Rewarded,
        Banner,
    }

    public static IReadOnlyList<AdNetwork> GetInterstitialToInitList() => PreferencesAdsSdks[AdTypes.Interstitial];

    public static IReadOnlyList<AdNetwork> GetRewardedToInitList() => PreferencesAdsSdks[AdTypes.Rewarded];

    public static IReadOnlyList<AdNetwork> GetBannerToInitList() => PreferencesAdsSdks[AdTypes.Banner];

    public static IReadOnlyList<AnalyticsNetwork> GetAnalyticsToInitList() => PreferencesAnalyticsSdks["analytics"];

    /// <summary>
    /// Hands out the live list, so a caller's changes alter the queue itself. An undefined format
    /// gets a new empty list, and whatever is added to that is lost.
    /// </summary>
    public static List<AdNetwork> GetAdsNetworksQueue(AdTypes format) => format switch
    {
        AdTypes.Interstitial => existsInterstitialNetworksQueue,
        AdTypes.Rewarded => existsRewardedNetworksQueue,
        AdTypes.Banner => existsBannerNetworksQueue,
        _ => [],
    };

    public static void AddToAdsNetworkQueue(AdTypes format, params AdNetwork[] networks)
    {
        var queue = GetAdsNetworksQueue(format);
        // Except drops networks already queued as well as repeats within the argument, so filling
        // the same format twice leaves each network in it once.
        queue.AddRange([.. networks.Except(queue)]);
    }

    public static IReadOnlyList<AnalyticsNetwork> GetAnalyticsNetworksQueue() => existsAnalyticsNetworksQueue;

    public static IReadOnlyList<AnalyticsNetwork> GetAnalyticsDelayedNetworksQueue() => delayedAnalyticsNetworksQueue;

    /// <summary>
    /// Unlike the ad queues, this one does not check for duplicates: adding a network twice stores
    /// it twice.
    /// </summary>
    public static void AddToAnalyticsNetworkQueue(AnalyticsNetwork network) => existsAnalyticsNetworksQueue.Add(network);

    public static void AddToDelayedAnalyticsNetworkQueue(AnalyticsNetwork network) => delayedAnalyticsNetworksQueue.Add(network);

    /// <summary>
    /// Takes out the first occurrence only, and does nothing when the network is not queued.
    /// </summary>
    public static void RemoveFromAnalyticsNetworkQueue(AnalyticsNetwork network) => existsAnalyticsNetworksQueue.Remove(network);

    public static void RemoveFromDelayedAnalyticsNetworkQueue(AnalyticsNetwork network) => delayedAnalyticsNetworksQueue.Remove(network);

    /// <summary>The publisher's sibling brands each have a policy of their own, told apart by the application id.</summary>
    public static string GetPolicyUrl()
    {
        // The first matching prefix wins, and an id that matches none gets the general policy.
        var settings = GameSettings.Current;
        if (IsBrand("com.dabrovel"))
            return settings.DabrovelPolicyUrl;
        if (IsBrand("com.ostrumelk"))
            return settings.OstrumelkPolicyUrl;
        return IsBrand("com.fenduvarix") ? settings.FenduvarixPolicyUrl : settings.PolicyUrl;
    }

    private static bool IsBrand(string prefix) => App.Identifier.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
}
