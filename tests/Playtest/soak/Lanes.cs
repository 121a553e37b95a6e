using System.Collections.Concurrent;

namespace GoingLive.Playtest;

/// <summary>Runs a few games side by side.</summary>
internal static class Lanes
{
    public const int Count = 3;

    /// <returns>How many jobs failed; each failure is printed as it happens.</returns>
    public static int Run<T>(IEnumerable<T> jobs, Action<T> run)
    {
        var failures = 0;
        Parallel.ForEach(
            Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Count },
            job =>
            {
                try
                {
                    run(job);
                }
                catch (PlayException failure)
                {
                    Console.WriteLine($"FAILED {failure.Message}");
                    Interlocked.Increment(ref failures);
                }
            });
        return failures;
    }
}
