using System.Reflection;

namespace GoingLive.Playtest;

/// <summary>
/// A long idle career at the widths that its amounts can reach: a wallet near 10^15 coins, a billion gems, an audience near
/// 10^12, and an income and rewards at the top of a whole number.
/// </summary>
internal sealed class FortuneChapter : Chapter
{
    private const double Coins = 999_999_999_999_999;
    private const double Gems = 999_999_999;
    private const double Audience = 999_999_999_000;

    // The widest a whole number gives: "1000.0M".
    private const int WidestWhole = 999_999_999;

    private static readonly PropertyInfo Income = typeof(EconomicsWrapper).GetProperty(nameof(EconomicsWrapper.CurrentActiveIncome))!;

    public override void Run(Player player)
    {
        player.ReachQuietRoom();
        player.GiveFortune(Coins, Gems, Audience);

        // The steps near the ends of the tables cost the most.
        ShopSteps.Furnish(LocationType.Garage, level: 24);
        foreach (var visual in PlayerData.ProgressWrapper.Visuals.VisualList)
            visual.level = 150;
        SetIncome(WidestWhole);

        // The ticks carry the wallet past 10^15, in digits as wide as those of 10^15 itself.
        player.WaitForTick();
        player.Picture("top-bar");
        player.TapRoom();
        player.Wait(0.3f);
        player.Picture("tap");

        player.Tap("Channel");
        player.Look("channel", thenTap: "Close");

        var shop = player.OpenShop(UpgradeGroupType.Visual);
        player.Picture("shop");
        player.Tap(shop, "hud_equipment");
        player.Wait(0.4f);
        player.Picture("shop-gear");
        player.Back();
        player.WaitUntilGone<AllImprovementsPopup>();

        var ui = UIController.instance;
        ui.OpenAddMoneyPopup(WidestWhole);
        player.Look("reward", thenTap: "take");
        ui.OpenNewSponsorPopup();
        player.Look("offer", thenTap: "no_thanks");

        // The box pays the income for the seconds away, up to a limit: this income fills it to the widest whole amount.
        SetIncome(WidestWhole / Constants.moneyBoxTimeMax);
        player.MoveClock(TimeSpan.FromSeconds(Constants.moneyBoxTimeMax * 2));
        ui.OpenMoneyBoxPopup();
        player.Look("money-box", thenTap: "take");

        // An hour of this income is the widest whole amount; the longer offers reach the top of a whole number.
        SetIncome(WidestWhole / 3600);
        player.Tap("Store");
        player.Look("store", thenTap: "HardToSoft_3");
        player.Look("store-confirmation", thenTap: "take");
    }

    // Nothing in the tables pays this much, and nothing here asks for the income to be recalculated until the chapter ends.
    private static void SetIncome(int income) => Income.SetValue(PlayerData.ResourcesWrapper.Economics, (double)income);
}
