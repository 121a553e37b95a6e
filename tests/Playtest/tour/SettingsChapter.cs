/*
 * Walks through the settings, invitation, channel and exit popups, then the rating prompt. Each
 * popup is closed before the next tap, because Back must find none open to bring up the exit
 * question.
 */
namespace GoingLive.Playtest;

/// <summary>The settings, the service popups and the rating prompt.</summary>
internal sealed class SettingsChapter : Chapter
{
    public override void Run(Player player)
    {
        player.ReachQuietRoom();
        player.Tap("Settings");
        player.Tap("Vibration");
        player.Look("settings", thenTap: "invite_open");
        player.Look("invitation", thenTap: "Close");
        player.Tap("Channel");
        player.Look("channel", thenTap: "Close");
        player.Back();
        player.Look("exit", thenTap: "exit_stay");

        player.MoveClock(TimeSpan.FromSeconds(Constants.RateUsDelayTime));
        player.WaitFor<RateUsMainPopup>();
        player.Look("rate-us", thenTap: "rateus_yes");
        player.Look("rate-us-thanks", thenTap: "no_thanks");
        // The yes given above leads to the thanks, so the feedback popup is opened directly.
        UIController.instance.OpenRateUsNegativePopup();
        player.Look("rate-us-feedback");
    }
}
