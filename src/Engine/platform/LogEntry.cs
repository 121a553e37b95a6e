namespace GoingLive.Engine;

/// <summary>One line of the log; errors and exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(string Message, string StackTrace, LogLevel Level);
