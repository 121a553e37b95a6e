/*
 * Holds a timer's start and end, and works out its time left and progress from a moment the caller
 * passes in. It watches no clock itself: TimeController.Update calls Stop once the end has passed.
 * A pause freezes the reading at PauseTime, and resuming shifts start and end together.
 */
using System.Text.Json.Serialization;

namespace PlayerSaveData;

/// <summary>A saved timer on the synchronised clock. Every <c>now</c> is a value of that clock, in seconds.</summary>
public sealed class TimerObject
{
    public TimerType TypeTimer;
    public double TimeStart;
    public double TimeEnd;
    public List<double> TimerProperties = [];

    /// <summary>
    /// Neither this nor the two flags are saved, so a loaded timer is neither paused nor done.
    /// </summary>
    [JsonIgnore] public double PauseTime { get; private set; }
    [JsonIgnore] public bool IsDone { get; private set; }
    [JsonIgnore] public bool IsPause { get; private set; }

    public void Initialize(TimerType type, double start, double end, List<double> properties) =>
        (TypeTimer, TimeStart, TimeEnd, TimerProperties) = (type, start, end, properties);

    public void Stop() => IsDone = true;

    public double GetFullTime() => TimeEnd - TimeStart;

    public double GetTimeLeft(double now) => TimeEnd - (IsPause ? PauseTime : now);

    /// <summary>
    /// Not clamped: it exceeds 1 when the end has passed but Stop has not been called yet.
    /// </summary>
    public float GetProgress(double now) => IsDone ? 1f : (float)(1 - GetTimeLeft(now) / GetFullTime());

    public void SetPause(bool paused, double now)
    {
        if (IsPause == paused)
            return;

        // Resuming gives the pause back: 0 to 100, paused at 30 and resumed at 50, becomes 20 to
        // 120, with 70 left as before.
        if (paused)
            PauseTime = now;
        else
            MoveStartTo(TimeStart + now - PauseTime);
        IsPause = paused;
    }

    public void Restart(double now) => RestartWithNewDuration(now, GetFullTime());

    public void RestartWithNewDuration(double now, double duration)
    {
        // Clearing IsDone puts a finished timer back under the watch of TimeController.Update.
        IsDone = IsPause = false;
        TimeStart = now;
        TimeEnd = now + duration;
    }

    /// <summary>
    /// With a length of 100, a fraction of 0.25 at 200 gives 175 to 275.
    /// </summary>
    public void SetCurrentProgress(double fraction, double now) => MoveStartTo(now - GetFullTime() * fraction);

    /// <summary>
    /// The whole right side is computed before either field changes. Assigned one after the other,
    /// GetFullTime would already use the new start.
    /// </summary>
    private void MoveStartTo(double start) => (TimeStart, TimeEnd) = (start, start + GetFullTime());
}
