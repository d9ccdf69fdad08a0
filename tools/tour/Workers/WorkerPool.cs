using System.Collections.Concurrent;

namespace Pacifolium.Tour;

/// <summary>
/// Spreads named jobs over copies of this program. A process holds one runtime and one window,
/// and a job that crashes or hangs takes only its own process down.
/// </summary>
internal static class WorkerPool
{
    /// <summary>
    /// Runs every job and returns the outcomes in the order of <paramref name="names"/>; each in a new process, with an
    /// empty driver shader cache of its own, when <paramref name="isEachFresh"/>.
    /// </summary>
    public static Outcome[] Run(IReadOnlyList<string> names, int processes, Action<Outcome> finished, bool isEachFresh = false)
    {
        var outcomes = new Outcome[names.Count];
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, names.Count));
        var lanes = Enumerable.Range(0, Math.Min(processes, names.Count)).Select(_ => new Thread(Work)).ToList();
        lanes.ForEach(lane => lane.Start());
        lanes.ForEach(lane => lane.Join());
        return outcomes;

        void Work()
        {
            using var worker = new WorkerProcess(hasOwnDriverCache: isEachFresh);
            while (waiting.TryDequeue(out var index))
            {
                outcomes[index] = worker.Run(names[index]);
                finished(outcomes[index]);
                if (isEachFresh)
                    worker.Dispose();
            }
        }
    }
}
