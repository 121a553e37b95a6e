namespace UI;

/// <summary>Asks whether the player likes the game.</summary>
public sealed class RateUsMainPopup : RateUsPopup
{
    public void OnPositiveClick() => Hide(UIController.instance.OpenRateUsPositivePopup);

    public void OnNegativeClick() => Hide(UIController.instance.OpenRateUsNegativePopup);
}
