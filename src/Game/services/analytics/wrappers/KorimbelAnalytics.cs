/*
 * Passes events to the native SDK as a list of texts with the name first. Calls are skipped while
 * there is no KorimbelAds instance.
 */
namespace Korimbel.Analytics;

/// <summary>The publisher's own service, reached through the native SDK. It takes texts only.</summary>
public sealed class KorimbelAnalytics : AbstractAnalytics
{
    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Korimbel;

    public override void Init(bool allowPersonalized, bool isNewUser) => KorimbelAds.Instance?.Init(allowPersonalized);

    public override void SendEvent(string name, params string[] details) => KorimbelAds.Instance?.SendEvent([name, .. details]);

    /// <summary>
    /// Flattens the properties into one detail: a = 1 and b = 2 become "a: 1; b: 2; ".
    /// </summary>
    public override void SendEvent(string name, IReadOnlyDictionary<string, object?> properties) =>
        SendEvent(name, string.Concat(properties.Select(entry => $"{entry.Key}: {TextOf(entry.Value)}; ")));
}
