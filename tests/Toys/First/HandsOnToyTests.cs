/*
 * Checks the rules of the BALLOONS, TOOTHPASTE and TAGLIAERBA toys, mostly by calling their
 * methods and setting their fields inside a ToyTrial script. Mower tests must wait for
 * inizializzato before they touch the lawn, because the blades are sown over several frames. Those
 * that drive or cut then wait another second, by which time the camera has reached its final
 * place.
 */
namespace Pacifolium.Tests;

public class HandsOnToyTests
{
    [Fact]
    public void AWholeStrokeGivesWhatTheHandleHasLeftAndCanPop() => ToyTrial.Check("BALLOONS", player =>
    {
        var toy = player.Find<Balloons>();
        toy.velocitaGonfio = 2;
        // A blend weight of 70 leaves 30 of 100 in the handle, and 30 times the speed of 2 gives
        // the 60 expected below.
        toy.meshPompa.SetBlendWeight(0, 70);
        toy.GonfiaPalloncino();
        Assert.Equal((60, 0), (toy.valorePalloncino, toy.pallonciniScoppiati));
        // The second stroke takes the balloon past what it can hold: its value drops to 0 and the
        // score shows one pop.
        toy.GonfiaPalloncino();
        Assert.Equal((0, "1"), (toy.valorePalloncino, toy.scrittaPunti.Text));
    });

    [Fact]
    public void PasteFillsTheNextGapOrLeavesTheNozzle() => ToyTrial.Check("TOOTHPASTE", player =>
    {
        var tube = player.Find<Toothpaste>();
        // The amount one press moves in one frame.
        var squeeze = tube.velocitaSgonfio * Time.Delta;
        tube.PremiTubo(2);
        Assert.Equal(squeeze, tube.pastaUscita, 0.001f);
        // Sector 2 has a gap after its own press, so paste from sector 0 goes there: nothing more
        // leaves the nozzle, and sector 2 is back at 100.
        tube.PremiTubo(0);
        Assert.Equal(squeeze, tube.pastaUscita, 0.001f);
        Assert.Equal(100, tube.settori[2], 0.001f);
    });

    [Fact]
    public void ALawnIsSownRowByRowAndAFullMowGrowsBackFromBelow() => ToyTrial.Check("TAGLIAERBA", player =>
    {
        var toy = player.Find<TagliaErba>();
        player.Expect(!toy.inizializzato && toy.telecamera.Position == toy.posizioneCameraIniziale.Position, "the camera waits");
        player.WaitUntil(() => toy.inizializzato, 3);
        // Columns run along X and rows along Z, each with its own spacing.
        var (columns, rows) = (Steps(toy.angoloAltoSx.Position.X, toy.angoloBassoDx.Position.X, toy.distanzaTraFili),
            Steps(toy.angoloBassoDx.Position.Z, toy.angoloAltoSx.Position.Z, toy.gapTraRighe));
        player.Expect(toy.numeroFili == columns * rows && toy.fili.Count == toy.numeroFili, $"{columns} by {rows}");
        player.Wait(0.6f);
        player.Expect(toy.telecamera.Position == toy.posizioneCameraFinale.Position);

        // Hides the blades and sets the count to match, which is the state a full mow leaves,
        // without driving over the lawn.
        foreach (var blade in toy.fili)
            blade.IsActive = false;
        toy.filiTagliati = toy.numeroFili;
        player.Step(2);
        // The count is reset at once, while the blades stay hidden until the pause is over.
        player.Expect(toy.filiTagliati == 0 && !toy.fili[0].IsActive, "the lawn waits half a second");
        player.Wait(0.5f);
        player.Expect(toy.fili.All(blade => blade.IsActive) && toy.containerFili.Position.Y < -1, "it comes back sunken");
        player.Wait(1.1f);
        player.Expect(toy.containerFili.Position.Y == 0, "and rises to the ground in a second");
    });

    [Fact]
    public void EachCutBladeIsAMillimetreAndTheEngineSlidesBackToPitchOne() => ToyTrial.Check("TAGLIAERBA", player =>
    {
        var toy = player.Find<TagliaErba>();
        player.WaitUntil(() => toy.inizializzato, 3);
        player.Wait(1);
        // One blade more than a thousand, so the counter has surely passed its first whole metre.
        for (var blade = 0; blade < 1001; blade++)
            toy.Emetti(1);
        player.Expect(toy.altoparlante.Pitch == 1.4f && toy.isCutting);
        player.Wait(0.2f);
        // The pitch falls by 1 a second: from 1.4 it is at 1.2 after 0.2 seconds, and it stops at
        // 1.
        player.Expect(MathF.Abs(toy.altoparlante.Pitch - 1.2f) < 0.02f, toy.altoparlante.Pitch);
        player.Wait(1);
        player.Expect(toy.scrittaPunti.Text == "1" && toy.altoparlante.Pitch == 1 && !toy.isCutting, toy.scrittaPunti.Text);
    });

    [Fact]
    public void TheMowerDrivesAfterAFarFingerAtTenTimesTheMappedDistanceAndTurnsOnlyBeyond02() => ToyTrial.Check("TAGLIAERBA", player =>
    {
        var toy = player.Find<TagliaErba>();
        player.WaitUntil(() => toy.inizializzato, 3);
        player.Wait(1);
        var mower = toy.mesh;
        foreach (var (away, moves) in new[] { (0.7f, false), (2f, true), (6.5f, true) })
        {
            // Read again on each pass, since the mower may have moved in the one before.
            var start = mower.Position;
            var finger = new Tocco(0, toy.Owner) { posizioneWorld = start + new Vector3(away, 0, 0) };
            toy.Muovi(finger);
            // At a distance of 2 the mapping gives 2 / 13 * 5, about 0.77, so the mower goes about
            // 7.7 units a second. At 0.7 the finger is too near and it stays put.
            var expected = moves ? away / 13 * 5 * 10 * Time.Delta : 0;
            player.Expect(MathF.Abs(Vector3.Distance(start, mower.Position) - expected) < 0.0001f, (away, mower.Position - start));
        }

        foreach (var (away, turns) in new[] { (0.15f, false), (0.3f, true) })
        {
            // Each pass starts from the same heading with cesoie straight to the side, so a turn
            // of the mower shows as an angle from forward.
            mower.Rotation = Quaternion.Facing(Vector3.Forward);
            toy.cesoie.Position = mower.Position + new Vector3(away, 0, 0);
            player.Step();
            player.Expect(Quaternion.Angle(Quaternion.Facing(Vector3.Forward), mower.Rotation) > 0.01f == turns, away);
        }
    });

    [Fact]
    public void SteadyCuttingVibratesEveryQuarterSecond() => ToyTrial.Check("TAGLIAERBA", player =>
    {
        var toy = player.Find<TagliaErba>();
        player.WaitUntil(() => toy.inizializzato, 3);
        player.Wait(1);
        // Clears what was recorded so far, so the count below covers only the sixty frames of
        // cutting.
        player.Forget();
        for (var frame = 0; frame < 60; frame++)
        {
            // A blade is cut before every frame, so the cutting has no gap in it.
            toy.Emetti(1);
            player.Step();
        }

        player.Expect(player.Vibrations == 3, player.Vibrations);
    });

    /// <summary>How many steps of that size fit from the start while below the end.</summary>
    private static int Steps(float from, float to, float step)
    {
        // Adds the step over and over instead of dividing, because float rounding could make a
        // division differ by one. The end is left out: from 0 to 1 by 0.4 counts 0, 0.4 and 0.8,
        // so 3.
        var count = 0;
        for (var at = from; at < to; at += step)
            count++;
        return count;
    }
}
