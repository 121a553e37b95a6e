/*
 * Checks when ads may start, what they block and what they pay. Some tests play the built-in house
 * ad through the player's taps; others install a ScriptedMediation, whose OnLoad and OnShow decide
 * how the ad client behaves. Time has two sources here: MoveClock shifts the wall clock, while
 * Wait and FastForward run the game, and the cooldowns depend on which one moves.
 */
namespace GoingLive.Tests;

public class AdTests
{
    [Fact]
    public void A_house_ad_takes_all_input_and_pays_on_the_main_thread_only_when_watched_to_its_end() => Play.Fresh(player =>
    {
        var rewards = new List<bool>();
        // Stores the thread check instead of a count, so the final [true] proves both a single
        // payment and the right thread.
        void Request() => AdsBehaviour.ShowRewardInterstitial(() => rewards.Add(Runtime.IsMainThread));
        player.ReachRoom();
        player.WaitForAdOffer();

        Request();
        player.Frames();
        // Taken while the ad is open. The count must not move through three taps and Back, and
        // must rise by one with the first tap after the skip, which shows that the ad was what
        // held the input.
        var clicks = Statistics.ClickCount;
        player.TapRoom(times: 3);
        player.Back();
        player.Wait(1f);
        player.SkipAd();
        Assert.Empty(rewards);
        Assert.Equal(clicks, Statistics.ClickCount);
        Assert.False(player.Sees<BasePopup>());
        player.TapRoom();
        Assert.Equal(clicks + 1, Statistics.ClickCount);

        // The first moment at which an ad is offered again must be one at which it also starts.
        player.WaitUntil(() => AdsBehaviour.CanShowRewardVideo());
        Request();
        // A second request while the first ad is up must neither pay again nor leave another ad
        // behind.
        Request();
        player.WatchAd();
        Assert.Equal([true], rewards);
        Assert.False(player.SeesAd());
    });

    [Fact]
    public void Ads_keep_the_cooldowns_of_the_game_and_of_the_sdk() => Play.Fresh(player =>
    {
        var closed = 0;
        void Pass(int seconds) => player.MoveClock(TimeSpan.FromSeconds(seconds));
        player.ReachRoom();
        AdsBehaviour.Init();

        // After 5 seconds a reward ad is still refused, after 6 it is allowed.
        Pass(5);
        Assert.False(AdsBehaviour.CanShowRewardVideo());
        Pass(1);
        Assert.True(AdsBehaviour.CanShowRewardVideo());
        // Brings the total to exactly InterstitialDelayTime (5 + 1 + the rest), which is still too
        // early. One more second is enough, so the refusal after that comes from the block alone.
        Pass(Constants.InterstitialDelayTime - 6);
        Assert.False(AdsBehaviour.ShowInterstitial(() => closed++));
        Pass(1);
        Settings.IsInterstitialBlocked = true;
        Assert.False(AdsBehaviour.ShowInterstitial(() => closed++));
        Settings.IsInterstitialBlocked = false;

        Assert.True(AdsBehaviour.ShowInterstitial(() => closed++));
        Assert.False(player.CanTap("SkipAd"));
        player.WatchAd();
        player.FastForward(20f);
        Assert.Equal(1, closed);
        Assert.False(AdsBehaviour.isInterstitialConditionsAllow());

        // The game's cooldown runs on the wall clock, the SDK's 30 s on game time.
        Pass(3600);
        // Returns true although no ad appears, since only 20 of the SDK's 30 seconds have run. Ten
        // seconds later an ad does show, and the final count of 2 means that just one of these
        // last two calls ran its callback.
        Assert.True(AdsBehaviour.ShowInterstitial(() => closed++));
        Assert.False(player.SeesAd());
        player.FastForward(10f);
        AdsBehaviour.ShowInterstitial(() => closed++);
        player.WatchAd();
        Assert.Equal(2, closed);
    });

    /// <summary>
    /// Each script lists what the client reports, in order. Without an adapter a reward pays even
    /// after the close, and repeats add nothing. With the named adapter a reward alone pays
    /// nothing; it takes a close as well.
    /// </summary>
    [Theory]
    [InlineData("", "reward reward close close reward", 1)]
    [InlineData("", "close reward", 1)]
    [InlineData("", "close close", 0)]
    [InlineData("", "broken", 0)]
    [InlineData("com.ads.AppLovinAdapter", "reward", 0)]
    [InlineData("com.ads.AppLovinAdapter", "reward close close reward", 1)]
    public void Whatever_the_client_reports_an_ad_pays_at_most_once(string adapter, string reports, int expected) => Play.Fresh(player =>
    {
        var (rewards, closes) = (0, 0);
        new ScriptedMediation { Adapter = adapter, OnShow = ad => ad.Report(reports) }.Install();
        player.WaitForScene("Loading");

        Plugin.ShowInterstitial(() => closes++);
        Plugin.ShowRewardedVideoAd(() => rewards++, null);
        player.FastForward(11f);

        Assert.Equal(expected, rewards);
        Assert.Equal(reports.Contains("close") ? 1 : 0, closes);
        Assert.False(Plugin.IsRewardedVideoShowing);
        // Only the script that never closes its ad leaves no next one loaded.
        Assert.Equal(reports != "reward", Plugin.IsRewardedVideoLoaded);
    });

    [Theory]
    [InlineData("fails", true)]
    [InlineData("throws", true)]
    [InlineData("never answers", false)]
    public void A_failed_load_leaves_the_game_running_and_is_retried_in_30_seconds(string fault, bool isRetried) => Play.Fresh(player =>
    {
        var ads = new ScriptedMediation().Install();
        ads.OnLoad = fault switch
        {
            "fails" => ad => ad.FailToLoad(),
            "throws" => _ => throw new InvalidOperationException(),
            _ => _ => { }
            ,
        };
        player.ReachRoom();
        // Replaced once the first load has met its fault, so that any later load succeeds and the
        // outcome depends only on whether there is one.
        ads.OnLoad = ad => ad.Fill();
        AdsBehaviour.ShowRewardInterstitial(() => Assert.Fail("There was no ad to pay for."));

        // Advances to second 29 of game time whatever loading took, then on to 32, on either side
        // of the retry. A load that never answers is not retried, as it has not failed.
        player.FastForward(29f - (float)GameTime.Now);
        Assert.False(AdsBehaviour.CanShowRewardVideo());
        player.FastForward(3f);
        Assert.Equal(isRetried, AdsBehaviour.CanShowRewardVideo());
    });

    [Fact]
    public void Without_the_main_interstitial_unit_there_are_no_ads_at_all() => Play.Fresh(player =>
    {
        const string Document = """{"params": {"admob_interstitial": "a", "admob_rewarded_main": "b"}}""";
        // Has to be registered before the game loads. The document names two other units, yet not
        // a single ad may be requested.
        Resources.Register(KorimbelIDSettings.ResourcePath, () => new KorimbelIDSettings(Document));
        var ads = new ScriptedMediation().Install();

        player.ReachRoom();
        player.FastForward(7f);

        Assert.Empty(ads.Ads);
        Assert.False(AdsBehaviour.CanShowRewardVideo());
    });
}
