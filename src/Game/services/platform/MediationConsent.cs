namespace Korimbel.Platform;

/// <summary>The player's consent in the form each mediated network wants it.</summary>
public sealed record MediationConsent(
    bool IronSourceConsent,
    string AdColonyConsent,
    bool AdColonyConsentRequired,
    bool AppLovinUserConsent,
    string TapjoyUserConsent,
    bool TapjoySubjectToLaw,
    bool EngineAdsConsent);
