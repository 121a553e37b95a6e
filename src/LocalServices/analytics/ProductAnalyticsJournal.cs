/*
 * Each call that leaves a line goes through the private Write, which drops it while OptOut is set.
 * OptOut is read anew every time, so a change counts from the next call, and dropped calls are not
 * made up for.
 */
namespace GoingLive.LocalServices;

/// <summary>The product-analytics client, writing to a journal.</summary>
internal sealed class ProductAnalyticsJournal(Journal journal) : IProductAnalyticsClient
{
    public string DeviceId => DesktopDevice.AnonymousId;

    public bool TrackSessionEvents { get; set; }

    public bool Logging { get; set; }

    public bool OptOut { get; set; }

    public void Init(string apiKey) => Write("init");

    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties) => Write("properties", data: properties);

    public void SetUserProperty(string name, object value) => Write("property", name, value);

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? properties) => Write("event", name, properties);

    public void LogRevenue(RevenueReport report) => Write("revenue", report.ProductId, report);

    /// <summary>
    /// A new call must come through here too, or it would be journalled despite OptOut.
    /// </summary>
    private void Write(string call, string? name = null, object? data = null)
    {
        if (!OptOut)
            journal.Write(call, name, data);
    }
}
