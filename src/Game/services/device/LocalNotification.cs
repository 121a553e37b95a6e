/*
 * Turns the game's reminders into requests to the device's notification plugin, and reads back the
 * extras of a launch that came from one. Scheduling and cancelling go through one helper, which
 * binds the plugin class named in the settings on each call and logs a failure instead of throwing
 * it. The launch queries skip the plugin and read the device's launch extras.
 */
using System.Globalization;

namespace Korimbel;

/// <summary>Schedules and cancels the device's local notifications, and tells whether one of them launched the game.</summary>
public static class LocalNotification
{
    private const int IdCount = 32;
    private const int LargeIconSide = 128;

    public enum AndroidSmallIcon
    {
        Cat,
        Done,
        Chest,
        Crystal,
        Flash,
        Info,
        Lamp,
        Plane,
        Tank,
        Target,
        Train,
    }

    private static string fullClassName => GameSettings.Current.NotificationPluginClass;

    private static string mainActivityClassName => GameSettings.Current.MainActivityClass;

    /// <summary>Returns the id actually used: the plugin knows only 32.</summary>
    public static int SendNotification(
        int id, long delayInSec, string title, string message, AndroidSmallIcon smallIcon, Picture? bigIcon,
        string key, bool sound, bool vibrate)
    {
        // Ids wrap round: 33 becomes 1 and 32 becomes 0. That keeps a non-negative id within the 0
        // to 31 that CancelAllNotifications walks.
        id %= IdCount;
        // Without a picture the large icon is an empty text, not null.
        var largeIcon = Convert.ToBase64String(bigIcon?.ToPng(LargeIconSide) ?? []);
        Call(plugin => plugin.SendNotification(new NotificationRequest(
            id, delayInSec * 1000, title, message, (int)smallIcon, largeIcon, Ticker: message,
            sound, vibrate, key, mainActivityClassName)));
        Log.Info($"Send android notification {id}");
        return id;
    }

    /// <summary>
    /// The id is passed on unwrapped, so give it the one SendNotification returned.
    /// </summary>
    public static void CancelNotification(int id) => Call(plugin => plugin.CancelNotification(id));

    public static void CancelAllNotifications() => Call(plugin =>
    {
        for (var id = 0; id < IdCount; id++)
            plugin.CancelNotification(id);
    });

    public static void ClearAllNotifications() => Call(plugin => plugin.ClearAll());

    public static bool IsLaunchedFromNotification() => LaunchExtra("fromNotification") is true;

    public static string GetNotificationKey() => LaunchExtra("key") as string ?? "";

    /// <summary>
    /// Gives 0 when the extra is missing, is not a text or does not parse as a whole number.
    /// </summary>
    public static long GetLaunchNotificationTime() =>
        long.TryParse(LaunchExtra("notificationTime") as string, CultureInfo.InvariantCulture, out var time) ? time : 0;

    private static object? LaunchExtra(string name) => Clients.Current.Device.LaunchExtras.GetValueOrDefault(name);

    private static void Call(Action<INotificationPlugin> call) => ClientCall.Try(
        () => call(Clients.Current.Device.Bind<INotificationPlugin>(fullClassName)), "The notification plugin does not answer.");
}
