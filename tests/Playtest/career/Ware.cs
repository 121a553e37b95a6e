namespace GoingLive.Playtest;

/// <summary>The next step of one shop row.</summary>
/// <param name="Thing">An <see cref="UpgradeType"/> or a <see cref="VisualType"/>.</param>
/// <param name="Percent">What it adds to the income.</param>
internal sealed record Ware(Enum Thing, UpgradeGroupType Page, double Price, bool IsOfferedForAd, int Percent = 5)
{
    public double PricePerPercent => Price / Percent;

    public bool IsAffordable => PlayerData.ResourcesWrapper.IsEnoughCurrency(CurrencyType.Soft, Price);

    /// <summary>Everything that the shop has on its shelves now.</summary>
    public static IEnumerable<Ware> OnSale()
    {
        var (upgrades, clothes, location) = (PlayerData.ProgressWrapper.Upgrades, PlayerData.ProgressWrapper.Visuals, PlayerData.ProgressWrapper.Location);
        foreach (var type in Content.UpgradeModels.Kinds)
        {
            var page = Constants.EquipmentType.Contains(type) ? UpgradeGroupType.Equipment : UpgradeGroupType.Interior;
            if (!upgrades.IsUpgradeBought(type))
                yield return new Ware(type, page, upgrades.GetUpgradePrice(type), IsOfferedForAd: false);
            else if (upgrades.GetUpgradeLevel(type) < upgrades.GetUpgradeMaxLevel(type))
                yield return new Ware(type, page, upgrades.GetUpgradeStepPrice(type), upgrades.IsUpgradeAvailableForRewardAds(type));
        }

        if (!upgrades.HasDecorOnLocation(location))
            yield return new Ware(UpgradeType.Decor, UpgradeGroupType.Interior, upgrades.GetDecorPrice(location), IsOfferedForAd: false, Percent: 25);

        foreach (var slot in Enum.GetValues<VisualType>())
            yield return new Ware(slot, UpgradeGroupType.Visual, clothes.GetVisualUpgradePrice(slot), clothes.IsVisualAvailableForRewardAds(slot));
    }
}
