namespace GoingLive.Playtest;

/// <summary>The steps of a duet.</summary>
public static class DuetSteps
{
    /// <summary>Switches the other offers off, so that none covers the guest's window, and waits for it.</summary>
    public static void WaitForDuetOffer(this Player player)
    {
        player.SwitchOffersOff();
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
