namespace GoingLive.Engine;

/// <summary>A motion and the ways out of it. The first transition whose condition holds is taken.</summary>
public sealed class AnimatorState<TPose>(string name, Motion<TPose> motion) where TPose : unmanaged
{
    private readonly List<(AnimatorState<TPose> Target, Func<bool> When, float FadeSeconds)> transitions = [];

    public string Name => name;

    public Motion<TPose> Motion => motion;

    public StateBehaviour? Behaviour { get; init; }

    /// <summary>How many times the motion has played since the state was entered.</summary>
    public float Phase { get; private set; }

    public AnimatorState<TPose> GoesTo(AnimatorState<TPose> target, Func<bool> when, float fadeSeconds = 0.25f)
    {
        transitions.Add((target, when, fadeSeconds));
        return this;
    }

    public AnimatorState<TPose> EndsIn(AnimatorState<TPose> target, float fadeSeconds = 0.25f) =>
        GoesTo(target, () => Phase >= 1f, fadeSeconds);

    internal void Rewind() => Phase = 0f;

    internal void Advance(float delta, bool firesEvents)
    {
        var from = Phase;
        Phase += delta / motion.Seconds;
        if (firesEvents)
            motion.FireEvents(from, Phase);

        // A state may loop for hours; a small phase keeps its precision.
        if (Phase > 200f)
            Phase -= 100f;
    }

    internal (AnimatorState<TPose> Target, float FadeSeconds)? FindExit()
    {
        foreach (var (target, when, fadeSeconds) in transitions)
        {
            if (when())
                return (target, fadeSeconds);
        }

        return null;
    }
}
