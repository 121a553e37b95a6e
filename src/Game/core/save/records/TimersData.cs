namespace PlayerSaveData;

/// <summary>The saved timers that run on the synchronised clock.</summary>
public sealed class TimersData
{
    public List<TimerObject>? Timers = new(10);
    public double NewSaveTime;
}
