namespace Korimbel;

/// <summary>
/// Keeps one ad of a format at hand: loads it, retries a failed load and reports its revenue.
/// The client calls in on any thread, so only the facade's delayed actions lead from here to the game.
/// </summary>
internal sealed class AdSlot(IMediationClient client, AdFormat format, string unitId)
{
    private const float RetryDelay = 30;

    // Tested in this order against the adapter's class name.
    private static readonly (string Fragment, string Name)[] Adapters =
    [
        ("adcolony", "adcolony"), ("vungle", "vungle"), ("engineads", "engineads"), ("iron", "ironsource"),
        ("face", "facebook"), ("tapjoy", "tapjoy"), ("applov", "applovin"),
    ];

    private readonly string kind = format == AdFormat.Rewarded ? "rewarded" : "interstitial";
    private volatile IMediatedAd? ad;
    private bool isLoading;

    public Action? Loaded { get; init; }

    public Action? EarnedReward { get; init; }

    public required Action Closed { get; init; }

    public bool IsEnabled => unitId.Length > 0;

    // Ad buttons poll this, so a client that throws here is taken for empty without a line in the log.
    public bool IsLoaded
    {
        get
        {
            try
            {
                return ad is { IsLoaded: true };
            }
            catch (Exception)
            {
                return false;
            }
        }
    }

    /// <summary>The short name of the network that filled the current ad.</summary>
    public string Adapter
    {
        get
        {
            var className = ClientCall.Ask(() => ad?.AdapterClassName, null, Line("adapter is unknown")) ?? "";
            return Array.Find(Adapters, entry => className.Contains(entry.Fragment, StringComparison.OrdinalIgnoreCase)).Name ?? "admob";
        }
    }

    /// <summary>Replaces the current ad by a fresh request, unless one is already out.</summary>
    public void Request()
    {
        // The flag goes up before the request does, or an answer from another thread could overtake it.
        if (!IsEnabled || Interlocked.Exchange(ref isLoading, true))
            return;

        ClientCall.Try(Release, Line("could not be released"));
        if (ClientCall.Try(Load, Line("could not be requested")))
            Log.Info(Line("ads begin to load..."));
        else
            RetryLater();
    }

    public void RequestUnlessLoaded()
    {
        if (!IsLoaded)
            Request();
    }

    public void Show() => ClientCall.Try(() => ad?.Show(), Line("could not be shown"));

    private void Load()
    {
        var next = client.CreateAd(format, unitId);
        next.Paid += OnPaid;
        next.Loaded += OnLoaded;
        next.FailedToLoad += OnFailedToLoad;
        next.FailedToShow += OnFailedToShow;
        next.EarnedReward += EarnedReward;
        next.Closed += Closed;
        ad = next;
        next.Load(BuildRequest());
    }

    private void Release()
    {
        if (ad is not { } last)
            return;

        ad = null;
        last.Paid -= OnPaid;
        last.Loaded -= OnLoaded;
        last.FailedToLoad -= OnFailedToLoad;
        last.FailedToShow -= OnFailedToShow;
        last.EarnedReward -= EarnedReward;
        last.Closed -= Closed;
        if (format == AdFormat.Interstitial)
            last.Destroy();
    }

    private AdRequest BuildRequest()
    {
        var extras = new Dictionary<string, string>();
        if (!KorimbelLocator.UserPrivacyData.canShowPersonalizedAds)
        {
            Log.Info($"Request non-personalized {kind}");
            extras["npa"] = "1";
        }

        var devices = KorimbelTestDevices.AdmobTestDevices;
        return new AdRequest(format == AdFormat.Interstitial ? ["SIMULATOR", .. devices] : devices, extras);
    }

    private void OnLoaded()
    {
        Volatile.Write(ref isLoading, false);
        Log.Info(Line($"loaded from {Adapter}"));
        Loaded?.Invoke();
    }

    private void OnFailedToLoad(string message)
    {
        Log.Info(Line($"failed to load: {WithoutUnitId(message)}"));
        RetryLater();
    }

    private void OnFailedToShow(string message)
    {
        Log.Info($"{nameof(AdmobNetwork)} {(format == AdFormat.Rewarded ? "reward" : kind)} failed to show: {WithoutUnitId(message)}");
        KorimbelLocator.getPlugin().ExecuteWithDelay(1, RequestUnlessLoaded);
    }

    private void RetryLater()
    {
        Volatile.Write(ref isLoading, false);
        KorimbelLocator.getPlugin().ExecuteWithDelay(RetryDelay, RequestUnlessLoaded);
    }

    private void OnPaid(AdValue paid)
    {
        var value = paid.Micros / 1_000_000.0;
        var title = "af_" + kind;
        var detail = FormattableString.Invariant(
            $"Precision: {paid.Precision}, Value: ${value} ({paid.Micros} micros), Currency: {paid.CurrencyCode}");
        var plugin = KorimbelLocator.getPlugin();
        plugin.ExecuteWithDelay(0, () => plugin.CallOnImpressionDataUpdate(title, "admob", value, paid.CurrencyCode, title, detail));
    }

    private string WithoutUnitId(string message) => message.Replace(unitId, "(ad unit)");

    private string Line(string text) => $"{nameof(AdmobNetwork)} {kind} {text}";
}
