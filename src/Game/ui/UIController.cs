/*
 * Connects the game's events to the interface of one scene. Init publishes the instance and sets
 * the first state; Subscribe and UnSubscribe bind the handlers to events of other classes.
 * RefreshAll runs each frame and rewrites the counters that have changed. StartTimers, called when
 * the opening customization ends, starts two routines: TapGate, which paces the taps, and the
 * scheduler of offers. Handlers and modes share isPopupBlocked and isUpgradeInstallingProcess,
 * which hold offers back while the interface is busy.
 */
namespace UI;

/// <summary>The interface of a location scene: the counters, the tap gate, the modes, and the flags that say when it is busy.</summary>
public sealed partial class UIController : BaseController
{
    private const int NewLevelVibrationMilliseconds = 100;
    /// <summary>
    /// The button that leaves the dressing room appears this long after entry; on leaving, it goes
    /// at once.
    /// </summary>
    private const float CloseDressRoomDelay = 1f;

    /// <summary>
    /// NaN is unequal to every number, and -1 to every count from zero up, so the first refresh
    /// writes all three labels.
    /// </summary>
    private (double Soft, double Hard, long Viewers) shown = (double.NaN, double.NaN, -1);
    private bool areTimersStarted;
    private bool isClickBlocked;
    private float currentTime;
    private Routine? delayedButton;

    /// <summary>A tap that passed the gate, at a position in screen pixels.</summary>
    public static event Action<Vector3>? OnClickEvent;

    /// <summary>A tap that met the closed gate.</summary>
    public static event Action<Vector3>? OnEmptyClickEvent;

    public static event Action<bool>? OnDressingRoomActiveEvent;

    public static UIController instance { get; private set; } = null!;

    public required Node canvasMain { get; init; }

    public required Node canvasTouch { get; init; }

    public required Node topPanel { get; init; }

    public required UIPopupController popupController { get; init; }

    public required Label softCurrencyLabel { get; init; }

    public required Label hardCurrencyLabel { get; init; }

    public required Label viewersLabel { get; init; }

    public required Label levelLabel { get; init; }

    public required Node newLevelButton { get; init; }

    public required Node upgradeButtonsPanel { get; init; }

    public required Node buttonLocations { get; init; }

    public required Node buttonOpenDressRoom { get; init; }

    public required Node buttonCloseDressRoom { get; init; }

    public required Node buttonPrestige { get; init; }

    public required Node buttonStore { get; init; }

    public required Node levelProgressGroup { get; init; }

    public required Image levelProgress { get; init; }

    public required BaseAvatar avatars { get; init; }

    /// <summary>
    /// Written from several sides: the three mode properties set it to their own value, and popups
    /// set it while neither the rate game nor the dressing room is active. The scheduler of offers
    /// reads it.
    /// </summary>
    public bool isPopupBlocked { get; private set; }

    public bool isUpgradeInstallingProcess { get; private set; }

    public bool isStreamActive { get; private set; }

    public bool IsDressingRoomActive
    {
        get;
        private set
        {
            // Both flags are set before the event, so listeners see the new mode. Leaving the mode
            // also clears the popup block, which is why DressingRoomActivateHandler looks for an
            // open popup afterwards.
            field = isPopupBlocked = value;
            OnDressingRoomActiveEvent?.Invoke(value);
        }
    }

    public bool IsStartCustomizationActive { get; private set => field = isPopupBlocked = value; }

    public bool IsRateGameActive { get; private set => field = isPopupBlocked = value; }

    public override void Init()
    {
        base.Init();
        instance = this;
        Enabled = true;
        NewLevelButtonSetActive(false);
        InitBoosters();
        CheckMoneyBox();
        UpdateLevelName();
        RefreshAll();
        CanvasMainSetActive(true);
        SetActiveGameUI(true);
        ButtonSetActive(buttonCloseDressRoom, false);
    }

    public override void CustomeUpdate() => RefreshAll();

    public void RefreshAll()
    {
        // Runs every frame, so an amount is formatted only when it has changed.
        var wallet = PlayerData.ResourcesWrapper;
        var now = (Soft: wallet.SoftCurrency, Hard: wallet.HardCurrency, Viewers: Progress.GetRoundAudienceCount(AudienceType.Viewers));
        if (now.Soft != shown.Soft)
            softCurrencyLabel.Text = now.Soft.Formatted();
        if (now.Hard != shown.Hard)
            hardCurrencyLabel.Text = now.Hard.Formatted();
        if (now.Viewers != shown.Viewers)
            viewersLabel.Text = now.Viewers.Formatted();
        shown = now;
        levelProgress.FillAmount = (float)Progress.GetLevelProgressNormalized();
    }

    public void UpdateLevelName() => levelLabel.Text = Localizator.Format(Keys.loc_level, Progress.Level);

    public Picture? GetRandomAvatar() => avatars.GetRandomAvatar();

    public void StartTimers()
    {
        // A second pair of routines would run the tap clock at double speed and draw offers twice,
        // so repeated calls stop here.
        if (areTimersStarted)
            return;
        areTimersStarted = true;
        StartRoutine(TapGate());
        StartRoutine(BoosterScheduler());
    }

    public IEnumerator<Wait> DelayClick(float seconds)
    {
        isClickBlocked = true;
        yield return Wait.Seconds(seconds);
        isClickBlocked = false;
    }

    public void NewLevelButtonSetActive(bool active)
    {
        // The button takes the place of the progress bar, so the two are set to opposite states.
        newLevelButton.Active = active;
        levelProgressGroup.Active = !active;
        if (active)
            Vibrator.Vibrate(NewLevelVibrationMilliseconds);
    }

    public void CheckNewLevelButton()
    {
        // The test for the button keeps a repeated call from playing the sound and vibrating
        // again.
        if (Progress.GetLevelProgressNormalized() >= 1 && !newLevelButton.ActiveInTree)
            NewLevelHandler();
    }

    public void OnNewRankButtonClick() => NewLevelButtonSetActive(false);

    public void SwitchMainCanvasOn() => CanvasMainSetActive(true);

    public void CanvasMainSetActive(bool active)
    {
        canvasMain.Active = active;
        // The chat starts and stops with the canvas, so ChatController must have its instance
        // before Init reaches this call.
        var chat = ChatController.instance!;
        chat.UISetActive(active);
        if (active)
            chat.StartChat();
        else
            chat.StopChat();
    }

    public void SetActiveGameUI(bool active)
    {
        // The button that closes the dressing room is left out, because it must show while these
        // are hidden.
        foreach (var button in (ReadOnlySpan<Node>)[upgradeButtonsPanel, buttonLocations, buttonOpenDressRoom, buttonPrestige, buttonStore])
            ButtonSetActive(button, active);
    }

    /// <summary>Hides by scale, so that the markers on a hidden button keep listening.</summary>
    public static void ButtonSetActive(Node button, bool active)
    {
        // A running tween would go on writing the scale and undo the value set below.
        button.KillTweens();
        button.LocalScale = active ? Vector3.One : Vector3.Zero;
    }

    public void ButtonSetActive(Node button, bool active, float delay)
    {
        // Only the latest delayed change is remembered, so that DressingRoomActivateHandler can
        // stop it. A delay of 0 applies the change at once.
        if (delay > 0f)
            delayedButton = After(delay, () => ButtonSetActive(button, active));
        else
            ButtonSetActive(button, active);
    }

    public void OnActivateRateGameEvent(bool active)
    {
        IsRateGameActive = active;
        SetActiveGameUI(!active);
        topPanel.Active = !active;
    }

    protected override void Subscribe()
    {
        // Each line here has its twin in UnSubscribe. The events of BasePopup are static and
        // outlive the scene, so a missing removal would keep this controller in memory and still
        // being called.
        Progress.NewLevelAvailableEvent += NewLevelHandler;
        BasePopup.PopupActive += PopupActivityHandler;
        UIBoosterButton.ChangeActivityEvent += BoosterActivityHandler;
        Upgrade.NewUpgradeEvent += NewUpgradeHandler;
        Progress.Upgrades.NewDecorEvent += NewDecorHandler;
        PlayerData.ResourcesWrapper.OnSoftCurrencyChangedEvent += RefreshAll;
        Progress.NewLevelEvent += UpdateLevelName;
        CameraController.OnClickEvent += OnClick;
        Visual.NewVisualEvent += OpenVisualHandler;
        RoulettePopup.OnNewVisualSelectedEvent += NewVisualHandler;
        Localizator.OnLanguageChanged += UpdateLevelName;
        StreamerEventController.OnStreamEventChangedEvent += OnStreamEventChangedHandler;
        DressingRoomController.OnActivateEvent += DressingRoomActivateHandler;
        FlyingVisualIcon.OnVisualUpdatedEvent += OnVisualUpdatedHandler;
        StartCustomizationController.OnActivateEvent += StartCustomizationActivateHandler;
        // Notes the paid goods as uncollected; the handler on the next line forgets them when the
        // confirmation is closed by hand.
        StoreItemBase.OnSuccessEvent += OpenStorePurchaseConfirmPopup;
        BasePopup.OnPopupClosedManuallyEvent += PopupClosedManuallyHandler;
        InputController.OnEscapeButtonPressedEvent += OnEscapeButtonPressedHandler;
        // An upgrade and a decor report their end through different events, but both lift the same
        // block.
        StaticUpgradeSetup.OnUpgradeInstalledEvent += OnUpgradeInstalledHandler;
        NewDecorPopup.NewDecorEvent += OnUpgradeInstalledHandler;
        BasePopup.NeedToStartTimerEvent += NeedToStartTimerHandler;
        UIBoosterButton.NeedToStartTimerEvent += NeedToStartTimerHandler;
    }

    protected override void UnSubscribe()
    {
        Progress.NewLevelAvailableEvent -= NewLevelHandler;
        BasePopup.PopupActive -= PopupActivityHandler;
        UIBoosterButton.ChangeActivityEvent -= BoosterActivityHandler;
        Upgrade.NewUpgradeEvent -= NewUpgradeHandler;
        Progress.Upgrades.NewDecorEvent -= NewDecorHandler;
        PlayerData.ResourcesWrapper.OnSoftCurrencyChangedEvent -= RefreshAll;
        Progress.NewLevelEvent -= UpdateLevelName;
        CameraController.OnClickEvent -= OnClick;
        Visual.NewVisualEvent -= OpenVisualHandler;
        RoulettePopup.OnNewVisualSelectedEvent -= NewVisualHandler;
        Localizator.OnLanguageChanged -= UpdateLevelName;
        StreamerEventController.OnStreamEventChangedEvent -= OnStreamEventChangedHandler;
        DressingRoomController.OnActivateEvent -= DressingRoomActivateHandler;
        FlyingVisualIcon.OnVisualUpdatedEvent -= OnVisualUpdatedHandler;
        StartCustomizationController.OnActivateEvent -= StartCustomizationActivateHandler;
        StoreItemBase.OnSuccessEvent -= OpenStorePurchaseConfirmPopup;
        BasePopup.OnPopupClosedManuallyEvent -= PopupClosedManuallyHandler;
        InputController.OnEscapeButtonPressedEvent -= OnEscapeButtonPressedHandler;
        StaticUpgradeSetup.OnUpgradeInstalledEvent -= OnUpgradeInstalledHandler;
        NewDecorPopup.NewDecorEvent -= OnUpgradeInstalledHandler;
        BasePopup.NeedToStartTimerEvent -= NeedToStartTimerHandler;
        UIBoosterButton.NeedToStartTimerEvent -= NeedToStartTimerHandler;
    }

    // No offer opens behind the loading screen.
    protected override void OnDestroyCustom() => StopAllRoutines();

    private void CheckMoneyBox()
    {
        // A change of scene uses up its flag and skips the money box. Otherwise the box opens if
        // its timer exists and shows at least Constants.moneyBoxTimeMin; the timer is looked up
        // first, so its time is read only when there is one.
        if (MainController.isSceneChanging)
            MainController.isSceneChanging = false;
        else if (MyTimer.HasCustomeTimer(Keys.MoneyBoxKey)
            && MyTimer.GetCustomeTimeInSeconds(Keys.MoneyBoxKey) >= Constants.moneyBoxTimeMin)
            OpenMoneyBoxPopup();
    }

    private IEnumerator<Wait> TapGate()
    {
        while (true)
        {
            // If the delay were 0.05 and the step 0.02, the gate would be shut at 0, 0.02 and 0.04
            // and open at the step that finds 0.06. The clock then stands still until OnClick sets
            // it back to zero.
            isClickBlocked = currentTime < Constants.clickDelay;
            if (isClickBlocked)
                currentTime += GameTime.FixedDelta;
            yield return Wait.FixedStep;
        }
    }

    private void OnClick(Vector3 position)
    {
        // A tap at the closed gate is still reported, as an empty one. At the open gate only a
        // single touch counts: two fingers raise no event and leave the clock alone.
        if (isClickBlocked)
        {
            OnEmptyClickEvent?.Invoke(position);
        }
        else if (Input.Pointer.TouchCount == 1)
        {
            OnClickEvent?.Invoke(position);
            currentTime = 0f;
        }
    }

    private void NewLevelHandler()
    {
        NewLevelButtonSetActive(true);
        CustomeSoundController.PlayNewLevelReady();
    }

    private void PopupActivityHandler(PopupType type, bool active, bool wantsShade)
    {
        // The "or" belongs to the pattern, so this reads: closing, and either of the two types.
        // The button is hidden first, since CheckNewLevelButton acts only when it is not active.
        if (!active && type is PopupType.newLevel or PopupType.newRank)
        {
            NewLevelButtonSetActive(false);

            // Progress runs again while the popup leaves, and a bar that fills in that time asks for its button only once.
            CheckNewLevelButton();
        }
        // In these modes the block belongs to the mode, so a popup that closes meanwhile must not
        // lift it.
        if (!IsRateGameActive && !IsDressingRoomActive)
            isPopupBlocked = active;
        // Set at opening and not cleared at closing: the block lasts until
        // OnUpgradeInstalledHandler hears that the installation is done.
        if (active && type is PopupType.NewDecor or PopupType.NewUpgrade)
            isUpgradeInstallingProcess = true;
    }

    private void OnUpgradeInstalledHandler() => isUpgradeInstallingProcess = false;

    private void OnStreamEventChangedHandler(bool active) => isStreamActive = active;

    private void DressingRoomActivateHandler(bool active)
    {
        SetActiveGameUI(!active);
        IsDressingRoomActive = active;

        // The top panel stays in reach, so a popup may be open by the time the double has left.
        isPopupBlocked |= BasePopup.isOpened;
        // Leaving within the 1-second delay would otherwise let the pending routine show the close
        // button outside the dressing room.
        delayedButton?.Stop();
        ButtonSetActive(buttonCloseDressRoom, active, active ? CloseDressRoomDelay : 0f);
    }

    private void StartCustomizationActivateHandler(bool active)
    {
        SetActiveGameUI(!active);
        topPanel.Active = !active;
        IsStartCustomizationActive = active;

        // The money box may be open already when a scene starts, and no offer must land on top of it.
        isPopupBlocked |= BasePopup.isOpened;
        if (!active)
            StartTimers();
        canvasTouch.Active = !active;
    }

    private void OnVisualUpdatedHandler()
    {
        // Earlier tweens are ended first, so that quick updates do not pile up several shakes on
        // one scale.
        buttonOpenDressRoom.KillTweens(complete: true);
        buttonOpenDressRoom.ShakeScale(new Vector3(0.5f), 0.25f, vibrato: 10, randomness: 50f);
        CustomeSoundController.PlayAddNewVisualToDressRoomIcon();
    }

    private void OnEscapeButtonPressedHandler()
    {
        // The question about leaving the game comes only when no mode is active and no popup is
        // open; otherwise this handler ignores the key.
        if (!IsDressingRoomActive && !IsStartCustomizationActive && !IsRateGameActive && !BasePopup.isOpened)
            OpenConfirmExitPopup();
    }
}
