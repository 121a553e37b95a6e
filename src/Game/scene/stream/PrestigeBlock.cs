namespace Game;

/// <summary>The wait between two prestige steps.</summary>
public static class PrestigeBlock
{
    /// <summary>Zero when a step may be taken. A timer that has run out is deleted.</summary>
    public static int SecondsLeft()
    {
        if (!MyTimer.HasCustomeTimer(Keys.BlockPrestige))
            return 0;

        var left = Constants.PrestigeBlockingTimeSec - MyTimer.GetSecondsWaited(Keys.BlockPrestige);
        if (left <= 0)
            MyTimer.StopCustomeTimer(Keys.BlockPrestige);
        return Math.Max(left, 0);
    }
}
