/*
 * Creates each analytics wrapper on first request and keeps it in a static field. AnalyticsManager
 * relies on getting the same object back: its isInited test and its duplicate check would both
 * fail with fresh wrappers.
 */
namespace Korimbel.Analytics;

/// <summary>One wrapper per analytics service for the whole run.</summary>
public static class AnalyticsFactory
{
    private static AmplitudeAnalytics? instanceAmplitudeAnalytics;
    private static AppsflyerAnalytics? instanceAppsFlyerAnalytics;
    private static FacebookAnalytics? instanceFacebookAnalytics;
    private static FirebaseAnalytics? instanceFirebaseAnalytics;
    private static KorimbelAnalytics? instanceKorimbelAnalytics;
    private static DummyAnalytics? instanceDummyAnalytics;

    /// <summary>
    /// The client is read from Clients.Current only when a wrapper is created, so a client swapped
    /// in later does not reach an existing wrapper.
    /// </summary>
    public static AbstractAnalytics GetWrapperFor(AnalyticsNetwork network) => network switch
    {
        AnalyticsNetwork.Amplitude => instanceAmplitudeAnalytics ??= new AmplitudeAnalytics(Clients.Current.ProductAnalytics),
        AnalyticsNetwork.AppsFlyer => instanceAppsFlyerAnalytics ??= new AppsflyerAnalytics(Clients.Current.Attribution),
        AnalyticsNetwork.Facebook => instanceFacebookAnalytics ??= new FacebookAnalytics(Clients.Current.Social),
        AnalyticsNetwork.Firebase => instanceFirebaseAnalytics ??= new FirebaseAnalytics(Clients.Current.MobileAnalytics),
        AnalyticsNetwork.Korimbel => instanceKorimbelAnalytics ??= new KorimbelAnalytics(),
        _ => GetDummy(),
    };

    /// <summary>
    /// A network added to this pattern needs a wrapper derived from
    /// AbstractAnalyticsWithImpressionLevel, or the cast throws. Other networks give null, which
    /// callers must handle.
    /// </summary>
    public static AbstractAnalyticsWithImpressionLevel? GetWrapperForImpressionLevel(AnalyticsNetwork network) =>
        network is AnalyticsNetwork.Amplitude or AnalyticsNetwork.AppsFlyer
            ? (AbstractAnalyticsWithImpressionLevel)GetWrapperFor(network)
            : null;

    public static DummyAnalytics GetDummy() => instanceDummyAnalytics ??= new DummyAnalytics();
}
