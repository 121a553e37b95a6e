/*
 * Reads and changes the saved lifetime counters straight on the record it is given and keeps no
 * copies of them. Counters move by the amount passed to their Add method, while the two maxima are
 * assigned or, for the level, raised through RefreshMaxLevel. The play-day count is not in the
 * record: GetRetentionDay takes it from a named MyTimer timer that its own first call starts.
 */
namespace PlayerSaveData;

/// <summary>The lifetime counters and the play-day count.</summary>
public sealed class StatisticDataWrapper(StatisticData data)
{
    public int SessionCount => data.SessionCount;
    public int BoosterWithProfitCount => data.BoosterWithProfitCount;
    public int BoosterWithRewardProfitCount => data.BoosterWithRewardProfitCount;
    public int ClickCount => data.ClickCount;
    public int EqBuyCount => data.EqBuyCount;
    public int EqUpgradeCount => data.EqUpgradeCount;
    public int InteriorBuyCount => data.InteriorBuyCount;
    public int InteriorUpgradeCount => data.InteriorUpgradeCount;
    public int VisualBuyCount => data.VisualBuyCount;
    public int VisualUpgradeCount => data.VisualUpgradeCount;
    public int NewVisualCount => data.NewVisualCount;
    public int VisualChangesCount => data.VisualChangesCount;
    public int CurrencyExchangeCount => data.CurrencyExchangeCount;
    public int SkillUpgradeCount => data.SkillUpgradeCount;
    public int ImprovementCount => data.ImprovementCount;
    public int RateGameStartCount => data.RateGameStartCount;
    public int RateGameWinCount => data.RateGameWinCount;
    public int QuestCompleteCount => data.QuestCompleteCount;
    public int ChallengeCompleteCount => data.ChallengeCompleteCount;
    public int ChallengeCancelledCount => data.ChallengeCancelledCount;

    /// <summary>
    /// A plain assignment that can also lower the mark; RefreshMaxLevel is the way to report a
    /// level that may be below it.
    /// </summary>
    public int MaxLevel { get => data.MaxLevel; set => data.MaxLevel = value; }
    /// <summary>
    /// RefreshMaxLevel has no counterpart for locations, so the caller compares first if the mark
    /// must not fall.
    /// </summary>
    public int MaxLocation { get => data.MaxLocation; set => data.MaxLocation = value; }

    /// <summary>
    /// Worked out on each read from the buy and upgrade counts of three groups: 2 + 5 + 1 + 0 + 3 +
    /// 4 gives 15. NewVisualCount and the skill and improvement counts are not part of it.
    /// </summary>
    public int TotalUpgrades => EqBuyCount + EqUpgradeCount + InteriorBuyCount + InteriorUpgradeCount + VisualBuyCount + VisualUpgradeCount;

    /// <summary>
    /// The amount is added as it comes: 0 changes nothing and a negative one lowers the counter.
    /// </summary>
    public void AddSessionCount(int amount) => data.SessionCount += amount;
    public void AddBoosterWithProfitCount(int amount) => data.BoosterWithProfitCount += amount;
    public void AddBoosterWithRewardProfitCount(int amount) => data.BoosterWithRewardProfitCount += amount;
    public void AddClickCount(int amount) => data.ClickCount += amount;
    public void AddEqBuyCount(int amount) => data.EqBuyCount += amount;
    public void AddEqUpgradeCount(int amount) => data.EqUpgradeCount += amount;
    public void AddInteriorBuyCount(int amount) => data.InteriorBuyCount += amount;
    public void AddInteriorUpgradeCount(int amount) => data.InteriorUpgradeCount += amount;
    public void AddVisualBuyCount(int amount) => data.VisualBuyCount += amount;
    public void AddVisualUpgradeCount(int amount) => data.VisualUpgradeCount += amount;
    public void AddNewVisualCount(int amount) => data.NewVisualCount += amount;
    public void AddVisualChangesCount(int amount) => data.VisualChangesCount += amount;
    public void AddCurrencyExchangeCount(int amount) => data.CurrencyExchangeCount += amount;
    public void AddSkillUpgradeCount(int amount) => data.SkillUpgradeCount += amount;
    public void AddImprovementCount(int amount) => data.ImprovementCount += amount;
    public void AddRateGameStartCount(int amount) => data.RateGameStartCount += amount;
    public void AddRateGameWinCount(int amount) => data.RateGameWinCount += amount;
    public void AddQuestCompleteCount(int amount) => data.QuestCompleteCount += amount;
    public void AddChallengeCompleteCount(int amount) => data.ChallengeCompleteCount += amount;
    public void AddChallengeCancelledCount(int amount) => data.ChallengeCancelledCount += amount;

    /// <summary>
    /// With a mark of 7, level 5 leaves 7 and level 9 makes it 9.
    /// </summary>
    public void RefreshMaxLevel(int level) => MaxLevel = Math.Max(MaxLevel, level);

    /// <summary>Whole days since this was first asked.</summary>
    public int GetRetentionDay()
    {
        // Whether the timer exists is what tells a later call from the first; no flag is kept in
        // the record.
        if (MyTimer.HasCustomeTimer(Key.Timer.PlayDay))
            return MyTimer.GetCustomeTimeInDays(Key.Timer.PlayDay);

        // Days are counted from this call, so the moment of the first question decides every later
        // answer.
        MyTimer.StartCustomeTimer(Key.Timer.PlayDay);
        return 0;
    }
}
