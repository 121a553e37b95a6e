/*
 * Raises the rank if one is due, then works out four rewards and pays them once or times AdFactor.
 * The rank goes up first because the name shown is read afterwards. The rewards stay in fields,
 * which matters for the random part: Pay starts from the very figures on the labels.
 */
namespace UI;

/// <summary>Takes the place of the new-level popup when the level begins a rank: raises the rank and pays audience too.</summary>
public sealed class NewRankPopup : RewardPopup
{
    private double viewersCount;
    private double subscribersCount;
    private double softCount;
    private double hardCount;

    public required Label rankName { get; init; }

    public required Label viewersCountLabel { get; init; }

    public required Label subscribersCountLabel { get; init; }

    public required Label softCountLabel { get; init; }

    public required Label hardCountLabel { get; init; }

    public required RectNode layoutRect { get; init; }

    public override void Init()
    {
        // Without this check, a call of Init with no new rank due would still raise the rank.
        if (UIController.IsNewRank())
            Progress.AddRank(1);

        viewersCount = ShareOf(AudienceType.Viewers, Constants.newRankViewersDevider);
        // The divider is drawn anew on each Init, unlike the fixed one for viewers.
        subscribersCount = ShareOf(
            AudienceType.Subscribers, Rng.Range(Constants.newRankSubscribersDeviderLeft, Constants.newRankSubscribersDeviderRight));
        // Contains the same level reward that NewLevelPopup pays, plus a part based on income.
        softCount = PlayerData.ResourcesWrapper.Economics.GetNewLevelRewardAmount()
            + Offer.IncomeTimesWhole(Constants.newRankSoftDeviderLeft, Constants.newRankSoftDeviderRight);
        hardCount = Constants.HardMoneyAmountForNewRank;

        rankName.Text = Progress.GetCurrentRankName().ToUpperInvariant();
        viewersCountLabel.Text = Shown(viewersCount);
        subscribersCountLabel.Text = Shown(subscribersCount);
        softCountLabel.Text = Shown(softCount);
        hardCountLabel.Text = Shown(hardCount);
        Layout.Rebuild(layoutRect);
    }

    protected override string GetRevenueParameterName() => "new_rank";

    protected override void Collect()
    {
        Pay(1);
        CustomeSoundController.PlayButton();
    }

    protected override void OnRewardSuccess()
    {
        base.OnRewardSuccess();
        Pay(AdFactor);
    }

    /// <summary>
    /// Keeps whole people only: a count of 1,000 with a divider of 3 gives 333, and a count below
    /// the divider gives 0.
    /// </summary>
    private static int ShareOf(AudienceType type, float divider) => (int)(Progress.GetRoundAudienceCount(type) / divider);

    private void Pay(int factor)
    {
        Progress.AddAudienceCount(AudienceType.Viewers, viewersCount * factor, true);
        Progress.AddAudienceCount(AudienceType.Subscribers, subscribersCount * factor, true);
        // Unlike in NewLevelPopup, this money is marked to count towards level progress too.
        AddSoftMoneyAndLevelProgress(softCount * factor, PopupBonusType.SoftCurrenceAndLevelProgress);
        PlayerData.ResourcesWrapper.AddCurrency(CurrencyType.Hard, hardCount * factor);
        Hide();
        Progress.IsProgressOnPause = false;
    }
}
