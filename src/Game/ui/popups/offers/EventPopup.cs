/*
 * Switches between a start view and a waiting view according to the stream event timers. Init sets
 * the window size at once, and Refresh then updates the time label and containers and animates a
 * change of view. A start, whether free or earned by an ad, is announced through
 * OnStartStreamClickEvent before the popup hides.
 */
namespace UI;

/// <summary>Starts a duet, or counts down to the next free one and offers to skip the wait for an ad.</summary>
public sealed class EventPopup : DismissablePopup
{
    private const float ResizeTime = 0.25f;

    private readonly BlinkingCountdown countdown = new();
    private bool isEnabled;

    public event Action? OnStartStreamClickEvent;

    public required Label timeLabel { get; init; }

    public required Node enabledContainer { get; init; }

    public required Node disabledContainer { get; init; }

    public required Vector2 enabledSize { get; init; }

    public required Vector2 disabledSize { get; init; }

    public required RectNode windowRect { get; init; }

    public override void Init()
    {
        if (!CheckInProgress())
        {
            // Setting the flag and size together here means the Refresh below finds no change of
            // view and plays no resize on opening.
            isEnabled = StreamEventTimers.CooldownTimeLeft is null;
            windowRect.Size = isEnabled ? enabledSize : disabledSize;
        }
        Refresh();
    }

    public void Refresh()
    {
        // A running event is tested first; while it lasts only the time label changes, and the
        // containers and size stay as they were.
        if (!CheckInProgress() && !CheckInWaiting())
            ShowStart(true);
    }

    public void OnButtonClick()
    {
        if (!TakeAnswer())
            return;

        OnStartStreamClickEvent?.Invoke();
        Hide();
        CustomeSoundController.PlayButton();
    }

    public void SizeDeltaEnabled() => Resize(enabledSize);

    public void SizeDeltaDisabled() => Resize(disabledSize);

    protected override string GetRevenueParameterName() => "duet";

    protected override void OnRewardSuccess()
    {
        // The wait ends before the event is raised, so listeners already find the cooldown over.
        StreamEventTimers.EndCooldown();
        OnStartStreamClickEvent?.Invoke();
        Hide();
    }

    // Ending an event takes more than deleting its timer, so that is left to the controller, which checks before every refresh.
    private bool CheckInProgress()
    {
        if (StreamEventTimers.EventTimeLeft is not { } timeLeft)
            return false;

        ShowTime(timeLeft);
        return true;
    }

    private bool CheckInWaiting()
    {
        if (StreamEventTimers.CooldownTimeLeft is not { } timeLeft)
        {
            // Reached on any refresh with neither an event nor a cooldown, so this call has to
            // bear repetition.
            StreamEventTimers.EndCooldown();
            return false;
        }

        ShowTime(timeLeft);
        ShowStart(false);
        return true;
    }

    private void ShowStart(bool canStart)
    {
        enabledContainer.Active = canStart;
        disabledContainer.Active = !canStart;
        // Without this check, repeated refreshes would start the resize tween anew though the view
        // had not changed.
        if (isEnabled == canStart)
            return;

        isEnabled = canStart;
        if (canStart)
            SizeDeltaEnabled();
        else
            SizeDeltaDisabled();
    }

    private void Resize(Vector2 size) => windowRect.TweenSize(size, ResizeTime).Eased(Ease.OutBack);

    private void ShowTime(float seconds) => timeLabel.Text = countdown.Next(seconds);
}
