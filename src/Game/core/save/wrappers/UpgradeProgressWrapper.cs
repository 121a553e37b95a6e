/*
 * Tracks which room upgrades and decor the player owns and at what level, and answers the shop's
 * questions about price and availability. Ownership is an entry in one of the two saved lists, and
 * a missing entry reads as level -1. Prices and maximum levels come from the balance tables,
 * affordability from ShopStep. A purchase goes from a CanBuy query through the caller's payment to
 * an Add or Inc method, which changes the list, recalculates income and, for decor, raises
 * NewDecorEvent last.
 */
namespace PlayerSaveData;

/// <summary>Room upgrades and decor. Buying moves no money here: the caller pays first.</summary>
public sealed class UpgradeProgressWrapper(UpgradeProgressData data)
{
    /// <summary>Decor was bought or levelled: the location and the new level.</summary>
    public event Action<int, int>? NewDecorEvent;

    public List<Upgrade> UpgradeList => data.UpgradeList;

    public List<DecorInfo> DecorList => data.DecorList;

    public bool IsUpgradeBought(UpgradeType type) => FindUpgrade(type) is not null;

    public int GetUpgradeLevel(UpgradeType type) => FindUpgrade(type)?.level ?? -1;

    /// <summary>
    /// The Value column of this table holds the highest level, next to the purchase price.
    /// </summary>
    public int GetUpgradeMaxLevel(UpgradeType type) => (int)UpgradeRow(type).Value;

    public double GetUpgradePrice(UpgradeType type) => UpgradeRow(type).Price;

    /// <summary>
    /// The row depends on the level alone, not on the type: any upgrade at level 3 asks for row 4.
    /// CanBuyUpgrade uses this for owned upgrades only, as an unowned one, at -1, would ask for row
    /// 0 of a 1-based table.
    /// </summary>
    public double GetUpgradeStepPrice(UpgradeType type) =>
        BalanceTables.Of(Keys.EquipmentsKey).GetPricePVV(Keys.EquipmentsKey, GetUpgradeLevel(type) + 1);

    public double GetUpgradeProgress(UpgradeType type) => FindUpgrade(type)?.GetCurrentUpgradeProgress() ?? 0;

    public bool IsEnoughMoney(double amount) => ShopStep.IsAffordable(amount);

    /// <summary>
    /// Tells only whether the offer applies; CanBuyUpgrade also asks whether a video can be shown
    /// now.
    /// </summary>
    public bool IsUpgradeAvailableForRewardAds(UpgradeType type) => ShopStep.IsOfferedForAd(GetUpgradeLevel(type));

    public bool IsUpgradeNextLevelVerified(UpgradeType type) => ShopStep.LeadsToNewItem(GetUpgradeLevel(type));

    /// <summary>
    /// An owned upgrade below its maximum can be paid for or taken with an ad, while a first
    /// purchase takes money only. At level 10 of 10 the answer is false whatever the balance.
    /// </summary>
    public bool CanBuyUpgrade(UpgradeType type) => FindUpgrade(type) is { } upgrade
        ? upgrade.level < GetUpgradeMaxLevel(type) && ShopStep.CanBeTaken(upgrade.level, GetUpgradeStepPrice(type))
        : IsEnoughMoney(GetUpgradePrice(type));

    public void AddUpgrade(UpgradeType type)
    {
        // No duplicate check is made, and FindUpgrade stops at the first match, so a second entry
        // of a type would not be levelled. Ask IsUpgradeBought first.
        UpgradeList.Add(Upgrade.Create(type));
        RecalculateIncome();
    }

    public void IncUpgradeLevel(UpgradeType type)
    {
        if (FindUpgrade(type) is not { } upgrade)
            return;

        // The maximum is not tested here; CanBuyUpgrade does that.
        upgrade.IncLevel();
        RecalculateIncome();
    }

    public bool HasDecorOnLocation(int location) => FindDecor(location) is not null;

    public int GetDecorLevelOnLocation(int location) => FindDecor(location)?.decorLevel ?? -1;

    public int GetDecorMaxLevel(int location) => (int)DecorRow(location).Value;

    public double GetDecorPrice(int location) => DecorRow(location).Price;

    // Decor is bought whole; these four let its shop row ask the same questions as the other rows.
    public double GetDecorStepPrice(int location, int level) => 0;

    public float GetDecorProgress(int location) => 0;

    public bool IsDecorAvailableForRewardAds(int level) => false;

    public bool IsDecorNextLevelVerified(int level) => false;

    public bool CanBuyDecor(int location) => !HasDecorOnLocation(location) && IsEnoughMoney(GetDecorPrice(location));

    public void AddDecorInfo(int location)
    {
        if (HasDecorOnLocation(location))
        {
            Log.Error("Already has decor on this location");
            return;
        }

        DecorList.Add(new DecorInfo { Location = location });
        RecalculateIncome();
        // 0 announces a new purchase, as -1 is the level of a location without decor.
        NewDecorEvent?.Invoke(location, 0);
    }

    public void IncDecorLevel(int location)
    {
        if (FindDecor(location) is not { } decor)
        {
            Log.Error("It hasn't decor on this location");
            return;
        }

        decor.decorLevel++;
        RecalculateIncome();
        NewDecorEvent?.Invoke(location, decor.decorLevel);
    }

    /// <summary>Decor outlives a prestige reset.</summary>
    public void SetDefault() => UpgradeList.Clear();

    private static void RecalculateIncome() => PlayerData.ResourcesWrapper.Economics.RecalculateIncome();

    /// <summary>
    /// The enum's number serves as the 1-based row as it stands, without the + 1 that DecorRow adds
    /// to turn location 0 into row 1.
    /// </summary>
    private static BalanceTable.Pair UpgradeRow(UpgradeType type) =>
        BalanceTables.Of(Keys.EquipmentPrefsKey).GetPair(Keys.EquipmentPrefsKey, (int)type);

    private static BalanceTable.Pair DecorRow(int location) => BalanceTables.Of(Keys.DecorKey).GetPair(Keys.DecorKey, location + 1);

    // Plain loops: the shop rows ask on every coin earned, and a predicate would allocate each time.
    private Upgrade? FindUpgrade(UpgradeType type)
    {
        foreach (var upgrade in UpgradeList)
        {
            if (upgrade.type == type)
                return upgrade;
        }
        return null;
    }

    private DecorInfo? FindDecor(int location)
    {
        foreach (var decor in DecorList)
        {
            if (decor.Location == location)
                return decor;
        }
        return null;
    }
}
