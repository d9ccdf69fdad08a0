using Pacifolium.Tour;

namespace Pacifolium.Tests;

/// <summary>Plays whose outcome rests on a deal or a shake, at more seeds than the one that every play runs at.</summary>
public sealed class ChancePlayTests
{
    [Theory]
    [InlineData("QUINDICI")]
    [InlineData("LOVELETTER")]
    [InlineData("DADI")]
    public void PassesAtSeveralSeeds(string name)
    {
        foreach (var seed in new[] { 2, 3, 5, 7 })
            Repertoire.Named(name).AssertPasses(seed);
    }
}
