/*
 * Wires a streamer's animator: Build adds the seated, walking, room and dressing room layers in
 * that order, and each state's exits are conditions that poll animator parameters, layer weights
 * or the gait. This code only reads those parameters; other code sets them. News travels the other
 * way through Cue objects, which call the Character when a seated state is entered or left.
 */
namespace GoingLive.Content;

/// <summary>The four layers of a streamer model's animator, from the bottom up, and the states of each.</summary>
public sealed class StreamerAnimation
{
    private const float MouseActivity = 0.25f;

    private readonly PoseAnimator<BodyPose> animator;
    private readonly Character cues;

    private StreamerAnimation(PoseAnimator<BodyPose> animator, Character cues) => (this.animator, this.cues) = (animator, cues);

    private float Activity => animator.GetFloat(Constants.Activity);

    /// <summary>
    /// Any weight above 0 counts, so the streamer is still out of the chair while the walking layer
    /// eases away.
    /// </summary>
    private bool IsOutOfChair => animator.GetBool(Constants.IsOutTransition)
        || animator.GetLayerWeight((int)AnimatorLayerType.WalkingLayer) > 0f
        || animator.GetLayerWeight((int)AnimatorLayerType.RoomLayer) > 0f;

    public static void Build(PoseAnimator<BodyPose> animator, Character cues, Gait gait)
    {
        var animation = new StreamerAnimation(animator, cues);
        animation.AddSeated();
        animation.AddWalking(gait);
        animator.AddLayer((int)AnimatorLayerType.RoomLayer, weight: 0f).AddState("Greet", StandingClips.Greet());

        // Topmost, because the dressing room may be opened in the middle of a walk.
        var transition = animator.AddLayer((int)AnimatorLayerType.DressRoomTransition, weight: 0f);
        LeapClips.AddStates(transition, () => animator.GetBool(Constants.IsOutTransition), startsGone: false,
            leaving: DressRoomTransitionType.outChair, arriving: DressRoomTransitionType.inChair);
    }

    /// <summary>
    /// Below 0.25 activity, Mouse gives way to Keys after a quarter of its clip; above that it
    /// plays through, visits Burst and returns. Out of the chair, Mouse has no open exit and the
    /// other states lead back to it, so the layer settles there until the streamer sits again.
    /// </summary>
    private void AddSeated()
    {
        var layer = animator.AddLayer((int)AnimatorLayerType.BaseLayer);
        var mouse = layer.AddState("Mouse", ByActivity(SeatedClips.BrowsingCalm(), SeatedClips.BrowsingLively()),
            new Cue(() => cues.MouseTake(1)));
        var keys = layer.AddState("Keys", ByActivity(SeatedClips.TypingCalm(), SeatedClips.TypingLively()),
            new Cue(() => cues.MouseTake(0)));

        // Only a calm streamer gets bored, so a burst of lively typing keeps the boredom timer off.
        var burst = layer.AddState("Burst", ByActivity(SeatedClips.TypingCalm(), SeatedClips.TypingLively()));
        mouse.GoesTo(keys, () => Activity < MouseActivity && mouse.Phase > 0.25f && !IsOutOfChair, 0.35f)
            .GoesTo(burst, () => mouse.Phase > 1f && !IsOutOfChair, 0.3f);
        burst.GoesTo(mouse, () => burst.Phase > 0.35f, 0.3f);

        foreach (var (index, (name, clip)) in BoredomClips.All(cues).Index())
        {
            var bored = layer.AddState(name, clip, new Cue(onExit: EndBoredom));
            // BoringState is compared with the clip's index, so the order of BoredomClips.All is
            // part of the contract: 2 plays Groove. Reordering that list changes which clip a
            // value picks.
            keys.GoesTo(bored, () => animator.GetBool(Constants.IsBoring) && animator.GetFloat(Constants.BoringState) == index);
            bored.GoesTo(mouse, () => Activity > MouseActivity || IsOutOfChair, 0.3f).EndsIn(mouse, 0.35f);
        }

        // At exactly 0.25 neither this test nor the one out of Mouse holds on activity, so the two
        // states do not bounce on the boundary.
        keys.GoesTo(mouse, () => Activity > MouseActivity || IsOutOfChair || keys.Phase > 1f, 0.35f);
    }

    /// <summary>Runs on the way out of a clip, so that the eyes open and the face is freed even when taps or a walk cut it short.</summary>
    private void EndBoredom()
    {
        cues.BlinkEyes();
        cues.BoringDone();
    }

    private void AddWalking(Gait gait)
    {
        var layer = animator.AddLayer((int)AnimatorLayerType.WalkingLayer, weight: 0f, easeSeconds: 0.6f);
        // NavIdleState is a position on a line of three idles, not a switch: 0, 1 and 2 are the
        // pure clips.
        var idles = new Blend<BodyPose>(() => animator.GetFloat(Constants.NavIdleState),
            (0f, StandingClips.LookAround()), (1f, StandingClips.Swagger()), (2f, StandingClips.Bop()));
        var stand = layer.AddState("Stand", ByPhone(idles, StandingClips.Vlog()));
        var walk = layer.AddState("Walk", ByPhone(StandingClips.Walk(gait, withPhone: false), StandingClips.Walk(gait, withPhone: true)));
        stand.GoesTo(walk, () => gait.IsStepping, 0.15f);
        walk.GoesTo(stand, () => !gait.IsStepping, 0.3f);
    }

    /// <summary>
    /// The switch point of 0.25 lies nearer the calm anchor at 0.15 than the lively one at 0.6, so
    /// Keys is left while its typing is still mostly calm.
    /// </summary>
    private Blend<BodyPose> ByActivity(Motion<BodyPose> calm, Motion<BodyPose> lively) =>
        new(() => Activity, (0.15f, calm), (0.6f, lively));

    /// <summary>
    /// The product needs both values: if either is 0 the phone clip has no share, and 0.5 times 1
    /// puts the blend halfway.
    /// </summary>
    private Blend<BodyPose> ByPhone(Motion<BodyPose> without, Motion<BodyPose> with) =>
        new(() => animator.GetFloat(Constants.NavClickActivity) * animator.GetFloat(Constants.NavWalkingWithPhone),
            (0f, without), (1f, with));

    private sealed class Cue(Action? onEnter = null, Action? onExit = null) : StateBehaviour
    {
        public override void OnEnter() => onEnter?.Invoke();

        public override void OnExit() => onExit?.Invoke();
    }
}
