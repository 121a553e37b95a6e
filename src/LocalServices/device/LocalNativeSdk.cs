namespace GoingLive.LocalServices;

/// <summary>The publisher's native SDK on a desktop: the country is the system's region, and events go to a journal.</summary>
internal sealed class LocalNativeSdk(Journal journal) : INativeSdk
{
    public bool Init(string token, bool debug, bool isPersonalized, string? country)
    {
        journal.Write("init", data: new { isPersonalized, country });
        return true;
    }

    public void LogEvent(params string[] texts) => journal.Write("event", texts[0], texts[1..]);

    public string GetUser() => DesktopDevice.AnonymousId;

    public string GetReferrer() => "utm_medium=organic";

    /// <summary>It keeps no answer of its own.</summary>
    public int IsAllowedPersonalization() => 0;

    public string GetCountry() => App.Device.Country;
}
