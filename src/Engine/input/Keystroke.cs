namespace GoingLive.Engine;

/// <summary>A key that went down or repeated, or (with <see cref="InputKey.None"/>) text that was typed.</summary>
/// <param name="Command">Control is held, or Command on a Mac.</param>
public readonly record struct Keystroke(InputKey Key, bool Shift = false, bool Command = false, bool IsRepeat = false, string? Text = null);
