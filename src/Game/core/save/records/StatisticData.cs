/*
 * Plain counters behind PlayerData.StatisticWrapper, all starting at 0 in a new save.
 */
namespace PlayerSaveData;

/// <summary>Lifetime counters; no reset touches them.</summary>
public sealed class StatisticData
{
    public int SessionCount;
    public int BoosterWithProfitCount;
    public int BoosterWithRewardProfitCount;
    public int ClickCount;
    public int EqBuyCount;
    public int EqUpgradeCount;
    public int InteriorBuyCount;
    public int InteriorUpgradeCount;
    public int VisualBuyCount;
    public int VisualUpgradeCount;
    /// <summary>
    /// Visual.IncLevel adds one whenever a slot's level reaches a multiple of the visual step.
    /// </summary>
    public int NewVisualCount;
    public int VisualChangesCount;
    public int CurrencyExchangeCount;
    /// <summary>
    /// ProgressDataWrapper.AddLevel reports the new level after each change, while a career reset
    /// sets the level directly and reports nothing.
    /// </summary>
    public int MaxLevel;
    public int MaxLocation;
    public int SkillUpgradeCount;
    public int ImprovementCount;
    public int RateGameStartCount;
    public int RateGameWinCount;
    public int QuestCompleteCount;
    public int ChallengeCompleteCount;
    public int ChallengeCancelledCount;
}
