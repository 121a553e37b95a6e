/*
 * Draws an amount from the player's income on Init and pays it plain through Collect or multiplied
 * by AdFactor after a rewarded ad. Either way OnGetSubscriberEvent comes after the payment call.
 */
namespace UI;

/// <summary>An advertising agent brings money in the name of new subscribers.</summary>
public sealed class SubscriberPopup : RewardPopup
{
    private int amount;

    public static event Action? OnGetSubscriberEvent;

    public required Label userNameLabel { get; init; }

    public required Label moneyLabel { get; init; }

    public override void Init()
    {
        userNameLabel.Text = Localizator.Format("agent_description", Offer.Highlighted(Offer.RandomNickname()));
        amount = (int)Offer.IncomeTimes(Constants.subscriberSoftMin, Constants.subscriberSoftMax);
        // A drawn 100 is shown as 100, or as 300 in free-reward mode.
        moneyLabel.Text = Shown(amount);
    }

    public void OnButtonClick() => OnCollectButtonClick();

    protected override string GetRevenueParameterName() => "advertising_agent";

    protected override void Collect()
    {
        MoneyEffectOn();
        HideAndPay(amount);
        Offer.FollowWithInterstitial(Constants.IsShowAdsSubscriber, GetRevenueParameterName());
        SentEventForManuallyClosing();
        OnGetSubscriberEvent?.Invoke();
    }

    protected override void OnRewardSuccess()
    {
        base.OnRewardSuccess();
        // Multiplying as double keeps a large amount from overflowing int.
        HideAndPay((double)amount * AdFactor);
        OnGetSubscriberEvent?.Invoke();
    }
}
