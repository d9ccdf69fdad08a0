namespace Pacifolium.Tests;

public sealed class PlaceAndCutTests : RuntimeTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void StonesComeOneFewerThanMadeAndNoTwoInARowAlike(int seed)
    {
        var stones = Open<SassiZen>("SASSIZEN", seed);
        Run(2);
        for (var i = 0; i < 12; i++)
            stones.EntraPietra();
        Assert.Equal(stones.numeroSassi - 1, stones.pietreMesse);
        var kinds = stones.sassi.Take(stones.pietreMesse).Select(stone => stone.Require<Pietra>().tipoPietra).ToList();
        Assert.All(kinds, kind => Assert.InRange(kind, 0, 3));
        Assert.All(kinds.Zip(kinds.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.False(stones.sassi[^1].IsActive, "the last stone made never comes");
    }

    [Fact]
    public void ACarrotOfNSlicesTakesNMinusOneChopsAndTheCameraStepsForwardEach()
    {
        var carrot = Open<Carota>("CAROTA", seed: 1);
        var (start, slices) = (carrot.telecamera.Position.Z, carrot.scriptCarota.pezziCarota.Length);
        for (var chop = 1; chop < slices - 1; chop++)
        {
            carrot.Affetta();
            carrot.Affetta();
            Run(0.05f);
            carrot.Affetta();
            Run(0.2f);
            Assert.Equal(chop, carrot.tagli);
            Assert.Equal(start + 0.62f * chop, carrot.telecamera.Position.Z, 0.001f);
        }

        carrot.Affetta();
        Run(0.2f);
        Assert.Equal(("1", 0, false), (carrot.scrittaPunti.Text, carrot.tagli, carrot.canSlice));
        carrot.Affetta();
        Run(0.1f);
        Assert.Equal(0, carrot.tagli);
        Run(1);
        Assert.True(carrot.canSlice);
        Assert.Equal(start, carrot.telecamera.Position.Z, 0.001f);
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.079f, true)]
    [InlineData(0.08f, false)]
    [InlineData(0.3f, false)]
    public void ABaubleLetGoOverTheTreeHangsOnlyIfTheHandWasSteady(float lastStep, bool hangs)
    {
        var tree = Open<Pino>("PINO", seed: 1);
        Run(0.5f);
        var bauble = tree.palleNatale[0];
        tree.OnPress(bauble.Owner);
        bauble.Owner.Require<Body3D>().MoveTo(new(0, 3, bauble.Owner.Position.Z));
        Step(2);
        var finger = new Tocco(0, bauble.Owner) { deltaWorld = new(lastStep, 0, 0.5f) };
        tree.OnRelease(finger);
        Assert.Equal(hangs, bauble.Owner.Parent?.Layer == Pino.BranchLayer);
        Assert.Equal(hangs, bauble.Owner.Require<Body3D>().IsKinematic);
        Assert.Null(tree.pallaPresa);
        if (hangs)
            Assert.Equal(-2, bauble.Owner.Position.Z, 0.001f);
        Assert.Equal(!hangs, bauble.Owner.Require<Touchable>().IsEnabled);
    }

    private T Open<T>(string key, int seed) where T : Component
    {
        StartGame(new() { Toy = key, Seed = seed });
        Run(0.5f);
        return Scenes.Find<T>()!;
    }
}
