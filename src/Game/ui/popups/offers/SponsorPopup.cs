/*
 * Draws a sponsor and a payment on Init and pays after a rewarded ad. The shade and the back key
 * both turn the offer down through HideWithTimer, without payment.
 */
namespace UI;

/// <summary>A company offers to sponsor the stream; it pays only through a rewarded ad.</summary>
public sealed class SponsorPopup : DismissablePopup
{
    private int amount;

    public static event Action? GetSponsorEvent;

    public required Label userNameLabel { get; init; }

    public required Label moneyLabel { get; init; }

    public required Image personIcon { get; init; }

    public required BaseAvatar baseAvatar { get; init; }

    public override void Init()
    {
        amount = (int)Offer.IncomeTimes(Constants.sponsorSoftMin, Constants.sponsorSoftMax);
        moneyLabel.Text = amount.Formatted();
        // One index picks both picture and company name, so the two belong together.
        var index = Rng.Range(0, baseAvatar.GetSponsorCount());
        personIcon.Picture = baseAvatar.GetSponsorIcon(index);
        userNameLabel.Text = Localizator.Format("integration_description", Offer.Company(index));
    }

    protected override string GetRevenueParameterName() => "advertising_integration";

    protected override void OnRewardSuccess()
    {
        base.OnRewardSuccess();
        HideAndPay(amount);
        // The sponsor is counted before GetSponsorEvent is raised, so listeners read the new
        // total.
        PlayerData.ProgressWrapper.AddAudienceCount(AudienceType.Sponsors, 1, true);
        GetSponsorEvent?.Invoke();
    }

    protected override void Dismiss() => HideWithTimer();
}
