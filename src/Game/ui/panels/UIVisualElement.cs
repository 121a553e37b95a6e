/*
 * Feeds the shared shop row with one clothing slot from the saved visuals. The main picture is
 * that of the slot's current item, so it is looked up again at each refresh, and the slot's own
 * tab icon is drawn beside it.
 */
namespace UI;

/// <summary>The shop row of one clothing slot.</summary>
public sealed class UIVisualElement(ShopRowParts parts) : UIBottomElement(parts)
{
    /// <summary>Tells the rows apart while their pictures all show a bare head.</summary>
    public required Image slotIcon { get; init; }

    public VisualType type { get; private set; }

    protected override bool IsOwned => Data.IsVisualBought(type);

    protected override int Level => Data.GetVisualLevel(type);

    protected override int MaxLevel => Data.GetVisualMaxLevel(type);

    protected override double BuyPrice => Data.GetVisualPrice(type);

    protected override double StepPrice => Data.GetVisualUpgradePrice(type);

    protected override bool IsAdStepAvailable => Data.IsVisualAvailableForRewardAds(type);

    protected override string HeaderKey => UIController.setup.GetTypeNameKey(type);

    protected override Picture? Icon => UIController.setup.GetItemIcon(type, Data.GetCurrentVisualId(type));

    protected override double Progress => Data.GetVisualUpgradeProgress(type);

    protected override string AdPlacement => "visual";

    /// <summary>
    /// An unowned slot therefore shows level 0 where other rows show the hint that the thing is not
    /// owned.
    /// </summary>
    protected override bool ShowsLevelUnowned => true;

    private static VisualProgressWrapper Data => PlayerData.ProgressWrapper.Visuals;

    public void Init(VisualType slot)
    {
        // The slot must be known before InitRow, whose first refresh already asks for its price,
        // level and pictures.
        type = slot;
        Node.Name = type.ToString();
        InitRow();
    }

    /// <summary>
    /// The wallet event and Celebrate reach this override as well, since the base calls Refresh
    /// virtually.
    /// </summary>
    public override void Refresh()
    {
        base.Refresh();
        slotIcon.Picture = UIController.setup.GetTypeTabIcon(type);
    }

    protected override void Add() => Data.AddVisual(type);

    protected override void RaiseLevel() => Data.IncVisualLevel(type);

    protected override void CountBuy()
    {
        // The counter grows before it is logged, so the logged total includes this purchase.
        Statistics.AddVisualBuyCount(1);
        Log.Info($"VisualBuyCount = {Statistics.VisualBuyCount}");
    }

    protected override void CountStep()
    {
        Statistics.AddVisualUpgradeCount(1);
        Log.Info($"VisualUpgradeCount = {Statistics.VisualUpgradeCount}");
    }
}
