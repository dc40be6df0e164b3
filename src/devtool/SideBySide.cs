using System.Collections.Concurrent;

namespace Veldrun.DevTool;

/// <summary>Runs jobs that each play a game of their own on all cores.</summary>
internal static class SideBySide
{
    /// <summary>The results in the order of the jobs, each as soon as it and those before it are done.</summary>
    public static IEnumerable<TResult> Map<TJob, TResult>(IEnumerable<TJob> jobs, Func<TJob, TResult> work) =>
        Partitioner.Create(jobs.ToList(), loadBalance: true)
            .AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(work);
}
