namespace GoingLive.Engine;

/// <summary>Tweens played one after another or side by side, and killed as one.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(Tween Tween, float Start)> parts = [];
    private float lastStart;
    private float lastProgress;

    public Sequence(ISceneObject target) : base(target, 0f) => Eased(Ease.Linear);

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        parts.Add((tween, lastStart));
        Duration = Math.Max(Duration, lastStart + tween.TotalTime);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void Apply(float progress)
    {
        if (progress < lastProgress)
        {
            SeekParts(Duration);
            foreach (var (tween, _) in parts)
                tween.Rewind();
        }
        lastProgress = progress;
        SeekParts(progress * Duration);
    }

    private void SeekParts(float time)
    {
        foreach (var (tween, start) in parts)
            tween.Seek(time - start);
    }
}
