/*
 * Load waits on the client's worker, then records whether the screen resource exists and reports
 * Loaded or FailedToLoad. Show uses up that load, takes the client's single showing slot and the
 * input, and starts Play, which counts down frame by frame, gives both back and reports the end.
 * Each Show therefore needs a Load of its own before it.
 */
namespace GoingLive.LocalServices;

/// <summary>One house ad: takes the screen and all input for a countdown. A rewarded one can be skipped, and then pays nothing.</summary>
internal sealed class HouseAd(HouseAdClient client, AdFormat format) : IMediatedAd
{
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 3;

    private volatile bool isLoaded;
    private bool isSkipped;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action<string>? FailedToShow;

    public event Action<AdValue>? Paid;

    public event Action? EarnedReward;

    public event Action? Closed;

    public bool IsLoaded => isLoaded;

    public string AdapterClassName => nameof(HouseAd);

    private static IHouseAdScreen? Screen => Resources.Load<IHouseAdScreen>(IHouseAdScreen.ResourcePath);

    private bool IsRewarded => format == AdFormat.Rewarded;

    private float Duration => IsRewarded ? RewardedSeconds : InterstitialSeconds;

    public void Load(AdRequest request) => client.Worker.Run(LoadSteps());

    public void Show()
    {
        if (!isLoaded || client.IsShowing || Screen is not { } screen)
        {
            client.Worker.ReportAfter(0, () => FailedToShow?.Invoke("The ad is not ready, or another one is showing."));
            return;
        }

        // For an interstitial the callback stores false, so only a rewarded countdown can be cut
        // short.
        screen.Open(format, () => isSkipped = IsRewarded);
        screen.ShowCountdown(Duration, Duration);
        isLoaded = false;
        client.IsShowing = Input.IsCaptured = true;
        client.Worker.Run(Play(screen));
    }

    public void Destroy() => isLoaded = false;

    private IEnumerator<Wait> LoadSteps()
    {
        // After a skip the client stretches this wait for rewarded ads: one started at 100 s and
        // skipped, then loaded again at 103 s, takes 7 + 0.25 s.
        yield return Wait.RealSeconds(client.LoadTimeOf(format));
        isLoaded = Screen is not null;
        Worker.Report(isLoaded ? () => Loaded?.Invoke() : () => FailedToLoad?.Invoke("The game has no house ads."));
    }

    private IEnumerator<Wait> Play(IHouseAdScreen screen)
    {
        var startedAt = GameTime.Unscaled;
        for (var left = Duration; left > 0 && !isSkipped; left -= GameTime.UnscaledDelta)
        {
            screen.ShowCountdown(left, Duration);
            yield return Wait.Frame;
        }

        screen.Close();
        client.IsShowing = Input.IsCaptured = false;
        // Noted before the end is reported, so that a Load made from a Closed handler already
        // meets the longer wait.
        if (isSkipped)
            client.NoteSkip(startedAt);
        Worker.Report(ReportEnd);
    }

    private void ReportEnd()
    {
        // Invented sponsors pay nothing, but the impression is still booked.
        Paid?.Invoke(new AdValue("Precise", 0, "USD"));
        if (IsRewarded && !isSkipped)
            EarnedReward?.Invoke();
        // Last, so a listener that lets go of the ad here has already had its reward.
        Closed?.Invoke();
    }
}
