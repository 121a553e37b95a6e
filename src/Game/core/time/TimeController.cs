/*
 * Owns the synchronised clock and finishes the player's saved timers against it. Init must come
 * before Save and Destroy, which go through Instance. CreateTimer adds a timer to the player's
 * data, and Update marks it done once its end has passed and raises the event. Update leaves it
 * stored, for DestroyTimer to remove.
 */
namespace Default;

/// <summary>The synchronised clock and the saved timers that run on it. It lives for the whole process.</summary>
public sealed class TimeController : Component, IUpdatable
{
    private readonly SynchronizedTime syncTime = new();

    public event Action? OnUpdateEvent;

    /// <summary>A timer has run out.</summary>
    public event Action<TimerObject>? TimerStatusChangedEvent;

    public static TimeController Instance { get; private set; } = null!;

    private static TimersDataWrapper Timers => PlayerData.TimersWrapper;

    public static void Init()
    {
        if (Instance is not null)
            return;

        Instance = new TimeController();
        new Node(nameof(TimeController)).With(Instance, Instance.syncTime).KeepAcrossScenes();
    }

    public static void Save() => Timers.SaveTime = Instance.GetCurrentTime();

    public static void Destroy()
    {
        Instance.Dispose();
        Instance.Node.Destroy();
        // Cleared last, because the calls above go through Instance. The null lets Init build a
        // new one.
        Instance = null!;
    }

    public void Dispose() => (OnUpdateEvent, TimerStatusChangedEvent) = (null, null);

    public double GetCurrentTime() => syncTime.CurrentTime;

    public double GetCurrentInterpolatedTime() => syncTime.InterpolatedCurrentTime;

    public TimerObject CreateTimer(TimerType type, double duration, List<double> properties)
    {
        var timer = new TimerObject();
        timer.Initialize(type, GetCurrentTime(), GetCurrentTime() + duration, properties);
        Timers.AddTimer(timer);
        return timer;
    }

    public TimerObject? GetTimer(TimerType type) => Timers.GetTimer(type);

    public TimerObject? GetTimer(TimerType type, double property) =>
        Array.Find(GetAllTimers(), timer => timer.TypeTimer == type && timer.TimerProperties.Contains(property));

    public TimerObject[] GetAllTimers() => Timers.GetAllTimer();

    public void DestroyTimer(TimerObject timer) => Timers.RemoveTimer(timer);

    public double GetTimeLeft(TimerObject timer, double? moment = null) => timer.GetTimeLeft(moment ?? GetCurrentTime());

    /// <summary>
    /// A missing timer reads 0, while one past its end reads below 0.
    /// </summary>
    public double GetTimeLeft(TimerType type) => GetTimer(type) is { } timer ? GetTimeLeft(timer) : 0;

    public void Update()
    {
        // Walks by index until GetTimer finds no more. IsInited is asked before each look at the
        // timers, since handlers run between the passes.
        for (var i = 0; PlayerData.IsInited && Timers.GetTimer(i) is { } timer; i++)
        {
            // The end must be passed, not just reached: with TimeEnd 100 the timer still runs at
            // 100 and finishes at 101.
            if (timer.IsDone || timer.IsPause || timer.TimeEnd >= GetCurrentTime())
                continue;

            // Marked before the event, so that a handler sees it done and may restart it.
            timer.Stop();
            TimerStatusChangedEvent?.Invoke(timer);
        }
        OnUpdateEvent?.Invoke();
    }
}
