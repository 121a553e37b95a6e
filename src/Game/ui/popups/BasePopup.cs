namespace UI;

/// <summary>A window over the stream: shows and hides itself, locks its buttons for a moment, and runs the rewarded-ad flow.</summary>
public abstract class BasePopup : Component
{
    private bool isActive;
    private bool isClosing;
    private bool isAnswered;
    private bool isCloseUnlocked;
    private Routine? routine;
    private Routine? unlockRoutine;

    /// <summary>The popup's type, whether it is now shown, and whether it wants the shade.</summary>
    public static event Action<PopupType, bool, bool>? PopupActive;

    public static event Action<PopupType>? OnPopupClosedManuallyEvent;

    /// <summary>Asks the offer scheduler for a full wait.</summary>
    public static event Action? NeedToStartTimerEvent;

    public static event Action<MoneyBlastType>? MoneyEffectEvent;

    /// <summary>Set by every show and cleared by every hide: one flag for all popups, not a count.</summary>
    public static bool isOpened { get; private set; }

    public static bool IsOpened => isOpened;

    public static PopupType CurrentPopupType { get; private set; }

    public required PopupType popupType { get; init; }

    public PopupAnimationType animationType { get; init; }

    public bool showShade { get; init; } = true;

    public bool isReactOnEscapeButtonClick { get; init; } = true;

    public bool startTimerOnClosed { get; init; }

    public bool moneyEffectOnClose { get; set; }

    public MoneyBlastType effectType { get; set; }

    public bool resetMoneyEffectAtStart { get; init; }

    public UIButtonSetup? adsRewardButton { get; init; }

    /// <summary>Stands in for the ad button in free-reward mode.</summary>
    public UIButtonSetup? acceptButton { get; init; }

    /// <summary>Locks <see cref="buttons"/> after each show, so that a popup appearing under a tapping finger takes no click.</summary>
    public bool deactivateOnStart { get; init; } = true;

    public IReadOnlyList<UIButtonSetup> buttons { get; init; } = [];

    public PopupType PopupType => popupType;

    /// <summary>The popup is leaving or has left.</summary>
    public bool IsClosing => isClosing;

    public UIButtonSetup? AdsRewardButton => adsRewardButton;

    /// <summary>The next hide is instant and silent.</summary>
    public bool ForceFlag { get; set; }

    protected static bool IsFreeReward => PlayerData.PlayerSettingsWrapper.IsFreeReward;

    /// <summary>Called right after <see cref="Show"/> by the registry; a popup fills its texts and amounts here.</summary>
    public virtual void Init()
    {
    }

    public void Show()
    {
        isOpened = true;
        isClosing = false;
        isAnswered = false;
        StopListening();
        if (adsRewardButton is not null && !IsFreeReward)
            Metronome.TactPassedEvent += RefreshAdsButton;
        if (isReactOnEscapeButtonClick)
            InputController.OnEscapeButtonPressedEvent += OnEscapeButtonClick;

        PopupMotion.Enter(Node, animationType);
        if (resetMoneyEffectAtStart)
            moneyEffectOnClose = false;

        LockButtons();
        adsRewardButton?.SetShown(!IsFreeReward);
        acceptButton?.SetShown(IsFreeReward);

        CurrentPopupType = popupType;
        PopupActive?.Invoke(popupType, true, showShade);
        OnShow();
        routine = After(Constants.blockPopupCloseTime, UnlockClosing);
        CustomeSoundController.PlayPopupOpen();
    }

    public void Hide() => HideDefault(null);

    public void Hide(Action? onClosed) => HideDefault(onClosed);

    /// <summary>A popup that is not open ignores the request and drops the callback.</summary>
    public void HideDefault(Action? onClosed = null) => Close(withTimer: false, onClosed);

    public void HideWithTimer() => Close(withTimer: true, null);

    /// <summary>For a close button. Like the shade, it takes no tap at first: that belongs to the finger that opened the popup.</summary>
    public void OnCloseButtonClick()
    {
        if (isCloseUnlocked)
            Hide();
    }

    public void StartTimer()
    {
        if (startTimerOnClosed)
            NeedToStartTimerEvent?.Invoke();
    }

    public void OnAdsRewardButtonClick()
    {
        if (isClosing || isAnswered || !AdsBehaviour.CanShowRewardVideo())
            return;

        Analitics.SetRevenueParameter(GetRevenueParameterName());
        AdsBehaviour.ShowRewardInterstitial(OnAcceptButtonClick, null);
        CustomeSoundController.PlayButton();
        adsRewardButton?.Animate();
    }

    /// <summary>Pays as a watched ad does.</summary>
    public void OnAcceptButtonClick()
    {
        if (TakeAnswer())
            OnRewardSuccess();
    }

    public void SentEventForManuallyClosing() => OnPopupClosedManuallyEvent?.Invoke(popupType);

    public void MoneyEffectOn() => moneyEffectOnClose = true;

    public void ActivateButtons()
    {
        isActive = true;
        foreach (var button in buttons)
            button.Activate();
        RefreshAdsButton();
    }

    public void RefreshAdsButton()
    {
        if (isActive)
            adsRewardButton?.SetActive(AdsBehaviour.CanShowRewardVideo());
    }

    public void DeactivateAllButtons()
    {
        foreach (var button in buttons)
            button.SetActive(false);
        adsRewardButton?.SetActive(false);
    }

    protected internal static void AddSoftMoneyAndLevelProgress(double amount, PopupBonusType bonusType)
    {
        var isBoth = bonusType == PopupBonusType.SoftCurrenceAndLevelProgress;
        if (bonusType == PopupBonusType.OnlySoftCurrency || (isBoth && amount > 0))
            PlayerData.ResourcesWrapper.AddCurrency(CurrencyType.Soft, amount);
        if ((isBoth || bonusType == PopupBonusType.OnlyLevelProgress) && amount > 0)
            PlayerData.ProgressWrapper.AddLevelProgress(amount);
    }

    protected static void ShowInterstitial(Action onClose) => AdsBehaviour.ShowInterstitial(onClose);

    /// <summary>True once per showing. Whatever pays or charges asks first: the buttons still work while the popup leaves.</summary>
    protected bool TakeAnswer()
    {
        if (isClosing || isAnswered)
            return false;
        isAnswered = true;
        return true;
    }

    /// <summary>The end of an accepted offer: the wait for the next one starts, and the amount counts towards the level too.</summary>
    protected void HideAndPay(double amount)
    {
        Hide();
        StartTimer();
        AddSoftMoneyAndLevelProgress(amount, PopupBonusType.SoftCurrenceAndLevelProgress);
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnDefaultHide()
    {
    }

    protected virtual string GetRevenueParameterName() => "none";

    /// <summary>Subclasses call this first and then pay; the answer has already been taken.</summary>
    protected virtual void OnRewardSuccess()
    {
        MoneyEffectOn();
        SentEventForManuallyClosing();
        Analitics.ShowReward(GetRevenueParameterName());
    }

    protected virtual void OnShadeClickHandler() => SentEventForManuallyClosing();

    protected virtual void OnEscapeButtonClick() => HideDefault();

    protected override void OnDestroy() => StopListening();

    private void LockButtons()
    {
        unlockRoutine?.Stop();
        isActive = !deactivateOnStart;
        RefreshAdsButton();
        if (!deactivateOnStart || buttons.Count == 0)
            return;

        DeactivateAllButtons();
        unlockRoutine = After(Constants.blockPopupButtonsTime, ActivateButtons);
    }

    private void UnlockClosing()
    {
        isCloseUnlocked = true;
        Shade.OnClickEvent += OnShadeClickHandler;
    }

    private void StopListening()
    {
        routine?.Stop();
        isCloseUnlocked = false;
        Shade.OnClickEvent -= OnShadeClickHandler;
        Metronome.TactPassedEvent -= RefreshAdsButton;
        InputController.OnEscapeButtonPressedEvent -= OnEscapeButtonClick;
    }

    private void Close(bool withTimer, Action? onClosed)
    {
        if (isClosing)
            return;

        isClosing = true;
        StopListening();
        unlockRoutine?.Stop();
        if (ForceFlag)
        {
            CloseAtOnce(withTimer);
            return;
        }

        PopupMotion.Leave(Node, animationType).OnComplete(() => FinishClosing(withTimer, onClosed));
        CustomeSoundController.PlayPopupClose();
    }

    private void CloseAtOnce(bool withTimer)
    {
        isOpened = false;
        PopupActive?.Invoke(popupType, false, false);
        Node.Active = false;
        ForceFlag = false;
        if (withTimer)
            StartTimer();
        else
            OnDefaultHide();
    }

    private void FinishClosing(bool withTimer, Action? onClosed)
    {
        isOpened = false;
        OnDefaultHide();
        PopupActive?.Invoke(popupType, false, false);
        if (withTimer)
            StartTimer();
        if (moneyEffectOnClose)
            MoneyEffectEvent?.Invoke(effectType);
        onClosed?.Invoke();

        // The callback may have shown this very popup again.
        Node.Active = !isClosing;
    }
}
