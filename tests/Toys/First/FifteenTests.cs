/*
 * Checks how the fifteen puzzle deals its numbers. ShuffleArray is first tested alone on plain
 * arrays, over many deals and on lists too short to vary; then the QUINDICI toy is started with
 * several seeds to see that its tiles show such a deal.
 */
namespace Pacifolium.Tests;

public sealed class FifteenTests : RuntimeTest
{
    [Fact]
    public void EveryDealMovesEachNumberAndFormsOneCycle()
    {
        for (var deal = 0; deal < 2000; deal++)
        {
            int[] places = [.. Enumerable.Range(0, 15)];
            ControllerFifteen.ShuffleArray(places);
            Assert.All(places.Index(), place => Assert.NotEqual(place.Index, place.Item));
            // Follows the places from 0 until they lead back to 0. For [1, 2, 0] the path is 1, 2,
            // 0, so length 3; a deal split into smaller loops would come back before 15.
            var (at, length) = (places[0], 1);
            for (; at != 0; length++)
                at = places[at];
            Assert.Equal(15, length);
        }
    }

    [Theory]
    [InlineData(new int[0], new int[0])]
    [InlineData(new[] { 7 }, new[] { 7 })]
    [InlineData(new[] { 1, 2 }, new[] { 2, 1 })]
    public void ShortListsHaveOnlyOneDeal(int[] list, int[] dealt)
    {
        ControllerFifteen.ShuffleArray(list);
        Assert.Equal(dealt, list);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    public void TheToyWritesTheDealOnItsTilesWithNoNumberAtHome(int seed)
    {
        StartGame(new() { Toy = "QUINDICI", Seed = seed });
        Step(2);
        var dealer = Scenes.Find<ControllerFifteen>()!;
        Assert.Equal(Enumerable.Range(1, 15), dealer.numeri.Order());
        Assert.All(dealer.cubettiText.Index(), label => Assert.Equal($"{dealer.numeri[label.Index]}", label.Item.Text));
        // Indexes start at 0 and numbers at 1, so home for number 1 is index 0.
        Assert.All(dealer.numeri.Index(), number => Assert.NotEqual(number.Index + 1, number.Item));
    }
}
