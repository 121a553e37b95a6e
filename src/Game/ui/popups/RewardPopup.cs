namespace UI;

/// <summary>A popup whose plain reward cannot be declined: its button, the shade and the back key all collect it.</summary>
public abstract class RewardPopup : DismissablePopup
{
    /// <summary>What a watched ad multiplies the reward by.</summary>
    protected const int AdFactor = 3;

    protected static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    public void OnCollectButtonClick()
    {
        if (TakeAnswer())
            Collect();
    }

    /// <summary>Free-reward mode pays as the ad would, so it shows that amount.</summary>
    protected static string Shown(double amount) => (IsFreeReward ? amount * AdFactor : amount).Formatted();

    protected abstract void Collect();

    protected override void Dismiss() => OnCollectButtonClick();
}
