using System.Globalization;

namespace Default;

/// <summary>Named wall-clock timers that outlive the process. Each is a plain preference entry holding the instant it started.</summary>
public static class MyTimer
{
    // An entry is the UTC tick count with the top bit set, which marks a value taken from the local clock.
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static bool HasCustomeTimer(string key) => StartTicks(key) is not null;

    public static void StartCustomeTimer(string key) => StartCustomeTimerWithDateTime(key, App.Clock.GetUtcNow());

    /// <summary>The start may lie in the future; the timer then reads negative until it comes.</summary>
    public static void StartCustomeTimerWithDateTime(string key, DateTimeOffset start)
    {
        if (HasCustomeTimer(key))
            Log.Info($"Timer with key {key} already exist!");
        else
            Write(key, start);
    }

    public static void HardStartCustomeTimer(string key) => Write(key, App.Clock.GetUtcNow());

    public static void RestartCustomeTimer(string key) => HardStartCustomeTimer(key);

    public static void StopCustomeTimer(string key)
    {
        if (HasCustomeTimer(key))
            Preferences.Delete(key);
        else
            Log.Info($"Timer with key {key} not found!");
    }

    /// <summary>For a timer that may well not exist, which is then worth no line in the log.</summary>
    public static void StopIfRunning(string key)
    {
        if (HasCustomeTimer(key))
            StopCustomeTimer(key);
    }

    public static int GetCustomeTimeInSeconds(string key) => (int)(Elapsed(key)?.TotalSeconds ?? 0);

    /// <summary>The seconds of a wait. With the clock set back it starts over, instead of lasting as long as the jump.</summary>
    public static int GetSecondsWaited(string key)
    {
        var seconds = GetCustomeTimeInSeconds(key);
        if (seconds < 0)
            RestartCustomeTimer(key);
        return Math.Max(seconds, 0);
    }

    public static int GetCustomeTimeInMilliseconds(string key) => (int)(Elapsed(key)?.TotalMilliseconds ?? 0);

    public static int GetCustomeTimeInDays(string key) => (int)(Elapsed(key)?.TotalDays ?? 0);

    public static string GetCustomeTimeString(string key) => Elapsed(key) is { } time ? $"{time.Hours}:{time.Minutes}:{time.Seconds}" : "";

    private static void Write(string key, DateTimeOffset start) =>
        Preferences.SetString(key, (start.UtcTicks | LocalMark).ToString(CultureInfo.InvariantCulture));

    private static long? StartTicks(string key) =>
        long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var stored)
        && (stored & TicksMask) <= DateTime.MaxValue.Ticks
            ? stored & TicksMask
            : null;

    private static TimeSpan? Elapsed(string key)
    {
        if (StartTicks(key) is { } start)
            return TimeSpan.FromTicks(App.Clock.GetUtcNow().UtcTicks - start);

        Log.Info($"Timer with key{key} not found!");
        return null;
    }
}
