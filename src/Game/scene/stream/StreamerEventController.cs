/*
 * Two timers hold the state: one for the running event, one for the cooldown after it.
 * OnStartHandler starts them, and TimeStepHandler, called at each tact and half tact, first lets
 * isEventActive end an overdue event and then refreshes progress, view and button. The Offers
 * routine opens and closes the window between events, and FinishEvent restarts it. While the
 * dressing room is open, isBlocked holds back these refreshes but not the end of an event.
 */
namespace Controllers;

/// <summary>Offers the duet, runs it while it doubles the income, and keeps its cooldown.</summary>
public sealed partial class StreamerEventController : BaseController
{
    private Routine? routine;
    /// <summary>
    /// From 0 to 1, the part of the event or of the cooldown that has passed.
    /// </summary>
    private float progress;
    private bool isFirstLaunchUsed;
    private bool isBlocked;

    public static event Action? OnStartEvent;

    public static event Action? OnFinishedEvent;

    /// <summary>The countdown panel was shown or hidden.</summary>
    public static event Action<bool>? OnStreamEventChangedEvent;

    public static event Action<float>? OnStreamEventInProgressEvent;

    public required UIEventButton eventButton { get; init; }

    public required EventPopup eventPopup { get; init; }

    /// <summary>
    /// The timer exists but has no valid time left: its length is used up, or its start lies ahead
    /// of the clock.
    /// </summary>
    private static bool IsOverdue => MyTimer.HasCustomeTimer(Keys.EventInProgressKey) && StreamEventTimers.EventTimeLeft is null;

    public override void Init()
    {
        base.Init();
        // An event that ended while the game was closed must not double the money box, which opens right after this.
        if (IsOverdue)
            StopProgressTimer();
        ResetView();
    }

    protected override void Subscribe()
    {
        Metronome.TactPassedEvent += TimeStepHandler;
        Metronome.HalfTactPassedEvent += TimeStepHandler;
        MainController.PreloadSceneEvent += CustomeSoundController.StopStreamEvent;
        PlayerData.PlayerSettingsWrapper.NoAdsSuccess += StreamEventTimers.EndCooldown;
        DressingRoomController.OnActivateEvent += OnDressRoomActivateHandler;
        eventPopup.OnStartStreamClickEvent += OnStartHandler;
        StartCustomizationController.OnActivateEvent += OnStartCustomizationActivityChangedHandler;
    }

    protected override void UnSubscribe()
    {
        Metronome.TactPassedEvent -= TimeStepHandler;
        Metronome.HalfTactPassedEvent -= TimeStepHandler;
        MainController.PreloadSceneEvent -= CustomeSoundController.StopStreamEvent;
        PlayerData.PlayerSettingsWrapper.NoAdsSuccess -= StreamEventTimers.EndCooldown;
        DressingRoomController.OnActivateEvent -= OnDressRoomActivateHandler;
        eventPopup.OnStartStreamClickEvent -= OnStartHandler;
        StartCustomizationController.OnActivateEvent -= OnStartCustomizationActivityChangedHandler;
    }

    public float GetProgress() => progress;

    /// <summary>Whether an event runs. One whose time is over is ended here, in full, whoever asks.</summary>
    public bool isEventActive()
    {
        if (IsOverdue)
            FinishEvent();
        return MyTimer.HasCustomeTimer(Keys.EventInProgressKey);
    }

    public void OnStartHandler()
    {
        // Timers that have run out unnoticed would keep their old starts.
        isEventActive();
        CheckInWaiting();

        MyTimer.StartCustomeTimer(Keys.EventInProgressKey);
        // The cooldown's start is set to the event's end: with 60 seconds of event and 300 of
        // waiting, 360 are left now. With IsFreeReward no cooldown is started.
        if (!PlayerData.PlayerSettingsWrapper.IsFreeReward)
            MyTimer.StartCustomeTimerWithDateTime(Keys.EventWaitingKey, App.Clock.GetUtcNow().AddSeconds(Constants.eventInProgressTime));
        PlayerData.ResourcesWrapper.Economics.RecalculateIncome();
        OnStartEvent?.Invoke();
    }

    protected override void OnDestroyCustom() => StopAllRoutines();

    private static void StopProgressTimer()
    {
        // Removed before anything else, so that the income is computed without the event and
        // listeners that ask isEventActive do not end it again.
        MyTimer.StopCustomeTimer(Keys.EventInProgressKey);
        PlayerData.ResourcesWrapper.Economics.RecalculateIncome();
        OnFinishedEvent?.Invoke();
    }

    private void FinishEvent()
    {
        StopProgressTimer();
        progress = 0f;
        HidePanel();
        // The window must reach offer size before it begins to close and the offers start their
        // wait; a single step would put two scale tweens on it at once.
        ZoomOut(() =>
        {
            HideWindow();
            RestartOffers();
        });
        OnStreamEventInProgressEvent?.Invoke(1f);
    }

    private void TimeStepHandler()
    {
        // Asked first, because the ticks go on paying while the streamer is in the dressing room.
        isEventActive();
        if (isBlocked)
            return;

        CheckTimers();
        if (eventPopup.IsRunning)
            eventPopup.Refresh();
        eventButton.Refresh(progress);
    }

    private void CheckTimers()
    {
        if (CheckInProgress() || routine is { IsRunning: true } || CheckInWaiting())
            return;

        progress = 0f;
        HidePanel();
    }

    private bool CheckInProgress()
    {
        if (StreamEventTimers.EventTimeLeft is not { } timeLeft)
            return false;

        // The Offers routine would otherwise hide the window in the middle of the event.
        routine?.Stop();
        progress = 1f - timeLeft / Constants.eventInProgressTime;
        OnStreamEventInProgressEvent?.Invoke(progress);
        ShowPanel();
        ShowTime((int)timeLeft);
        // Opens a hidden window at full size, as when a running event is found after a restart;
        // one that is open as an offer is enlarged by ZoomIn.
        ShowWindow(1f, animated: false);
        ZoomIn();
        return true;
    }

    /// <summary>
    /// True while a cooldown runs. A cooldown timer with no valid time left is removed on the way,
    /// so the call matters even where its result is unused.
    /// </summary>
    private bool CheckInWaiting()
    {
        if (PlayerData.PlayerSettingsWrapper.IsFreeReward)
            return false;

        if (StreamEventTimers.CooldownTimeLeft is not { } timeLeft)
        {
            StreamEventTimers.EndCooldown();
            return false;
        }

        // Clamped because the start may lie ahead: 360 seconds left of 300 would give -0.2.
        progress = Maths.Clamp01(1f - timeLeft / Constants.eventWaitingTime);
        return true;
    }

    private void RestartOffers()
    {
        routine?.Stop();
        routine = StartRoutine(Offers());
    }

    private IEnumerator<Wait> Offers()
    {
        while (true)
        {
            // The first period applies until an offer has been shown; a blocked round does not
            // count as one.
            yield return Wait.Seconds(isFirstLaunchUsed ? Constants.StreamEventBoosterShowPeriod : Constants.StreamEventBoosterFirstPeriod);
            // An event that ends during a visit to the dressing room restarts this routine there,
            // and no offer may open then.
            if (isBlocked)
                continue;

            isFirstLaunchUsed = true;
            ShowWindow(zoomOutCoef, animated: true);
            yield return Wait.Seconds(Constants.StreamEventBoosterActivePeriod);
            HideWindow();
        }
    }

    private void OnStartCustomizationActivityChangedHandler(bool active)
    {
        if (active)
            return;

        if (!isEventActive())
            RestartOffers();
        // Brings a running event into view without waiting for the next tact.
        CheckTimers();
    }

    private void OnDressRoomActivateHandler(bool active)
    {
        isBlocked = active;
        var isRunning = isEventActive();
        if (active)
        {
            routine?.Stop();
            HideWindowAtOnce();
            return;
        }

        if (!isRunning)
            RestartOffers();
        // An offer opens here without the usual wait; the restarted routine closes it at the end
        // of its first round.
        ShowWindow(isRunning ? 1f : zoomOutCoef, animated: false);
    }
}
