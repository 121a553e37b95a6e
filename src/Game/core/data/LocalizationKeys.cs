namespace Data;

/// <summary>The prefixes of the reminders' text keys.</summary>
public sealed class LocalizationKeys
{
    public readonly string notificationTitle = "notification_title_";
    public readonly string notificationText = "notification_text_";
}
