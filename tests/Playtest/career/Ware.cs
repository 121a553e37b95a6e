namespace GoingLive.Playtest;

/// <summary>The next step of one shop row.</summary>
/// <param name="Thing">An <see cref="UpgradeType"/> or a <see cref="VisualType"/>.</param>
/// <param name="Level">0 for a thing that is not owned yet.</param>
/// <param name="Percent">What the step adds to the income.</param>
internal sealed record Ware(Enum Thing, UpgradeGroupType Page, int Level, double Price, int Percent = 5)
{
    public double PricePerPercent => Price / Percent;

    public bool IsAffordable => PlayerData.ResourcesWrapper.IsEnoughCurrency(CurrencyType.Soft, Price);

    public int StepsToNewThing => Constants.newUpgradeStep - Level % Constants.newUpgradeStep;

    public bool IsOfferedForAd => StepsToNewThing == 1;

    /// <summary>Everything that the shop has on its shelves now.</summary>
    public static IEnumerable<Ware> OnSale()
    {
        var progress = PlayerData.ProgressWrapper;
        var upgrades = progress.Upgrades;
        foreach (var type in UpgradeModels.Kinds)
        {
            var page = ShopSteps.PageOf(type);
            if (!upgrades.IsUpgradeBought(type))
                yield return new Ware(type, page, 0, upgrades.GetUpgradePrice(type));
            else if (upgrades.GetUpgradeLevel(type) < upgrades.GetUpgradeMaxLevel(type))
                yield return new Ware(type, page, upgrades.GetUpgradeLevel(type), upgrades.GetUpgradeStepPrice(type));
        }

        if (!upgrades.HasDecorOnLocation(progress.Location))
            yield return new Ware(UpgradeType.Decor, UpgradeGroupType.Interior, 0, upgrades.GetDecorPrice(progress.Location), Percent: 25);

        foreach (var slot in progress.Visuals.VisualList)
            yield return new Ware(slot.type, UpgradeGroupType.Visual, slot.level, progress.Visuals.GetVisualUpgradePrice(slot.type));
    }
}
