namespace Game;

/// <summary>The two wall-clock timers of the stream event. A start too far ahead means that the clock was set back.</summary>
public static class StreamEventTimers
{
    /// <summary>Seconds until the running event ends; null when none runs.</summary>
    public static float? EventTimeLeft => TimeLeft(Keys.EventInProgressKey, Constants.eventInProgressTime, longestLead: 0f);

    /// <summary>Seconds until the next event is free; null when it is free now. The cooldown counts from the event's end.</summary>
    public static float? CooldownTimeLeft => TimeLeft(Keys.EventWaitingKey, Constants.eventWaitingTime, Constants.eventInProgressTime);

    public static void EndCooldown() => MyTimer.StopIfRunning(Keys.EventWaitingKey);

    private static float? TimeLeft(string key, float length, float longestLead)
    {
        if (!MyTimer.HasCustomeTimer(key))
            return null;

        var elapsed = MyTimer.GetCustomeTimeInSeconds(key);
        return elapsed >= -longestLead && elapsed < length ? length - elapsed : null;
    }
}
