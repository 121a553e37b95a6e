namespace GoingLive.Content;

/// <summary>One of the three parts of a face, with an animator that has a state and a bool for each emotion.</summary>
public abstract class FacePart<TPose>(TypeFaceGroup group) where TPose : unmanaged
{
    private const float LoopSeconds = 4f;
    private const float BlinkSeconds = 0.12f;
    private const float FadeSeconds = 0.12f;
    private const float StillMoment = 0.1f;

    public Node Node { get; } = new(group.ToString());

    /// <summary>Holds an emotion on a figure that is not animated.</summary>
    public void Show(TypeFaceEmotion emotion) => Write(PoseOf(emotion, StillMoment));

    /// <summary>Brings the part to life. Only the eyes blink.</summary>
    public FaceGroupController Animate()
    {
        var animator = Node.Attach(new PoseAnimator<TPose>(default, Write));
        var layer = animator.AddLayer();
        var states = Array.ConvertAll(Enum.GetValues<TypeFaceEmotion>(), emotion => layer.AddState(emotion.ToString(),
            Beat.Loop(emotion == TypeFaceEmotion.blink ? BlinkSeconds : LoopSeconds,
                (float t, ref TPose pose) => pose = PoseOf(emotion, t)),
            new EmotionsStateBehaviour { emotion = emotion }));

        var (calm, blink) = (states[(int)TypeFaceEmotion.calm], states[(int)TypeFaceEmotion.blink]);
        blink.EndsIn(calm, BlinkSeconds / 2f);
        foreach (var (state, parameter) in states.Zip(Constants.AnimatorEmotionParameter).Skip(1))
        {
            foreach (var other in states.Except([state, blink]))
                other.GoesTo(state, () => animator.GetBool(parameter), state == blink ? BlinkSeconds / 2f : FadeSeconds);
        }

        // These come last: the face falls back to calm only when no other emotion is asked for.
        foreach (var (state, parameter) in states.Zip(Constants.AnimatorEmotionParameter).Skip(2))
            state.GoesTo(calm, () => !animator.GetBool(parameter), FadeSeconds);

        return Node.Attach(new FaceGroupController
        {
            faceGroup = group,
            animator = animator,
            ignoreEmotions = group == TypeFaceGroup.eyes ? [] : [TypeFaceEmotion.blink],
        });
    }

    protected abstract void Write(in TPose pose);

    protected abstract TPose PoseOf(TypeFaceEmotion emotion, float t);
}
