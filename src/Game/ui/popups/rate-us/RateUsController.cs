/*
 * Starts a waiting routine when character customisation closes, unless rating has been switched
 * off. The routine passes its conditions one after another and then opens the main rating popup.
 * Destroying the controller stops it.
 */
namespace UI;

/// <summary>Waits for a quiet moment, after enough play, to ask whether the player likes the game.</summary>
public sealed class RateUsController : BaseController
{
    private const float FirstCheckSeconds = 15f;
    private const float RecheckSeconds = 5f;

    /// <summary>
    /// With no reminder timer set this is false, and the routine does not wait for it.
    /// </summary>
    private static bool IsRemindedTooSoon =>
        MyTimer.HasCustomeTimer(Constants.TimerRateUsRemindLater)
        && MyTimer.GetCustomeTimeInSeconds(Constants.TimerRateUsRemindLater) < Constants.RateUsRemindTime;

    protected override void Subscribe() => StartCustomizationController.OnActivateEvent += OnActivateHandler;

    protected override void UnSubscribe() => StartCustomizationController.OnActivateEvent -= OnActivateHandler;

    protected override void OnDestroyCustom() => StopAllRoutines();

    /// <summary>
    /// A condition once passed is not tested again. Checks fall at 15, 20, 25 seconds and so on, so
    /// a popup block lifted at 22 is noticed at 25.
    /// </summary>
    private static IEnumerator<Wait> Check()
    {
        yield return Wait.Seconds(FirstCheckSeconds);
        while (IsRemindedTooSoon)
            yield return Wait.Seconds(RecheckSeconds);
        while (MyTimer.GetCustomeTimeInSeconds(Constants.TimerStartSession) < Constants.RateUsDelayTime)
            yield return Wait.Seconds(RecheckSeconds);
        while (Progress.IsSelectCharacterActive)
            yield return Wait.Seconds(RecheckSeconds);
        while (UIController.instance.isPopupBlocked)
            yield return Wait.Seconds(RecheckSeconds);
        UIController.instance.OpenRateUsMainPopup();
    }

    private void OnActivateHandler(bool active)
    {
        if (!active && !Progress.IsRateUsDeactivated)
            StartRoutine(Check());
    }
}
