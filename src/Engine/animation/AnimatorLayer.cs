namespace GoingLive.Engine;

/// <summary>One state machine of an animator. It cross-fades from each state to the next.</summary>
public sealed class AnimatorLayer<TPose> where TPose : unmanaged
{
    private readonly List<AnimatorState<TPose>> states = [];
    private readonly float easeSeconds;
    private AnimatorState<TPose>? current;
    private AnimatorState<TPose>? fadingOut;
    private TPose lastPose;
    private TPose frozenPose;
    private bool wasSampled;
    private float fade = 1f;
    private float fadeSeconds;
    private float easedWeight;

    internal AnimatorLayer(int index, float weight, float easeSeconds)
    {
        Index = index;
        Weight = weight;
        this.easeSeconds = easeSeconds;
    }

    public int Index { get; }

    public float Weight { get; internal set; }

    /// <summary>The state to start in; the first one added when not set.</summary>
    public AnimatorState<TPose>? First { get; set; }

    public AnimatorState<TPose> Current => current ?? First ?? states[0];

    internal IReadOnlyList<AnimatorState<TPose>> States => states;

    /// <summary>Follows <see cref="Weight"/> over the layer's ease time, so a layer that is switched at once does not pop.</summary>
    internal float ShownWeight => easeSeconds > 0f ? Maths.SmoothStep(easedWeight) : Weight;

    public AnimatorState<TPose> AddState(string name, Motion<TPose> motion, StateBehaviour? behaviour = null)
    {
        var state = new AnimatorState<TPose>(name, motion) { Behaviour = behaviour };
        states.Add(state);
        return state;
    }

    internal void Advance(float delta)
    {
        if (current is null)
        {
            easedWeight = Weight;
            current = Current;
            current.Behaviour?.OnEnter();
        }

        if (easeSeconds > 0f)
            easedWeight = Maths.MoveTowards(easedWeight, Weight, delta / easeSeconds);

        if (current.FindExit() is var (target, seconds))
            Enter(current, target, seconds);

        wasSampled = false;
        current.Advance(delta, firesEvents: true);
        if (fade < 1f)
        {
            fadingOut?.Advance(delta, firesEvents: false);
            fade = fadeSeconds > 0f ? fade + delta / fadeSeconds : 1f;
        }
    }

    internal void Sample(ref TPose pose)
    {
        wasSampled = true;
        var incoming = pose;
        Current.Motion.Sample(Current.Phase, ref incoming);
        if (fade >= 1f)
        {
            lastPose = pose = incoming;
            return;
        }

        if (fadingOut is null)
            pose = frozenPose;
        else
            fadingOut.Motion.Sample(fadingOut.Phase, ref pose);

        Poses.Mix(ref pose, incoming, Maths.SmoothStep(fade));
        lastPose = pose;
    }

    private void Enter(AnimatorState<TPose> from, AnimatorState<TPose> target, float seconds)
    {
        // A fade that is cut short goes on from the mixture it had reached.
        fadingOut = fade < 1f || from == target ? null : from;
        frozenPose = lastPose;
        fade = fadingOut is not null || wasSampled ? 0f : 1f;
        fadeSeconds = seconds;
        current = target;
        target.Rewind();
        from.Behaviour?.OnExit();
        target.Behaviour?.OnEnter();
    }
}
