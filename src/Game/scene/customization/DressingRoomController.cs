namespace Controllers;

/// <summary>
/// The mode in which the player changes the streamer's clothes and hair colour. Entering and leaving are chains of leaps by the streamer
/// and the double; each step waits for the end of the one before.
/// </summary>
public sealed class DressingRoomController : BaseController
{
    private readonly LayerBlend blend = new();
    private bool doSomeChanges;

    /// <summary>A chain is running, and further requests to open or close are refused.</summary>
    private bool isClicked;

    /// <summary>True when the streamer starts to leave the room, false when the double has gone.</summary>
    public static event Action<bool>? OnActivateEvent;

    /// <summary>Asks the streamer to leave the chair or to return to it.</summary>
    public static event Action<DressRoomTransitionType>? ShowAnimationEvent;

    public static event Action<bool>? ChangeCameraEvent;

    /// <summary>The hair colour was restored on leaving.</summary>
    public static event Action<int>? OnHairColorChangedEvent;

    /// <summary>The colour to keep on leaving: the last one worn that the player owns.</summary>
    public static int lastHairColorIndex { get; set; }

    public required DressingRoomPopup popup { get; init; }

    /// <summary>Shown only during the mode.</summary>
    public required Node[] dressingRoomSceneObjects { get; init; }

    public required UIButtonSetup buttonDressRoom { get; init; }

    public required FlyingVisualIcon flyingVisualIcon { get; init; }

    public bool IsActive { get; private set; }

    private static Animator Double => SexController.instance.DressAnimator;

    public override void Init()
    {
        base.Init();
        popup.HideFast();
        flyingVisualIcon.Hide();
    }

    public override void CustomeUpdate() => blend.Step(Double);

    public void OnButtonClick()
    {
        if (isClicked || IsActive)
            return;

        isClicked = true;
        ShowAnimationEvent?.Invoke(DressRoomTransitionType.outChair);
        TransitionBehaviour.TransitionFinishedEvent += TransitionFinishedHandler;
        IsActive = true;
        OnActivateEvent?.Invoke(true);
        doSomeChanges = false;
        lastHairColorIndex = Progress.GetCurrentHairColor();
    }

    public void OnCloseClick()
    {
        if (isClicked || !IsActive)
            return;

        isClicked = true;
        blend.Start(fadesBaseIn: false);
        Double.SetBool(Constants.IsInTransition, false);
        CustomeSoundController.PlayTransitionOutDressRoom();
        RestoreHairColor();
    }

    protected override void Subscribe()
    {
        UIDressingRoomItem.OnItemClickEvent += OnItemClickHandler;
        NewVisualPopup.TakeNewVisualEvent += TakeNewVisualHandler;
        InputController.OnEscapeButtonPressedEvent += OnEscapeButtonPressedHandler;
    }

    protected override void UnSubscribe()
    {
        UIDressingRoomItem.OnItemClickEvent -= OnItemClickHandler;
        NewVisualPopup.TakeNewVisualEvent -= TakeNewVisualHandler;
        InputController.OnEscapeButtonPressedEvent -= OnEscapeButtonPressedHandler;
        TransitionBehaviour.TransitionFinishedEvent -= TransitionFinishedHandler;
    }

    protected override void OnDestroyCustom()
    {
        if (IsActive)
            RestoreHairColor();
    }

    private static void RestoreHairColor()
    {
        Progress.SetHairColor(lastHairColorIndex);
        OnHairColorChangedEvent?.Invoke(lastHairColorIndex);
    }

    private static IEnumerator<Wait> ReactToChange()
    {
        Double.SetBool(Constants.IsVisualChanged, true);

        // The animator looks at the flag once a frame, late in it, so the flag must outlive this frame.
        yield return Wait.FixedStep;
        Double.SetBool(Constants.IsVisualChanged, false);
    }

    // The settings and the level-up can be opened over the dressing room; the key then belongs to them.
    private void OnEscapeButtonPressedHandler()
    {
        if (!BasePopup.isOpened)
            OnCloseClick();
    }

    private void OnItemClickHandler(VisualType type, int id)
    {
        if (id == Progress.Visuals.GetCurrentVisualId(type))
            return;

        Progress.Visuals.SetCurrentVisualId(type, id);
        SexController.instance.CharacterVisualSetup.RefreshByData();
        StartRoutine(ReactToChange());
        doSomeChanges = true;
        CustomeSoundController.PlayChangeVisualInDressRoom();
    }

    private void TakeNewVisualHandler(Vector3 startPosition, Picture? icon) => flyingVisualIcon.Show(buttonDressRoom.Node.Position, icon);

    private void TransitionFinishedHandler(DressRoomTransitionType type)
    {
        switch (type)
        {
            case DressRoomTransitionType.outChair:
                DressRoomOn();
                break;
            case DressRoomTransitionType.inStanding:
                blend.Start(fadesBaseIn: true);
                isClicked = false;
                break;
            case DressRoomTransitionType.outStanding:
                DressRoomOff();
                ShowAnimationEvent?.Invoke(DressRoomTransitionType.inChair);
                break;
            case DressRoomTransitionType.inChair:
                TransitionBehaviour.TransitionFinishedEvent -= TransitionFinishedHandler;
                isClicked = false;
                break;
        }
    }

    private void DressRoomOn()
    {
        ChangeCameraEvent?.Invoke(true);
        ChatController.instance!.ChatPanelSetActive(false, popup.ShowAnimated);
        dressingRoomSceneObjects.SetActive(true);
        SexController.instance.CharacterVisualSetup.RefreshByData();
        LayerBlend.SetBaseWeight(Double, 0f);
        Double.SetBool(Constants.IsInTransition, true);
        CustomeSoundController.PlayTransitionOutChair();
        CustomeSoundController.PlayTransitionInDressRoom();
    }

    private void DressRoomOff()
    {
        // The colour cells stay in reach while the double leaves.
        RestoreHairColor();
        OnActivateEvent?.Invoke(false);
        IsActive = false;
        popup.Hide(popup.GiveWayToChat);
        dressingRoomSceneObjects.SetActive(false);
        ChangeCameraEvent?.Invoke(false);
        CustomeSoundController.PlayTransitionInChair();
        if (doSomeChanges)
            PlayerData.StatisticWrapper.AddVisualChangesCount(1);
        doSomeChanges = false;
    }
}
