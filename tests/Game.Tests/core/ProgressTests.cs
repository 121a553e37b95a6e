/*
 * Checks the rules by which a player advances: level progress, ranks, income, purchases, traits
 * and the prestige reset. Each test runs in a game with a new save made by WithNewSave, changes
 * the shared state through Progress and Wallet, and reads the outcome back from them and from
 * Statistics. Expected numbers are worked out from the balance tables, so the tests hold together
 * with those on the shipped rows.
 */
namespace GoingLive.Tests;

public class ProgressTests
{
    [Fact]
    public void Progress_stops_at_the_target_until_the_level_is_taken_and_nothing_is_carried_over() => WithNewSave(player =>
    {
        var announced = 0;
        Progress.NewLevelAvailableEvent += () => announced++;
        var target = Progress.TargetLevelValue;

        // An amount that is no number is refused with one logged error and must not spoil the sum,
        // so the next call ends exactly one short of the target.
        Progress.AddLevelProgress(double.NaN);
        Progress.AddLevelProgress(target - 1);
        Assert.Equal((0, 1), (announced, player.Errors.Count));

        // The first call reaches the target, announces the level and pauses progress. The 500
        // after it are lost and announce nothing.
        Progress.AddLevelProgress(1);
        Progress.AddLevelProgress(500);
        Assert.Equal((1, true, target), (announced, Progress.IsProgressOnPause, Progress.LevelProgress));

        // Taking the level clears the progress but does not lift the pause.
        Progress.LevelUp();
        Assert.Equal((2, 0.0, true, 2), (Progress.Level, Progress.LevelProgress, Progress.IsProgressOnPause, Statistics.MaxLevel));
    });

    [Fact]
    public void The_rank_bar_runs_from_rank_to_rank_and_is_full_at_the_last() => WithNewSave(_ =>
    {
        // A new save starts at level 1, so this is level 2. Rank 1 needs level 5, which fills 2 /
        // 5 = 0.4 of the bar.
        Progress.AddLevel(1);
        Assert.Equal((0.4f, "0", "5"), (Progress.GetNextRankProgress(), Progress.GetPreviousRankIndex(), Progress.GetNextRankIndex()));

        // Level 18 lies between rank 2 at level 15 and rank 3 at 25, so the bar shows (18 - 15) /
        // 10 = 0.3.
        Progress.AddLevel(16);
        Progress.AddRank(2);
        Assert.Equal((0.3f, "15", "25"), (Progress.GetNextRankProgress(), Progress.GetPreviousRankIndex(), Progress.GetNextRankIndex()));

        // Adds the ranks still missing to the last one, after which there is no next name or level
        // to show.
        Progress.AddRank(BalanceTables.Of(Keys.RankKey).MaxLevel(Keys.RankKey) - 2);
        Assert.Equal((1f, "", ""), (Progress.GetNextRankProgress(), Progress.GetNextRankName(), Progress.GetNextRankIndex()));
    });

    [Fact]
    public void Income_adds_the_bonuses_then_multiplies_by_prestige_and_the_stream_event() => WithNewSave(_ =>
    {
        Progress.Upgrades.AddUpgrade(UpgradeType.Bed);
        Progress.Upgrades.IncUpgradeLevel(UpgradeType.Bed);
        Progress.Upgrades.AddDecorInfo(0);
        Progress.Upgrades.IncDecorLevel(0);
        Progress.Location = 3;
        Progress.SetPrestige(3, isReset: false);
        var prestige = Progress.Prestige.GetCurrentPrestigeMultiply();
        // The bonuses are summed to 1.75 before prestige multiplies them. Multiplying them one by
        // one would give a higher income.
        var expected = (1 + 0.1 + 0.25 + 8 * 0.05) * prestige * Wallet.Economics.GetBaseIncome();
        Assert.Equal(Math.Floor(expected), Income);

        // Starting the event alone changes nothing, because the income is a stored result until
        // RecalculateIncome runs.
        MyTimer.StartCustomeTimer(Keys.EventInProgressKey);
        Assert.Equal(Math.Floor(expected), Income);
        Wallet.Economics.RecalculateIncome();
        // Rounding down comes last: the unrounded income is doubled, which can give one more than
        // doubling the rounded one.
        Assert.Equal(Math.Floor(2 * expected), Income);

        // The event also doubles new viewers, so 100 become 200 before prestige is applied.
        Progress.AddAudienceCount(AudienceType.Viewers, 100, useMultiply: true);
        Assert.Equal(200 * prestige, Progress.GetAudienceCount(AudienceType.Viewers));
    });

    [Fact]
    public void Every_purchase_raises_the_income_and_every_fifth_level_brings_something_new() => WithNewSave(player =>
    {
        var (announced, incomes) = (new List<int>(), new List<double> { Income });
        Upgrade.NewUpgradeEvent += (_, level) => announced.Add(level);
        Wallet.AddCurrency(CurrencyType.Soft, 1e12);

        Progress.Upgrades.AddUpgrade(UpgradeType.Table);
        while (Progress.Upgrades.CanBuyUpgrade(UpgradeType.Table))
        {
            // Read again here to catch the rise from the hair level at the end of the previous
            // round, apart from that of the upgrade.
            incomes.Add(Income);
            Progress.Upgrades.IncUpgradeLevel(UpgradeType.Table);
            incomes.Add(Income);
            Progress.Visuals.IncVisualLevel(VisualType.Hair);
        }

        // Equal to its own sorted list without duplicates, the sequence must rise strictly at each
        // step.
        Assert.Equal(incomes.Distinct().Order(), incomes);
        // The purchase itself announces level 1, and after that only multiples of five are
        // announced.
        Assert.Equal([1, 5, 10, 15, 20, 25], announced);
        Assert.Equal(5, Statistics.NewVisualCount);
        Assert.DoesNotContain(player.Logged, line => line.Contains("level:"));
    });

    [Fact]
    public void Traits_add_up() => WithNewSave(_ =>
    {
        Progress.AddPersonCount(PersonType.Charisma, 1);
        Progress.AddPersonCount(PersonType.Charisma, 2);
        // A negative amount is ignored, so the sum stays at 1 + 2 = 3.
        Progress.AddPersonCount(PersonType.Charisma, -5);
        Assert.Equal((3, 0), (Progress.GetPersonCount(PersonType.Charisma), Progress.GetPersonCount(PersonType.Aggression)));
    });

    [Fact]
    public void A_prestige_reset_keeps_gems_decor_hair_colours_settings_and_statistics_only() => WithNewSave(_ =>
    {
        // Sets up both what the reset must clear and what it must keep, so that neither side
        // passes merely because nothing was there.
        Progress.AddLevel(30);
        Progress.Location = 2;
        Progress.AddUsedLocation(2);
        Progress.Upgrades.AddUpgrade(UpgradeType.Bed);
        Progress.Upgrades.AddDecorInfo(2);
        Progress.Visuals.AddItemInAvailableList(VisualType.Body, 4);
        Progress.AddHairColor(3);
        Progress.IsSelectCharacterActive = false;
        Wallet.AddCurrency(CurrencyType.Soft, 500);
        Wallet.AddCurrency(CurrencyType.Hard, 7);
        Info.Nick = "Ann";
        Settings.SoundVolume = 0;

        Progress.SetPrestige(3, isReset: true);

        Assert.Equal(
            (1, 0, false, true),
            (Progress.Level, Progress.Location, Progress.IsLocationUsed(2), Progress.IsSelectCharacterActive));
        Assert.Equal((0.0, Constants.DefaultNickName), (Wallet.SoftCurrency, Info.Nick));
        Assert.False(Progress.Upgrades.IsUpgradeBought(UpgradeType.Bed) || Progress.Visuals.IsItemInAvailable(VisualType.Body, 4));

        // Step 2 was skipped and must not appear. Step 1 is there from the start.
        Assert.Equal([1, 3], Progress.Prestige.PrestigeActivatedList);
        Assert.True(Progress.Upgrades.HasDecorOnLocation(2) && Progress.IsHairColorBought(3));
        Assert.Equal(Constants.HardMoneyStartAmount + 7, Wallet.HardCurrency);
        // The highest level ever reached, 1 + 30 = 31, stays in the statistics although the level
        // itself is back at 1.
        Assert.Equal((0f, 31), (Settings.SoundVolume, Statistics.MaxLevel));
    });

    private static void WithNewSave(Action<Player> run) => Play.Fresh(player =>
    {
        // The save must exist before the test body touches Progress or Wallet.
        PlayerData.Init();
        run(player);
    });
}
