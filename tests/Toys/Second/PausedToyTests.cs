/*
 * Checks that toys hold still behind the pause overlay and that spinning ones still have their
 * speed afterwards. Each test sets a toy going, then ExpectStillWhilePaused pauses it, compares
 * the poses of its renderers a second apart and resumes, so a check made after that call sees the
 * toy resumed.
 */
using KVB;
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class PausedToyTests
{
    [Theory]
    [InlineData("PLATE", "Pane", 0)]
    [InlineData("GRINDER", "Upright", 1)]
    [InlineData("StoneSkimming", "Canvas", 2)]
    [InlineData("Popcorns", "Core", 0)]
    public void ToysThatMoveByTheFrameStandStillBehindThePauseOverlay(string key, string touched, float seconds) => Check(key, player =>
    {
        player.Wait(2.5f);
        player.Tap(touched);
        player.Wait(seconds);
        ExpectStillWhilePaused(player);
    });

    [Fact]
    public void TheMusicBoxAndItsNotesStandStillToo() => Check("MusicBox", player =>
    {
        player.Press("Crank/Handle");
        player.MoveAround(Spot.Center, -150, 1.5f);
        player.Release();
        ExpectStillWhilePaused(player);
    });

    [Fact]
    public void TheScrollKeepsItsSpin() => Check("SCROLL", player =>
    {
        player.Tap("button");
        player.Wait(2);
        ExpectStillWhilePaused(player);
        player.Expect(player.Find<ScrollerManager>().speed > 210);
    });

    [Fact]
    public void TheSpinnerKeepsItsSpin() => Check("SPINNER", player =>
    {
        player.Flick((250, 1300), (500, 1300), 0.05f);
        ExpectStillWhilePaused(player);
        player.Expect(player.Find<Spinner>().angoloInerzia > 30);
    });

    private static void ExpectStillWhilePaused(Tour.Player player)
    {
        player.Tap("Pause");
        player.Step(2);
        // Each pose is stored beside the part it came from, so the live pose can be compared with
        // it later. It is read two steps after the tap, leaving the pause time to take hold.
        var poses = player.FindAll<Renderer>().Select(part => (part.Owner, part.Owner.Position, part.Owner.Rotation)).ToList();
        player.Wait(1);
        var moved = poses.Where(pose =>
            Vector3.Distance(pose.Position, pose.Owner.Position) > 1e-3f || Quaternion.Angle(pose.Rotation, pose.Owner.Rotation) > 0.2f);
        // The lazy query runs here, before Resume is tapped, and a failure names at most three of
        // the parts that moved.
        player.Expect(Time.Scale == 0 && !moved.Any(), string.Join(", ", moved.Take(3).Select(pose => pose.Owner.Name)));
        player.Tap("Resume");
    }
}
