namespace UI;

/// <summary>Sends a happy player to the store page.</summary>
public sealed class RateUsPositivePopup : RateUsPopup
{
    public void OnPositiveClick() => FinishForGood(() => App.OpenUrl(Localizator.localized(Constants.LocKeyLinkGooglePlay)));

    public void OnNegativeClick() => FinishForGood();
}
