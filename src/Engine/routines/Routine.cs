namespace GoingLive.Engine;

/// <summary>The handle of a running routine or delayed call.</summary>
public sealed class Routine
{
    // Keeps a wait of exactly n frames from slipping to n + 1 on rounding.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int? generation;
    private bool isStopped;
    private WaitKind waitingFor;
    private double dueTime;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool endsWhenInactive)
    {
        this.owner = owner;
        this.steps = steps;
        generation = endsWhenInactive ? owner.RoutineGeneration : null;
    }

    public bool IsRunning => !isStopped && !owner.IsDestroyed && (generation is null || generation == owner.RoutineGeneration);

    public void Stop() => isStopped = true;

    internal bool IsDue(WaitKind phase) => waitingFor switch
    {
        WaitKind.FixedStep or WaitKind.EndOfFrame => phase == waitingFor,
        _ when phase != WaitKind.Frame || waitingSinceFrame == GameTime.Frame => false,
        WaitKind.Seconds => GameTime.Now + Tolerance >= dueTime,
        WaitKind.RealSeconds => GameTime.Unscaled + Tolerance >= dueTime,
        _ => true,
    };

    internal void Step()
    {
        // Counting on from the due time rather than from the frame keeps a repeating wait from drifting.
        var from = waitingFor == WaitKind.Seconds ? Math.Max(dueTime, GameTime.Now - GameTime.Delta) : GameTime.Now;
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
            return;
        }

        var wait = steps.Current;
        waitingFor = wait.Kind;
        waitingSinceFrame = GameTime.Frame;
        dueTime = (wait.Kind == WaitKind.RealSeconds ? GameTime.Unscaled : from) + wait.Duration;
    }

    /// <summary>Runs the routine's finally blocks.</summary>
    internal void Release()
    {
        try
        {
            steps.Dispose();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
