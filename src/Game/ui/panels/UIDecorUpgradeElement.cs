/*
 * Feeds the shared shop row with the decor of the location where the player is now. Location is
 * read at each access and not stored, so after a move the next refresh shows the new location's
 * decor, and a purchase goes to that location too.
 */
namespace UI;

/// <summary>The shop row of the current location's decor.</summary>
public sealed class UIDecorUpgradeElement(ShopRowParts parts) : UIBottomElement(parts)
{
    protected override bool IsOwned => Data.HasDecorOnLocation(Location);

    protected override int Level => Data.GetDecorLevelOnLocation(Location);

    protected override int MaxLevel => Data.GetDecorMaxLevel(Location);

    protected override double BuyPrice => Data.GetDecorPrice(Location);

    protected override double StepPrice => Data.GetDecorStepPrice(Location, Level);

    protected override bool IsAdStepAvailable => Data.IsDecorAvailableForRewardAds(Level);

    protected override string HeaderKey => $"upgrade_{(int)UpgradeType.Decor}";

    // Before it is bought, decor is shown as it will look.
    protected override Picture? Icon => DecorResourceSetup.Instance?.GetIcon(Location, Math.Max(Level, 0));

    protected override double Progress => Data.GetDecorProgress(Location);

    protected override string AdPlacement => "interior";

    /// <summary>
    /// Replaces the default of 5% per level with the actual bonus, so 0.15 shows as 15. Rounding
    /// matters because 0.29 * 100 in doubles falls just below 29, and a bare cast would cut it to
    /// 28.
    /// </summary>
    protected override int PerkPercent => (int)Math.Round(EconomicsWrapper.DecorBonus * 100);

    private static UpgradeProgressWrapper Data => PlayerData.ProgressWrapper.Upgrades;

    private static int Location => PlayerData.ProgressWrapper.Location;

    public void Init()
    {
        Node.Name = nameof(UpgradeType.Decor);
        InitRow();
    }

    protected override void Add() => Data.AddDecorInfo(Location);

    protected override void RaiseLevel() => Data.IncDecorLevel(Location);

    protected override void CountBuy() => Statistics.AddInteriorBuyCount(1);

    protected override void CountStep() => Statistics.AddInteriorUpgradeCount(1);
}
