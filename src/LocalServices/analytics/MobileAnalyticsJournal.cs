/*
 * Records collection switches, user data and events as journal lines, and answers the dependency
 * check through the worker with a fixed success.
 */
namespace GoingLive.LocalServices;

/// <summary>The mobile-analytics client, writing to a journal.</summary>
internal sealed class MobileAnalyticsJournal(Journal journal, Worker worker) : IMobileAnalyticsClient
{
    public object DefaultApp => this;

    public bool CollectionEnabled
    {
        set => journal.Write("collection", data: value);
    }

    /// <summary>
    /// The callback is handed to the worker with no delay rather than called here, so callers must
    /// not count on the answer when this returns.
    /// </summary>
    public void CheckAndFixDependencies(Action<string> completed) =>
        worker.ReportAfter(0, () => completed(IMobileAnalyticsClient.DependenciesAvailable));

    public void SetUserProperty(string name, string value) => journal.Write("property", name, value);

    public void SetUserId(string id) => journal.Write("user", id);

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => journal.Write("event", name, parameters);
}
