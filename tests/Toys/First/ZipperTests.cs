/*
 * Drives the zipper by calling its touch methods directly with a hand-made Tocco, past the input
 * feed. The constructor starts a fresh game for each test, since xUnit creates a new instance
 * every time. A test first calls ToccaPull to take hold, then Pull for drag steps, and LasciaPull
 * to let go. The tests share the one finger, whose world place and last step are written before
 * each call that reads them.
 */
namespace Pacifolium.Tests;

public sealed class ZipperTests : RuntimeTest
{
    private readonly Zipper zip;
    private readonly Tocco finger;

    public ZipperTests()
    {
        StartGame(new() { Toy = "ZIPPER" });
        Run(1.5f);
        zip = Scenes.Find<Zipper>()!;
        finger = new Tocco(0, zip.pirulino);
        // With the threshold at 0.1, a pull of 0.11 passes it once and so makes exactly one click.
        zip.sogliaRumore = 0.1f;
    }

    [Fact]
    public void EachClickOneWayRaisesThePitchBy007UpTo19AndATurnBackStartsAgain()
    {
        zip.ToccaPull(finger);
        for (var click = 1; click <= 15; click++)
        {
            Pull(-0.11f, below: true);
            Assert.Equal(click, zip.dentiFatti);
            // The twelfth click gives 1.84; from the thirteenth, which would give 1.91, the pitch
            // stays at 1.9.
            Assert.Equal(MathF.Min(1 + 0.07f * click, 1.9f), zip.altoparlante.Pitch, 0.001f);
        }

        Pull(0.11f, below: false);
        Assert.Equal((1, 1.07f), (zip.dentiFatti, zip.altoparlante.Pitch));
    }

    [Fact]
    public void TheSliderMovesOnlyTheWayItsTabPointsAndTheTeethFollowIt()
    {
        zip.ToccaPull(finger);
        var start = zip.pirulino.Position.Y;
        // An upward drag while the tab points down must leave the slider where it is.
        Pull(0.3f, below: true);
        Assert.Equal(start, zip.pirulino.Position.Y, 0.0001f);
        Pull(-1, below: true);
        var (open, closed) = (zip.pirulinoAperto.Position.Y, zip.pirulinoChiuso.Position.Y);
        var y = zip.pirulino.Position.Y;
        Assert.Equal(start - 1, y, 0.0001f);
        // The teeth's range goes from 0.1 fully closed to 0.59 fully open, linearly with the
        // slider's place between the ends.
        Assert.Equal((1 - (y - open) / (closed - open)) * 0.49f + 0.1f, zip.range, 0.0001f);
        // A pull of 5 overshoots, so the slider stops exactly at the closed end.
        Pull(5, below: false);
        Assert.Equal((closed, 0.1f), (zip.pirulino.Position.Y, zip.range));
    }

    [Theory]
    [InlineData(-0.05f, 0)]
    [InlineData(-0.5f, -0.5f + 1 / 60f)]
    [InlineData(0.5f, 0.5f - 1 / 60f)]
    public void AReleaseRunsOnByTenTimesTheLastStepAndSlowsByTheFrameTime(float last, float after)
    {
        zip.ToccaPull(finger);
        // Moves the slider off the closed end first, so it has room to run on in either direction.
        Pull(-1, below: true);
        var y = zip.pirulino.Position.Y;
        finger.deltaWorld = new(0, last, 0);
        zip.LasciaPull(finger);
        Assert.Equal((last, false, 0), (zip.distanzaDaPercorrere, zip.pirulinoToccato, zip.dentiFatti));
        Step();
        Assert.Equal(after, zip.distanzaDaPercorrere, 0.0001f);
        // A last step of 0.5 moves the slider 10 * 0.5 / 60 = 0.083 in the first frame. Even the
        // 0.05 case moves for this frame, but its remainder then drops to zero rather than to
        // 0.033.
        Assert.Equal(y + MathF.Sign(last) * 10 * MathF.Abs(last) / 60, zip.pirulino.Position.Y, 0.0001f);
    }

    [Fact]
    public void AnUndoneZipperLocksThePullAndIsReplacedWithTheCounterOneUp()
    {
        zip.ToccaPull(finger);
        Pull(-20, below: true);
        Step();
        Assert.True(zip.isFineCerniera && !zip.canInput && !zip.pirulinoToccato);
        // A new touch during the change must be refused.
        zip.ToccaPull(finger);
        Assert.False(zip.pirulinoToccato);
        Run(0.32f);
        Assert.True(zip.nonCambiare);
        var lowest = zip.pirulino.Position.Y;
        // Stops in the frame where the counter changes, so the checks below see the new zipper
        // just as it enters; 30 frames is the limit.
        for (var frame = 0; frame < 30 && zip.scrittaPunti.Text == "1"; frame++)
        {
            // Measured against the container, so that its own movement does not count as the
            // slider's.
            lowest = MathF.Min(lowest, zip.pirulino.Position.Y - zip.container.Position.Y);
            Step();
        }

        Assert.Equal(zip.pirulinoAperto.Position.Y - zip.container.Position.Y - 2, lowest, 0.15f);
        Assert.Equal("2", zip.scrittaPunti.Text);
        Assert.True(zip.container.Position.Y > 14.5f, "the new one slides in from fifteen up");
        Assert.True(zip.canInput && !zip.isFineCerniera && !zip.nonCambiare);
        Assert.Equal((zip.pirulinoChiuso.Position, 0.1f), (zip.pirulino.Position, zip.range));
        Run(0.8f);
        Assert.Equal(0, zip.container.Position.Y, 0.001f);
    }

    [Fact]
    public void ALetGoTabSwingsBackToHanging()
    {
        zip.ToccaPull(finger);
        Pull(-0.5f, below: true);
        // Set after Pull, because a pull turns the tab itself.
        zip.catena.Rotation = Quaternion.Euler(0, 90, 30);
        Run(0.5f);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, 90, 30), zip.catena.Rotation) < 0.01f, "held, it stays");
        zip.LasciaPull(finger);
        Run(4);
        Assert.True(Quaternion.Angle(Quaternion.Euler(90, 180, 0), zip.catena.Rotation) < 0.5f);
    }

    /// <summary>A drag step of the finger, from a point above or below the slider, which the tab turns to face.</summary>
    private void Pull(float dy, bool below)
    {
        finger.posizioneWorld = zip.pirulino.Position + new Vector3(0, below ? -3 : 3, 0);
        finger.deltaWorld = new(0, dy, 0);
        zip.MuoviPull(finger);
        // The drag is applied once; the frames after it only let the tab and teeth follow.
        Step(12);
    }
}
