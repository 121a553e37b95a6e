/*
 * Starts analytics services from two settings queues and passes calls on to those it has started.
 * SetValues and SetDelayedValues fill one shared list of wrappers, and events, properties and
 * revenue go only to members of that list. Anything sent before a service is started does not
 * reach it and is not kept for later.
 */
namespace Korimbel.Analytics;

/// <summary>The analytics hub: starts the queued services and routes events, user properties and ad revenue to the live ones.</summary>
public sealed class AnalyticsManager : Component, IAnalyticsEvents
{
    /// <summary>
    /// Replaces null texts in revenue reports, so wrappers receive a string for each of them.
    /// </summary>
    public const string MissingText = "Null";

    private readonly List<AbstractAnalytics> analyticsNetworksWrappers = [];

    public void SetValues(bool allowPersonalized) => StartAll(SettingsSDK.GetAnalyticsNetworksQueue(), allowPersonalized, isNewUser: true);

    public void SetDelayedValues(bool isNewUser, bool allowPersonalized) =>
        StartAll(SettingsSDK.GetAnalyticsDelayedNetworksQueue(), allowPersonalized, isNewUser);

    public void SetOptOut(bool allowCollectData)
    {
        // Goes through the factory and not the list of started wrappers, so the choice reaches a
        // queued service even before its Init.
        foreach (var network in SettingsSDK.GetAnalyticsNetworksQueue())
            AnalyticsFactory.GetWrapperFor(network).SetCollectDataAvailable(allowCollectData);
    }

    /// <summary>
    /// Calling this without networks sends nothing, because the targets must be named.
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, object?> properties, params AnalyticsNetwork[] networks)
    {
        foreach (var wrapper in Live(networks))
            wrapper.SendEvent(name, properties);
    }

    /// <summary>Sends the event named by the first text, with the others as its details.</summary>
    public void SendEvent(string[] texts, params AnalyticsNetwork[] networks)
    {
        // The array needs at least one text, or reading the name throws once a live wrapper is
        // found. Three texts a, b, c become event a with details b and c.
        foreach (var wrapper in Live(networks))
        {
            if (texts.Length == 1)
                Log.Info($"Send {texts[0]} to {wrapper.GetType()}");
            wrapper.SendEvent(texts[0], texts[1..]);
        }
    }

    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties) =>
        analyticsNetworksWrappers.ForEach(wrapper => wrapper.SetUserProperties(properties));

    public void SetUserProperty(string title, object? value) =>
        analyticsNetworksWrappers.ForEach(wrapper => wrapper.SetUserProperty(title, value));

    public void SetCustomerUserID(string id, AnalyticsNetwork network)
    {
        // The id is passed on only if the network is started and also takes revenue; for others
        // the factory returns null and the call does nothing.
        if (Live(network).Any())
            AnalyticsFactory.GetWrapperForImpressionLevel(network)?.SetCustomerUserID(id);
    }

    public void IncreaseSessionId() => analyticsNetworksWrappers.ForEach(wrapper => wrapper.IncreaseSessionId());

    public void ImpressionLevelTrackRevenue(string? item, double revenue, string? currency, string? title, string? category)
    {
        foreach (var wrapper in analyticsNetworksWrappers.OfType<AbstractAnalyticsWithImpressionLevel>())
            wrapper.TrackRevenue(item ?? MissingText, revenue, currency ?? MissingText, title ?? MissingText, category ?? MissingText);
    }

    public void GetStatus() { }

    /// <summary>
    /// Losing focus is treated as a pause; regaining it does nothing.
    /// </summary>
    protected override void OnApplicationFocus(bool hasFocus) => OnApplicationPause(!hasFocus);

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            analyticsNetworksWrappers.ForEach(wrapper => wrapper.OnPause());
    }

    /// <summary>
    /// GetType here is the wrapper's own method returning its AnalyticsNetwork, not the runtime
    /// type. The order follows the arguments, and a network named twice is returned twice.
    /// </summary>
    private IEnumerable<AbstractAnalytics> Live(params AnalyticsNetwork[] networks) =>
        networks.SelectMany(network => analyticsNetworksWrappers.Where(wrapper => wrapper.GetType() == network));

    private void StartAll(IEnumerable<AnalyticsNetwork> queue, bool allowPersonalized, bool isNewUser)
    {
        foreach (var wrapper in queue.Select(AnalyticsFactory.GetWrapperFor))
        {
            // A service that sits in both queues is not initialised again once it reports
            // isInited.
            if (!wrapper.isInited)
                wrapper.Init(allowPersonalized, isNewUser);
            // Listed even if Init has not set isInited yet, so wrappers can receive events before
            // they are ready.
            if (!analyticsNetworksWrappers.Contains(wrapper))
                analyticsNetworksWrappers.Add(wrapper);
        }
    }
}
