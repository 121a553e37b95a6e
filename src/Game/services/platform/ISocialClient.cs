namespace Korimbel.Platform;

/// <summary>The social network's app-events client.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    /// <summary>Whether start-up may go on without waiting any longer for this client.</summary>
    bool IsReady { get; }

    void Init(string appId, string locale, Action completed);

    void ActivateApp();

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object?>? parameters);

    void LogPurchase(double amount, string currency, IReadOnlyDictionary<string, object?> parameters);
}
