namespace GoingLive.LocalServices;

/// <summary>The social network's client, writing to a journal.</summary>
internal sealed class SocialJournal(Journal journal) : ISocialClient
{
    public bool IsInitialized { get; private set; }

    /// <summary>Also true while it was never asked to start, so that a player who withheld consent does not wait for it.</summary>
    public bool IsReady { get; private set; } = true;

    public void Init(string appId, string locale, Action completed)
    {
        journal.Write("init", locale);
        IsReady = false;
        Runtime.Post(() =>
        {
            IsInitialized = IsReady = true;
            completed();
        });
    }

    public void ActivateApp() => journal.Write("activate");

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object?>? parameters) =>
        journal.Write("event", name, new { valueToSum, parameters });

    public void LogPurchase(double amount, string currency, IReadOnlyDictionary<string, object?> parameters) =>
        journal.Write("purchase", data: new { amount, currency, parameters });
}
