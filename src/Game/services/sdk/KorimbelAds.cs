/*
 * Binds the publisher's Android class and passes events and id queries to it. KorimbelPlugin
 * attaches this component to its own node, where Instance looks it up. Each call into the native
 * class is guarded, so a failure becomes a log line and a fallback value. Calls made before
 * binding skip the class and give null or do nothing.
 */
namespace Korimbel;

/// <summary>The bridge to the publisher's native SDK. Until it is started, it sends nothing and knows nothing.</summary>
public sealed class KorimbelAds : Component
{
    private const string Failure = "The native SDK does not answer.";

    private static INativeSdk? sdk;

    internal static KorimbelAds? Instance => KorimbelPlugin.Instance?.Node.Get<KorimbelAds>();

    public void Init(bool isPersonalizedEnabled)
    {
        var isStarted = ClientCall.Ask(() =>
        {
            sdk = BindSdk();
            return sdk.Init("", debug: false, isPersonalizedEnabled, KorimbelLocator.UserPrivacyData.country);
        }, false, Failure);
        Log.Info($"Native SDK started: {isStarted}");
        // The consent outcome is reported just when the answer is marked as received for the first
        // time, and after a successful start.
        if (!isStarted || !KorimbelConsentDialog.IsFirstTimeReceived)
            return;

        var variant = KorimbelConsentDialog.PersonalizationVariantName;
        var source = KorimbelConsentDialog.CountrySource;
        if (KorimbelConsentDialog.ConsentDialogShown)
            SendEvent("show_pers", variant, source);
        SendEvent(isPersonalizedEnabled ? "enable_pers" : "disable_pers", variant, source);
    }

    /// <summary>Takes one to five texts, the event's name first.</summary>
    public void SendEvent(params string[] texts) => ClientCall.Try(() => sdk?.LogEvent(texts), Failure);

    /// <summary>
    /// Null means either that nothing is bound yet or that the call failed.
    /// </summary>
    public string? GetUserIds() => ClientCall.Ask(() => sdk?.GetUser(), null, Failure);

    public string? GetReferrer() => ClientCall.Ask(() => sdk?.GetReferrer(), null, Failure);

    internal static INativeSdk BindSdk() => Clients.Current.Device.Bind<INativeSdk>(INativeSdk.ClassName);
}
