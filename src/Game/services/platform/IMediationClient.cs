namespace Korimbel.Platform;

/// <summary>The ad mediation client. It may call back, and be called back into, on any thread.</summary>
public interface IMediationClient
{
    bool PauseOnBackground { set; }

    void SetConsent(MediationConsent consent);

    void Initialize(Action<IReadOnlyList<AdapterStatus>> completed);

    IMediatedAd CreateAd(AdFormat format, string unitId);
}
