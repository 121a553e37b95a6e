/*
 * Draws the states that the timers decide. The guest's window is hidden, small as an offer, or at
 * full size during the event, and the panel opens for the event alone. CheckInProgress calls
 * ShowPanel, ShowTime, ShowWindow and ZoomIn at each time step, so each has a guard that lets just
 * the first call, or a new second, through. The flags change when a move begins, not when its
 * tween ends.
 */
namespace Controllers;

// The guest's window with its REC icon, and the countdown panel.
public sealed partial class StreamerEventController
{
    private const string GuestActive = "active";
    private const float WindowTime = 0.25f;
    private const float PanelTime = 0.5f;
    private const float BlinkTime = 0.5f;

    private Routine? recIconRoutine;
    private Routine? timeRoutine;
    private bool isWindowShown;
    private bool isZoomedIn;
    private bool isPanelShown;
    private int shownSeconds;

    public required Node streamWindow { get; init; }

    public required Animator animatorSecond { get; init; }

    public required Image recIcon { get; init; }

    public required Node timerPanel { get; init; }

    public required Label timeLabel { get; init; }

    public Vector3 panelStartScale { get; init; } = new(0f, 1f, 1f);

    /// <summary>The window's scale while it is only an offer.</summary>
    public float zoomOutCoef { get; init; } = 0.6f;

    private void ResetView()
    {
        timerPanel.Active = false;
        HideWindowAtOnce();
        streamWindow.LocalScale = new Vector3(zoomOutCoef);
        RestGuest();
        recIcon.Enabled = false;
    }

    /// <summary>
    /// A window already in view keeps its size whatever scale is passed; enlarging an open offer is
    /// left to ZoomIn.
    /// </summary>
    private void ShowWindow(float scale, bool animated)
    {
        if (isWindowShown)
            return;

        isWindowShown = true;
        // Stops a closing tween, whose completion would switch the reopened window off.
        streamWindow.KillTweens();
        streamWindow.Active = true;
        streamWindow.LocalScale = new Vector3(animated ? 0f : scale);
        if (animated)
            streamWindow.TweenScale(scale, WindowTime).Eased(Ease.OutBack);
    }

    private void HideWindow()
    {
        if (!isWindowShown)
            return;

        isWindowShown = false;
        streamWindow.TweenScale(0f, WindowTime).Eased(Ease.InBack).OnComplete(HideWindowAtOnce);
    }

    private void HideWindowAtOnce()
    {
        isWindowShown = false;
        streamWindow.Active = false;
    }

    private void ZoomIn()
    {
        if (isZoomedIn)
            return;

        isZoomedIn = true;
        streamWindow.KillTweens();
        streamWindow.TweenScale(1f, WindowTime).Eased(Ease.OutBack);
        animatorSecond.SetFloat(GuestActive, 1f);
    }

    private void ZoomOut(Action completion)
    {
        streamWindow.KillTweens();
        streamWindow.TweenScale(zoomOutCoef, WindowTime).Eased(Ease.InBack).OnComplete(completion);
        RestGuest();
    }

    private void RestGuest()
    {
        isZoomedIn = false;
        animatorSecond.SetFloat(GuestActive, 0f);
        // A second routine on the same icon would undo the toggles of the first.
        if (recIconRoutine is not { IsRunning: true })
            recIconRoutine = StartRoutine(BlinkRecIcon());
    }

    /// <summary>
    /// Blinks until an event runs, then leaves the icon lit, since the last toggle may have put it
    /// out. RestGuest starts it again when the event ends. The loop asks isEventActive, so this
    /// routine too can end an overdue event.
    /// </summary>
    private IEnumerator<Wait> BlinkRecIcon()
    {
        recIcon.Enabled = true;
        do
        {
            yield return Wait.Seconds(BlinkTime);
            recIcon.Enabled = !recIcon.Enabled;
        }
        while (!isEventActive());
        recIcon.Enabled = true;
    }

    private void ShowPanel()
    {
        if (isPanelShown)
            return;

        isPanelShown = true;
        // No countdown value equals -1, so the first ShowTime draws at once.
        shownSeconds = -1;
        timerPanel.KillTweens();
        timerPanel.Active = true;
        timerPanel.LocalScale = panelStartScale;
        timerPanel.TweenScaleX(1f, PanelTime).Eased(Ease.OutBack);
        CustomeSoundController.PlayStreamEvent();
        OnStreamEventChangedEvent?.Invoke(true);
    }

    /// <summary>
    /// The panel is switched off only after it has folded; ShowPanel kills that tween so that it
    /// cannot hide a new countdown.
    /// </summary>
    private void HidePanel()
    {
        if (!isPanelShown)
            return;

        isPanelShown = false;
        timerPanel.KillTweens();
        timerPanel.TweenScaleX(0f, PanelTime).Eased(Ease.InBack).OnComplete(() => timerPanel.Active = false);
        CustomeSoundController.StopStreamEvent();
        OnStreamEventChangedEvent?.Invoke(false);
    }

    // Several time steps fall into one second; starting over at each would never let the colon blink.
    private void ShowTime(int seconds)
    {
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        timeRoutine?.Stop();
        timeRoutine = StartRoutine(BlinkTimeLabel(TimeSpan.FromSeconds(seconds)));
    }

    /// <summary>
    /// 75 seconds read 01:15 for half a second and then 01 15, until ShowTime starts the routine
    /// with the next value.
    /// </summary>
    private IEnumerator<Wait> BlinkTimeLabel(TimeSpan time)
    {
        timeLabel.Text = $"{time.Minutes:00}:{time.Seconds:00}";
        yield return Wait.Seconds(BlinkTime);
        timeLabel.Text = $"{time.Minutes:00} {time.Seconds:00}";
    }
}
