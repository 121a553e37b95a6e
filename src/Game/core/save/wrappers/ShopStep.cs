namespace PlayerSaveData;

/// <summary>A step of an upgrade or a clothing slot is paid for or, when it leads to a fifth level, earned with an ad.</summary>
internal static class ShopStep
{
    public static bool IsAffordable(double price) => PlayerData.ResourcesWrapper.IsEnoughCurrency(CurrencyType.Soft, price);

    public static bool LeadsToNewItem(int level) => (level + 1) % Constants.newUpgradeStep == 0;

    public static bool IsOfferedForAd(int level) => !PlayerData.PlayerSettingsWrapper.IsFreeReward && LeadsToNewItem(level);

    public static bool CanBeTaken(int level, double price) =>
        IsAffordable(price) || (IsOfferedForAd(level) && AdsBehaviour.CanShowRewardVideo());
}
