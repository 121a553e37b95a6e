/*
 * Forwards messages to the engine's log and draws short-lived lines under the scene root, but only
 * when App.IsDevelopmentBuild is true. The log methods differ just in the engine method they hand
 * to Write, which makes the check and builds the text. DrawRay goes through DrawLine and shares
 * its check.
 */
using EngineLog = GoingLive.Engine.Log;

namespace Korimbel.Helpers;

/// <summary>Log lines, and lines in the world, that only a development build shows.</summary>
public static class CDebug
{
    public static void Log(object message, object? context = null) => Write(EngineLog.Info, message, context);

    public static void LogWarning(object message, object? context = null) => Write(EngineLog.Warning, message, context);

    public static void LogError(object message, object? context = null) => Write(EngineLog.Error, message, context);

    /// <summary>Shows a line for some seconds, or for one frame.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0f, bool depthTest = true)
    {
        if (!App.IsDevelopmentBuild)
            return;

        var line = depthTest
            ? new Model(m => m.Capsule(start, end, 0.01f, color).Glow()).Show()
            : new Node().With(new DebugLine(start, end, color));
        Scenes.Root.Add(line);
        // The static class has no node to run a routine on, so the singleton runner does the
        // removal. Without a runner the call is skipped.
        RoutineRunner.Instance?.After(duration, line.Destroy);
    }

    /// <summary>
    /// The length of the direction counts: from (1, 0, 0), a direction of (0, 2, 0) ends at (1, 2,
    /// 0).
    /// </summary>
    public static void DrawRay(Vector3 start, Vector3 direction, Color color, float duration = 0f, bool depthTest = true) =>
        DrawLine(start, start + direction, color, duration, depthTest);

    private static void Write(Action<string> write, object message, object? context)
    {
        // The text is formatted after the check, so other builds skip that cost. "Saved" with the
        // context 3 becomes "Saved (3)".
        if (App.IsDevelopmentBuild)
            write(context is null ? $"{message}" : $"{message} ({context})");
    }
}
