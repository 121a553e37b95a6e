/*
 * Stands in for the mediation client in Clients.Current, so that a test decides the fate of every
 * ad. The game creates an ad and calls Load and Show on it; both hand the ad to the test's OnLoad
 * or OnShow. That script answers through Fill, FailToLoad or Report, which raise the events the
 * game listens to.
 */
namespace GoingLive.Tests;

/// <summary>A mediation client that does what a test says. By default its ads load at once and report nothing when shown.</summary>
internal sealed class ScriptedMediation : IMediationClient
{
    public Action<Ad> OnLoad { get; set; } = ad => ad.Fill();

    public Action<Ad> OnShow { get; set; } = _ => { };

    public string Adapter { get; init; } = "";

    public MediationConsent? Consent { get; private set; }

    public List<Ad> Ads { get; } = [];

    public bool PauseOnBackground { get; set; }

    /// <summary>
    /// Replaces the whole set of clients, so code that already holds the earlier mediation client
    /// keeps using that one.
    /// </summary>
    public ScriptedMediation Install()
    {
        Clients.Current = Clients.Current with { Mediation = this };
        return this;
    }

    public void SetConsent(MediationConsent consent) => Consent = consent;

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> completed) => completed([]);

    public IMediatedAd CreateAd(AdFormat format, string unitId)
    {
        Ads.Add(new Ad(this));
        return Ads[^1];
    }

    internal sealed class Ad(ScriptedMediation client) : IMediatedAd
    {
        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action<string>? FailedToShow;

        public event Action<AdValue>? Paid;

        public event Action? EarnedReward;

        public event Action? Closed;

        public AdRequest? Request { get; private set; }

        public bool IsLoaded { get; private set; }

        public string AdapterClassName => client.Adapter;

        public void Load(AdRequest request)
        {
            // Stored before the script runs, so that OnLoad can look at the request.
            Request = request;
            client.OnLoad(this);
        }

        public void Show()
        {
            // Showing uses the ad up, even if the script then reports a failure.
            IsLoaded = false;
            client.OnShow(this);
        }

        public void Destroy()
        {
        }

        public void Fill()
        {
            IsLoaded = true;
            Loaded?.Invoke();
        }

        public void FailToLoad() => FailedToLoad?.Invoke("no fill");

        /// <summary>Raises the named reports in order, on another thread.</summary>
        public void Report(string reports)
        {
            // Join makes the call return only after the handlers have run, so a handler that waits
            // for the calling thread would hang.
            var thread = new Thread(() => Array.ForEach(reports.Split(' ', StringSplitOptions.RemoveEmptyEntries), Raise));
            thread.Start();
            thread.Join();
        }

        /// <summary>
        /// Any other word becomes a failure to show with that word as its message, so a misspelt
        /// "reward" arrives as a failure.
        /// </summary>
        private void Raise(string report) => (report switch
        {
            "reward" => EarnedReward,
            "close" => Closed,
            "paid" => () => Paid?.Invoke(new AdValue("Precise", 1_234_567, "eur")),
            _ => () => FailedToShow?.Invoke(report),
        })?.Invoke();
    }
}
