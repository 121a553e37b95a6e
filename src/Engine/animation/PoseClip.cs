namespace GoingLive.Engine;

/// <summary>A pose as a function of time, with events along the way. One that does not loop holds its last pose.</summary>
public sealed class PoseClip<TPose>(float seconds, Poser<TPose> poser) : Motion<TPose> where TPose : unmanaged
{
    private readonly List<(float Phase, Action Fire)> events = [];

    public override float Seconds => seconds;

    public bool Loops { get; init; }

    public PoseClip<TPose> At(float time, Action fire)
    {
        events.Add((time / seconds, fire));
        return this;
    }

    public override void Sample(float phase, ref TPose pose) => poser((Loops ? phase % 1f : MathF.Min(phase, 1f)) * seconds, ref pose);

    internal override void FireEvents(float from, float to)
    {
        foreach (var (phase, fire) in events)
        {
            var due = Loops ? phase + MathF.Ceiling(from - phase) : phase;
            if (due >= from && due < to)
                fire();
        }
    }
}
