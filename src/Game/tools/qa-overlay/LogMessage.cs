/*
 * Carries one logged line with its level, from which the error flag, the colour and the clipboard
 * text are derived.
 */
namespace Korimbel.TestingGameplay;

/// <summary>One line in a console.</summary>
public sealed record LogMessage(string message, string stackTrace, LogLevel type)
{
    public bool IsError => type is LogLevel.Error or LogLevel.Exception;

    public Color Color => IsError ? Color.Red : type == LogLevel.Warning ? Color.Yellow : Color.White;

    public string ClipboardText => $"{message} {stackTrace}";
}
