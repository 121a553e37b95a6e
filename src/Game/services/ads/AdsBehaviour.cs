namespace Default;

/// <summary>The game's own ad cooldowns, and its only door to ads.</summary>
public static class AdsBehaviour
{
    private static IKorimbel Plugin => KorimbelLocator.getPlugin();

    public static void Init() => RestartBothTimers();

    public static bool isInterstitialConditionsAllow() =>
        !PlayerData.PlayerSettingsWrapper.IsInterstitialBlocked
        && MyTimer.GetSecondsWaited(Key.Timer.showads) > Constants.InterstitialDelayTime
        && Plugin.IsInterstitialLoaded;

    /// <summary>True when an ad was requested. The SDK may still decline it, and then <paramref name="onClose"/> never runs.</summary>
    public static bool ShowInterstitial(Action onClose)
    {
        if (!isInterstitialConditionsAllow())
            return false;

        Plugin.ShowInterstitial(() =>
        {
            RestartInterstitialTimer();
            onClose();
        });
        return true;
    }

    /// <summary>Requests an interstitial whatever the game's cooldown says.</summary>
    public static bool ShowInterstitialHard()
    {
        if (!Plugin.IsInterstitialLoaded)
            return false;

        RestartInterstitialTimer();
        Plugin.ShowInterstitial(null);
        return true;
    }

    public static bool CanShowRewardVideo() =>
        MyTimer.GetSecondsWaited(Key.Timer.showRewardAds) > Constants.RewardInterstitialDelayTime && Plugin.IsRewardedVideoLoaded;

    /// <summary>Requests a rewarded ad. <paramref name="onWatchComplete"/> runs only when it was watched to the end.</summary>
    public static void ShowRewardInterstitial(Action onWatchComplete, Action? onClose = null) => Plugin.ShowRewardedVideoAd(() =>
    {
        RestartBothTimers();
        onWatchComplete();
    }, onClose);

    private static void RestartInterstitialTimer()
    {
        Log.Info("Restart ADS timer");
        MyTimer.HardStartCustomeTimer(Key.Timer.showads);
    }

    private static void RestartBothTimers()
    {
        RestartInterstitialTimer();
        MyTimer.HardStartCustomeTimer(Key.Timer.showRewardAds);
    }
}
