/*
 * Checks the spinner's and the gear train's turning, partly by raw feed input after Open and
 * partly through the player that ToyTrial.Check hands over. The spinner tests centre on
 * angoloInerzia, the signed spin in degrees a frame: a finger produces it, or a test writes it
 * directly to reach an exact speed. The gear test moves the crank by hand and compares the wheels'
 * mesh corners in world space.
 */
using Pacifolium.App;

namespace Pacifolium.Tests;

public class TurningToyTests : RuntimeTest
{
    [Theory]
    [InlineData(520, 560, -43)]
    [InlineData(560, 520, 43)]
    [InlineData(560, 900, 43)]
    public void AReleaseSpinsByTheLastStepClampedAndBrakesEvenly(float from, float to, float spin)
    {
        var toy = Open<Spinner>("SPINNER");
        Runtime.Feed.FingerDown(0, new(from, 1360));
        Step(2);
        Runtime.Feed.FingerMove(0, new(to, 1360));
        // Move and lift fall in the same frame, so the release has just this one step to take its
        // spin from.
        Runtime.Feed.FingerUp(0);
        Step(2);
        Assert.Equal(spin, toy.angoloInerzia, 0.1f);
        Run(10);
        // The brake takes 1.7 a second whichever way it spins: 43 is down to 26 after ten seconds.
        // The next twenty seconds would take 34, so the last check also shows that it stops at
        // zero without reversing.
        Assert.Equal(spin - MathF.Sign(spin) * 10 * 1.7f, toy.angoloInerzia, 0.1f);
        Run(20);
        Assert.Equal(0, toy.angoloInerzia);
    }

    [Fact]
    public void OnlyAFingerThatRestsOnAFastSpinnerStopsIt() => ToyTrial.Check("SPINNER", player =>
    {
        var toy = player.Find<Spinner>();
        toy.Fling(30);
        player.Hold((540, 600), 0.05f);
        player.Hold((540, 960), 0.5f);
        Assert.True(toy.angoloInerzia > 30, "a tap on an arm, then a hold on the hub");

        // On an arm, the press is kept until premuto is set, which is the point where a touch
        // becomes a hold; letting go then leaves no spin.
        player.Press((540, 600));
        player.WaitUntil(() => toy.premuto, 1);
        player.Release();
        player.Wait(0.1f);
        Assert.Equal(0, toy.angoloInerzia);
    });

    [Theory]
    [InlineData(15, true)]
    [InlineData(-15, true)]
    [InlineData(8, false)]
    public void ATouchOnASpinnerFasterThanTenDegreesAFrameOnlyStartsTheTimer(float spin, bool waits) => ToyTrial.Check("SPINNER", player =>
    {
        var toy = player.Find<Spinner>();
        toy.angoloInerzia = spin;
        player.Press((540, 600));
        player.Step(2);
        // Exactly one of the two flags must be set: toccato while the touch is still being timed,
        // premuto when a slow spinner is held at once.
        player.Expect(toy.toccato == waits && toy.premuto != waits, (toy.toccato, toy.premuto));
        player.Release();
    });

    [Fact]
    public void AFreeSpinTurnsTheSpinnerAboutItsNegatedForwardAxisByItsDegreesAFrame() => ToyTrial.Check("SPINNER", player =>
    {
        var toy = player.Find<Spinner>();
        // Without the brake the spin stays at 6, so the measured frame turns by exactly that much.
        toy.coefficenteFrenata = 0;
        toy.angoloInerzia = 6;
        player.Step();
        var before = toy.spinner.Rotation;
        player.Step();
        // Multiplying by the inverse of the earlier rotation leaves just this frame's turn, in the
        // spinner's own axes.
        var turn = Quaternion.Inverse(before) * toy.spinner.Rotation;
        player.Expect(Quaternion.Angle(Quaternion.Euler(0, 0, -6), turn) < 0.01f, turn.EulerAngles);
    });

    [Theory]
    [InlineData(7, true)]
    [InlineData(4, false)]
    public void TheHubBuzzesUnderAFingerOnlyOnceTheSpinPassesFiveDegreesAFrame(float spin, bool times) => ToyTrial.Check("SPINNER", player =>
    {
        var (toy, hub) = (player.Find<Spinner>(), player.Find<CentroSpinner>());
        player.Press((540, 960));
        // The press has to register before premuto is cleared and the spin written, or the touch
        // would change those values again.
        player.Step(3);
        (toy.premuto, toy.coefficenteFrenata, toy.angoloInerzia) = (false, 0, spin);
        player.Step(3);
        player.Expect(hub.timer > 0 == times, hub.timer);
        player.Release();
    });

    [Fact]
    public void TeethNeverOverlapAndNothingJumpsAtTwelve()
    {
        var train = Open<GestoreIngranaggi>("GEARS");
        // A bare object takes the crank's place, so the test can put it at any angle.
        train.manovella = new SceneObject();
        List<Vector2[]> CornersAt(float angle)
        {
            // Angles run clockwise from twelve, hence 90 minus the angle: 0 is straight above the
            // pivot and 90 to its right.
            train.manovella.Position = train.pernoManovella.Position + Vector2.AtAngle(90 - angle).WithZ(0);
            Step();
            // The corners are copied out at once; a lazy query would read the wheels only after a
            // later call had turned them.
            return [.. train.ingranaggi.Select(Corners)];
        }

        foreach (var (before, after) in CornersAt(359.99f).Zip(CornersAt(0.01f)))
            Assert.All(before, corner => Assert.Contains(after, other => Vector2.Distance(corner, other) < 0.04f));

        for (var angle = 0; angle < 360; angle += 37)
        {
            var tips = CornersAt(angle).Select((corners, i) => Tips(corners, train.ingranaggi[i].Position.XY)).ToList();
            // Each wheel is compared just with those after it, so a pair is measured once and
            // never with itself.
            var gaps = tips.SelectMany((own, i) => tips.Skip(i + 1).Select(other => own.Min(a => other.Min(b => (a - b).Length()))));
            Assert.True(gaps.Min() > 0.06f, $"tips come within {gaps.Min()} at {angle}");
        }
    }

    /// <summary>Leaves out the round boss, which stands proud of the wheel.</summary>
    private static Vector2[] Corners(SceneObject gear) =>
    [
        .. gear.Require<MeshRenderer>().Mesh!.Positions
            .Where(point => MathF.Abs(point.Z) < 0.1f && point.XY.Length() > 0.42f).Select(point => gear.PointToWorld(point).XY),
    ];

    /// <summary>
    /// Keeps the corners within 0.01 of the farthest one from the centre, which are the tooth tips.
    /// </summary>
    private static Vector2[] Tips(Vector2[] corners, Vector2 centre)
    {
        var reach = corners.Max(corner => Vector2.Distance(corner, centre));
        return [.. corners.Where(corner => Vector2.Distance(corner, centre) > reach - 0.01f)];
    }

    private T Open<T>(string key) where T : Component
    {
        StartGame(new AppOptions { Toy = key });
        Run(0.5f);
        return Camera.Main.Owner.Root.GetBelow<T>()!;
    }
}
