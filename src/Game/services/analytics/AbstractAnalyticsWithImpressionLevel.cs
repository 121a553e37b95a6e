namespace Korimbel.Analytics;

/// <summary>An analytics service that also takes the revenue of each ad impression.</summary>
public abstract class AbstractAnalyticsWithImpressionLevel : AbstractAnalytics
{
    protected const string RewardedTitle = "af_rewarded";

    public abstract void TrackRevenue(string item, double revenue, string currency, string title, string category);

    /// <summary>The events a service sends by itself wait until its start-up has settled.</summary>
    protected static void AfterStart(Action customEvents) => KorimbelLocator.getPlugin().ExecuteWithDelay(1, customEvents);
}
