/*
 * Plays the stone, carrot and tree toys in a simulated game and checks their counts, positions and
 * velocities. Each test gets its toy from Open, which starts the game by key and seed, then calls
 * the toy's own methods directly and lets Run (seconds) or Step (frames) move time on. What an
 * assertion sees therefore depends on how much time was let through before it. Tests about random
 * draws repeat under several seeds.
 */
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
        // Twelve calls are meant to use up the supply; the count has to stop at numeroSassi - 1
        // even if calls are left over.
        for (var i = 0; i < 12; i++)
            stones.EntraPietra();
        Assert.Equal(stones.numeroSassi - 1, stones.pietreMesse);
        var kinds = stones.sassi.Take(stones.pietreMesse).Select(stone => stone.Require<Pietra>().tipoPietra).ToList();
        Assert.All(kinds, kind => Assert.InRange(kind, 0, 3));
        // Zipping the list with itself shifted by one pairs neighbours: kinds 2, 0, 2 give (2, 0)
        // and (0, 2), so a kind may return, but not directly after itself.
        Assert.All(kinds.Zip(kinds.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.False(stones.sassi[^1].IsActive, "the last stone made never comes");
    }

    [Fact]
    public void ACarrotOfNSlicesTakesNMinusOneChopsAndTheCameraStepsForwardEach()
    {
        var carrot = Open<Carota>("CAROTA", seed: 1);
        var (start, slices) = (carrot.telecamera.Position.Z, carrot.scriptCarota.pezziCarota.Length);
        // The loop stops one chop short, because the last chop ends the carrot and resets the
        // count. With 6 slices it makes chops 1 to 4 and leaves the fifth for below.
        for (var chop = 1; chop < slices - 1; chop++)
        {
            // Three calls make one chop: the second comes in the same frame and the third 0.05 s
            // later, while the first is still under way, so both must be ignored.
            carrot.Affetta();
            carrot.Affetta();
            Run(0.05f);
            carrot.Affetta();
            Run(0.2f);
            Assert.Equal(chop, carrot.tagli);
            // The step is measured from the start, so errors would add up: after chop 3 the camera
            // must stand 1.86 further on.
            Assert.Equal(start + 0.62f * chop, carrot.telecamera.Position.Z, 0.001f);
        }

        carrot.Affetta();
        Run(0.2f);
        Assert.Equal(("1", 0, false), (carrot.scrittaPunti.Text, carrot.tagli, carrot.canSlice));
        // Slicing is closed while the carrot is replaced, so this call must not be counted.
        carrot.Affetta();
        Run(0.1f);
        Assert.Equal(0, carrot.tagli);
        Run(1);
        Assert.True(carrot.canSlice);
        Assert.Equal(start, carrot.telecamera.Position.Z, 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ACutSliceLeavesWithinFourAsideAndFourUpAndNoneInDepth(int seed)
    {
        var carrot = Open<Carota>("CAROTA", seed);
        for (var chop = 0; chop < carrot.scriptCarota.pezziCarota.Length - 1; chop++)
        {
            var slice = carrot.scriptCarota.pezziCarota[chop];
            carrot.Affetta();
            // Read before any step runs, so the velocity is the one the cut gave and gravity has
            // not yet changed it.
            Assert.False(slice.IsKinematic);
            Assert.InRange(slice.Velocity.X, -4, 4);
            Assert.InRange(slice.Velocity.Y, 0, 4);
            Assert.Equal(0, slice.Velocity.Z);
            // The wait lets the toy accept the next cut; a call made too early would be ignored
            // and the next slice would stay kinematic.
            Run(0.25f);
        }
    }

    /// <summary>
    /// The limit itself is excluded: a last step of 0.079 still hangs the bauble, 0.08 already lets
    /// it fall.
    /// </summary>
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
        // The depth part of 0.5 is far over the limit in all the cases, so the steady ones hang
        // only if depth is left out of the measure.
        var finger = new Tocco(0, bauble.Owner) { deltaWorld = new(lastStep, 0, 0.5f) };
        tree.OnRelease(finger);
        Assert.Equal(hangs, bauble.Owner.Parent?.Layer == Pino.BranchLayer);
        Assert.Equal(hangs, bauble.Owner.Require<Body3D>().IsKinematic);
        Assert.Null(tree.pallaPresa);
        if (hangs)
            Assert.Equal(-2, bauble.Owner.Position.Z, 0.001f);
        // A hung bauble stops taking touches, while one that fell can be picked up again.
        Assert.Equal(!hangs, bauble.Owner.Require<Touchable>().IsEnabled);
    }

    [Fact]
    public void TheNextStoneComesOnceTheLastHasFallenOneBelowTheSkyAndAHeldOneKeepsTheFingersOffset()
    {
        var stones = Open<SassiZen>("SASSIZEN", seed: 1);
        Run(2);
        var sky = stones.posizionePietraCielo.Position;
        Assert.Equal(1, stones.pietreMesse);
        var first = stones.sassi[0].Require<Pietra>();
        stones.PrendiPietra(first);
        Run(0.3f);
        Assert.Equal(Vector3.Zero, stones.scrittaTutorial.LocalScale);
        // Picking the first stone shrank the text away. Putting it back to full size shows whether
        // the second pick, at the end, leaves it alone.
        stones.scrittaTutorial.Scaled(1);

        var body = first.myRigid;
        (first.Owner.Position, body.Velocity) = (sky + new Vector3(0, -0.8f, 0), Vector3.Zero);
        // Starting at rest 0.8 below the sky, the stone barely sinks in three frames and stays
        // short of the one unit that brings the next.
        Step(3);
        Assert.Equal(1, stones.pietreMesse);
        // The finger takes hold 0.5 to the right of the stone's middle, and that offset has to
        // last for the whole drag.
        stones.OnBeginDrag(new Tocco(0, first.Owner) { posizioneWorld = body.Position + new Vector3(0.5f, 0, 3) });
        // With the offset of 0.5 taken off, the finger asks for one unit to the right; its depth
        // of 3 must not reach the velocity.
        stones.OnKeep(new Tocco(0, first.Owner) { posizioneWorld = body.Position + new Vector3(1.5f, 0, 3) });
        Assert.Equal(new Vector3(stones.potenzaDrag, 0, 0), body.Velocity);
        // The finger is now short of its hold on the stone, yet the stone is not pulled back: it
        // keeps 95% of the speed just set.
        stones.OnKeep(new Tocco(0, first.Owner) { posizioneWorld = body.Position + new Vector3(0.05f, 0, 3) });
        Assert.Equal(stones.potenzaDrag * 0.95f, body.Velocity.X, 0.0001f);

        (first.Owner.Position, body.Velocity) = (sky + new Vector3(0, -1.2f, 0), Vector3.Zero);
        Step(3);
        Assert.Equal(2, stones.pietreMesse);
        stones.PrendiPietra(stones.sassi[1].Require<Pietra>());
        Run(0.3f);
        Assert.Equal(Vector3.One, stones.scrittaTutorial.LocalScale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ASliceLeapsUpToFourAndANewCarrotComesTurnedHalfRound(int seed)
    {
        var carrot = Open<Carota>("CAROTA", seed);
        var highest = 0f;
        for (var carrots = 0; carrots < 3; carrots++)
        {
            for (var chop = 0; chop < carrot.scriptCarota.pezziCarota.Length - 1; chop++)
            {
                var slice = carrot.scriptCarota.pezziCarota[chop];
                carrot.Affetta();
                highest = MathF.Max(highest, slice.Velocity.Y);
                Run(0.25f);
            }

            Run(1);
            // The angle between the two rotations is compared, since one rotation can be written
            // as different Euler angles.
            Assert.True(Quaternion.Angle(Quaternion.Euler(0, 180, 0), carrot.carota.Rotation) < 0.01f);
        }

        // The highest leap over three carrots must also pass 3, so a draw from too small a range
        // fails as well as one above 4.
        Assert.InRange(highest, 3, 4);
    }

    [Fact]
    public void TheTreeLeansByAFiftiethOfTheTiltAndThrowsAreCapped()
    {
        var tree = Open<Pino>("PINO", seed: 1);
        // A sideways pull of 0.5 divided by 50 gives the expected 0.01.
        Runtime.Feed.Motion = Motion.AtRest with { Acceleration = new(0.5f, -1, 0) };
        Step(2);
        Assert.Equal(0.01f, tree.gravita.X, 0.0001f);

        var bauble = tree.palleNatale[0];
        tree.OnPress(bauble.Owner);
        // A step of 50 is meant to go far over the cap, so the speed must come out as exactly
        // velocitaMassima.
        var finger = new Tocco(0, bauble.Owner) { deltaWorld = new(50, 0, 0) };
        tree.StaccaPallina(finger);
        Assert.Equal(tree.velocitaMassima, bauble.Owner.Require<Body3D>().Velocity.Length(), 0.001f);
    }

    [Fact]
    public void OnlyABranchHoldsABauble()
    {
        var tree = Open<Pino>("PINO", seed: 1);
        Run(0.5f);
        var bauble = tree.palleNatale[0];
        tree.OnPress(bauble.Owner);
        bauble.Owner.Require<Body3D>().MoveTo(new(0, 3, bauble.Owner.Position.Z));
        Step(2);
        // The mask now lets the search find layer 5 too, so the pane can be hit and only the check
        // for the branch layer can refuse it.
        tree.layerMaskAlbero = LayerMask.Of(Pino.BranchLayer, 5);
        tree.Owner.Child("Pane").OnLayer(5).At(0, 3, bauble.Owner.Position.Z + 0.6f).Add(new BoxCollider3D { Size = new(4, 4, 0.1f) });
        Step();
        tree.OnRelease(new Tocco(0, bauble.Owner));
        Assert.False(bauble.Owner.Require<Body3D>().IsKinematic, "a pane before the tree holds nothing");
    }

    [Fact]
    public void AHangingBaubleBreaksAtDepthMinus442AndALooseOne13Forward()
    {
        var tree = Open<Pino>("PINO", seed: 1);
        var (hanging, loose) = (tree.palleNatale[0], tree.palleNatale[1]);
        // The place is noted before the break, so the check does not depend on what breaking does
        // to the whole ball.
        var (whole, broken) = (hanging.pallaIntera.Position, hanging.pallaSpezzata);
        hanging.RompiPalla(hanging: true);
        // Only the depth is replaced, by a fixed value; the loose bauble below is instead moved by
        // 1.3 from wherever it was.
        Assert.Equal(whole.WithZ(-4.42f), broken.Position);
        (whole, broken) = (loose.pallaIntera.Position, loose.pallaSpezzata);
        loose.RompiPalla(hanging: false);
        Assert.Equal(whole + Vector3.Forward * 1.3f, broken.Position);
        Assert.Equal(loose.suonoPallaRotta, GestoreSuoni.Instance.canali[1].Clip);
    }

    /// <summary>
    /// The half second run here counts towards the timings of the tests. If the toy is not found,
    /// the null shows up at the caller's first use of it.
    /// </summary>
    private T Open<T>(string key, int seed) where T : Component
    {
        StartGame(new() { Toy = key, Seed = seed });
        Run(0.5f);
        return Scenes.Find<T>()!;
    }
}
