/*
 * Checks the arithmetic behind the window without opening one: how many game frames are due per
 * picture, and where the picture sits.
 */
using Pacifolium.Desktop;

namespace Pacifolium.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameRunsAtItsOwnRateOnAnyDisplay(int hertz)
    {
        var pacer = new FramePacer();
        // Ten seconds at 60 frames each make 600, give or take one for rounding.
        Assert.InRange(Enumerable.Range(0, hertz * 10).Sum(_ => pacer.FramesDue(1.0 / hertz, 60)), 599, 601);
    }

    [Fact]
    public void JitterSkipsNoFrameAndAStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer();
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, pacer.FramesDue((i % 2 == 0 ? 0.9 : 1.1) / 60, 60)));
        // Thirty seconds would owe 1800 frames; the surplus over the cap is dropped, so the next
        // call gives 1 again.
        Assert.Equal(FramePacer.MostFramesPerPicture, pacer.FramesDue(30, 60));
        Assert.Equal(1, pacer.FramesDue(1.0 / 60, 60));
    }

    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1940, 960, 700, 0)]
    [InlineData(540, 1160, 0, 100)]
    public void ThePictureKeepsItsShapeInAnyWindow(int width, int height, int left, int top)
    {
        var box = Letterbox.Fit(new(width, height), new(1080, 1920));
        Assert.Equal((left, top, 540, 960), (box.Left, box.Top, box.Width, box.Height));
        // A quarter across and a quarter down becomes x = 270 and y = 1440, because logical y runs
        // upward.
        Assert.Equal(new(270, 1440), box.ToLogical(new(left + 135, top + 240)));
    }
}
