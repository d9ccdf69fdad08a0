/*
 * Checks how the "LOVELETTER" toy deals its pile of envelopes and what follows when the heart is
 * found. Open starts the toy with a seed and returns its EnvelopeController, whose listaBusteObj
 * the tests read in dealing order, with the heart last. Since the dealt envelopes are separate
 * objects from their templates, KindOf compares them by sprite.
 */
namespace Pacifolium.Tests;

public sealed class LoveLettersTests : RuntimeTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void TheDealLaysEachEnvelopeBehindTheLastWithTheHeartDeepest(int seed)
    {
        var game = Open(seed);
        var dealt = game.listaBusteObj;
        Assert.Equal(game.busteDaCreare, dealt.Count);
        // Depth grows by 0.005 an envelope: the first lies at 0.005, the second at 0.01, and the
        // thirtieth, the heart, at 0.15.
        Assert.All(dealt.Index(), envelope => Assert.Equal(0.005f * (envelope.Index + 1), envelope.Item.Position.Z, 1e-5f));
        Assert.All(dealt, envelope => Assert.InRange(envelope.Position.X, game.limiteSx.Position.X, game.limiteDx.Position.X));
        Assert.All(dealt, envelope => Assert.InRange(envelope.Position.Y, game.limiteGiu.Position.Y, game.limiteSu.Position.Y));
        Assert.Equal(KindOf(game.listaBusteCuorePrefab[game.bustaScelta]), KindOf(dealt[^1]));
        Assert.All(dealt[..^1], envelope => Assert.Contains(KindOf(envelope), game.listaBustePrefab.Select(KindOf)));
        Assert.Equal(KindOf(dealt[^1]), KindOf(game.letteraDaCercare));
        Assert.True(game.letteraDaCercare.Require<Body3D>().IsKinematic);
        Assert.Equal(Quaternion.Identity, game.letteraDaCercare.Rotation);
        Assert.All(game.listaBustePrefab.Concat(game.listaBusteCuorePrefab), kind => Assert.False(kind.IsActive));

        // Thirty envelopes at any angle: some lie more than half round, and some less than a quarter.
        var angles = dealt.Select(envelope => Maths.Wrap(envelope.EulerAngles.Z, 360)).ToList();
        Assert.True(angles.Max() > 270 && angles.Min() < 90, $"{angles.Min()} to {angles.Max()}");
    }

    [Fact]
    public void AFindBlocksThePileForASecondThenHidesANewHeartAndScattersTheRest()
    {
        var game = Open(seed: 2);
        // The heart and the sample are kept here because Trovato replaces both, and the lists
        // would then lead only to the new ones.
        var (heart, sample) = (game.listaBusteObj[^1], game.letteraDaCercare);
        var depths = game.listaBusteObj.ConvertAll(envelope => envelope.Position.Z);
        var places = game.listaBusteObj.ConvertAll(envelope => envelope.Position);
        game.Trovato();
        Assert.Contains(Logged, entry => entry.Text == "Trovato!");
        Run(0.9f);
        // The block and the old heart last about a second: both are still there at 0.9, and both
        // are gone at 1.1.
        Assert.True(game.bloccoIsResetting.IsActive && heart.IsAlive);
        Run(0.2f);
        Assert.False(game.bloccoIsResetting.IsActive);
        Assert.False(heart.IsAlive || sample.IsAlive);
        Assert.Equal(KindOf(game.listaBusteObj[^1]), KindOf(game.letteraDaCercare));
        Assert.True(game.listaBusteObj[^1].IsActive && game.letteraDaCercare.IsActive);
        Assert.Equal(depths, game.listaBusteObj.ConvertAll(envelope => envelope.Position.Z));
        // Zip pairs old and new places by index. The last pair is left out because its envelope is
        // a new heart, not a moved one.
        Assert.All(game.listaBusteObj.Zip(places).SkipLast(1), moved => Assert.NotEqual(moved.Second, moved.First.Position));
        Assert.Equal(game.busteDaCreare, game.container.Children.Count(child => child.IsAlive));
    }

    private EnvelopeController Open(int seed)
    {
        StartGame(new() { Toy = "LOVELETTER", Seed = seed });
        Step(2);
        return Scenes.Find<EnvelopeController>()!;
    }

    private static Sprite? KindOf(SceneObject envelope) => envelope.Require<SpriteRenderer>().Sprite;
}
