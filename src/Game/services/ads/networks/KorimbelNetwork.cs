namespace Korimbel;

/// <summary>The publisher's own network: starts the native SDK and never has an ad.</summary>
public sealed class KorimbelNetwork : NetworkSingleton, INetworkInterstitial
{
    private bool isEnabled;

    public void OnInitInterstitial() => isEnabled = true;

    public void OnBeginLoadInterstitial()
    {
        if (isEnabled)
            KorimbelAds.Instance?.Init(KorimbelLocator.UserPrivacyData.canShowPersonalizedAds);
    }

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial(Action? onClose) { }

    public bool IsInterstitialEnabled() => isEnabled;
}
