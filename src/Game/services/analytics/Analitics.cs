namespace Default;

/// <summary>The game's only door to analytics: its events, and the placement that the next ad's revenue is booked to.</summary>
public static class Analitics
{
    // Shared with the pending revenue report on purpose: the latest call decides what that report carries.
    private static readonly Dictionary<string, object?> dict = [];

    public static void SessionStart() => LogEvent("Session_start", Only("session", PlayerData.StatisticWrapper.SessionCount));

    public static void LevelUp() => LogEvent("level_up", Only("count", PlayerData.ProgressWrapper.Level));

    public static void LocationOpen(int index) => LogEvent("location_open", Only("type", index));

    public static void AdsShowRewardInterstitial() => LogEvent("ShowRewardInterstitial", dict);

    public static void SetRevenueParameter(string name) => SetPlacement("reward_ad_type", name);

    public static void SetRevenueParameterInterstitial(string name) => SetPlacement("interstitial_ad_type", name);

    /// <summary>Marks a paid reward. Nothing is sent, because the revenue report already names the placement.</summary>
    public static void ShowReward(string name) { }

    /// <summary>Marks a closed interstitial. Nothing is sent, because the revenue report already names the placement.</summary>
    public static void ShowInterstitial(string name) { }

    public static void LogEvent(string name, IReadOnlyDictionary<string, object?> properties)
    {
        UpdateUserProperties();
        KorimbelLocator.getPlugin().SendEvent(name, properties);
        dict.Clear();
    }

    public static void UpdateUserProperties()
    {
        if (AnaliticsSettings.instance is { } settings)
            KorimbelLocator.getPlugin().SetUserProperties(settings.GetPropertyDictionary());
    }

    private static void SetPlacement(string key, string name)
    {
        Only(key, name);
        UpdateUserProperties();
        AmplitudeAnalytics.impressionEventDataParameters = dict;
    }

    private static Dictionary<string, object?> Only(string key, object value)
    {
        dict.Clear();
        dict[key] = value;
        return dict;
    }
}
