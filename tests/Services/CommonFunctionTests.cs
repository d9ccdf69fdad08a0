namespace Pacifolium.Tests.Services;

public sealed class CommonFunctionTests : RuntimeTest
{
    [Fact]
    public void DrawsWithinOneFrameDifferAndIncludeBothEnds() =>
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 100).Select(_ => CommonZeph.onGetRandomNumber(0, 2, -1)).Distinct().Order());

    [Theory]
    [InlineData(720, 1280, 0.6667f, 1)]
    [InlineData(1080, 2400, 1, 0.8f)]
    [InlineData(1536, 2048, 1, 1)]
    public void ARootShrinksOnlyOnANarrowScreen(int width, int height, float byWidth, float byAspect)
    {
        Screen.Size = new(width, height);
        var (flat, model) = (new SceneObject(), new SceneObject());
        CommonZeph.onAdaptationScreen(flat);
        CommonZeph.onAdaptationScreenModel(model);
        Assert.Equal(byWidth, flat.LocalScale.X, 1e-4f);
        Assert.Equal(byAspect, model.LocalScale.X, 1e-4f);
    }

    [Fact]
    public void ToyMathsMapsWithoutClampingAndFlattens()
    {
        Assert.Equal(1.5f, TalvorFramework.Map(15, 0, 10, 0, 1));
        Assert.Equal(5, TalvorFramework.Distanza2D(default, new(3, 9, 4), Asse.y));
        Assert.Equal(new(1, 2, 3), TalvorFramework.Centroide([default, new(2, 4, 6)]));
        Assert.Equal(default, TalvorFramework.Centroide([]));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void APunchSwellsAndReturns()
    {
        var target = new SceneObject();
        TalvorFramework.Punch(target, 2, 1, 0.1f, 0.2f);
        Run(0.1f);
        Assert.Equal(2, target.LocalScale.X, 0.2f);
        Run(0.3f);
        Assert.Equal(Vector3.One, target.LocalScale);
    }
}
