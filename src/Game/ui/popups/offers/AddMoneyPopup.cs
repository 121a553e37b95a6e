/*
 * Keeps the amount from Setup until it is paid out, plain through Collect or multiplied after a
 * rewarded ad.
 */
namespace UI;

/// <summary>Pays for a good answer to a chat question.</summary>
public sealed class AddMoneyPopup : RewardPopup
{
    private int amount;

    public required Label rewardAmountLabel { get; init; }

    public void Setup(int money)
    {
        amount = money;
        rewardAmountLabel.Text = Shown(amount);
    }

    protected override string GetRevenueParameterName() => "question";

    protected override void Collect()
    {
        HideAndPay(amount);
        CustomeSoundController.PlayButton();
        Offer.FollowWithInterstitial(Constants.IsShowAdsQuestion, GetRevenueParameterName());
        SentEventForManuallyClosing();
    }

    protected override void OnRewardSuccess()
    {
        base.OnRewardSuccess();
        // The cast comes first because the product can exceed an int: 1,000,000,000 times 3 is
        // above 2,147,483,647.
        HideAndPay((double)amount * AdFactor);
    }
}
