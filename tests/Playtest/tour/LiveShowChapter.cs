/*
 * Pictures the chat at rest, under taps and after a rude answer, then takes a duet through its
 * whole length. The clock is moved in two parts, so that the duet can be pictured both while it
 * runs and once it is over.
 */
namespace GoingLive.Playtest;

/// <summary>The chat with its emoji, and a duet from the offer to the cooldown.</summary>
internal sealed class LiveShowChapter : Chapter
{
    public override void Run(Player player)
    {
        player.ReachRoom();
        player.Wait(14f);
        player.Picture("chat");
        for (var i = 0; i < 15; i++)
        {
            player.TapRoom();
            player.Wait(0.2f);
        }
        player.Picture("chat-while-tapping");

        UIController.instance.OpenQuestionPopup();
        // Waits just past the time for which the popup blocks its buttons, or the tap on the
        // answer would come too early.
        player.Wait(Constants.blockPopupButtonsTime + 0.1f);
        player.Tap("Aggression");
        player.Wait(2f);
        player.Picture("chat-offended");

        player.WaitForDuetOffer();
        player.Picture("duet-offer");
        player.Tap("duet_tag");
        player.Wait(1f);
        player.Picture("duet-invitation");
        player.Tap("duet_start");
        player.Film("duet-start", frames: 6, secondsApart: 0.2f);
        player.MoveClock(TimeSpan.FromSeconds(Constants.eventInProgressTime / 3));
        player.Wait(3f);
        player.Picture("duet");

        // Adds the remaining two thirds: of 300 seconds, 100 were skipped before and 200 are
        // skipped here.
        player.MoveClock(TimeSpan.FromSeconds(Constants.eventInProgressTime * 2 / 3));
        player.Wait(2f);
        player.WaitForDuetOffer();
        player.Tap("duet_tag");
        player.Wait(1f);
        player.Picture("duet-cooldown");
    }
}
