/*
 * Ties the reminders to the application's focus: losing it schedules two, and regaining it cancels
 * the plugin's whole range of ids. Init keeps the node across scenes, so the focus callback
 * outlives a scene change, and records the local start time.
 */
namespace Korimbel;

/// <summary>Schedules two reminders whenever the player leaves the game, and takes them back on their return.</summary>
public sealed class NotificationsController : Component
{
    public required Picture notificationIcon { get; init; }

    public DateTimeOffset startTimeStamp { get; private set; }

    public void Init()
    {
        Node.KeepAcrossScenes();
        startTimeStamp = App.Clock.GetLocalNow();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            LocalNotification.CancelAllNotifications();
            Log.Info("Notifications: CancelAllNotifications");
        }
        else
        {
            Log.Info("Notifications: Set Notifications");
            Remind(2, Constants.Time2Hour);
            Remind(1, Constants.Time24Hour);
        }
    }

    /// <summary>
    /// The id does double duty: it numbers the notification and completes the keys of its title and
    /// text. The delay is in seconds.
    /// </summary>
    private void Remind(int id, int delay) => LocalNotification.SendNotification(
        id,
        delay,
        Localizator.localized(Key.Localize.notificationTitle + id),
        Localizator.localized(Key.Localize.notificationText + id),
        LocalNotification.AndroidSmallIcon.Lamp,
        notificationIcon,
        key: "",
        sound: true,
        vibrate: false);
}
