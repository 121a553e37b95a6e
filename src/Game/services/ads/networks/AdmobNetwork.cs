/*
 * Serves interstitial and rewarded ads through two AdSlot objects over one mediation client.
 * OnInitInterstitial builds both slots, OnBeginLoadInterstitial passes on consent and starts the
 * client, and the client's answer triggers the first requests. Rewarded ads therefore depend on
 * the interstitial start-up, while OnInitRewarded only stores callbacks. Showing a rewarded ad
 * notes which adapter filled it, and that name decides whether the reward is paid when it is
 * earned or when the ad closes.
 */
namespace Korimbel;

/// <summary>The network that serves ads: drives the mediation client and decides when a reward is earned.</summary>
public sealed class AdmobNetwork(IMediationClient client) : NetworkSingleton, INetworkInterstitial, INetworkRewarded
{
    // This adapter reports its reward too early, so its ads pay when they close.
    private const string PaysOnClose = "applovin";

    private AdSlot? admobInterstitial;
    private AdSlot? admobRewarded;
    private Action? onComplete;
    private Action? onClose;
    private Action? onRewardedLoaded;
    private Action? onInterstitialClose;
    /// <summary>
    /// Volatile because the showing thread writes it while client callbacks may read it on another.
    /// </summary>
    private volatile string rewardedAdapter = "";

    /// <summary>
    /// Holds the unscaled time noted after a rewarded ad closes, not the time of a request.
    /// </summary>
    public double lastRewardedRequestTime { get; private set; }

    private static IKorimbel Plugin => KorimbelLocator.getPlugin();

    public void OnInitInterstitial()
    {
        var interstitialId = KorimbelIDChecker.GetTokenByType(TokenType.AdMob_Interstitial_Main, TokenType.AdMob_Interstitial);
        var rewardedId = KorimbelIDChecker.GetTokenByType(TokenType.AdMob_Rewarded_Main, TokenType.AdMob_Rewarded);
        admobInterstitial = new AdSlot(client, AdFormat.Interstitial, interstitialId) { Closed = OnInterstitialClosed };
        // The Loaded handler looks up onRewardedLoaded only when the delayed action runs.
        // AdsManager starts interstitials first, so this slot exists before OnInitRewarded has
        // supplied the callback.
        admobRewarded = new AdSlot(client, AdFormat.Rewarded, rewardedId)
        {
            Loaded = () => Plugin.ExecuteWithDelay(0, () => onRewardedLoaded?.Invoke()),
            EarnedReward = OnEarnedReward,
            Closed = OnRewardedClosed,
        };
    }

    public void OnBeginLoadInterstitial() => ClientCall.Try(StartClient, $"{nameof(AdmobNetwork)} is not initialized!");

    public bool IsInterstitialEnabled() => admobInterstitial is { IsEnabled: true };

    public bool IsInterstitialReady() => admobInterstitial is { IsLoaded: true };

    public void ShowInterstitial(Action? onClose)
    {
        // Stored before Show, since the close may be reported on another thread.
        onInterstitialClose = onClose;
        if (admobInterstitial is { IsLoaded: true })
            admobInterstitial.Show();
    }

    public void OnInitRewarded(Action onComplete, Action onClose, Action onLoaded)
    {
        // These stay set for the whole run and serve each ad; KorimbelRewardedWrapper swaps the
        // game's own callbacks behind them at each show.
        this.onComplete = onComplete;
        this.onClose = onClose;
        onRewardedLoaded = onLoaded;
    }

    /// <summary>Starting the client for interstitials loads both formats.</summary>
    public void OnBeginLoadRewarded() { }

    public bool IsRewardedEnabled() => admobRewarded is { IsEnabled: true };

    public bool IsRewardedReady() => admobRewarded is { IsLoaded: true };

    public void ShowRewarded()
    {
        if (admobRewarded is not { IsLoaded: true })
            return;

        // Read before Show, because the reward handlers compare this name and a later request
        // replaces the ad it comes from.
        rewardedAdapter = admobRewarded.Adapter;
        Log.Info($"{nameof(AdmobNetwork)} shows a rewarded ad from {rewardedAdapter}");
        admobRewarded.Show();
    }

    private void StartClient()
    {
        var consent = KorimbelLocator.UserPrivacyData.canShowPersonalizedAds;
        var underLaw = KorimbelLocator.UserPrivacyData.isEuUser;
        var consentText = consent ? "1" : "0";
        // Consent is handed over before Initialize so that the adapters start with it. A user
        // under EU law who declined yields false or "0" for consent and true for the two law
        // flags.
        client.SetConsent(new MediationConsent(
            IronSourceConsent: consent,
            AdColonyConsent: consentText,
            AdColonyConsentRequired: underLaw,
            AppLovinUserConsent: consent,
            TapjoyUserConsent: consentText,
            TapjoySubjectToLaw: underLaw,
            EngineAdsConsent: consent));
        client.PauseOnBackground = true;
        client.Initialize(OnClientStarted);
    }

    private void OnClientStarted(IReadOnlyList<AdapterStatus> adapters)
    {
        foreach (var adapter in adapters)
            Log.Info($"Inited adapter: {adapter.Name} = {adapter.State} / {adapter.Description}");

        admobInterstitial?.Request();
        admobRewarded?.Request();
    }

    private void OnInterstitialClosed()
    {
        admobInterstitial?.Request();
        // The exchange takes the callback and clears it in one step, so a repeated close report
        // cannot run it twice.
        Plugin.ExecuteWithDelay(0.01f, Interlocked.Exchange(ref onInterstitialClose, null));
    }

    private void OnEarnedReward()
    {
        if (rewardedAdapter != PaysOnClose)
            CollectReward();
    }

    private void OnRewardedClosed()
    {
        // The close may arrive on any thread, so the clock is read in a delayed action.
        Plugin.ExecuteWithDelay(0, () => lastRewardedRequestTime = GameTime.Unscaled);
        // For an ad that pays on close, the close callback is thus passed on ahead of the reward.
        onClose?.Invoke();
        Plugin.ExecuteWithDelay(1, () => admobRewarded?.Request());
        if (rewardedAdapter == PaysOnClose)
            CollectReward();
    }

    private void CollectReward()
    {
        Log.Info($"{nameof(AdmobNetwork)} reward collected");
        // Clearing the name keeps a repeated close from collecting again. For the other adapters,
        // repeats are dropped by the rewarded wrapper, which uses each callback up.
        rewardedAdapter = "";
        onComplete?.Invoke();
    }
}
