namespace Korimbel.Platform;

/// <summary>The device's scheduler of local notifications.</summary>
public interface INotificationPlugin
{
    void SendNotification(NotificationRequest request);

    void CancelNotification(int id);

    void ClearAll();
}
