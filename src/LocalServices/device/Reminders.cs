namespace GoingLive.LocalServices;

/// <summary>The notification plugin on a desktop. Its reminders live only as long as the game runs.</summary>
/// <param name="tryShow">Shows a reminder on the desktop; false when there is no way to.</param>
internal sealed class Reminders(Func<NotificationRequest, bool> tryShow) : Component, IUpdatable, INotificationPlugin
{
    private readonly List<(DateTimeOffset Due, NotificationRequest Request)> scheduled = [];

    public void SendNotification(NotificationRequest request)
    {
        CancelNotification(request.Id);
        scheduled.Add((App.Clock.GetUtcNow().AddMilliseconds(request.DelayMilliseconds), request));
    }

    public void CancelNotification(int id) => scheduled.RemoveAll(reminder => reminder.Request.Id == id);

    /// <summary>What has been shown belongs to the desktop, which clears it by itself.</summary>
    public void ClearAll() { }

    public void Update()
    {
        for (var i = 0; i < scheduled.Count; i++)
        {
            var (due, request) = scheduled[i];
            if (due > App.Clock.GetUtcNow())
                continue;

            scheduled.RemoveAt(i--);
            if (App.HasFocus || !tryShow(request))
                Log.Info($"Reminder: {request.Title} — {request.Message}");
        }
    }
}
