namespace Pacifolium.Tour;

/// <summary>Ends the process when frames stop finishing: nothing gentler can stop an endless loop.</summary>
internal sealed class Watchdog : IDisposable
{
    public const int ExitCode = 3;
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(45);

    private static volatile bool fed;

    private readonly Timer timer = new(_ => Check(), null, Patience, Patience);

    public static void Feed() => fed = true;

    public void Dispose() => timer.Dispose();

    private static void Check()
    {
        if (!fed)
            Environment.Exit(ExitCode);
        fed = false;
    }
}
