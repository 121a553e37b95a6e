/*
 * Switches the streamer between sitting and walking. The Behave routine starts each walk on a
 * timer, but the end of a walk comes from NavMeshController, whose event reports that the chair is
 * reached. Both go through the state setter, which puts the model under the matching container,
 * picks the animator layer and then raises the event on which NavMeshController plans its route.
 * Each update puts a displaced model back and, during a walk, writes the phone blend to the
 * animator.
 */
namespace Controllers;

/// <summary>Alternates the streamer between the chair and a walk, and feeds the walking animation.</summary>
public sealed class ChracterBehaviourController : WaitingController
{
    private const float Border = 0.5f;
    private const float FirstSitSeconds = 5f;
    private const float SitSeconds = 10f;
    private const float PollSeconds = 2f;
    private const float PhoneSeconds = 0.2f;
    private const float IdleChangeSeconds = 1f;
    private const int IdleCount = 3;

    private float clickActivity;
    private bool isPhoneInHands;

    public static event Action<CharacterBehaviourType>? OnCharacterBehaviourChangedEvent;

    /// <summary>The model's parent while it walks.</summary>
    public required Node agentContainer { get; init; }

    /// <summary>The model's parent while it sits.</summary>
    public required Node baseContainer { get; init; }

    public CharacterBehaviourType state
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            // The model is placed before the event goes out, because NavMeshController answers
            // Walking at once by starting the first leg, and that start makes SetIdleState run on
            // this model's animator. Setting the same value again returns early, so the chair
            // report at start-up moves nothing.
            PlaceModel();
            OnCharacterBehaviourChangedEvent?.Invoke(value);
        }
    } = CharacterBehaviourType.BaseSitting;

    private static Animator Animator => SexController.instance.CharacterAnimator;

    private static bool IsLively => Animator.GetFloat(Constants.Activity) > Border;

    private bool IsWalking => state == CharacterBehaviourType.Walking;

    private Node Container => IsWalking ? agentContainer : baseContainer;

    public override void CustomeUpdate()
    {
        // The model can be swapped, or borrowed by the showroom, in the middle of a walk.
        var model = SexController.instance.Character.Node;
        if (model.Parent != (UIController.instance.IsStartCustomizationActive ? baseContainer : Container))
            PlaceModel();
        if (!IsWalking)
            return;

        if (isPhoneInHands != IsLively)
            SwapPhone();
        Animator.SetFloat(Constants.NavClickActivity, clickActivity);
    }

    protected override void OnInit() => StartRoutine(Behave());

    protected override void Subscribe()
    {
        NavMeshAgentController.AgentSpeedChangedEvent += AgentSpeedChangedHandler;
        NavMeshController.AgentOnBasePositionEvent += AgentOnBasePositionHandler;
        NavMeshController.OnAgentStartMovingEvent += SetIdleState;
        StaticUpgradeSetup.OnPhoneFocusChangedEvent += OnPhoneFocusChangedHandler;
    }

    protected override void UnSubscribe()
    {
        NavMeshAgentController.AgentSpeedChangedEvent -= AgentSpeedChangedHandler;
        NavMeshController.AgentOnBasePositionEvent -= AgentOnBasePositionHandler;
        NavMeshController.OnAgentStartMovingEvent -= SetIdleState;
        StaticUpgradeSetup.OnPhoneFocusChangedEvent -= OnPhoneFocusChangedHandler;
    }

    private IEnumerator<Wait> Behave()
    {
        yield return Wait.Seconds(FirstSitSeconds);
        while (true)
        {
            state = CharacterBehaviourType.Walking;
            isPhoneInHands = false;
            // AgentOnBasePositionHandler ends this loop by changing state. The poll can notice the
            // arrival up to 2 seconds late, so a sit lasts roughly 10 to 12 seconds.
            while (IsWalking)
                yield return Wait.Seconds(PollSeconds);
            yield return Wait.Seconds(SitSeconds);
        }
    }

    private void PlaceModel()
    {
        var model = SexController.instance.Character.Node;
        if (UIController.instance.IsStartCustomizationActive)
        {
            // The model stays where it stands in the world and its layer is left alone. If
            // customization ends during a walk, CustomeUpdate finds the wrong parent and calls
            // this method again for the full placement.
            model.SetParent(baseContainer, keepWorldPlacement: true);
            return;
        }

        model.SetParent(Container);
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        var layer = IsWalking ? AnimatorLayerType.WalkingLayer : AnimatorLayerType.BaseLayer;
        SexController.instance.CharacterController.SetAnimationLayerActive(layer);
        if (!IsWalking)
            return;

        // The blend starts at its end value, without a fade. An activity of 0.7 gives 1, while
        // exactly 0.5 gives 0, because IsLively needs more than the border.
        isPhoneInHands = IsLively;
        clickActivity = isPhoneInHands ? 1f : 0f;
        Animator.SetFloat(Constants.NavWalkingWithPhone, Enabled ? 1f : 0f);
    }

    private void SwapPhone()
    {
        // Flipping the flag first makes the next update's comparison agree, so a change of
        // activity starts one tween and not one per frame. The tween begins at the present blend
        // value, so a swap in mid-fade does not jump.
        isPhoneInHands = !isPhoneInHands;
        this.TweenFloat(clickActivity, isPhoneInHands ? 1f : 0f, PhoneSeconds, value => clickActivity = value);
    }

    private void SetIdleState()
    {
        // The animator is captured so that the whole tween writes to the one it read from, even if
        // the character is swapped within that second. The target is 0, 1 or 2.
        var animator = Animator;
        this.TweenFloat(animator.GetFloat(Constants.NavIdleState), Rng.Range(0, IdleCount), IdleChangeSeconds,
            value => animator.SetFloat(Constants.NavIdleState, value));
    }

    private void AgentSpeedChangedHandler(float speed) => Animator.SetFloat(Constants.NavActivity, speed);

    private void AgentOnBasePositionHandler(bool isOnBase)
    {
        if (isOnBase)
            state = CharacterBehaviourType.BaseSitting;
    }

    private void OnPhoneFocusChangedHandler(bool active)
    {
        if (!active)
            return;

        (clickActivity, isPhoneInHands) = (1f, true);
        // Activity must rise above the border too, or the next update of a walk would find
        // isPhoneInHands and IsLively at odds and put the phone away.
        Animator.SetFloat(Constants.Activity, 1f);
    }
}
