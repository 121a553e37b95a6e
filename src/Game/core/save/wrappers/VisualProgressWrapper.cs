/*
 * Keeps the player's clothing slots: which exist, their levels, the items each offers and the
 * active one. Queries look the slot up with Find and fall back to -1, 0, false or null when it is
 * missing, while changes to a missing slot do nothing. Adding by type or raising a level
 * recalculates income. SetDefault leaves the list with a slot for each VisualType, so CanBuyVisual
 * asks for the first purchase price only when a type is absent from the list.
 */
namespace PlayerSaveData;

/// <summary>The clothing slots. Buying moves no money here: the caller pays first.</summary>
public sealed class VisualProgressWrapper(VisualProgressData data)
{
    public List<Visual> VisualList => data.VisualList;

    private static BalanceTable Prices => BalanceTables.Of(Keys.SkillsKey);

    public bool IsVisualBought(VisualType type) => HasVisual(type);

    public bool HasVisual(VisualType type) => Find(type) is not null;

    public int GetVisualLevel(VisualType type) => Find(type)?.level ?? -1;

    /// <summary>
    /// No cap in practice, so the level test in CanBuyVisual lets any real level through.
    /// </summary>
    public int GetVisualMaxLevel(VisualType type) => int.MaxValue;

    /// <summary>
    /// Here the type picks the row, and type 0 is priced by row 1.
    /// </summary>
    public double GetVisualPrice(VisualType type) => Prices.GetPrice(Keys.SkillsKey, (int)type + 1);

    /// <summary>
    /// Here the level picks the row, whatever the type: a slot at level 3 asks for row 4.
    /// </summary>
    public double GetVisualUpgradePrice(VisualType type) => Prices.GetPricePVV(Keys.SkillsKey, GetVisualLevel(type) + 1);

    public double GetVisualUpgradeProgress(VisualType type) => Find(type)?.GetCurrentUpgradeProgress() ?? 0;

    public bool IsEnoughMoney(double amount) => ShopStep.IsAffordable(amount);

    public bool IsVisualAvailableForRewardAds(VisualType type) => ShopStep.IsOfferedForAd(GetVisualLevel(type));

    public bool IsVisualNextLevelVerified(VisualType type) => ShopStep.LeadsToNewItem(GetVisualLevel(type));

    public bool CanBuyVisual(VisualType type) => Find(type) is { } visual
        ? visual.level != GetVisualMaxLevel(type) && ShopStep.CanBeTaken(visual.level, GetVisualUpgradePrice(type))
        : IsEnoughMoney(GetVisualPrice(type));

    public void AddVisual(VisualType type)
    {
        AddVisual(new Visual { type = type });
        PlayerData.ResourcesWrapper.Economics.RecalculateIncome();
    }

    /// <summary>
    /// Adds the slot as given, without recalculating income or looking for a duplicate; Find would
    /// return only the earlier one.
    /// </summary>
    public void AddVisual(Visual visual) => VisualList.Add(visual);

    public void IncVisualLevel(VisualType type)
    {
        if (Find(type) is not { } visual)
            return;

        visual.IncLevel();
        PlayerData.ResourcesWrapper.Economics.RecalculateIncome();
    }

    public List<VisualItem>? GetVisualItemList(VisualType type) => Find(type)?.availableItemList;

    public void AddItemInAvailableList(VisualType type, int id) => Find(type)?.AddItem(id);

    public bool IsItemInAvailable(VisualType type, int id) => GetVisualItemList(type)?.Exists(item => item.id == id) ?? false;

    public int GetCurrentVisualId(VisualType type) => Find(type)?.activeItemId ?? -1;

    public void SetCurrentVisualId(VisualType type, int id) => Find(type)?.SetActiveItemId(id);

    public bool HasNotViewedItems(VisualType type) => Find(type)?.HasNotViewedItems() ?? false;

    /// <summary>
    /// A missing slot gives null, which does not equal false, so it does not count as unviewed.
    /// </summary>
    public bool IsItemNotViewed(VisualType type, int id) => Find(type)?.IsAvailableItemViewed(id) == false;

    public void SetDefault()
    {
        VisualList.Clear();
        foreach (var type in Enum.GetValues<VisualType>())
            AddVisual(type);

        foreach (var visual in VisualList)
        {
            // Item 0 is added before it is made active, so the active item is one that the slot
            // offers.
            visual.AddItem(0);
            visual.SetActiveItemId(0);
        }
    }

    private Visual? Find(VisualType type)
    {
        foreach (var visual in VisualList)
        {
            if (visual.type == type)
                return visual;
        }
        return null;
    }
}
