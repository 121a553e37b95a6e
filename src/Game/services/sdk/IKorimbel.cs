namespace Korimbel;

/// <summary>The SDK's facade: the one way to ads and analytics. <see cref="KorimbelLocator"/> hands it out.</summary>
public interface IKorimbel : IAnalyticsEvents
{
    event ImpressionHandler? OnImpressionTrackedEvent;

    event Action? OnAgeDialogSceneClose;

    event Action? OnRewardedAdsLoaded;

    bool IsInterstitialLoaded { get; }

    bool IsRewardedVideoLoaded { get; }

    bool IsRewardedVideoShowing { get; }

    Node? GetSceneObject();

    void DisableAds();

    void SetUserNew(bool isNewUser);

    void ResetConsent();

    /// <summary>A request that is declined shows nothing and never calls back.</summary>
    void ShowInterstitial(Action? onClose);

    /// <summary>Calls <paramref name="onComplete"/> at most once, on the main thread, when the reward is earned.</summary>
    void ShowRewardedVideoAd(Action onComplete, Action? onClose);

    /// <summary>Native ads are not served, so there is never a click action to hand back.</summary>
    Action? ShowNativeOn(Node icon, Node label) => null;

    /// <summary>Runs the action on the main thread after that much game time, a frame later at the least. Safe on any thread.</summary>
    void ExecuteWithDelay(float seconds, Action? action);

    void SetUserProperties(IReadOnlyDictionary<string, object?> properties);

    void SetUserProperties(params (string Name, object? Value)[] pairs)
    {
        if (pairs.Length > 0)
            SetUserProperties(ToDictionary(pairs));
    }

    void SetUserProperty(string name, object? value);

    void SetCustomerUserID(string id, AnalyticsNetwork network);

    void IncreaseSessionId();

    void CallOnImpressionDataUpdate(
        string AdUnitFormat, string networkName, double revenue, string? currency, string title, string fullJson);

    string? GetUserIds();

    string? GetReferrer();

    void CallOnAgeDialogClose(int age) { }
}
