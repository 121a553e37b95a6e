/*
 * Tells which kind of Log call produced an entry.
 */
namespace GoingLive.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
