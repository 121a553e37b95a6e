namespace Korimbel.Platform;

/// <summary>A notification to schedule, in the order of the plugin's arguments. The large icon is a PNG in Base64.</summary>
public sealed record NotificationRequest(
    int Id,
    long DelayMilliseconds,
    string Title,
    string Message,
    int SmallIcon,
    string LargeIcon,
    string Ticker,
    bool Sound,
    bool Vibrate,
    string Key,
    string ActivityClassName);
