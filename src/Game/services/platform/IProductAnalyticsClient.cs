namespace Korimbel.Platform;

/// <summary>The product-analytics client.</summary>
public interface IProductAnalyticsClient
{
    string DeviceId { get; }

    bool TrackSessionEvents { set; }

    bool Logging { set; }

    bool OptOut { set; }

    void Init(string apiKey);

    void SetUserProperties(IReadOnlyDictionary<string, object?> properties);

    /// <summary>The value is a bool, an int, a long, a float, a double or a text.</summary>
    void SetUserProperty(string name, object value);

    void LogEvent(string name, IReadOnlyDictionary<string, object?>? properties);

    void LogRevenue(RevenueReport report);
}
