namespace UI;

/// <summary>A side button that slides in with an offer and leaves when its time is up.</summary>
public class UIBoosterButton : Component, IFixedUpdatable
{
    private const float SlideTime = 0.25f;

    private bool isTimerActive;

    /// <summary>A button has finished sliding in (true) or out (false).</summary>
    public static event Action<bool>? ChangeActivityEvent;

    public static event Action? NeedToStartTimerEvent;

    public required PopupType type { get; init; }

    /// <summary>The sliding part; at local x 0 it is off the screen.</summary>
    public required RectNode buttonTransform { get; init; }

    public required Image progress { get; init; }

    public bool isDecrease { get; init; }

    private string key => field ??= type.ToString();

    private static float fullTime => Constants.BoosterWaitingTime * 1000f;

    public void Show()
    {
        Node.Active = true;
        progress.FillAmount = isDecrease ? 1f : 0f;
        Slide(-buttonTransform.Size.X).OnComplete(() =>
        {
            StartProgress();
            ChangeActivityEvent?.Invoke(true);
            CustomeSoundController.PlayShowBooster();
        });
        StopListening();
        DressingRoomController.OnActivateEvent += OnDressingRoomActivateHandler;
    }

    public void Hide()
    {
        Slide(0f).OnComplete(() =>
        {
            Node.Active = false;
            ChangeActivityEvent?.Invoke(false);
        });
        StopListening();
    }

    public void OnButtonClick()
    {
        // On its way out the button has been used, or has expired.
        if (!isTimerActive)
            return;
        OpenPopup();
        StopProgress();
    }

    public virtual void OpenPopup()
    {
        switch (type)
        {
            case PopupType.AdOffer:
                UIController.instance.OpenAdOfferPopup();
                break;
            case PopupType.NewSponsor:
                UIController.instance.OpenNewSponsorPopup();
                break;
            case PopupType.Subscriber:
                UIController.instance.OpenSubscriberPopup();
                break;
            default:
                return;
        }
        Hide();
    }

    public void StartProgress()
    {
        MyTimer.StartCustomeTimer(key);
        isTimerActive = true;
    }

    public void StopProgress()
    {
        MyTimer.StopIfRunning(key);
        isTimerActive = false;
        Hide();
    }

    public void ForceHide()
    {
        StopProgress();
        StartTimer();
    }

    public float GetProgress()
    {
        var elapsed = MyTimer.GetCustomeTimeInMilliseconds(key) / fullTime;

        // With the clock set back the button would stay out, and hold up every other offer, until the clock caught up.
        if (elapsed < 0f)
            elapsed = 1f;
        return isDecrease ? 1f - elapsed : elapsed;
    }

    public void StartTimer() => NeedToStartTimerEvent?.Invoke();

    public void FixedUpdate()
    {
        if (!isTimerActive)
            return;

        var fill = progress.FillAmount = GetProgress();
        if (isDecrease ? fill <= 0f : fill >= 1f)
            ForceHide();
    }

    protected override void OnDestroy()
    {
        MyTimer.StopIfRunning(key);
        StopListening();
    }

    private void StopListening() => DressingRoomController.OnActivateEvent -= OnDressingRoomActivateHandler;

    private Tween Slide(float x)
    {
        buttonTransform.KillTweens();
        return buttonTransform.TweenLocalX(x, SlideTime);
    }

    private void OnDressingRoomActivateHandler(bool active)
    {
        if (active)
            ForceHide();
    }
}
