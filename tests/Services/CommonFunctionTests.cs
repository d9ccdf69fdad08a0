/*
 * Checks the static helpers of CommonZeph and TalvorFramework, mostly by calling them with small
 * inputs and comparing the result. The tests for screen size, vibration and punching also depend
 * on shared state: they set the screen, the phone's classes or a switch before the call, or step
 * the runtime after it. Helpers that log an error need it taken by the test, or the base class
 * fails it on disposal.
 */
using Pacifolium.Platform;

namespace Pacifolium.Tests.Services;

public sealed class CommonFunctionTests : RuntimeTest
{
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    [InlineData(-2, 2)]
    [InlineData(20, 30)]
    public void ARandomNumberCanBeEitherBoundAndNothingOutside(int min, int max)
    {
        // A set, because only which numbers occur matters, not how often.
        var drawn = new HashSet<int>();
        for (var i = 0; i < 200; i++)
        {
            drawn.Add(CommonZeph.onGetRandomNumber(min, max));
            drawn.Add(CommonZeph.onGetRandomNumber(min, max, -1));
            // The third argument, whether left out, -1 or 7, must not widen or narrow the range.
            drawn.Add(CommonZeph.onGetRandomNumber(min, max, 7));
        }

        // Equality checks both sides: a missing bound and a number outside each fail. The widest
        // case, 20 to 30, has 11 values, which 600 even and independent draws would hardly leave
        // incomplete.
        Assert.Equal(Enumerable.Range(min, max - min + 1), drawn.Order());
    }

    /// <summary>
    /// Below a width of 1080 the flat root is set to width / 1080, as in 720 / 1080 = 0.6667. The
    /// model root looks at the shape instead: 1080 / 2400 = 0.45 is narrower than 1080 / 1920 =
    /// 0.5625, which gives 0.45 / 0.5625 = 0.8.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0.6667f, 2)]
    [InlineData(1079, 1918, 0.9991f, 2)]
    [InlineData(1080, 1920, 2, 2)]
    [InlineData(1080, 2400, 2, 0.8f)]
    [InlineData(1536, 2048, 2, 2)]
    public void ARootShrinksOnlyOnANarrowScreen(int width, int height, float byWidth, float byAspect)
    {
        Screen.Size = new(width, height);
        // A scale of 2 tells a root left alone from one that was set, and shows that the factor
        // replaces the scale instead of multiplying it.
        var (flat, model) = (new SceneObject { LocalScale = new(2) }, new SceneObject { LocalScale = new(2) });
        CommonZeph.onAdaptationScreen(flat);
        CommonZeph.onAdaptationScreenModel(model);
        Assert.Equal(0, Vector3.Distance(new(byWidth), flat.LocalScale), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new(byAspect), model.LocalScale), 1e-4f);
    }

    /// <summary>
    /// With the switch off one of the two vibrations of 200 drops out, while the timed one still
    /// plays its 75.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 200, 200, 75 })]
    [InlineData(false, new[] { 200, 75 })]
    public void OnlyOneOfTheThreeVibrationsHeedsTheSwitchAndTheyShareOneBridge(bool isOn, int[] lengths)
    {
        var (made, felt) = (0, new List<int>());
        // The factory counts its calls, so a bridge built anew for each vibration would show as
        // more than 1.
        Phone.Current.Classes[DeviceTools.ClassName] = () =>
        {
            made++;
            return new DeviceTools();
        };
        Device.Current.Vibrated += felt.Add;
        new SceneObject().Add(new ControllerOpzioni { IsEnabled = false }).vibrazione = isOn;

        CommonZeph.onPlayIphoneShake();
        CommonZeph.onPlayIphoneShake_Vrok();
        CommonZeph.onPlayIphoneShakeByTime(75);
        Assert.Equal(lengths, felt);
        // The timed call's 75 must not stick as the shared length.
        Assert.Equal((1, 200), (made, CommonZeph.AndroidShakeTime));
    }

    /// <summary>
    /// The value's share of the first range is applied to the second: 2 in 0 to 4 is 0.5, which
    /// gives 15 in 10 to 20. A value outside goes on in proportion, so 15 in 0 to 10 gives 1.5.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 0, 1, 0.5f)]
    [InlineData(-5, -5, 5, 0.2f, 1, 0.2f)]
    [InlineData(15, 0, 10, 0, 1, 1.5f)]
    [InlineData(-10, 0, 10, 0, 1, -1)]
    [InlineData(2, 0, 4, 10, 20, 15)]
    public void MapCarriesAValueAcrossWithoutClamping(float value, float min1, float max1, float min2, float max2, float mapped) =>
        Assert.Equal(mapped, TalvorFramework.Map(value, min1, max1, min2, max2), 1e-5f);

    [Fact]
    public void ToyMathsFlattensAveragesAndComparesArrays()
    {
        Assert.Equal(new Vector3(1, 2, 0), TalvorFramework.AzzeraAsse(new(1, 2, 3), Asse.z));
        Assert.Equal(new Vector3(0, 2, 3), TalvorFramework.AzzeraAsse(new(1, 2, 3), Asse.x));
        Assert.Equal(new Vector3(1, 0, 3), TalvorFramework.AzzeraAsse(new(1, 2, 3), Asse.y));
        // A number that names no axis leaves the vector as it is.
        Assert.Equal(new Vector3(1, 2, 3), TalvorFramework.AzzeraAsse(new(1, 2, 3), (Asse)3));
        Assert.Equal([0, 1, 2], Enum.GetValues<Asse>().Select(axis => (int)axis));
        // Leaving y out gives sides of 3 and 4, hence 5; the 9 must not count.
        Assert.Equal(5, TalvorFramework.Distanza2D(default, new(3, 9, 4), Asse.y));
        Assert.Equal(new(1, 2, 3), TalvorFramework.Centroide([default, new(2, 4, 6)]));
        Assert.Equal(new(2, 2, 2), TalvorFramework.Centroide([new(1, 1, 1), new(2, 2, 2), new(3, 3, 3)]));
        // An empty array gives the zero vector and one error line, which is taken next.
        Assert.Equal(default, TalvorFramework.Centroide([]));
        Assert.Equal(["Centroide richiede un array di Vector3!"], TakeErrors());

        Assert.True(TalvorFramework.ComparaArray([true, false], [true, false]));
        Assert.False(TalvorFramework.ComparaArray([true, false], [true, true]));
        Assert.False(TalvorFramework.ComparaArray([true], [true, true]));
        // No element is false, so an empty array counts as true.
        Assert.True(TalvorFramework.IsArrayTrue([]));
        Assert.True(TalvorFramework.IsArrayTrue([true, true]));
        Assert.False(TalvorFramework.IsArrayTrue([true, false]));
    }

    [Fact]
    public void ACopyReplacesTheTargetOnlyWhenItsLengthDiffers()
    {
        bool[] from = [true, false, true];
        var same = new bool[3];
        var kept = same;
        // Equal lengths are filled in place, so others who hold the array see the new values. A
        // different length swaps in a new array, and they keep the old one.
        TalvorFramework.CopiaArray(from, ref same);
        Assert.Same(kept, same);
        Assert.Equal(from, same);

        var shorter = new bool[1];
        var old = shorter;
        TalvorFramework.CopiaArray(from, ref shorter);
        Assert.NotSame(old, shorter);
        Assert.Equal(from, shorter);
    }

    [Fact]
    public void APunchCancelsRunningTweensSwellsAndReturns()
    {
        var target = new SceneObject();
        target.TweenPosition(new(5, 0, 0), 1);
        // Swells from 1 to 2 in 0.1 s, then falls to 1.2 in 0.2 s. Halfway through each part the
        // scale is 1.5 and 1.6.
        TalvorFramework.Punch(target, 2, 1.2f, 0.1f, 0.2f);
        Run(0.05f);
        Assert.Equal(1.5f, target.LocalScale.X, 0.05f);
        Run(0.05f);
        Assert.Equal(2, target.LocalScale.X, 0.05f);
        Run(0.1f);
        Assert.Equal(1.6f, target.LocalScale.X, 0.05f);
        Run(0.2f);
        Assert.Equal(new Vector3(1.2f), target.LocalScale);
        // The move towards x = 5 was cancelled before its first frame, so the target never left
        // its place.
        Assert.Equal(Vector3.Zero, target.Position);
    }
}
