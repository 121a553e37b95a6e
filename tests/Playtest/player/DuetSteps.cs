/*
 * Waits for the event button of a duet and taps through to its start, all in game time.
 */
namespace GoingLive.Playtest;

/// <summary>The steps of a duet.</summary>
public static class DuetSteps
{
    public static void WaitForDuetOffer(this Player player)
    {
        // The longer period covers a first offer and a later one alike.
        var longest = Math.Max(Constants.StreamEventBoosterFirstPeriod, Constants.StreamEventBoosterShowPeriod);
        player.WaitFor<UIEventButton>(longest + 2f);
        player.Wait(0.5f);
    }

    public static void StartDuet(this Player player)
    {
        player.WaitForDuetOffer();
        player.Tap("duet_tag");
        player.Tap("duet_start");
        player.Wait(1f);
    }
}
