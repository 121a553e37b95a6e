/*
 * Separates setting up install attribution from starting it: Init takes the keys and the facade as
 * receiver, while Start takes nothing.
 */
namespace Korimbel.Platform;

/// <summary>The install-attribution client.</summary>
public interface IAttributionClient
{
    bool Debug { set; }

    bool AnonymizeUser { set; }

    void SetPreinstallAttribution(string mediaSource);

    void Init(string developerKey, string appId, IKorimbel receiver);

    void Start();

    void SetCustomerUserId(string id);

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);
}
