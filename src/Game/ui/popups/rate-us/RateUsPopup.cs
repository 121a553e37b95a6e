namespace UI;

/// <summary>A step of the rating prompt. Dismissing one means "later"; an answer ends the prompts for good.</summary>
public abstract class RateUsPopup : DismissablePopup
{
    public void RemindLater()
    {
        Hide();
        MyTimer.HardStartCustomeTimer(Constants.TimerRateUsRemindLater);
    }

    protected void FinishForGood(Action? then = null) => Hide(() =>
    {
        PlayerData.ProgressWrapper.IsRateUsDeactivated = true;
        then?.Invoke();
    });

    protected override void Dismiss() => RemindLater();
}
