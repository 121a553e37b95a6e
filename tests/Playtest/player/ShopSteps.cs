namespace GoingLive.Playtest;

/// <summary>A player's way round the shop.</summary>
public static class ShopSteps
{
    /// <summary>Opens the shop from the HUD and waits for it to come to rest.</summary>
    public static AllImprovementsPopup OpenShop(this Player player, UpgradeGroupType group)
    {
        player.Tap($"HUD/hud_{group.ToString().ToLowerInvariant()}");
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
        var shop = player.OpenShop(Constants.EquipmentType.Contains(type) ? UpgradeGroupType.Equipment : UpgradeGroupType.Interior);
        player.Tap(shop.Row(type).Parts.button);
        player.Tap(player.WaitFor<NewItemPopup>(), "install");
        player.WaitUntilGone<NewItemPopup>();
    }
}
