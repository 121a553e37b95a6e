namespace Data;

/// <summary>The names of the play-day and ad cooldown timers.</summary>
public sealed class TimerKeys
{
    public readonly string PlayDay = "playday";
    public readonly string showads = "showads";
    public readonly string showRewardAds = "showrewardads";
}
