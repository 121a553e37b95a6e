namespace UI;

// The way from a sale in the store to its confirmation.
public sealed partial class UIController
{
    private (CurrencyType Currency, int Amount)? uncollectedPurchase;

    public void OpenStorePurchaseConfirmPopup(StoreOfferType offer, CurrencyType currency, int amount)
    {
        uncollectedPurchase = (currency, amount);
        var burst = currency == CurrencyType.Hard ? MoneyBlastType.Hard : MoneyBlastType.Soft;
        ClosePopup(PopupType.StorePopup, () =>
            Open<StorePurchaseConfirmPopup>(PopupType.StorePurchaseConfirmPopup).Setup(offer, currency, amount, burst));
    }

    // The price has been paid already, so quitting on the way to the collect button must not lose the goods.
    protected override void OnApplicationQuit()
    {
        if (uncollectedPurchase is not var (currency, amount))
            return;
        PlayerData.ResourcesWrapper.AddCurrency(currency, amount);
        PlayerData.Save();
    }

    private void PopupClosedManuallyHandler(PopupType type)
    {
        if (type == PopupType.StorePurchaseConfirmPopup)
            uncollectedPurchase = null;
    }
}
