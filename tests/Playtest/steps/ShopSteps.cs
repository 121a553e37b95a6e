namespace GoingLive.Playtest;

/// <summary>A player's way round the shop.</summary>
public static class ShopSteps
{
    public static string HudButtonOf(UpgradeGroupType page) => $"HUD/hud_{page.ToString().ToLowerInvariant()}";

    public static UpgradeGroupType PageOf(UpgradeType type) =>
        Constants.EquipmentType.Contains(type) ? UpgradeGroupType.Equipment : UpgradeGroupType.Interior;

    /// <summary>Opens the shop from the HUD and waits for it to come to rest.</summary>
    public static AllImprovementsPopup OpenShop(this Player player, UpgradeGroupType group)
    {
        player.Tap(HudButtonOf(group));
        var shop = player.WaitFor<AllImprovementsPopup>();
        player.Wait(0.3f);
        return shop;
    }

    /// <summary>The shown row of an <see cref="UpgradeType"/> or a <see cref="VisualType"/>.</summary>
    public static UIBottomElement Row(this AllImprovementsPopup shop, Enum thing) =>
        shop.Node.FindAll<UIBottomElement>().Single(row => row.Node.Name == thing.ToString());

    /// <summary>Buys an upgrade or the decor with money that is there already, and accepts its announcement.</summary>
    public static void BuyUpgrade(this Player player, UpgradeType type)
    {
        var shop = player.OpenShop(PageOf(type));
        player.Tap(shop.Row(type).Parts.button);
        player.Tap(player.WaitFor<NewItemPopup>(), "install");
        player.WaitUntilGone<NewItemPopup>();
    }

    /// <summary>Hands over a location's decor, and every upgrade at a level or at its highest. The next scene shows them.</summary>
    public static void Furnish(LocationType location, int level = int.MaxValue)
    {
        var upgrades = PlayerData.ProgressWrapper.Upgrades;
        foreach (var type in UpgradeModels.Kinds)
            upgrades.AddUpgrade(type);
        foreach (var upgrade in upgrades.UpgradeList)
            upgrade.level = Math.Clamp(level, 1, upgrades.GetUpgradeMaxLevel(upgrade.type));
        upgrades.AddDecorInfo((int)location);
    }
}
