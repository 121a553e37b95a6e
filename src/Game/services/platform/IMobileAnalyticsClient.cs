namespace Korimbel.Platform;

/// <summary>The mobile-analytics client.</summary>
public interface IMobileAnalyticsClient
{
    const string DependenciesAvailable = "Available";
    const string PurchaseEvent = "ecommerce_purchase";
    const string ValueParameter = "value";
    const string CurrencyParameter = "currency";

    object DefaultApp { get; }

    bool CollectionEnabled { set; }

    /// <summary>Reports the status of the client's dependencies on a worker thread.</summary>
    void CheckAndFixDependencies(Action<string> completed);

    void SetUserProperty(string name, string value);

    void SetUserId(string id);

    /// <summary>Each parameter is a long, a double or a text.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters);
}
