/*
 * Draws a gift from the player's income on Init and pays it in one of two ways. The button, shade
 * and back key lead to Collect, which pays the base amount and may follow with an interstitial; a
 * rewarded ad pays WholeGift. Both raise OnGetDonateEvent after the payment call.
 */
namespace UI;

/// <summary>A viewer donates. The label shows the whole gift, which takes an ad; a third of it is free.</summary>
public sealed class DonatePopup : RewardPopup
{
    private int amount;

    public static event Action? OnGetDonateEvent;

    public required Label aboutLabel { get; init; }

    public required Label moneyLabel { get; init; }

    public required Image personIcon { get; init; }

    public required BaseAvatar baseAvatar { get; init; }

    private double WholeGift => (double)amount * AdFactor;

    public override void Init()
    {
        aboutLabel.Text = Localizator.Format("donation_description", Offer.RandomNickname().ToUpperInvariant());
        // The fraction is dropped before the factor applies: a draw of 33.9 becomes 33, so the
        // label shows 99 and Collect pays 33.
        amount = (int)Offer.IncomeTimes(Constants.donateSoftMin, Constants.donateSoftMax);
        moneyLabel.Text = WholeGift.Formatted();
        personIcon.Picture = baseAvatar.GetRandomDonater();
    }

    public void OnButtonClick() => OnCollectButtonClick();

    protected override string GetRevenueParameterName() => "gift";

    protected override void Collect()
    {
        HideAndPay(amount);
        CustomeSoundController.PlayButton();
        Offer.FollowWithInterstitial(Constants.IsShowAdsInDonate, GetRevenueParameterName());
        SentEventForManuallyClosing();
        OnGetDonateEvent?.Invoke();
    }

    protected override void OnRewardSuccess()
    {
        base.OnRewardSuccess();
        HideAndPay(WholeGift);
        OnGetDonateEvent?.Invoke();
    }
}
