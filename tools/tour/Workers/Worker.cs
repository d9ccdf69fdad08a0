using System.Text.Json;

namespace Pacifolium.Tour;

/// <summary>The child's end of <see cref="WorkerProcess"/>.</summary>
internal static class Worker
{
    public const string Marker = "PACIFOLIUM_TOUR_WORKER";

    public static bool IsThisProcess => Environment.GetEnvironmentVariable(Marker) is not null;

    /// <summary>Runs each job that the parent names, until it has no more.</summary>
    public static int Serve(Func<string, Outcome> job)
    {
        // The output carries outcomes only; whatever else is printed still reaches the terminal.
        var answers = Console.Out;
        Console.SetOut(Console.Error);
        while (Console.ReadLine() is { } name)
        {
            using var watchdog = new Watchdog();
            answers.WriteLine(JsonSerializer.Serialize(job(name)));
        }

        return 0;
    }
}
