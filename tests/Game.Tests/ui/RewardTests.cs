/*
 * Verifies that rewards for levels, ranks, rating games and time away are paid once and in the
 * right amount. The tests bring the game to the moment of a reward, press more often than
 * necessary, and compare the Earnings lists with values from Constants or with the label on the
 * popup. The money box test uses two sessions, because its reward depends on the clock moving
 * between them.
 */
namespace GoingLive.Tests;

public class RewardTests
{
    [Fact]
    public void A_filled_bar_gives_one_level_and_one_reward_however_fast_it_is_pressed() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.FillLevel();
        var earnings = new Earnings();
        player.Tap("New level", times: 4);
        // A direct call is added to the four taps, since neither route may grant a second level.
        Ui.OpenNewLevelPopup();
        Assert.Equal(2, Progress.Level);

        player.Wait(1.2f);
        player.Tap("take", times: 2);
        player.Back();
        player.TapAt(5f, 5f);
        player.WaitUntilGone<NewLevelPopup>();
        Assert.Equal([Wallet.Economics.GetNewLevelRewardAmount()], earnings.Soft);
        Assert.Equal([Constants.HardMoneyAmountForNewLevel], earnings.Hard);

        player.Wait(1.1f);
        // The bar must fill again after the popup has gone, yet not be full already.
        Assert.True(Progress.LevelProgress > 0);
        Assert.False(player.CanTap("New level"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_that_begins_a_rank_raises_it_and_pays_triple_for_an_ad_or_in_free_mode(bool isFree) => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.WaitForAdOffer();
        Settings.IsFreeReward = isFree;
        // Level 1 plus 3 is 4, so the filled bar leads to level 5, where rank 1 begins.
        Progress.AddLevel(3);
        player.FillLevel();
        var earnings = new Earnings();
        player.Tap("New level");
        var popup = player.WaitFor<NewRankPopup>();
        var shown = popup.softCountLabel.Text;
        Assert.Equal((5, 1), (Progress.Level, Progress.Rank));
        Assert.Equal((!isFree, isFree), (popup.adsRewardButton!.Node.Active, popup.acceptButton!.Node.Active));

        player.Tap(isFree ? popup.acceptButton : popup.adsRewardButton, times: 2);
        if (!isFree)
            player.WatchAd();
        player.WaitUntilGone<NewRankPopup>();
        Assert.Equal([3 * Constants.HardMoneyAmountForNewRank], earnings.Hard);
        // With an ad the label shows the single amount and the payment is three times that, hence
        // the division by 3. In free mode the label already equals what is paid.
        Assert.Equal(shown, (Assert.Single(earnings.Soft) / (isFree ? 1 : 3)).Formatted());
        Assert.False(Progress.IsProgressOnPause);
    });

    [Fact]
    public void A_bar_that_fills_again_while_the_reward_leaves_gets_its_button() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.FillLevel();
        player.Tap("New level");
        player.Tap("take");
        // Fills the bar while the old popup is still leaving, when a refill could be missed and no
        // button shown.
        player.FillLevel();
        player.WaitUntilGone<NewLevelPopup>();
        player.Tap("New level");
        Assert.Equal(3, Progress.Level);
    });

    [Fact]
    public void A_rating_game_pays_a_third_for_nothing_and_the_whole_for_an_ad() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var earnings = new Earnings();
        Ui.OpenRateGameWinPopup(4, 4);
        player.Back();
        player.Back();
        player.WaitForAdOffer();
        Ui.OpenRateGameRewardPopup(1, 4);
        player.WaitForButtons();
        player.Tap("take_all");
        player.WatchAd();

        Assert.Collection(
            earnings.Soft,
            paid => Assert.Equal(0.33 * Constants.RateGamePerfectCoef * Income, paid, 1.5),
            paid => Assert.Equal(0.25 * Constants.RateGameOrdinaryCoef * Income, paid, 1.5));
    });

    /// <summary>
    /// A clock set back a day, or not moved, pays nothing. The last case, about 127 years, exceeds
    /// the int range and must end at the cap instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(-86400, 0)]
    [InlineData(0, 0)]
    [InlineData(600, 600)]
    [InlineData(4_000_000_000, int.MaxValue)]
    public void The_money_box_pays_for_the_time_away_up_to_its_limit(long secondsAway, int secondsPaid) => Play.Fresh(
        player =>
        {
            player.ReachRoom();
            player.Wait(2f);
        },
        player =>
        {
            player.MoveClock(TimeSpan.FromSeconds(secondsAway));
            player.WaitFor<MainController>();
            Assert.Equal(secondsPaid > 0, player.Sees<MoneyBoxPopup>());
            if (secondsPaid == 0)
                return;

            var earnings = new Earnings();
            Assert.True(Ui.isPopupBlocked);
            player.Tap("take", times: 3);
            var expected = Math.Min(secondsPaid, Constants.moneyBoxTimeMax);
            // Up to ten extra seconds are accepted for time passing between the sessions, but
            // never beyond the cap.
            Assert.InRange(Assert.Single(earnings.Soft) / Income, expected, Math.Min(expected + 10, Constants.moneyBoxTimeMax));
        });
}
