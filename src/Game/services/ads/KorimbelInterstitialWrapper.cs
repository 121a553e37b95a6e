/*
 * Resolves and initialises each distinct network of its queue, starts their loading, then shows
 * the ad of the earliest one that is ready. The network objects come from NetworksFactory and are
 * shared with the rewarded waterfall.
 */
namespace Korimbel;

/// <summary>The interstitial waterfall: shows the first network of its queue that has an ad ready.</summary>
public sealed class KorimbelInterstitialWrapper
{
    private readonly Dictionary<AdNetwork, NetworkSingleton> networkWrappers = [];
    private readonly AdNetwork[] networksQueue;

    public KorimbelInterstitialWrapper(IEnumerable<AdNetwork> queue)
    {
        networksQueue = [.. queue];
        // A network listed twice must be initialised once, because AdmobNetwork builds new ad
        // slots on each initialisation.
        foreach (var network in networksQueue.Distinct())
        {
            networkWrappers[network] = NetworksFactory.GetWrapperFor(network);
            networkWrappers[network].GetInterstitial().OnInitInterstitial();
        }
    }

    public bool IsLoaded => SettingsSDK.GetAdsNetworksQueue(SettingsSDK.AdTypes.Interstitial).Exists(IsReady);

    public void Load()
    {
        foreach (var network in networkWrappers.Values)
            network.GetInterstitial().OnBeginLoadInterstitial();
    }

    public void Show(Action? onClose)
    {
        // The index is -1 when no queued network is ready; nothing is shown then and onClose is
        // not called.
        var first = IsLoaded ? Array.FindIndex(networksQueue, IsReady) : -1;
        if (first >= 0)
            networkWrappers[networksQueue[first]].GetInterstitial().ShowInterstitial(onClose);
    }

    private static bool IsReady(AdNetwork network) => NetworksFactory.GetWrapperFor(network).GetInterstitial().IsInterstitialReady();
}
