using Pacifolium.Tour;

namespace Pacifolium.Tests.MatchGame;

/// <summary>The plays whose heap falls by chance, at seeds besides the usual one.</summary>
public sealed class MatchPlaySeedTests
{
    [Theory]
    [InlineData("match-first-level", 3)]
    [InlineData("match-first-level", 5)]
    [InlineData("match-heap", 3)]
    [InlineData("match-boosters", 5)]
    public void PassesAtOtherSeeds(string name, int seed) => Repertoire.Named(name).AssertPasses(seed);
}
