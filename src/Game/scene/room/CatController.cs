/*
 * Shows the cat while the NoAds setting is on and plays a short sit-up at random intervals. The
 * settings events only change its visibility; the sit-up loop starts in Init and runs whether or
 * not the cat can be seen.
 */
namespace Controllers;

/// <summary>The cat that moves in when ads are off, and sits up now and then.</summary>
public sealed class CatController : BaseController
{
    public const string SitUpParameter = "isSitUp";

    private const int ShortestNap = 20;
    private const int LongestNap = 59;

    public required Node cat { get; init; }
    public required Animator catAnimator { get; init; }

    public override void Init()
    {
        base.Init();
        Refresh();
        StartRoutine(SitUpNowAndThen());
    }

    /// <summary>
    /// Reads the setting afresh, so one handler serves both the purchase and its cancellation.
    /// </summary>
    public void Refresh() => cat.Active = PlayerData.PlayerSettingsWrapper.NoAds;

    protected override void Subscribe()
    {
        PlayerData.PlayerSettingsWrapper.NoAdsSuccess += Refresh;
        PlayerData.PlayerSettingsWrapper.NoAdsCancelled += Refresh;
    }

    protected override void UnSubscribe()
    {
        PlayerData.PlayerSettingsWrapper.NoAdsSuccess -= Refresh;
        PlayerData.PlayerSettingsWrapper.NoAdsCancelled -= Refresh;
    }

    private IEnumerator<Wait> SitUpNowAndThen()
    {
        while (true)
        {
            // The bound passed is 60, so that a nap of 59 seconds can still come up.
            yield return Wait.Seconds(Rng.Range(ShortestNap, LongestNap + 1));
            catAnimator.SetBool(SitUpParameter, true);
            yield return Wait.Seconds(1f);
            // Lowered after a second, so that the next round can raise it anew.
            catAnimator.SetBool(SitUpParameter, false);
        }
    }
}
