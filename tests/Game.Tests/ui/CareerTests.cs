/*
 * Covers the two long steps of a career, moving to another location and taking a prestige step.
 * Each test passes two bodies to Play.Fresh: the first plays and changes progress, and the second
 * starts the game again and checks what was saved. AssertFreshSecondSeason is shared by both
 * halves of the prestige test, so the same state has to hold before and after the restart.
 */
namespace GoingLive.Tests;

public class CareerTests
{
    [Fact]
    public void A_move_needs_its_level_swallows_input_raises_the_income_and_outlasts_a_restart() => Play.Fresh(
        player =>
        {
            player.ReachRoom();
            player.Tap("hud_locations");
            // At the starting level the move is refused, so no scene change may begin.
            player.Tap("Room/Go");
            Assert.False(MainController.isSceneChanging);
            player.Tap("Close");
            player.WaitUntilGone<LocationsPopup>();

            Progress.AddLevel(10);
            var (garageIncome, firstVisits) = (Income, new List<int>());
            MainController.FirstTimeOnLocationEvent += firstVisits.Add;
            player.Tap("hud_locations");
            // Extra taps must not start further moves; the single entry in firstVisits confirms
            // it.
            player.Tap("Room/Go", times: 3);
            Assert.Contains("1: GetScrollFocus on 1", player.Logged);

            // Taken while the scene is changing. Neither waiting, tapping the room nor pressing
            // Back may earn coins, count a click or open a popup before the new scene arrives.
            var (coins, clicks) = (Wallet.SoftCurrency, Statistics.ClickCount);
            player.Wait(1f);
            player.TapRoom();
            player.Back();
            Assert.False(player.CanTap("Settings") || BasePopup.isOpened);
            player.WaitForScene(nameof(LocationType.Room));
            Assert.Equal((coins, clicks), (Wallet.SoftCurrency, Statistics.ClickCount));
            Assert.Equal([1], firstVisits);
            // The new room raises income by a tenth, compared to two decimals.
            Assert.Equal(1.1, Income / garageIncome, 2);
            Assert.False(player.Sees<MoneyBoxPopup>());
        },
        player =>
        {
            player.WaitFor<MainController>();
            Assert.Equal(nameof(LocationType.Room), Scenes.ActiveName);
        });

    [Fact]
    public void A_prestige_step_waits_for_its_timer_and_keeps_only_what_it_should() => Play.Fresh(
        player =>
        {
            player.ReachRoom();
            Assert.False(player.CanTap("hud_prestige"));
            // Adds enough levels for prestige 2, then sets up things that should be lost (bed,
            // hair level, location, name, soft money) and things that should stay (decor, hair
            // colour, hard money).
            Progress.AddLevel(Progress.Prestige.GetPrestigeLevel(2));
            Progress.Upgrades.UpgradeList.Add(new Upgrade { type = UpgradeType.Bed, level = 7 });
            Progress.Upgrades.AddDecorInfo(0);
            Progress.Visuals.IncVisualLevel(VisualType.Hair);
            Progress.AddHairColor(3);
            Progress.AddUsedLocation(2);
            Info.Nick = "Old name";
            player.Give(CurrencyType.Hard, 7);
            player.Give(CurrencyType.Soft, 1e6);

            player.Tap("hud_prestige");
            player.Tap("Take step");
            player.Wait(0.5f);
            // The block timer is still running, so the tap opens nothing until the clock has been
            // moved past it.
            Assert.False(player.Sees<PrestigeConfirmPopup>());
            player.MoveClock(TimeSpan.FromSeconds(Constants.PrestigeBlockingTimeSec));
            player.Wait(0.6f);
            player.Tap("Take step");
            player.WaitFor<PrestigeConfirmPopup>();
            player.Back();
            player.Tap("Take step");
            // The confirm popup ignores presses at first, so the wait must outlast
            // blockPopupButtonsTime before "yes" can work.
            player.Wait(Constants.blockPopupButtonsTime + 0.5f);
            player.Tap("prestige_yes", times: 2);
            player.WaitFor<StartCustomizationPopup>();
            AssertFreshSecondSeason();
        },
        player =>
        {
            player.WaitFor<StartCustomizationPopup>();
            AssertFreshSecondSeason();
            player.ReachRoom();
            Assert.True(player.CanTap("hud_prestige") && player.Reads("×2"));
        });

    private static void AssertFreshSecondSeason()
    {
        Assert.Equal((2, 1, 0), (Progress.PrestigeIndex, Progress.Level, Progress.Location));
        // Soft money is wiped, while the 7 hard coins given earlier survive on top of the starting
        // amount.
        Assert.Equal((0, Constants.HardMoneyStartAmount + 7), (Wallet.SoftCurrency, Wallet.HardCurrency));
        Assert.Equal((Constants.DefaultNickName, 1), (Info.Nick, Progress.Visuals.GetVisualLevel(VisualType.Hair)));
        Assert.Equal(0, Progress.GetAudienceCount(AudienceType.Viewers));
        Assert.False(Progress.Upgrades.IsUpgradeBought(UpgradeType.Bed) || Progress.IsLocationUsed(2));
        Assert.True(Progress.Upgrades.HasDecorOnLocation(0) && Progress.IsHairColorBought(3) && Statistics.MaxLevel > 1);
        // Taking the step starts the block timer afresh for the next one.
        Assert.True(PrestigeBlock.SecondsLeft() > 0);
    }
}
