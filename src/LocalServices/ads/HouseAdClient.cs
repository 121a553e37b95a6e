namespace GoingLive.LocalServices;

/// <summary>A mediation client whose only network is the game's own invented sponsors.</summary>
internal sealed class HouseAdClient(Worker worker) : IMediationClient
{
    private const float LoadTime = 0.25f;

    // The SDK ignores rewarded requests for 10 s from the start of an ad that did not pay. With no ad to offer
    // until then, ad buttons look unavailable instead of seeming broken.
    private const float PauseAfterSkip = 10;

    private double nextRewardedAt;

    public bool PauseOnBackground { get; set; }

    /// <summary>There is one screen, so a second ad cannot start while one runs.</summary>
    internal bool IsShowing { get; set; }

    internal Worker Worker => worker;

    /// <summary>House ads are the same for everyone, so there is nobody to pass the consent on to.</summary>
    public void SetConsent(MediationConsent consent)
    {
    }

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> completed) =>
        worker.ReportAfter(0, () => completed([new AdapterStatus(nameof(HouseAd), "Ready", "offline")]));

    public IMediatedAd CreateAd(AdFormat format, string unitId) => new HouseAd(this, format);

    internal float LoadTimeOf(AdFormat format) =>
        LoadTime + (format == AdFormat.Rewarded ? (float)Math.Max(0, nextRewardedAt - GameTime.Unscaled) : 0);

    internal void NoteSkip(double startedAt) => nextRewardedAt = startedAt + PauseAfterSkip;
}
