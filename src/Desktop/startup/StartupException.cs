using SDL;

namespace GoingLive.Desktop;

/// <summary>Why the game cannot start, in a sentence meant for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    // Started from an icon, the game has no terminal to write to; started by a script, nobody would close a dialog.
    private static bool WasStartedFromDesktop =>
        !IsSet("TERM") && !IsSet("CI") && (!OperatingSystem.IsLinux() || IsSet("XDG_CURRENT_DESKTOP"));

    public unsafe void TellPlayer()
    {
        Console.Error.WriteLine(Message);
        if (WasStartedFromDesktop)
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Message, null);
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
