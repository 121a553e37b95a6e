/*
 * Sells hours of income, with offerType choosing both the price and the hours. OnClick takes the
 * store's single order, removes the hard currency and reports the sale, and
 * StorePurchaseConfirmPopup credits the amount.
 */
namespace UI;

/// <summary>Hours of the current income for hard currency.</summary>
public sealed class StoreItemExchange : StoreItemBase
{
    private const int SecondsPerHour = 3600;

    public required CurrencyExchangeType offerType { get; init; }

    public required UIButtonSetup button { get; init; }

    public required Label timeLabel { get; init; }

    private int Price => Constants.HardToSoftOfferAmount((int)offerType);

    private int Hours => Constants.HardToSoftOfferTime((int)offerType);

    private bool IsAffordable => PlayerData.ResourcesWrapper.IsEnoughCurrency(CurrencyType.Hard, Price);

    public override void Init()
    {
        base.Init();
        button.SetActive(IsAffordable);
        timeLabel.Text = Localizator.Format("income_by_time", Hours);
    }

    public override void OnClick()
    {
        // The balance is checked first, so a refusal for lack of currency leaves the order free
        // for another item.
        if (!IsAffordable || !Store.TakeOrder())
            return;
        PlayerData.ResourcesWrapper.RemoveCurrency(CurrencyType.Hard, Price);
        OnSuccess(type, amount);
        PlayerData.StatisticWrapper.AddCurrencyExchangeCount(1);
    }

    protected override string GetPrice() => Price.Formatted();

    /// <summary>
    /// Two hours at an income of 1.5 give 1.5 * 7,200 = 10,800.
    /// </summary>
    protected override int GetAmountInt() => (int)(PlayerData.Income * (Hours * SecondsPerHour));
}
