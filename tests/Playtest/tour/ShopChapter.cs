/*
 * Buys the first phone, then builds a mixed set of upgrades so that the shop's tabs show rows in
 * different states, and ends with the HUD full of markers. Own changes progress directly, while
 * the phone and the decor are bought through their rows. Accept handles the announcement that
 * follows a new item, and the shop is opened again after the first one.
 */
namespace GoingLive.Playtest;

/// <summary>The HUD with its markers, the shop with its rows in every state, and the three announcements.</summary>
internal sealed class ShopChapter : Chapter
{
    private static UpgradeProgressWrapper Upgrades => PlayerData.ProgressWrapper.Upgrades;

    public override void Run(Player player)
    {
        player.ReachRoom();
        // Gives the price of the phone, so that the HUD has something affordable to mark.
        player.Give(CurrencyType.Soft, Upgrades.GetUpgradePrice(UpgradeType.SmartPhone));
        player.Wait(1.1f);
        player.Picture("markers");

        var shop = player.OpenShop(UpgradeGroupType.Equipment);
        player.Picture("first-visit");
        player.Tap(shop.Row(UpgradeType.SmartPhone).Parts.button);
        Accept(player, "new-upgrade", "install");

        Own(UpgradeType.StudioEquipments, 14);
        // Uses the table's own maximum, so this row stays complete if the number of levels
        // changes.
        Own(UpgradeType.MusicInstrument, Upgrades.GetUpgradeMaxLevel(UpgradeType.MusicInstrument));
        Own(UpgradeType.CharacterChair, 7);
        Own(UpgradeType.Table, 3);
        player.WaitForAdOffer();
        // Two steps of the table's price are given after the levels are set, since the price is
        // read from the current progress.
        player.Give(CurrencyType.Soft, Upgrades.GetUpgradeStepPrice(UpgradeType.Table) * 2);
        shop = player.OpenShop(UpgradeGroupType.Equipment);
        player.Tap(shop.Row(UpgradeType.SmartPhone).Parts.button);
        player.Wait(0.6f);
        player.Picture("gear");
        foreach (var tab in new[] { "visual", "interior" })
        {
            player.Tap(shop, $"hud_{tab}");
            player.Wait(0.4f);
            player.Picture(tab);
        }

        player.Give(CurrencyType.Soft, Upgrades.GetDecorPrice(0));
        player.Tap(shop.Row(UpgradeType.Decor).Parts.button);
        Accept(player, "new-decor", "install");

        UIController.instance.OpenNewVisualPopup(VisualType.Body, 1);
        Accept(player, "new-clothes", "to_wardrobe");

        // Level, money and the prestige waiting time are all supplied before the last picture, as
        // each can bring its own marker.
        PlayerData.ProgressWrapper.AddLevel(PlayerData.ProgressWrapper.Prestige.GetPrestigeLevel(2));
        player.Give(CurrencyType.Soft, 888_800_000);
        player.Give(CurrencyType.Hard, 1_240);
        player.FillLevel();
        player.MoveClock(TimeSpan.FromSeconds(Constants.PrestigeBlockingTimeSec));
        player.Wait(1.4f);
        player.Picture("every-marker");
    }

    /// <summary>
    /// Adds an entry without payment and without looking for one of the same type, so call it once
    /// for each type not yet owned.
    /// </summary>
    private static void Own(UpgradeType type, int level) => Upgrades.UpgradeList.Add(new Upgrade { type = type, level = level });

    /// <summary>
    /// Taps the button inside the popup it found, then waits 3.5 seconds so that the next step
    /// starts after the item has been shown.
    /// </summary>
    private static void Accept(Player player, string picture, string button)
    {
        var popup = player.WaitFor<NewItemPopup>();
        player.Wait(0.5f);
        player.Picture(picture);
        player.Tap(popup, button);
        player.Wait(3.5f);
    }
}
