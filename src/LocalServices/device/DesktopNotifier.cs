/*
 * Picks a command for the operating system, starts it and tells whether a process was started, not
 * whether the reminder was seen. A system without a command, a missing tool and an icon that
 * cannot be written all give false, so the caller can fall back on something else.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace GoingLive.LocalServices;

/// <summary>Shows a reminder through the system's notification tool. Texts travel as arguments, never through a shell.</summary>
internal static class DesktopNotifier
{
    public static bool TryShow(NotificationRequest reminder)
    {
        try
        {
            using var tool = CommandFor(reminder) is { } command ? Process.Start(command) : null;
            return tool is not null;
        }
        catch (Exception error) when (error is Win32Exception or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static ProcessStartInfo? CommandFor(NotificationRequest reminder)
    {
        // The "--" ends the options, so a title that begins with a dash is still taken as text.
        if (OperatingSystem.IsLinux())
            return new("notify-send", ["--app-name=Going Live", "--icon=" + SaveIcon(reminder), "--", reminder.Title, reminder.Message]);

        const string Script = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
        return OperatingSystem.IsMacOS() ? new("osascript", ["-e", Script, "--", reminder.Title, reminder.Message]) : null;
    }

    private static string SaveIcon(NotificationRequest reminder)
    {
        // One fixed name, overwritten by each reminder, keeps icons from piling up.
        var path = Path.Combine(App.DataFolder, "reminder.png");
        File.WriteAllBytes(path, Convert.FromBase64String(reminder.LargeIcon));
        return path;
    }
}
