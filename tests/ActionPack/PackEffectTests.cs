/*
 * Checks the timing of the looping visual effects: text colour, a flashing light, a material's
 * glow and a path mover left on its default duration. Each test adds the effect to a bare object
 * and reads the property it drives as time moves on. Step advances by frames and Run by seconds,
 * at sixty frames a second.
 */
using Zeph;

namespace Pacifolium.Tests.ActionPack;

public sealed class PackEffectTests : RuntimeTest
{
    [Fact]
    public void TheTextCyclesThroughSixColoursAFifthOfASecondEach()
    {
        var text = new SceneObject().Add<UiText>();
        text.Owner.Add<ColorAnimationCtrl>();
        Color[] cycle = [new(1, 0, 0), new(1, 0, 0.55f), new(0.83f, 1, 0), new(1, 0, 0.81f), new(0, 1, 0.15f), new(0, 1, 0.78f)];
        // Each is read a frame before its step ends, where the cycle may start again.
        Step(11);
        // A colour lasts 12 frames and the first reading is at frame 11, so later ones keep that
        // phase. Going through the list twice also covers the wrap from the sixth colour to the
        // first.
        foreach (var color in cycle.Concat(cycle))
        {
            Assert.True(Near(color, text.Color, 0.03f), $"{text.Color} in place of {color}");
            Run(0.2f);
        }
    }

    [Fact]
    public void TheLightFlashesAfterEightOrNineWholeSecondsOfRest()
    {
        var light = new SceneObject().Add<Light>();
        light.Owner.Add<LightControl>().startLight();
        var flashes = new List<float>();
        for (var wasWhite = false; flashes.Count < 25; Step())
        {
            var isWhite = Near(Color.White, light.Color);
            // Only the change to white counts, so a flash that stays white for several frames is
            // recorded once.
            if (isWhite && !wasWhite)
                flashes.Add(Time.Now);
            wasWhite = isWhite;
        }

        // Up in 0.2 s, down in 0.4 s, then the rest.
        var gaps = flashes.Zip(flashes.Skip(1), (first, next) => next - first).ToList();
        Assert.All(gaps, gap => Assert.True(MathF.Abs(gap - 8.6f) < 0.1f || MathF.Abs(gap - 9.6f) < 0.1f, $"{gap} s"));
        Assert.Contains(gaps, gap => gap < 9);
        Assert.Contains(gaps, gap => gap > 9);
    }

    [Fact]
    public void TheGlowRisesToFiveAndBackThreeTimesASecond()
    {
        var renderer = new SceneObject().Add(new MeshRenderer { Material = new Material() });
        renderer.Owner.Add<SpereGlowCtrl>();

        // Time times 15, ping-ponged over a length of 5.
        static float Glow(float seconds) => 5 - MathF.Abs(seconds * 15 % 10 - 5);
        // At 0.2 seconds the phase is 3 and the glow 3; at 0.5 it is 7.5 and the glow 2.5. The 120
        // frames sampled cover three full rises and falls, and the tolerance of 0.3 is just over
        // the 0.25 the glow moves in a frame.
        for (var sample = 0; sample < 24; sample++)
        {
            Step(5);
            Assert.Equal(Glow(Time.Now), renderer.Material!.GetFloat("_Strength"), 0.3f);
        }
    }

    [Fact]
    public void APathLoopTakesTenSecondsUnlessTheSceneSaysOtherwise()
    {
        var mover = Build(root => root.With(new AniamationontrollerZeph()).Child("Path").Child("Stop").At(10, 0));
        Run(5);
        Assert.Equal(5, mover.Position.X, 0.1f);
    }

    /// <summary>
    /// Adds up the differences of the three colour channels, so the limit applies to their sum;
    /// alpha is not compared.
    /// </summary>
    private static bool Near(Color expected, Color actual, float within = 0.01f) =>
        MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B) < within;
}
