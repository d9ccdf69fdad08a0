using Pacifolium.Tour;

namespace Pacifolium.Tests.SecondToys;

/// <summary>The plays of the toys that deal, draw or scatter at random, at seeds besides the usual one.</summary>
public sealed class ChancePlayTests
{
    public static TheoryData<string, int> Runs
    {
        get
        {
            string[] plays = ["BALLOON", "CERAMICS", "COLORPENCIL", "CROCODILETOYS", "FIREWORKS", "HAMMER", "LAMP", "MAGICCUBE", "PLATE", "POKER", "TRASHCAN"];
            var runs = new TheoryData<string, int>();
            foreach (var play in plays)
            {
                foreach (var seed in (int[])[2, 3, 4])
                    runs.Add(play, seed);
            }

            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void PassesAtOtherSeeds(string name, int seed) => Repertoire.Named(name).AssertPasses(seed);
}
