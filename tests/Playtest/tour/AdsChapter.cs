/*
 * Watches, skips and pictures ads on one player, in an order that matters. RequestRewarded waits
 * for an ad offer before asking for an ad, and Look gives it 2.4 seconds on screen before the
 * picture. The first two requests share one reward counter, which is checked before the
 * interstitial and the remaining sponsors.
 */
namespace GoingLive.Playtest;

/// <summary>A rewarded ad watched, one closed early, an interstitial, and then the ads of the remaining sponsors.</summary>
internal sealed class AdsChapter : Chapter
{
    private const int Sponsors = 8;

    public override void Run(Player player)
    {
        var rewards = 0;
        player.ReachRoom();

        RequestRewarded(player, () => rewards++);
        player.Frames();
        player.Film("watched", frames: 6, secondsApart: 0.35f);
        player.WatchAd();

        RequestRewarded(player, () => rewards++);
        Look(player, "closed-early");
        player.SkipAd();
        // The watched ad must add one and the skipped ad nothing, so 0 and 2 are both faults.
        if (rewards != 1)
            player.Faults.Add($"one ad watched and one closed early paid {rewards} times");

        player.FastForward(Constants.InterstitialDelayTime + 31f);
        AdsBehaviour.ShowInterstitial(() => { });
        Look(player, "interstitial");
        player.WatchAd();

        // Two rewarded ads were requested above, so counting from 3 to 8 requests six more.
        for (var sponsor = 3; sponsor <= Sponsors; sponsor++)
        {
            RequestRewarded(player, () => { });
            Look(player, $"sponsor-{sponsor}");
            player.WatchAd();
        }
    }

    private static void RequestRewarded(Player player, Action reward)
    {
        player.WaitForAdOffer();
        AdsBehaviour.ShowRewardInterstitial(reward);
    }

    private static void Look(Player player, string name)
    {
        player.Wait(2.4f);
        player.Picture(name);
    }
}
