using System.Diagnostics;

namespace Pacifolium.Desktop;

/// <summary>
/// Rehearses the pipelines that the game draws with, on threads of their own from launch on, in the order in which they
/// are first needed. A driver that compiles code for each then finds it in its cache when a toy first draws.
/// </summary>
public sealed class PipelineWarmUp : IDisposable
{
    /// <summary>Threads enough to be done soon after the notice, leaving the rasteriser most of the machine.</summary>
    public static readonly int Helpers = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    private readonly IReadOnlyList<Pipeline> pipelines;
    private readonly IReadOnlyList<HelperContext> contexts;
    private int next = -1;
    private volatile bool isStopped;

    private PipelineWarmUp(IReadOnlyList<Pipeline> pipelines, IReadOnlyList<HelperContext> contexts)
    {
        (this.pipelines, this.contexts) = (pipelines, contexts);
        var started = Stopwatch.GetTimestamp();
        Finished = Task.WhenAll(contexts.Select(context => Task.Factory.StartNew(() => Work(context), TaskCreationOptions.LongRunning)))
            .ContinueWith(_ => Finish(started), TaskScheduler.Default);
    }

    public Task Finished { get; }

    /// <summary>How long it took, once it is finished.</summary>
    public TimeSpan Took { get; private set; }

    /// <summary>Starts on the window's thread; each helper thread has a context of its own.</summary>
    public static PipelineWarmUp Start(GameWindow window, int threads)
    {
        var contexts = Enumerable.Range(0, PipelineList.Kept.Count == 0 ? 0 : threads)
            .Select(_ => window.NewHelperContext()).OfType<HelperContext>().ToList();
        return new PipelineWarmUp(PipelineList.Kept, contexts);
    }

    /// <summary>Stops after the pipelines in hand, waits for that, and closes the helpers' hidden windows.</summary>
    public void Dispose()
    {
        isStopped = true;
        Finished.Wait();
        foreach (var context in contexts)
            context.Dispose();
    }

    // The compilers' memory is free by now, but the C library would keep it from the system.
    private void Finish(long started)
    {
        Took = Stopwatch.GetElapsedTime(started);
        NativeHeap.Trim();
    }

    private void Work(HelperContext context)
    {
        var gl = context.MakeCurrent();
        try
        {
            using var rehearsal = new PipelineRehearsal(gl);
            for (var index = Interlocked.Increment(ref next); index < pipelines.Count && !isStopped; index = Interlocked.Increment(ref next))
            {
                rehearsal.Rehearse(pipelines[index]);
            }
        }
        finally
        {
            gl.Dispose();
            context.Release();
        }
    }
}
