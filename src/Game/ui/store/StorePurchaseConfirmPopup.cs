/*
 * Credits a finished sale when the player collects it. Setup must run before Collect, because it
 * stores the currency and the amount, which would otherwise be zero. It also picks the icons and
 * the money effect.
 */
namespace UI;

/// <summary>Shows what the store has sold, and credits it.</summary>
public sealed class StorePurchaseConfirmPopup : RewardPopup
{
    private int amount;
    private CurrencyType currencyType;

    public required Label amountLabel { get; init; }

    public required StoreOfferSetup setup { get; init; }

    public required Image headerIcon { get; init; }

    public required Image currencyIcon { get; init; }

    public required Picture softIcon { get; init; }

    public required Picture hardIcon { get; init; }

    public void Setup(StoreOfferType storeOfferType, CurrencyType type, int purchased, MoneyBlastType moneyEffectType)
    {
        headerIcon.Picture = setup.GetIcon(storeOfferType);
        (currencyType, amount) = (type, purchased);
        amountLabel.Text = amount.ToString().SpaceDigit();
        // Any currency but Hard gets the soft icon.
        currencyIcon.Picture = type == CurrencyType.Hard ? hardIcon : softIcon;
        effectType = moneyEffectType;
    }

    protected override void Collect()
    {
        // Only the gain is booked here; StoreItemExchange has already taken the price.
        PlayerData.ResourcesWrapper.AddCurrency(currencyType, amount);
        Hide();
        CustomeSoundController.PlayButton();
        SentEventForManuallyClosing();
    }
}
