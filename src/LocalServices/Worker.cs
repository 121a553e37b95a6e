namespace GoingLive.LocalServices;

/// <summary>
/// Delivers the clients' reports on another thread, as a phone's clients do. The frame decides when and waits for
/// the delivery, so a run on a stepped clock stays repeatable.
/// </summary>
internal sealed class Worker : Component
{
    /// <summary>Main thread only, and never from inside a call of the game, which may be holding a lock that the report needs.</summary>
    public static void Report(Action report)
    {
        var thread = new Thread(() => Log.Guard(report)) { Name = "Local services" };
        thread.Start();
        thread.Join();
    }

    /// <summary>May be called from any thread.</summary>
    public void ReportAfter(float seconds, Action report) => Run(Delayed(seconds, report));

    /// <summary>Starts the steps on the main thread in the next frame. May be called from any thread.</summary>
    public void Run(IEnumerator<Wait> steps) => Runtime.Post(() =>
    {
        if (IsRunning)
            StartRoutine(steps);
    });

    private static IEnumerator<Wait> Delayed(float seconds, Action report)
    {
        yield return Wait.RealSeconds(seconds);
        Report(report);
    }
}
