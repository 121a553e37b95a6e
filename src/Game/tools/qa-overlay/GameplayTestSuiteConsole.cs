/*
 * Collects log entries as LogMessage objects from construction until Dispose, which must be called
 * because Log.Received otherwise keeps this object alive and recording.
 */
namespace Korimbel.TestingGameplay;

/// <summary>Keeps every line that is logged on the main thread.</summary>
public sealed class GameplayTestSuiteConsole : IDisposable
{
    private readonly List<LogMessage> logMessages = [];

    public GameplayTestSuiteConsole() => Log.Received += LogHandler;

    public event Action<LogMessage>? OnNewLogReceived;

    public IReadOnlyList<LogMessage> LogMessages => logMessages;

    public void ClearLogs() => logMessages.Clear();

    public void CopyToClipboard() => App.Clipboard = string.Concat(logMessages.Select(log => log.ClipboardText));

    public void Dispose() => Log.Received -= LogHandler;

    private void LogHandler(LogEntry entry)
    {
        logMessages.Add(new LogMessage(entry.Message, entry.StackTrace, entry.Level));
        // Raised after the message is stored, so a subscriber already finds it at the end of
        // LogMessages.
        OnNewLogReceived?.Invoke(logMessages[^1]);
    }
}
