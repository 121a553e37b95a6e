namespace UI;

/// <summary>The effects that the cheat popup and the QA overlay both offer.</summary>
internal static class Cheats
{
    private const double TenLevelsProgress = 10_000_000;

    private static PlayerSettingsWrapper Settings => PlayerData.PlayerSettingsWrapper;

    public static void Earn(double amount) => BasePopup.AddSoftMoneyAndLevelProgress(amount, PopupBonusType.SoftCurrenceAndLevelProgress);

    public static void EarnSeconds(int seconds) => Earn(PlayerData.Income * seconds);

    public static void EarnFullMoneyBox() => Earn(Math.Truncate(PlayerData.Income * Constants.moneyBoxTimeMax));

    public static void LoseSeconds(int seconds)
    {
        var wallet = PlayerData.ResourcesWrapper;
        wallet.RemoveCurrency(CurrencyType.Soft, Math.Min(PlayerData.Income * seconds, wallet.SoftCurrency));
    }

    public static void AddTenLevels()
    {
        var progress = PlayerData.ProgressWrapper;
        var wasLevelEarned = progress.GetLevelProgressNormalized() >= 1;
        progress.AddLevel(10);

        // Progress waits for an earned level to be taken, and only a full bar can be.
        if (wasLevelEarned)
            progress.LevelProgress = progress.TargetLevelValue;
        BasePopup.AddSoftMoneyAndLevelProgress(TenLevelsProgress, PopupBonusType.OnlyLevelProgress);

        // Only a level that was earned is announced, and the credit may not be enough to earn one.
        UIController.instance.UpdateLevelName();
    }

    public static void StopPrestigeTimer() => MyTimer.StopCustomeTimer(Keys.BlockPrestige);

    public static void SwitchInterstitialBlocked() => Settings.IsInterstitialBlocked = !Settings.IsInterstitialBlocked;

    public static void SwitchFreeReward() => Settings.IsFreeReward = !Settings.IsFreeReward;
}
