/*
 * Feeds the shared shop row with one upgrade type from the saved upgrades. Membership in
 * Constants.EquipmentType decides both the ad placement and which pair of counters grows, so the
 * two stay in agreement.
 */
namespace UI;

/// <summary>The shop row of one kind of room upgrade.</summary>
public sealed class UIUpgradeElement(ShopRowParts parts) : UIBottomElement(parts)
{
    public UpgradeType type { get; private set; }

    protected override bool IsOwned => Data.IsUpgradeBought(type);

    protected override int Level => Data.GetUpgradeLevel(type);

    protected override int MaxLevel => Data.GetUpgradeMaxLevel(type);

    protected override double BuyPrice => Data.GetUpgradePrice(type);

    protected override double StepPrice => Data.GetUpgradeStepPrice(type);

    protected override bool IsAdStepAvailable => Data.IsUpgradeAvailableForRewardAds(type);

    protected override string HeaderKey => $"upgrade_{(int)type}";

    /// <summary>
    /// The level is raised to at least 0, so a negative one still asks for the picture of level 0.
    /// </summary>
    protected override Picture? Icon => UpgradeResourceSetup.Instance?.GetIconForLevel(type, Math.Max(Level, 0));

    protected override double Progress => Data.GetUpgradeProgress(type);

    protected override string AdPlacement => IsEquipment ? "equipment" : "interior";

    private static UpgradeProgressWrapper Data => PlayerData.ProgressWrapper.Upgrades;

    private bool IsEquipment => Constants.EquipmentType.Contains(type);

    public void Init(UpgradeType upgradeType)
    {
        // InitRow reads the header, price and icon through the type, so setting it later would
        // fill the row for the enum's default value.
        type = upgradeType;
        Node.Name = type.ToString();
        InitRow();
    }

    protected override void Add() => Data.AddUpgrade(type);

    protected override void RaiseLevel() => Data.IncUpgradeLevel(type);

    /// <summary>
    /// The base calls this after a paid purchase: a type in the equipment list counts as equipment,
    /// and any other as interior.
    /// </summary>
    protected override void CountBuy()
    {
        if (IsEquipment)
            Statistics.AddEqBuyCount(1);
        else
            Statistics.AddInteriorBuyCount(1);
    }

    protected override void CountStep()
    {
        if (IsEquipment)
            Statistics.AddEqUpgradeCount(1);
        else
            Statistics.AddInteriorUpgradeCount(1);
    }
}
