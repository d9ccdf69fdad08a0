/*
 * Runs tweens on a box for chosen stretches of time and compares its position, angle or scale
 * callbacks with values worked out by hand. Callbacks add words to a shared list, which shows both
 * whether they ran and in what order. The later tests check easing and curve functions directly,
 * without letting time pass.
 */
namespace Pacifolium.Tests;

public class TweenTests : RuntimeTest
{
    private readonly SceneObject box;
    private readonly List<string> calls = [];

    public TweenTests() => box = new("Box");

    [Fact]
    public void ATweenReadsItsStartAfterTheDelayAndEndsExactlyOnTime()
    {
        box.TweenX(10, 0.3f).Delayed(0.2f).Eased(Ease.OutQuad).Then(() => calls.Add("done"));
        box.TweenY(3, 0.5f);
        Run(0.1f);
        // Moves the box during the delay, so the X tween must start from 2 and not from 0.
        box.Position = box.Position.WithX(2);
        Run(0.25f);
        // At 0.35 seconds the X tween is halfway: OutQuad gives 0.75, and 2 + 8 * 0.75 = 8. Y has
        // no delay and runs evenly, so 3 * 0.7 = 2.1.
        Assert.Equal(8, box.Position.X, 0.001f);
        Assert.Equal(2.1f, box.Position.Y, 0.001f);
        // The 0.15 seconds left are nine frames of a sixtieth, so eight steps must stop just short
        // of the end.
        Step(8);
        Assert.Empty(calls);
        Step();
        Assert.Equal(["done"], calls);
        Assert.Equal(new Vector3(10, 3, 0), box.Position);
        Assert.False(box.IsTweening);
    }

    [Fact]
    public void TweensOutliveHidingButNotCancellingOrTheirObject()
    {
        SceneObject[] all = [new("hidden"), new("cancelled"), new("destroyed"), new("paused")];
        foreach (var each in all)
            each.TweenScale(2, 0.2f).Then(() => calls.Add(each.Name));
        // Lets the tweens begin before they are disturbed.
        Step();
        all[0].IsActive = false;
        all[1].CancelTweens();
        all[2].Destroy();
        all[3].PauseTweens();
        Run(1);
        Assert.Equal(["hidden"], calls);
        all[3].ResumeTweens();
        Run(1);
        Assert.Equal(["hidden", "paused"], calls);
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTimeStands()
    {
        Time.Scale = 0;
        box.TweenX(1, 0.1f);
        // X and Y differ only in their clock, so the box may move along Y alone.
        box.TweenY(1, 0.1f).InRealTime();
        Run(0.2f);
        Assert.Equal(Vector3.UnitY, box.Position);
    }

    [Fact]
    public void ASequenceKeepsItsOrderAndRepeatsFromTheSameStart()
    {
        // One pass takes 1 second: 0.5 for X and Y together, 0.25 of rest, the call, then 0.25 for
        // X. Repeated(2) means two passes in total.
        box.Sequence()
            .Next(box.TweenX(1, 0.5f)).With(box.TweenY(2, 0.25f))
            .Rest(0.25f).Call(() => calls.Add($"x{box.Position.X}"))
            .Next(box.TweenX(3, 0.25f))
            .Repeated(2).Then(() => calls.Add("done"));
        Run(0.9f);
        // At 0.9 the last tween is 0.6 done: 1 + 2 * 0.6 = 2.2.
        Assert.Equal(2.2f, box.Position.X, 0.001f);
        Run(0.35f);
        // At 1.25 the second pass is 0.25 in. X is halfway from 0 to 1, so it restarted from its
        // first start and not from 3.
        Assert.Equal(0.5f, box.Position.X, 0.001f);
        Run(0.75f);
        Assert.Equal(["x1", "x1", "done"], calls);
        Assert.Equal(new Vector3(3, 2, 0), box.Position);
    }

    [Fact]
    public void AFailureIsLoggedOnceAndSparesOtherTweens()
    {
        box.TweenValue(0, 1, 1, _ => throw new InvalidOperationException());
        box.Sequence().Call(() => throw new InvalidOperationException()).Next(box.TweenX(1, 0.1f));
        // A repeat without length could loop forever within one frame; the test must get past it.
        box.TweenTimer(0).Repeated();
        Run(0.2f);
        // One error for each throwing callback, although the value tween would have been called on
        // many frames.
        Assert.Equal(2, TakeErrors().Count);
        Assert.Equal(1, box.Position.X);
    }

    [Fact]
    public void TurnsTakeTheShortWayAndSpinsTheWholeWay()
    {
        var top = new SceneObject();
        box.Turned(350, 30, 0).TweenAngleX(20, 1);
        top.TweenSpin(Vector3.UnitZ, 540, 1);
        Run(0.5f);
        // From 350 to 20 the short way is 30 degrees forward, so half of it ends at 365, which
        // reads as 5.
        Assert.Equal(new Vector3(5, 30, 0), box.LocalEulerAngles);
        Assert.Equal(270, top.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void TasksAndRoutinesCanWaitForATween()
    {
        var task = Slide();
        box.Add<Host>().StartRoutine(Grow());
        Run(0.4f);
        Assert.Empty(calls);
        Run(0.3f);
        // The task waits 0.5 seconds and the routine 0.6, which fixes this order.
        Assert.Equal(["slid", "grown"], calls);
        Assert.True(task.IsCompletedSuccessfully);

        async Task Slide()
        {
            await box.TweenX(1, 0.5f);
            calls.Add("slid");
        }

        IEnumerator<Wait> Grow()
        {
            yield return box.TweenScale(2, 0.6f);
            calls.Add("grown");
        }
    }

    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.76563f)]
    [InlineData(Ease.OutBounce, 0.999f, 0.99932f)]
    public void EasesHaveTheirUsualShapes(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 0.0001f);

    [Fact]
    public void CurvesStayWithinTheirPointsAndWrapBothWays()
    {
        var curve = Curve.Through((0, 0), (0.1f, 0.9f), (0.6f, 1.2f), (1, 1));
        // The highest point is 1.2 at 0.6, so a smooth curve that overshot its points would exceed
        // it.
        Assert.Equal(1.2f, Enumerable.Range(0, 101).Max(i => curve.At(i / 100f)), 0.0001f);
        Assert.Equal((0, 1), (curve.At(-1), curve.At(2)));
        // Going back and forth, both 1.75 and -0.25 fold to 0.25, where 3t² - 2t³ is 0.15625.
        // Repeating instead wraps -0.25 to 0.75.
        Assert.Equal(0.15625f, Curve.Smooth.BackAndForth().At(1.75f), 0.0001f);
        Assert.Equal(0.15625f, Curve.Smooth.BackAndForth().At(-0.25f), 0.0001f);
        Assert.Equal(0.75f, Curve.Linear.Repeating().At(-0.25f), 0.0001f);
    }

    private sealed class Host : Component;
}
