/*
 * Keeps an activity level between 0 and 1 that taps raise and time lowers, and reports talking
 * while it is above a threshold. Activate subscribes to the events that feed it, and CustomeUpdate
 * must then run each frame to fade the level, set the animator and advance the layer blend.
 * Boredom is a separate routine: the mouse cues of Character start and stop it, and the cue that a
 * boredom animation is done restarts it. Dressing room events start the blends for leaving the
 * chair and returning to it.
 */
namespace Game;

/// <summary>Turns taps into a streamer model's activity, and drives its talking, its boredom and its way out of the chair.</summary>
public sealed class CharacterController : Component
{
    public const int BoredomCount = 6;

    private const float TalkingThreshold = 0.3f;
    private const float BoringSignalSeconds = 1f;
    private const float ImageReactionSeconds = 2f;

    /// <summary>
    /// StartChanging only begins a change of layers; CustomeUpdate carries it forward step by step.
    /// </summary>
    private readonly LayerBlend blend = new();
    private float activity;
    private bool isStreamEventActive;
    private bool isShowingPhone;
    private Routine? boringRoutine;
    /// <summary>
    /// Guards against a second Activate, which would add the handlers twice and count each tap
    /// double.
    /// </summary>
    private bool isSubscribed;

    /// <summary>A boredom animation starts; the argument is its index.</summary>
    public static event Action<int>? OnStartBoringEvent;

    public static event Action<bool>? OnTalkingChangeEvent;

    public static event Action? OnEndBoringEvent;

    public required Animator animator { get; init; }

    public required Character character { get; init; }

    /// <summary>The activity that one tap adds.</summary>
    public required float clickScore { get; init; }

    /// <summary>The share of the activity that fades each second.</summary>
    public required float smooth { get; init; }

    public bool isTalking { get; private set; }

    public Node CharacterTransform => animator.Node;

    public void Activate()
    {
        Subscribe();
        // Starts without boredom; the wait begins with a mouse cue of zero or a call of
        // StartBoring.
        StopBoringRoutine();
    }

    public void Deactivate() => UnSubscribe();

    public void CustomeUpdate()
    {
        // A stream event or the phone holds the level at 1, and afterwards it fades from there.
        // With smooth at 0.5, it takes about 2.4 seconds to fall from 1 to 0.3.
        activity = isStreamEventActive || isShowingPhone ? 1f : Maths.Lerp(activity, 0f, smooth * GameTime.Delta);
        animator.SetFloat(Constants.Activity, activity);
        // The comparison with the threshold binds first, so this asks whether the state has
        // changed, and the event is raised only then.
        if (isTalking != activity > TalkingThreshold)
        {
            isTalking = !isTalking;
            OnTalkingChangeEvent?.Invoke(isTalking);
        }

        blend.Step(animator);
    }

    public void SetAnimationLayerActive(AnimatorLayerType type)
    {
        // The enum value is the layer's index: the chosen layer gets the full weight and the
        // others none.
        for (var layer = 0; layer < Constants.AnimatorLayerTypeLength; layer++)
            animator.SetLayerWeight(layer, layer == (int)type ? 1f : 0f);
    }

    public void SetImageReaction(VisualType type)
    {
        animator.SetFloat(Constants.ImageIndex, (int)type);
        animator.SetBool(Constants.IsImageReaction, true);
        // Only the flag is taken back; ImageIndex keeps its last value.
        After(ImageReactionSeconds, () => animator.SetBool(Constants.IsImageReaction, false));
    }

    /// <summary>A routine that has ended still counts as held, until it is stopped.</summary>
    public void StartBoring() => boringRoutine ??= StartRoutine(Boring());

    public void StopBoringRoutine()
    {
        boringRoutine?.Stop();
        // Forgetting the routine is what allows StartBoring to start a new one.
        boringRoutine = null;
        // A routine stopped during its one-second signal can no longer clear the flag itself.
        animator.SetBool(Constants.IsBoring, false);
    }

    public void RestartBoringRoutine()
    {
        // Needed even when the routine has ended, since StartBoring does nothing while one is
        // held.
        StopBoringRoutine();
        StartBoring();
    }

    public void StartChanging(bool baseLayeractivate) => blend.Start(baseLayeractivate);

    private void Subscribe()
    {
        if (isSubscribed)
            return;

        UIController.OnClickEvent += OnClickHandler;
        character.MouseTakeEvent += MouseTakeHandler;
        character.BoringDoneEvent += BoringDoneHandler;
        StreamerEventController.OnStreamEventChangedEvent += OnStreamEventChangedHandler;
        DressingRoomController.ShowAnimationEvent += DressingRoomActivateHandler;
        TransitionBehaviour.TransitionFinishedEvent += TransitionFinishedHandler;
        // Lets go before the next scene loads, because the static events would otherwise keep
        // calling this controller.
        MainController.PreloadSceneEvent += UnSubscribe;
        StaticUpgradeSetup.OnPhoneFocusChangedEvent += OnPhoneFocusChangedHandler;
        isSubscribed = true;
    }

    private void UnSubscribe()
    {
        UIController.OnClickEvent -= OnClickHandler;
        character.MouseTakeEvent -= MouseTakeHandler;
        character.BoringDoneEvent -= BoringDoneHandler;
        StreamerEventController.OnStreamEventChangedEvent -= OnStreamEventChangedHandler;
        DressingRoomController.ShowAnimationEvent -= DressingRoomActivateHandler;
        TransitionBehaviour.TransitionFinishedEvent -= TransitionFinishedHandler;
        MainController.PreloadSceneEvent -= UnSubscribe;
        StaticUpgradeSetup.OnPhoneFocusChangedEvent -= OnPhoneFocusChangedHandler;
        isSubscribed = false;
    }

    private IEnumerator<Wait> Boring()
    {
        yield return Wait.Seconds(Constants.BoringDelayTime);
        // A blocking popup skips this boredom without another try; the next needs the held routine
        // to be stopped first.
        if (UIController.instance.isPopupBlocked)
            yield break;

        var boredom = Rng.Range(0, BoredomCount);
        animator.SetFloat(Constants.BoringState, boredom);
        animator.SetBool(Constants.IsBoring, true);
        OnStartBoringEvent?.Invoke(boredom);
        // The flag is only a short signal to the animator. The end of the animation is reported by
        // BoringDoneEvent.
        yield return Wait.Seconds(BoringSignalSeconds);
        animator.SetBool(Constants.IsBoring, false);
    }

    private void OnClickHandler(Vector3 position)
    {
        // With a clickScore of 0.2, one tap stays below the talking threshold, and a second in
        // quick succession passes it.
        if (!UIController.instance.isPopupBlocked)
            activity = Maths.Clamp01(activity + clickScore);
    }

    private void MouseTakeHandler(int value)
    {
        if (value != 0)
            StopBoringRoutine();
        else
            StartBoring();
    }

    private void BoringDoneHandler()
    {
        // The next wait is already running when the listeners hear that this boredom has ended.
        RestartBoringRoutine();
        OnEndBoringEvent?.Invoke();
    }

    private void OnStreamEventChangedHandler(bool active) => isStreamEventActive = active;

    private void OnPhoneFocusChangedHandler(bool active) => isShowingPhone = active;

    private void DressingRoomActivateHandler(DressRoomTransitionType type)
    {
        if (type == DressRoomTransitionType.outChair)
        {
            StartChanging(baseLayeractivate: false);
            animator.SetBool(Constants.IsOutTransition, true);
            CustomeSoundController.PlayTransitionOutChair();
        }
        else if (type == DressRoomTransitionType.inChair)
        {
            // The base layer is off during the way back and is blended in by
            // TransitionFinishedHandler once the transition ends.
            LayerBlend.SetBaseWeight(animator, 0f);
            animator.SetBool(Constants.IsOutTransition, false);
        }
    }

    private void TransitionFinishedHandler(DressRoomTransitionType type)
    {
        if (type == DressRoomTransitionType.inChair)
            StartChanging(baseLayeractivate: true);
    }
}
