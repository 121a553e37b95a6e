using System.Collections.Concurrent;

namespace GoingLive.Playtest;

/// <summary>Runs a few games side by side.</summary>
internal static class Lanes
{
    public const int Count = 3;

    /// <returns>The failures, in the order of the jobs.</returns>
    public static List<string> Run<T>(IReadOnlyList<T> jobs, Action<T> run)
    {
        var failures = new string?[jobs.Count];
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, jobs.Count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Count },
            index =>
            {
                try
                {
                    run(jobs[index]);
                }
                catch (PlayException failure)
                {
                    failures[index] = failure.Message;
                }
            });
        return [.. failures.OfType<string>()];
    }
}
