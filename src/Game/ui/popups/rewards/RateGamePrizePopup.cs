/*
 * Holds the payout shared by the full and the partial success. A subclass passes its prize to
 * Setup and raises its own event in Announce, which both the free and the ad route call.
 */
namespace UI;

/// <summary>A paying result of the chat-rating game: the whole prize takes an ad, a third of it is free.</summary>
public abstract class RateGamePrizePopup : RewardPopup
{
    private const float PlainShare = 0.33f;

    private int amount;

    public required Label descriptionLabel { get; init; }

    public required Label moneyLabel { get; init; }

    protected void Setup(string descriptionKey, int correct, int all, double prize)
    {
        amount = (int)prize;
        moneyLabel.Text = amount.Formatted();
        descriptionLabel.Text = Localizator.Format(descriptionKey, correct, all);
    }

    protected abstract void Announce();

    protected override void Collect()
    {
        // An amount of 100 pays 33. The cast drops the fraction, so an amount of 3 pays 0.
        AddSoftMoneyAndLevelProgress((long)(amount * PlainShare), PopupBonusType.SoftCurrenceAndLevelProgress);
        Announce();
        HideWithTimer();
        CustomeSoundController.PlayButton();
    }

    protected override void OnRewardSuccess()
    {
        base.OnRewardSuccess();
        HideAndPay(amount);
        Announce();
    }
}
