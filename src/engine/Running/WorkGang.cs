namespace Pacifolium.Engine;

/// <summary>
/// Shares one job over a few threads that wait between jobs, and returns when every part is done. Running a job makes
/// no garbage. Whoever finds the gang busy, as parallel tests may, does the job alone.
/// </summary>
internal sealed class WorkGang
{
    private const int MostHelpers = 3;

    private static readonly Action<int> Idle = _ => { };

    private static readonly Lazy<WorkGang> Shared = new(() => new WorkGang(Math.Clamp(Environment.ProcessorCount - 1, 0, MostHelpers)));

    private readonly SemaphoreSlim go = new(0);
    private readonly Lock busy = new();
    private readonly int helpers;

    private Action<int> job = Idle;
    private Exception? failure;
    private int count;
    private int next;
    private int underWay;
    private int waiting;

    private WorkGang(int helpers)
    {
        this.helpers = helpers;
        for (var i = 0; i < helpers; i++)
            new Thread(Serve) { IsBackground = true, Name = "Work gang" }.Start();
    }

    /// <summary>Calls <paramref name="part"/> once for each number below <paramref name="parts"/>, in no set order.</summary>
    public static void Run(int parts, Action<int> part, int leastShared)
    {
        var gang = parts >= leastShared ? Shared.Value : null;
        if (gang is null || gang.helpers == 0 || !gang.busy.TryEnter())
        {
            for (var i = 0; i < parts; i++)
                part(i);
            return;
        }

        try
        {
            gang.Share(parts, part);
        }
        finally
        {
            gang.busy.Exit();
        }
    }

    private void Share(int parts, Action<int> part)
    {
        (job, count, failure) = (part, parts, null);
        Interlocked.Exchange(ref next, 0);
        var idle = Volatile.Read(ref waiting);
        if (idle > 0)
            go.Release(idle);
        Work();

        // A helper that wakes after the last part was taken finds nothing to do, so only parts under way are awaited.
        Interlocked.Exchange(ref next, int.MaxValue / 2);
        var spin = new SpinWait();
        while (Volatile.Read(ref underWay) > 0)
            spin.SpinOnce(sleep1Threshold: -1);

        // Let go of the job, so that the gang does not keep the last caller's world alive.
        job = Idle;
        if (failure is { } error)
            throw new AggregateException(error);
    }

    private void Serve()
    {
        while (true)
        {
            Interlocked.Increment(ref waiting);
            go.Wait();
            Interlocked.Decrement(ref waiting);
            Work();
        }
    }

    private void Work()
    {
        while (true)
        {
            Interlocked.Increment(ref underWay);
            try
            {
                var i = Interlocked.Increment(ref next) - 1;
                if (i >= count)
                    return;
                job(i);
            }
            catch (Exception error)
            {
                // The rest is left undone; the caller hears of the first failure.
                Interlocked.CompareExchange(ref failure, error, null);
                Interlocked.Exchange(ref next, int.MaxValue / 2);
            }
            finally
            {
                Interlocked.Decrement(ref underWay);
            }
        }
    }
}
