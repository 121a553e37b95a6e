/*
 * Credits soft and hard currency for a new level, either once through Collect or multiplied by
 * AdFactor through OnRewardSuccess. Init reads both amounts into fields, so the base sums paid are
 * the ones shown. Both routes end in Pay, which also raises LevelUpEvent, clears the progress
 * pause and hides the popup.
 */
namespace UI;

/// <summary>Pays for a level that has just been taken, and lets progress run again.</summary>
public sealed class NewLevelPopup : RewardPopup
{
    private double softAmount;
    private double hardAmount;

    public static event Action? LevelUpEvent;

    public required Label softAmountLabel { get; init; }

    public required Label hardAmountLabel { get; init; }

    /// <summary>The number of the level reached.</summary>
    public required Label levelLabel { get; init; }

    public override void Init()
    {
        softAmount = PlayerData.ResourcesWrapper.Economics.GetNewLevelRewardAmount();
        hardAmount = Constants.HardMoneyAmountForNewLevel;
        softAmountLabel.Text = Shown(softAmount);
        hardAmountLabel.Text = Shown(hardAmount);
        levelLabel.Text = Progress.Level.ToString();
        Layout.Rebuild(Node);
    }

    protected override string GetRevenueParameterName() => "new_level";

    protected override void Collect()
    {
        Pay(1);
        SentEventForManuallyClosing();
    }

    protected override void OnRewardSuccess()
    {
        base.OnRewardSuccess();
        Pay(AdFactor);
    }

    private void Pay(int factor)
    {
        AddSoftMoneyAndLevelProgress(softAmount * factor, PopupBonusType.OnlySoftCurrency);
        PlayerData.ResourcesWrapper.AddCurrency(CurrencyType.Hard, hardAmount * factor);
        // Raised after both payments and before the pause flag is cleared, so listeners run while
        // that flag is still untouched.
        LevelUpEvent?.Invoke();
        Progress.IsProgressOnPause = false;
        Hide();
        CustomeSoundController.PlayButton();
    }
}
