namespace GoingLive.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made, reads its start value when its delay is over,
/// and ends with its target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Ease ease = Ease.OutQuad;
    private float overshoot = Easing.DefaultOvershoot;
    private float delay;
    private int loops = 1;
    private bool isYoyo;
    private bool hasBegun;
    private bool isOver;
    private Action? completed;

    private protected Tween(ISceneObject target, float duration)
    {
        Target = target;
        Duration = duration;
        Tweens.Add(this);
    }

    public bool IsActive => !isOver && !Target.IsDestroyed;

    internal ISceneObject Target { get; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>A sequence plays it, not the frame.</summary>
    internal bool IsNested { get; set; }

    internal float Elapsed { get; private set; }

    internal float TotalTime => delay + Duration * Math.Max(loops, 1);

    private protected float Duration { get; set; }

    public Tween Eased(Ease curve, float backOvershoot = Easing.DefaultOvershoot)
    {
        ease = curve;
        overshoot = backOvershoot;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays a number of times or <see cref="Forever"/>; a yoyo plays every second pass backwards.</summary>
    public Tween Looped(int count = Forever, bool yoyo = false)
    {
        loops = count;
        isYoyo = yoyo;
        return this;
    }

    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends the tween where it is, or else at its end value and with its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops != Forever)
            Seek(TotalTime);
        isOver = true;
    }

    internal void Seek(float elapsed)
    {
        Elapsed = elapsed;
        if (!IsActive || elapsed < delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var isLast = Duration <= 0f || (loops != Forever && elapsed >= TotalTime - 1e-5f);
        var passes = isLast ? 0f : (elapsed - delay) / Duration;
        var pass = isLast ? loops - 1 : (int)passes;
        var t = isLast ? 1f : passes - pass;
        Apply(ease.At(isYoyo && pass % 2 == 1 ? 1f - t : t, overshoot));

        if (isLast && !isOver)
        {
            isOver = true;
            completed?.Invoke();
        }
    }

    internal void Rewind() => isOver = false;

    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float progress);
}
