/*
 * Builds a second figure on the complexion it is handed, so materials shared with the streamer's
 * model change on both. One animator gets two layers: the admiring and twirling poses below, the
 * leaps in and out above. Both follow animator flags that this code reads but does not set, while
 * cues in the clips change the face through its three parts.
 */
namespace GoingLive.Content;

/// <summary>The streamer's stand-in in the dressing room. It is out of sight until it is called, and lands at its node's origin.</summary>
public sealed class DressingDouble
{
    private readonly FaceGroupController[] face;

    public DressingDouble(SexType sex, Complexion complexion)
    {
        var figure = new Figure(sex, complexion);
        var animator = figure.AnimateBody();
        face = figure.AnimateFace();
        foreach (var part in face)
        {
            part.Init();
            part.Activate();
        }

        AddPosing(animator);
        AddTransitions(animator);
        Animator = animator;
        // Items are numbered by their place among the group's children, the order in which
        // HangWardrobe made them, so id i is the child that puts on item i.
        Clothes = figure.Node.Attach(new CharacterVisualSetup
        {
            sexType = sex,
            VisualData = Array.ConvertAll(figure.HangWardrobe(), group =>
                new VisualOnCharacter(group.type, [.. group.Node.Children.Select((item, id) => new ItemOnCharacter(id, item))])),
        });
    }

    public Animator Animator { get; }

    public CharacterVisualSetup Clothes { get; }

    private void AddPosing(PoseAnimator<BodyPose> animator)
    {
        var blink = Showing(TypeFaceEmotion.blink);
        var layer = animator.AddLayer((int)AnimatorLayerType.BaseLayer, weight: 0f);
        var admire = layer.AddState("Admire", StandingClips.Admire().At(0.8f, Showing(TypeFaceEmotion.calm)).At(1.8f, blink).At(4.2f, blink)
            .At(7.6f, blink).At(8.6f, Showing(TypeFaceEmotion.smile)).At(11.6f, blink));
        var twirl = layer.AddState("Twirl", LeapClips.Twirl().At(0f, Showing(TypeFaceEmotion.surprise))
            .At(0.55f, Showing(TypeFaceEmotion.laugh)).At(1.3f, Showing(TypeFaceEmotion.smile)));
        admire.GoesTo(twirl, () => animator.GetBool(Constants.IsVisualChanged), 0.08f);
        // A change flag that is still up restarts the twirl only past phase 0.42, not on each
        // check; otherwise the clip runs out into Admire.
        twirl.GoesTo(twirl, () => animator.GetBool(Constants.IsVisualChanged) && twirl.Phase > 0.42f, 0.1f).EndsIn(admire);
    }

    private static void AddTransitions(PoseAnimator<BodyPose> animator)
    {
        var layer = animator.AddLayer((int)AnimatorLayerType.DressRoomTransition);
        LeapClips.AddStates(layer, () => !animator.GetBool(Constants.IsInTransition), startsGone: true,
            leaving: DressRoomTransitionType.outStanding, arriving: DressRoomTransitionType.inStanding);
    }

    /// <summary>
    /// Parts already in the emotion are skipped. Only the eyes blink; brows and mouth get calm, so
    /// Admire's blink at 11.6 also ends the smile of 8.6.
    /// </summary>
    private Action Showing(TypeFaceEmotion emotion) => () =>
    {
        foreach (var part in face)
        {
            if (part.currentEmotion != emotion)
                part.SetEmotion(emotion == TypeFaceEmotion.blink && part.FaceGroup != TypeFaceGroup.eyes ? TypeFaceEmotion.calm : emotion);
        }
    };
}
