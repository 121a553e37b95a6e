/*
 * Schedules a local notification, offers ways to withdraw it, and logs at start what is known of a
 * launch from a notification. Send and Cancel pass the same Id, so Cancel names the notification
 * that Send ordered. CancelAll and ClearAll take no id.
 */
namespace KorimbelSDK;

/// <summary>A sample of local notifications.</summary>
public sealed class NotificatorExample : Component
{
    private const int Id = 0;
    /// <summary>
    /// The button caption in SamplesTab repeats this number as text, so the two must change
    /// together.
    /// </summary>
    private const int DelaySeconds = 30;

    public required Picture bigIcon { get; init; }

    public void Send() => LocalNotification.SendNotification(
        Id,
        DelaySeconds,
        "NotificatorExample title",
        "NotificatorExample description",
        LocalNotification.AndroidSmallIcon.Cat,
        bigIcon,
        "keyForNotification!",
        sound: true,
        vibrate: false);

    public void Cancel() => LocalNotification.CancelNotification(Id);

    public void CancelAll() => LocalNotification.CancelAllNotifications();

    public void ClearAll() => LocalNotification.ClearAllNotifications();

    protected override void OnStart()
    {
        Log.Info($"IsLaunchedFromNotification: {LocalNotification.IsLaunchedFromNotification()}");
        Log.Info($"GetLaunchNotificationTime: {LocalNotification.GetLaunchNotificationTime()}");
        Log.Info($"NotificationKey: {LocalNotification.GetNotificationKey()}");
    }
}
