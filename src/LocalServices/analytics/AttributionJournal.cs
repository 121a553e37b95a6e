/*
 * Stands in for an attribution SDK by writing its calls as journal lines; Debug is only held in
 * memory.
 */
namespace GoingLive.LocalServices;

/// <summary>The attribution client, writing to a journal.</summary>
internal sealed class AttributionJournal(Journal journal) : IAttributionClient
{
    public bool Debug { get; set; }

    public bool AnonymizeUser
    {
        set => journal.Write("anonymize", data: value);
    }

    public void SetPreinstallAttribution(string mediaSource) => journal.Write("preinstall", mediaSource);

    /// <summary>
    /// Only the fact of the call is written. The receiver is not kept, so it gets no callback from
    /// this class.
    /// </summary>
    public void Init(string developerKey, string appId, IKorimbel receiver) => journal.Write("init");

    public void Start() => journal.Write("start");

    public void SetCustomerUserId(string id) => journal.Write("user", id);

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) => journal.Write("event", name, values);
}
