/*
 * Puts an interstitial and a rewarded waterfall behind one object. The constructor builds and
 * loads both; callers then poll the loaded flags, call a show method and keep calling OnUpdate.
 * Both show methods stamp the same time field, so a rewarded ad also holds back the next
 * interstitial.
 */
namespace Korimbel;

/// <summary>Owns the two waterfalls and keeps interstitials apart from each other and from rewarded ads.</summary>
public sealed class AdsManager
{
    private readonly KorimbelRewardedWrapper _rewarded;
    private KorimbelInterstitialWrapper? _interstitial;
    private double _lastTimeInterstitialShown;

    public AdsManager(
        float interstitialMinimalDelay = 5,
        int nativeMinimalShowRate = 20,
        IEnumerable<AdNetwork>? interstitialQueue = null,
        IEnumerable<AdNetwork>? rewardedQueue = null)
    {
        InterstitialMinimalDelay = interstitialMinimalDelay;
        NativeMinimalShowRate = nativeMinimalShowRate;
        interstitialQueue ??= SettingsSDK.GetAdsNetworksQueue(SettingsSDK.AdTypes.Interstitial);
        rewardedQueue ??= SettingsSDK.GetAdsNetworksQueue(SettingsSDK.AdTypes.Rewarded);

        _interstitial = new KorimbelInterstitialWrapper(interstitialQueue);
        _interstitial.Load();
        // The lambda reads the event when it fires, so handlers added after construction are still
        // called.
        _rewarded = new KorimbelRewardedWrapper(rewardedQueue, () => OnRewardedAdsLoaded?.Invoke());
        _rewarded.Load();
    }

    public event Action? OnRewardedAdsLoaded;

    public float InterstitialMinimalDelay { get; }

    public int NativeMinimalShowRate { get; }

    public bool IsInterstitialLoaded => _interstitial is { IsLoaded: true };

    public bool IsRewardedVideoLoaded => _rewarded.IsLoaded;

    public bool IsRewardedVideoShowing => _rewarded.IsShowing;

    public void ShowInterstitial(Action? onClose)
    {
        // A stamp below 0.5 means nothing was shown yet, so the first interstitial skips the
        // delay. With a delay of 5 and a stamp of 100, a call at 105 is still refused because the
        // comparison is strict.
        var isFirst = _lastTimeInterstitialShown < 0.5;
        var isDue = isFirst || _lastTimeInterstitialShown < GameTime.Now - InterstitialMinimalDelay;
        // A refused call returns without invoking onClose, so callers must not wait for it.
        if (!isDue || _interstitial is not { IsLoaded: true })
            return;

        _interstitial.Show(onClose);
        _lastTimeInterstitialShown = GameTime.Now;
    }

    public void ShowRewarded(Action onComplete, Action? onClose)
    {
        if (!_rewarded.IsLoaded)
            return;

        _rewarded.Show(onComplete, onClose);
        _lastTimeInterstitialShown = GameTime.Now;
    }

    public void DisableInterstitialAds() => _interstitial = null;

    /// <summary>
    /// Rewarded callbacks stay queued until this runs.
    /// </summary>
    public void OnUpdate() => _rewarded.OnUpdate();

    public void ShowBanner() => throw new NotImplementedException("This SDK serves no banners.");

    public void HideBanner() => throw new NotImplementedException("This SDK serves no banners.");
}
