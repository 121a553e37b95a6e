/*
 * Keeps running routines in one list: Start adds and steps at once, Resume steps those due in a
 * phase, and DropEnded removes and disposes the finished.
 */
namespace GoingLive.Engine;

/// <summary>Steps every routine and delayed call in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps, bool endsWhenInactive)
    {
        var routine = new Routine(owner, steps, endsWhenInactive);
        if (endsWhenInactive && !owner.Node.ActiveInTree)
        {
            routine.Stop();
            return routine;
        }

        running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void Resume(WaitKind phase)
    {
        // The count is fixed first, so a routine started during the pass, which lands at the end,
        // is left for a later one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsDue(phase) && running[i].IsRunning)
                running[i].Step();
        }
    }

    public static void DropEnded()
    {
        // Going backwards, a removal shifts only entries already visited.
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var routine = running[i];
            if (routine.IsRunning)
                continue;
            running.RemoveAt(i);
            routine.Release();
        }
    }
}
