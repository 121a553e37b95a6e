/*
 * Writes analytics calls to the log instead of sending them, and counts as initialised as soon as
 * Init is called. Property and user-id calls log that they happened, without their values.
 */
namespace Korimbel.Analytics;

/// <summary>Stands in for a service this SDK has no client for: events go to the log.</summary>
public sealed class DummyAnalytics : AbstractAnalytics
{
    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Dummy;

    public override void Init(bool allowPersonalized, bool isNewUser) => isInited = true;

    public override void SetUserProperties(IReadOnlyDictionary<string, object?> properties) => Log.Info("Analytics SetUserProperties");

    public override void SetUserProperty(string title, object? value) => Log.Info("Analytics SetUserProperty");

    public override void SetCustomerUserID(string id) => Log.Info("Analytics SetCustomerUserID");

    public override void SendEvent(string name, params string[] details) =>
        Log.Info("Analytics sendEvent " + string.Join(", ", details.Prepend(name)));

    /// <summary>
    /// The properties are left out; the log line holds the event name alone.
    /// </summary>
    public override void SendEvent(string name, IReadOnlyDictionary<string, object?> properties) => SendEvent(name);
}
