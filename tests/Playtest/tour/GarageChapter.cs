/*
 * Pictures the first room bare, films an upgrade being revealed, then shows the decorated room and
 * each kind of money burst. One gift of coins covers the three purchases.
 */
namespace GoingLive.Playtest;

/// <summary>The first room as it changes: a reveal, the decor, the cat and the money burst.</summary>
internal sealed class GarageChapter : Chapter
{
    public override void Run(Player player)
    {
        player.ReachRoom();
        player.Wait(1f);
        player.Picture("bare");

        player.Give(CurrencyType.Soft, 1e7);
        player.BuyUpgrade(UpgradeType.Bed);
        player.Wait(1.15f);
        player.Film("reveal", secondsApart: 0.13f);

        player.Wait(1f);
        player.BuyUpgrade(UpgradeType.Decor);
        player.BuyUpgrade(UpgradeType.Table);
        PlayerData.PlayerSettingsWrapper.SetAdsEnable(false, isRestored: false);
        player.Wait(3f);
        player.Picture("decorated");

        // Each burst is pictured 0.6 seconds in and has 1.5 seconds more before the next one
        // starts.
        foreach (var kind in Enum.GetValues<MoneyBlastType>())
        {
            FXController.instance.PlayMoneyEffect(kind);
            player.Wait(0.6f);
            player.Picture($"burst-{kind}".ToLowerInvariant());
            player.Wait(1.5f);
        }
    }
}
