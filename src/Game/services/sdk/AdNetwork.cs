namespace Korimbel;

/// <summary>The networks an ad queue can name.</summary>
public enum AdNetwork
{
    KorimbelAds,
    Admob,
    EngineAdNetwork,
    Vungle,
    Adcolony,
    Tapjoy,
    Facebook,
    Applovin,
    Chartboost,
    None,
    IronSource,
    AppNext,
    Mopub,
    Dummy,
}
