/*
 * Runs the SDK's start-up and then passes facade calls on to the ads and analytics managers. The
 * first instance to be created asks for consent; when that closes, it attaches the native bridge,
 * sets up ads if an ad token exists, fills the analytics queues and gives the analytics manager
 * its values. A routine then waits briefly for the social client before the next scene loads. Each
 * frame, Update drives the ads manager and starts the delayed actions queued since the last one.
 */
namespace Korimbel;

/// <summary>The publisher's SDK: asks for consent, starts ads and analytics, opens the next scene, and then serves as the facade.</summary>
public sealed class KorimbelPlugin : Component, IUpdatable, IKorimbel
{
    private const float SocialClientWait = 5;

    /// <summary>
    /// Filled by ExecuteWithDelay on any thread and emptied by Update; both lock the list itself.
    /// </summary>
    private readonly List<(float Seconds, Action Action)> pendingExecutions = [];
    /// <summary>
    /// Set in OnCreate, so the facade's analytics calls need that to have run.
    /// </summary>
    private AnalyticsManager _analyticsManager = null!;
    private KorimbelAds? _korimbelAds;
    /// <summary>
    /// Stays null in a run without ads; the load queries then answer false and the show calls do
    /// nothing.
    /// </summary>
    private AdsManager? _adsManager;
    private bool _inited;

    public event ImpressionHandler? OnImpressionTrackedEvent;

    /// <summary>Never raised: the game does not ask for an age.</summary>
    public event Action? OnAgeDialogSceneClose { add { } remove { } }

    public event Action? OnRewardedAdsLoaded;

    public event Action? OnGdprDialogClosed;

    public event Action? OnUpdateEvent;

    public float InterstitialMinimalDelay { get; init; } = 30;

    public int NativeMinimalShowRate { get; init; } = 20;

    public bool IsInterstitialLoaded => _adsManager is { IsInterstitialLoaded: true };

    public bool IsRewardedVideoLoaded => _adsManager is { IsRewardedVideoLoaded: true };

    public bool IsRewardedVideoShowing => _adsManager is { IsRewardedVideoShowing: true };

    internal static KorimbelPlugin? Instance { get; private set; }

    private static UserPrivacy Privacy => KorimbelLocator.UserPrivacyData;

    /// <summary>
    /// A destroyed bridge counts as absent, so the id queries return null instead of calling into
    /// it.
    /// </summary>
    private KorimbelAds? Bridge => _korimbelAds is { IsDestroyed: false } ? _korimbelAds : null;

    public Node GetSceneObject() => Node;

    public void DisableAds() => _adsManager?.DisableInterstitialAds();

    public void ShowInterstitial(Action? onClose) => _adsManager?.ShowInterstitial(onClose);

    public void ShowRewardedVideoAd(Action onComplete, Action? onClose) => _adsManager?.ShowRewarded(onComplete, onClose);

    public void ResetConsent() => Privacy.ResetConsent();

    public string? GetUserIds() => Bridge?.GetUserIds();

    public string? GetReferrer() => Bridge?.GetReferrer();

    public void SetUserNew(bool isNewUser)
    {
        AppsflyerAnalytics.SetUserNew(isNewUser);
        _analyticsManager.SetDelayedValues(isNewUser, Privacy.canShowPersonalizedAds);
    }

    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties) => _analyticsManager.SetUserProperties(properties);

    public void SetUserProperty(string name, object? value) => _analyticsManager.SetUserProperty(name, value);

    public void SetCustomerUserID(string id, AnalyticsNetwork network) => _analyticsManager.SetCustomerUserID(id, network);

    public void IncreaseSessionId() => _analyticsManager.IncreaseSessionId();

    public void SendEvent(string name, IReadOnlyDictionary<string, object?> properties, params AnalyticsNetwork[] networks) =>
        _analyticsManager.SendEvent(name, properties, OrDefault(networks));

    public void SendEvent(string[] texts, params AnalyticsNetwork[] networks) => _analyticsManager.SendEvent(texts, OrDefault(networks));

    public void CallOnImpressionDataUpdate(
        string AdUnitFormat, string networkName, double revenue, string? currency, string title, string fullJson)
    {
        // Listeners hear of the impression first, then the same revenue goes to analytics.
        OnImpressionTrackedEvent?.Invoke(AdUnitFormat, networkName, revenue, currency, title, fullJson);
        _analyticsManager.ImpressionLevelTrackRevenue(networkName, revenue, currency, title, "impression");
    }

    public void ExecuteWithDelay(float seconds, Action? action)
    {
        // A null action is ignored before it can reach the queue.
        if (action is null)
            return;

        lock (pendingExecutions)
            pendingExecutions.Add((seconds, action));
    }

    public void Update()
    {
        _adsManager?.OnUpdate();
        OnUpdateEvent?.Invoke();
        lock (pendingExecutions)
        {
            // The timers start here, on the update loop, not on the caller's thread. A delay
            // therefore counts from this frame, not from the moment of the request.
            foreach (var (seconds, action) in pendingExecutions)
                After(seconds, action);
            pendingExecutions.Clear();
        }
    }

    protected override void OnCreate()
    {
        // A second copy, such as one made by returning to the first scene, removes its node and
        // leaves the running instance untouched.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
        _analyticsManager = Node.Get<AnalyticsManager>() ?? Node.Attach(new AnalyticsManager());
        // Subscribed before the consent step gets its callback, so start-up is not missed however
        // soon that callback comes.
        OnGdprDialogClosed += InitAndLoadNextScene;
        Privacy.Init(() => OnGdprDialogClosed?.Invoke(), age: 0);
    }

    protected override void OnDestroy()
    {
        OnGdprDialogClosed -= InitAndLoadNextScene;
        OnImpressionTrackedEvent = null;
        // Unhooks from the ads manager, if there is one, so it no longer calls into this
        // component.
        _adsManager?.OnRewardedAdsLoaded -= OnRewardedAdsLoadedCallback;
    }

    /// <summary>
    /// Naming no network means Amplitude alone; an explicit list passes through unchanged.
    /// </summary>
    private static AnalyticsNetwork[] OrDefault(AnalyticsNetwork[] networks) =>
        networks.Length > 0 ? networks : [AnalyticsNetwork.Amplitude];

    private static void LoadSceneOnInited()
    {
        // The last scene has no successor: with 3 scenes, index 1 loads 2, and index 2 loads
        // nothing.
        if (Scenes.ActiveIndex + 1 < Scenes.Count)
            Scenes.Load(Scenes.ActiveIndex + 1);
    }

    /// <summary>
    /// Waits at least one frame, then until the client is ready or 5 seconds of game time have
    /// added up. A client that throws counts as ready, so a broken one cannot hold up the next
    /// scene.
    /// </summary>
    private static IEnumerator<Wait> WaitForSocialClient(Action onInited)
    {
        var waited = 0f;
        do
        {
            yield return Wait.Frame;
            waited += GameTime.Delta;
        }
        while (waited < SocialClientWait && !ClientCall.Ask(() => Clients.Current.Social.IsReady, true, "FB is not initialized!"));

        onInited();
    }

    private void InitAndLoadNextScene()
    {
        Init(LoadSceneOnInited);
        // Start-up belongs to the first closing of the dialog; a later one finds no handler, and
        // _inited guards Init as well.
        OnGdprDialogClosed -= InitAndLoadNextScene;
    }

    private void Init(Action onInited)
    {
        if (_inited)
            return;

        _korimbelAds = Node.Get<KorimbelAds>() ?? Node.Attach(new KorimbelAds());
        InitAds();
        _inited = true;
        NetworkQueues.FillAnalytics(Privacy.canShowPersonalizedAds);
        _analyticsManager.SetValues(Privacy.canShowPersonalizedAds);
        // The scene change is left to the routine, so ads and analytics are already set up when
        // onInited runs.
        StartRoutine(WaitForSocialClient(onInited));
    }

    private void InitAds()
    {
        // The main interstitial's token decides for all ads: if it is empty, no manager is
        // created, even if other ad tokens are set.
        if (KorimbelIDChecker.GetTokenByType(TokenType.AdMob_Interstitial_Main).Length == 0)
        {
            Log.Info("<color=red>Init SDK without ADS!</color>");
            return;
        }

        Log.Info("Init SDK with ADS!");
        // The queues are filled before the manager that serves the ads is created.
        NetworkQueues.FillAds();
        _adsManager = new AdsManager(InterstitialMinimalDelay, NativeMinimalShowRate);
        _adsManager.OnRewardedAdsLoaded += OnRewardedAdsLoadedCallback;
    }

    /// <summary>
    /// Passes the manager's event on, so listeners can subscribe to the facade before any manager
    /// exists.
    /// </summary>
    private void OnRewardedAdsLoadedCallback() => OnRewardedAdsLoaded?.Invoke();
}
