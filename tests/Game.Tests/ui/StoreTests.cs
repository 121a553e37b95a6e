/*
 * Checks the store's two deals, gems exchanged for coins and gems for a watched ad, by comparing
 * the wallet with amounts worked out beforehand. The exchange is cut short at three points, and a
 * second session on the same save must find it charged and credited once.
 */
namespace GoingLive.Tests;

public class StoreTests
{
    [Theory]
    [InlineData("at once")]
    [InlineData("at the confirmation")]
    [InlineData("after collecting")]
    public void An_exchange_charges_once_and_credits_once_whenever_the_player_quits(string when)
    {
        var (gems, coins) = (0.0, 0.0);
        Play.Fresh(
            player =>
            {
                player.ReachRoom();
                player.Give(CurrencyType.Hard, 500);
                // Both expectations are computed before the purchase, from the offer at index 1,
                // whose button is HardToSoft_2. The offer's time is in hours, hence the factor of
                // 3600 on the income.
                gems = Wallet.HardCurrency - Constants.HardToSoftOfferAmount(1);
                coins = Income * Constants.HardToSoftOfferTime(1) * 3600;
                player.Tap("Store");
                player.Tap("HardToSoft_2", times: 3);
                if (when != "at once")
                    player.WaitFor<StorePurchaseConfirmPopup>();
                if (when == "after collecting")
                    player.Tap("take", times: 3);
            },
            player =>
            {
                player.WaitFor<MainController>();
                Assert.Equal((gems, 1), (Wallet.HardCurrency, Statistics.CurrencyExchangeCount));
                // Coins keep coming in while the game runs, so up to ten seconds' worth of income
                // is allowed on top.
                Assert.InRange(Wallet.SoftCurrency, coins, coins + 10 * Income);
            });
    }

    [Fact]
    public void Gems_come_for_a_watched_ad_unless_ads_are_switched_off() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.WaitForAdOffer();
        var earnings = new Earnings();
        Settings.NoAds = true;
        player.Tap("Store");
        player.Wait(1.1f);
        player.Tap("store_watch");
        player.Tap("HardToSoft_3");
        player.Wait(1f);
        Assert.True(player.Sees<StorePopup>() && !player.SeesAd());

        Settings.NoAds = false;
        player.Wait(1.1f);
        player.Tap("store_watch");
        player.WatchAd();
        player.WaitFor<StorePurchaseConfirmPopup>();
        // The gems are credited when the popup is closed, not when the ad ends.
        Assert.Empty(earnings.Hard);
        player.Back();
        Assert.Equal([Constants.HardMoneyAmountForInterstitial], earnings.Hard);
    });
}
