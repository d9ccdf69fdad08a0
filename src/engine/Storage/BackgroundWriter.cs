namespace Pacifolium.Engine;

/// <summary>Writes the newest value that it was given on a thread of its own, a few times a second at most.</summary>
internal sealed class BackgroundWriter<T> : IDisposable
    where T : class
{
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(0.25);

    private readonly AutoResetEvent offered = new(false);
    private readonly ManualResetEvent closing = new(false);
    private readonly Func<T, bool> tryWrite;
    private readonly Thread thread;
    private T? pending;

    /// <summary>A write that fails is tried again until it works or a newer value replaces it.</summary>
    public BackgroundWriter(Func<T, bool> tryWrite)
    {
        this.tryWrite = tryWrite;
        thread = new(Work) { IsBackground = true, Name = "Saving" };
        thread.Start();
    }

    public void Offer(T value)
    {
        Volatile.Write(ref pending, value);
        offered.Set();
    }

    /// <summary>Returns once the last value is written.</summary>
    public void Dispose()
    {
        closing.Set();
        thread.Join();
        WritePending();
    }

    private void Work()
    {
        while (WaitHandle.WaitAny([closing, offered]) != 0)
        {
            WritePending();
            closing.WaitOne(Rest);
        }
    }

    private void WritePending()
    {
        if (Interlocked.Exchange(ref pending, null) is not { } value || tryWrite(value))
            return;
        Interlocked.CompareExchange(ref pending, value, null);
        offered.Set();
    }
}
