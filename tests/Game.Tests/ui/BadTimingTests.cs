/*
 * Plays out awkward timings against a real game session: taps during a closing animation, levels
 * added over a full bar, a clock moved backwards and a scene replaced after a skipped ad. Each
 * test first reaches the room, forces the overlap and then checks the state that is left.
 */
namespace GoingLive.Tests;

/// <summary>Things done at the worst moment, each of which once left the game stuck or the player short.</summary>
public class BadTimingTests
{
    [Fact]
    public void The_hud_is_deaf_while_the_shop_slides_away_so_a_purchase_keeps_its_announcement() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.Give(CurrencyType.Soft, 1e6);
        var shopButton = Sight.ButtonsCalled("HUD/hud_equipment").Single().ScreenBounds.Center;
        var settings = Sight.ButtonsCalled("Top panel/Settings").Single().ScreenBounds.Center;
        var shop = player.OpenShop(UpgradeGroupType.Equipment);
        player.Tap(shop.Row(UpgradeType.SmartPhone).Parts.button);
        // Taps two HUD buttons on each pass for as long as the shop is closing; if one got
        // through, its popup would break the single-popup assert below.
        while (shop.IsRunning && shop.IsClosing)
        {
            player.TapPixel(settings);
            player.TapPixel(shopButton);
        }

        Assert.IsType<NewUpgradePopup>(Assert.Single(Scenes.FindAll<BasePopup>()));
    });

    [Fact]
    public void Levels_cheated_over_a_full_bar_leave_its_level_to_be_taken() => Play.Fresh(new PlayOptions { Dev = true }, player =>
    {
        player.ReachRoom();
        player.FillLevel();
        player.Tap("hud_cheats");
        player.WaitFor<CheatPopup>().Get10Levels();
        player.WaitUntilGone<CheatPopup>();
        player.Tap("New level");
        // Level 1 plus ten cheated levels plus the one from the full bar makes 12.
        Assert.Equal(12, Progress.Level);
    });

    [Fact]
    public void A_clock_set_back_lengthens_no_wait_beyond_its_own_length() => Play.Fresh(player =>
    {
        player.ReachRoom();
        // A year backwards must leave exactly the full block time, not a year more.
        player.MoveClock(TimeSpan.FromDays(-365));
        Assert.Equal(Constants.PrestigeBlockingTimeSec, PrestigeBlock.SecondsLeft());
        player.WaitForAdOffer();
        player.MoveClock(TimeSpan.FromSeconds(Constants.PrestigeBlockingTimeSec));
        Assert.Equal(0, PrestigeBlock.SecondsLeft());
    });

    [Fact]
    public void A_skipped_ad_keeps_nothing_of_the_scene_that_asked_for_it() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.WaitForAdOffer();
        player.Tap("Store");
        player.Wait(1.1f);
        player.Tap("store_watch");
        player.SkipAd();
        Progress.SetPrestige(2, isReset: true);
        player.WaitFor<StartCustomizationPopup>();
        player.Frames();
        // The prestige reset has replaced the scene, so static fields must no longer lead to its
        // destroyed objects.
        Assert.Empty(StaticState.PathsToDestroyed());
    });
}
