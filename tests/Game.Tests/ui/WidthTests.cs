namespace GoingLive.Tests;

public class WidthTests
{
    // The widest that the short form writes below each bound: a wallet of 10^15, an audience of 10^12, an int.
    private const double Coins = 999_999_999_999_999;
    private const long Audience = 999_999_999_000;
    private const int Whole = 999_999_999;

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_top_bar_and_the_shop_hold_the_widest_amounts_of_a_long_career(string language) =>
        Play.Fresh(new PlayOptions { Language = language }, player =>
        {
            player.ReachQuietRoom();
            player.GiveFortune(Coins, Whole, Audience);
            var shop = player.OpenShop(UpgradeGroupType.Equipment);
            var tick = player.WaitForTick();

            // No income and no table comes to that much, so the tick and the rows are handed their amounts.
            tick.label.Text = Whole.Formatted();
            foreach (var row in shop.Node.FindAll<UIBottomElement>())
                row.Parts.buttonLabel.Text = Coins.Formatted();
            Canvases.LayOut();

            Assert.Contains(Coins.Formatted(), player.Texts);
            Assert.Contains("+" + Whole.Formatted(), string.Concat(player.Texts));
            Assert.Empty(ScreenFaults.Find());
        });
}
