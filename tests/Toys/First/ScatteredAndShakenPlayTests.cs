using Pacifolium.Tour;

namespace Pacifolium.Tests;

/// <summary>The plays of the scattered, shaken and drawn toys, at other seeds than the usual one.</summary>
public sealed class ScatteredAndShakenPlayTests
{
    private static readonly string[] Names = ["CESTINISMO", "MAGICBALL", "PALLE", "GOMMOSE", "LABIRINTO", "MANDALA", "BICCHIERE", "SFERANEVE"];

    public static TheoryData<string, int> Runs
    {
        get
        {
            var runs = new TheoryData<string, int>();
            foreach (var name in Names)
            {
                foreach (var seed in (int[])[2, 3, 5])
                    runs.Add(name, seed);
            }

            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void PassesAtOtherSeeds(string name, int seed) => Repertoire.Named(name).AssertPasses(seed);
}
