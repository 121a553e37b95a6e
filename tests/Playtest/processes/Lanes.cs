using System.Collections.Concurrent;

namespace GoingLive.Playtest;

/// <summary>Runs a few games side by side.</summary>
internal static class Lanes
{
    public const int Count = 3;

    /// <param name="nameOf">Heads a job's failure, for jobs that do not name themselves in it.</param>
    /// <returns>How many jobs failed; each failure is printed as it happens.</returns>
    public static int Run<T>(IEnumerable<T> jobs, Action<T> run, Func<T, string>? nameOf = null, int lanes = Count)
    {
        var failures = 0;
        Parallel.ForEach(
            Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = lanes },
            job =>
            {
                try
                {
                    run(job);
                }
                catch (PlayException failure)
                {
                    Console.WriteLine(nameOf is null ? $"FAILED {failure.Message}" : $"FAILED {nameOf(job)}\n{failure.Message}");
                    Interlocked.Increment(ref failures);
                }
            });
        return failures;
    }
}
