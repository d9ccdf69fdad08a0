/*
 * Has Endurance open everything in rounds within this one process, then compares the last round
 * with the first and returns 0 only if the game is both steady and within its limit.
 */
using System.CommandLine;

namespace Pacifolium.Tour;

/// <summary><c>tour memory</c>: checks that opening every toy again and again holds on to nothing.</summary>
internal sealed class MemoryCommand : Command
{
    private const double MostGrowth = 1.1;
    private const int MostMegabytes = 400;

    public MemoryCommand()
        : base("memory", "Open every toy and both games four times and report what the game holds") => SetAction(_ => Run());

    private static int Run()
    {
        using var theatre = new Theatre(new(540, 960), rehearses: true);
        var rounds = new Endurance(theatre).Measure(seed: 1);
        rounds.ForEach(Console.WriteLine);

        var (first, last) = (rounds[0], rounds[^1]);
        // Process memory may grow by a tenth, so 200 MB may become 220, but objects, bodies and
        // sounds get no allowance: one more than in the first round counts as growth.
        var isSteady = last.ProcessMb <= first.ProcessMb * MostGrowth
            && last.GlObjects <= first.GlObjects && last.Bodies <= first.Bodies && last.Sounds <= first.Sounds;
        var fits = last.ProcessMb <= MostMegabytes;
        Console.WriteLine($"memory: {(isSteady ? "steady" : "GROWING")}, {(fits ? "within" : "OVER")} {MostMegabytes} MB");
        return isSteady && fits ? 0 : 1;
    }
}
