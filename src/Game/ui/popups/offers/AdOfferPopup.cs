namespace UI;

/// <summary>A company wants to place an advert; it pays only through a rewarded ad.</summary>
public sealed class AdOfferPopup : BasePopup
{
    private double amount;

    public required Label userNameLabel { get; init; }

    public required Label moneyLabel { get; init; }

    public override void Init()
    {
        var company = Offer.Company(Rng.Range(1, Constants.CompanyNameCount + 1));
        userNameLabel.Text = Localizator.Format("Ad_offer_company", Offer.Highlighted(company));

        // Whole coins only: below a thousand the wallet would show every decimal.
        amount = Math.Truncate(Offer.IncomeTimes(Constants.adofferSoftMin, Constants.adofferSoftMax));
        moneyLabel.Text = amount.Formatted();
    }

    protected override void OnRewardSuccess()
    {
        base.OnRewardSuccess();
        HideAndPay(amount);
    }

    // Turning the offer down must not bring the next one at once.
    protected override void OnEscapeButtonClick() => HideWithTimer();
}
