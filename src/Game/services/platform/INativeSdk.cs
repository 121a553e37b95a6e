namespace Korimbel.Platform;

/// <summary>The publisher's own SDK class on the device.</summary>
public interface INativeSdk
{
    const string ClassName = "com.korimbel.sdk.VeskApplication";

    bool Init(string token, bool debug, bool isPersonalized, string? country);

    /// <summary>Takes one to five texts, the event's name first.</summary>
    void LogEvent(params string[] texts);

    string GetUser();

    string GetReferrer();

    /// <summary>1 when the player allowed personalisation, 2 when they refused, 0 when they were never asked.</summary>
    int IsAllowedPersonalization();

    string? GetCountry();
}
