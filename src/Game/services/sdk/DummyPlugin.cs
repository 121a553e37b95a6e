/*
 * Lets callers use the facade without checking whether the SDK is there. KorimbelLocator creates
 * it when no plugin exists at the first request, and then keeps handing out the same one. The
 * members have no state behind them: queries return fixed answers and commands drop their
 * arguments.
 */
namespace Korimbel;

/// <summary>Stands in for the facade in a run without the SDK: answers no and does nothing.</summary>
public sealed class DummyPlugin : IKorimbel
{
    /// <summary>
    /// The empty accessors keep no handler, so subscribing and unsubscribing are harmless and
    /// nothing is ever raised.
    /// </summary>
    public event ImpressionHandler? OnImpressionTrackedEvent { add { } remove { } }

    public event Action? OnAgeDialogSceneClose { add { } remove { } }

    public event Action? OnRewardedAdsLoaded { add { } remove { } }

    public bool IsInterstitialLoaded => false;

    public bool IsRewardedVideoLoaded => false;

    public bool IsRewardedVideoShowing => false;

    public Node? GetSceneObject() => null;

    public string GetUserIds() => "";

    public string GetReferrer() => "";

    public void DisableAds() { }

    public void SetUserNew(bool isNewUser) { }

    public void ResetConsent() { }

    public void ShowInterstitial(Action? onClose) { }

    /// <summary>
    /// Neither callback runs, so a caller must not make its progress depend on them.
    /// </summary>
    public void ShowRewardedVideoAd(Action onComplete, Action? onClose) { }

    /// <summary>
    /// The action is dropped, not run at once.
    /// </summary>
    public void ExecuteWithDelay(float seconds, Action? action) { }

    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties) { }

    public void SetUserProperty(string name, object? value) { }

    public void SetCustomerUserID(string id, AnalyticsNetwork network) { }

    public void IncreaseSessionId() { }

    public void SendEvent(string name, IReadOnlyDictionary<string, object?> properties, params AnalyticsNetwork[] networks) { }

    public void SendEvent(string[] texts, params AnalyticsNetwork[] networks) { }

    public void CallOnImpressionDataUpdate(
        string AdUnitFormat, string networkName, double revenue, string? currency, string title, string fullJson)
    { }
}
