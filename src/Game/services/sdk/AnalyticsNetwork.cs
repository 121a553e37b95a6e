namespace Korimbel;

/// <summary>The services an analytics event can be addressed to.</summary>
public enum AnalyticsNetwork
{
    Amplitude,
    AppsFlyer,
    Facebook,
    Kochava,
    EngineAnalytics,
    Korimbel,
    Tenjin,
    Dummy,
    Firebase,
    AppMetrica,
}
