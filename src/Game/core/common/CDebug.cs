using EngineLog = GoingLive.Engine.Log;

namespace Korimbel.Helpers;

/// <summary>Log lines that only a development build writes.</summary>
public static class CDebug
{
    public static void Log(object message, object? context = null) => Write(EngineLog.Info, message, context);

    public static void LogWarning(object message, object? context = null) => Write(EngineLog.Warning, message, context);

    public static void LogError(object message, object? context = null) => Write(EngineLog.Error, message, context);

    private static void Write(Action<string> write, object message, object? context)
    {
        if (App.IsDevelopmentBuild)
            write(context is null ? $"{message}" : $"{message} ({context})");
    }
}
