/*
 * Keeps timers in the saved record and reaches it through Record, so that use of the list or
 * SaveTime after Dispose throws instead of changing a save that was let go. The list is created on
 * first use and stored back in the record. SetDefault works by key through MyTimer and does not
 * use the list directly.
 */
namespace PlayerSaveData;

/// <summary>The saved list of timers on the synchronised clock.</summary>
public sealed class TimersDataWrapper(TimersData data) : IDisposable
{
    private TimersData? record = data;

    public double SaveTime { get => Record.NewSaveTime; set => Record.NewSaveTime = value; }

    private TimersData Record => record ?? throw new ObjectDisposedException(nameof(TimersDataWrapper));

    private List<TimerObject> Timers => Record.Timers ??= new(10);

    public int GetCountOfTimers() => Timers.Count;

    public TimerObject? GetTimer(int index) => index < Timers.Count ? Timers[index] : null;

    public TimerObject? GetTimer(TimerType type) => Timers.Find(timer => timer.TypeTimer == type);

    /// <summary>
    /// A new array, so a caller can remove timers while it walks the result.
    /// </summary>
    public TimerObject[] GetAllTimer() => [.. Timers];

    public void AddTimer(TimerObject timer) => Timers.Add(timer);

    public void RemoveTimer(TimerObject timer) => Timers.Remove(timer);

    public void Dispose() => record = null;

    public void SetDefault(bool isClear)
    {
        MyTimer.StopCustomeTimer(Keys.EventInProgressKey);
        MyTimer.StopCustomeTimer(Keys.EventWaitingKey);
        MyTimer.StartCustomeTimer(Keys.BlockPrestige);
    }
}
