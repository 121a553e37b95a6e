namespace PlayerSaveData;

/// <summary>The saved list of timers on the synchronised clock.</summary>
public sealed class TimersDataWrapper(TimersData data)
{
    private readonly List<TimerObject> timers = data.Timers ??= new(10);

    public double SaveTime { get => data.NewSaveTime; set => data.NewSaveTime = value; }

    public int GetCountOfTimers() => timers.Count;

    public TimerObject? GetTimer(int index) => index < timers.Count ? timers[index] : null;

    public TimerObject? GetTimer(TimerType type) => timers.Find(timer => timer.TypeTimer == type);

    public TimerObject[] GetAllTimer() => [.. timers];

    public void AddTimer(TimerObject timer) => timers.Add(timer);

    public void RemoveTimer(TimerObject timer) => timers.Remove(timer);

    public void SetDefault(bool isClear)
    {
        MyTimer.StopCustomeTimer(Keys.EventInProgressKey);
        MyTimer.StopCustomeTimer(Keys.EventWaitingKey);
        MyTimer.StartCustomeTimer(Keys.BlockPrestige);
    }
}
