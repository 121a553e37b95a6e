namespace GoingLive.Engine;

/// <summary>The log. It may be written from any thread; the host listens and keeps the file.</summary>
public static class Log
{
    [ThreadStatic]
    private static bool isWriting;

    /// <summary>Raised for the lines written on the main thread.</summary>
    public static event Action<LogEntry>? Received;

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? ReceivedOnAnyThread;

    public static void Info(string message) => Write(new LogEntry(message, "", LogLevel.Info));

    public static void Warning(string message) => Write(new LogEntry(message, "", LogLevel.Warning));

    public static void Error(string message) =>
        Write(new LogEntry(message, new System.Diagnostics.StackTrace(1).ToString(), LogLevel.Error));

    public static void Exception(Exception error) =>
        Write(new LogEntry($"{error.GetType().Name}: {error.Message}", error.ToString(), LogLevel.Exception));

    /// <summary>Runs an action whose failure should be logged and go no further.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogEntry entry)
    {
        // A listener that logs would otherwise feed itself.
        if (isWriting)
            return;

        isWriting = true;
        try
        {
            ReceivedOnAnyThread?.Invoke(entry);
            if (Runtime.IsMainThread)
                Received?.Invoke(entry);
        }
        finally
        {
            isWriting = false;
        }
    }
}
