/*
 * Buys coins with gems, moves to the next location and takes a prestige step, all in one game.
 * Each purchase or step needs its gems, levels or waiting time granted first, so the order of the
 * calls matters.
 */
namespace GoingLive.Playtest;

/// <summary>The store, a move, and a prestige reset through to the new choice of streamer.</summary>
internal sealed class CareerChapter : Chapter
{
    public override void Run(Player player)
    {
        player.ReachQuietRoom();
        // Adds only what the starting gems lack: with a price of 80 and a start of 50, it gives
        // 30.
        player.Give(CurrencyType.Hard, Constants.HardToSoftOfferAmount(1) - Constants.HardMoneyStartAmount);
        player.WaitForAdOffer();
        player.Tap("Store");
        player.Look("store", thenTap: "HardToSoft_1");
        player.Look("store-confirmation", thenTap: "take");

        PlayerData.ProgressWrapper.AddLevel(PlayerData.ProgressWrapper.Prestige.GetPrestigeLevel(2));
        player.Tap("hud_locations");
        player.Look("locations", thenTap: "Room/Go");
        player.Look("moving");
        player.WaitForScene(nameof(LocationType.Room));
        player.Film("arrival");

        player.SwitchOffersOff();
        player.Tap("hud_prestige");
        player.Look("ladder-waiting");
        // The ladder is pictured while it still waits; the clock then skips the blocking time so
        // that the step can be taken.
        player.MoveClock(TimeSpan.FromSeconds(Constants.PrestigeBlockingTimeSec));
        player.Look("ladder", thenTap: "Take step");
        player.Look("prestige-confirmation", thenTap: "prestige_yes");
        player.WaitForScene(nameof(LocationType.Garage));
        player.Look("fresh-start");
        player.ReachRoom();
        player.Look("second-season");
    }
}
