/*
 * Gathers log entries from all threads in a concurrent queue, which Update drains into the
 * history, so the logging threads never touch the plain lists. The history keeps each entry with
 * its repeat count, and ListLines turns it into the visible lines by filter and collapse mode.
 * That happens only while the window is active and the lines are marked stale, so logs that arrive
 * behind a closed window are laid out when it opens.
 */
using System.Collections.Concurrent;

namespace KorimbelSDK;

/// <summary>A log window that hears every thread, counts repeated lines and filters by type.</summary>
public sealed class ConsoleOnScreen : Component, IUpdatable
{
    private const int LongestMessage = 16382;

    private readonly ConcurrentQueue<LogEntry> queuedLogs = [];
    private readonly List<(LogEntry Entry, int Count)> logs = [];
    private readonly List<LogMessage> lines = [];
    private readonly HashSet<LogLevel> hiddenTypes = [];
    private bool areLinesStale;

    public required Node window { get; init; }

    public required GameplayTestSuiteLogItemsManager rows { get; init; }

    public required GameplayTestSuiteLogInfoViewPopup details { get; init; }

    public InputKey toggleKey { get; init; } = InputKey.BackQuote;

    public bool openOnStart { get; init; } = true;

    public bool shakeToOpen { get; init; } = true;

    /// <summary>Compared with the square of the acceleration.</summary>
    public float shakeAcceleration { get; init; } = 3f;

    public bool restrictLogCount { get; init; }

    public int maxLogCount { get; init; } = 1000;

    public bool IsCollapsed { get; private set; }

    public bool Shows(LogLevel type) => !hiddenTypes.Contains(type);

    /// <summary>
    /// A filter works at listing only; hidden entries stay in the history and return when their
    /// type is switched back.
    /// </summary>
    public void SwitchFilter(LogLevel type)
    {
        if (!hiddenTypes.Remove(type))
            hiddenTypes.Add(type);
        areLinesStale = true;
    }

    public void SwitchCollapse() => (IsCollapsed, areLinesStale) = (!IsCollapsed, true);

    public void Clear()
    {
        logs.Clear();
        areLinesStale = true;
    }

    public void Close() => window.Active = false;

    public void Update()
    {
        while (queuedLogs.TryDequeue(out var entry))
            Add(entry);
        // Drops the oldest entries, counting a repeated one once. No stale mark is needed here,
        // since only Add makes the history grow and it sets the mark.
        if (restrictLogCount && logs.Count > maxLogCount)
            logs.RemoveRange(0, logs.Count - maxLogCount);

        if (window.Active ? Input.CapturedKeyDown(toggleKey) : Input.KeyDown(toggleKey))
            window.Active = !window.Active;
        // With the default of 3, an acceleration of length 1.8 gives 3.24 and opens the window,
        // while 1.7 gives 2.89 and does not.
        if (shakeToOpen && Input.Acceleration.LengthSquared() > shakeAcceleration)
            window.Active = true;

        if (window.Active && areLinesStale)
            ListLines();
    }

    protected override void OnCreate()
    {
        // The rows are given this list itself, so ListLines refills it and does not replace it.
        rows.Init(lines, details.Show);
        window.Active = openOnStart;
    }

    protected override void OnEnable() => Log.ReceivedOnAnyThread += queuedLogs.Enqueue;

    protected override void OnDisable() => Log.ReceivedOnAnyThread -= queuedLogs.Enqueue;

    private void Add(LogEntry entry)
    {
        // Only neighbours merge: A, A, B, A is kept as A twice, B once, A once.
        if (logs is [.., var last] && last.Entry == entry)
            logs[^1] = (entry, last.Count + 1);
        else
            logs.Add((entry, 1));
        areLinesStale = true;
    }

    private void ListLines()
    {
        areLinesStale = false;
        lines.Clear();
        foreach (var (entry, count) in logs.Where(log => Shows(log.Entry.Level)))
        {
            var text = entry.Message[..Math.Min(entry.Message.Length, LongestMessage)];
            var line = new LogMessage(IsCollapsed && count > 1 ? $"({count}) {text}" : text, entry.StackTrace, entry.Level);
            // Uncollapsed, a count of 3 becomes three equal lines; collapsed, it is one line led
            // by (3).
            lines.AddRange(Enumerable.Repeat(line, IsCollapsed ? 1 : count));
        }
        rows.ReleaseRows();
    }
}
