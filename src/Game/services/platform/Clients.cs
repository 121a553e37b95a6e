namespace Korimbel.Platform;

/// <summary>Everything outside the game that the SDK talks to. The host installs one set before the first scene.</summary>
public sealed record Clients(
    IMediationClient Mediation,
    IProductAnalyticsClient ProductAnalytics,
    IAttributionClient Attribution,
    ISocialClient Social,
    IMobileAnalyticsClient MobileAnalytics,
    IDevice Device)
{
    public static Clients Current
    {
        get => field ?? throw new InvalidOperationException("The host has installed no service clients.");
        set;
    }
}
