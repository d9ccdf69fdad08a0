/*
 * Tests the cube toy at two levels. Choose is called directly with press and finger positions to
 * see which turn it picks, while the other tests run the toy and follow its turns through the
 * Turned signal, its clicks and its camera. Those that steer the cube themselves first call
 * Scrambled, because the toy opens with turns of its own that would mix with theirs. Cubies sit at
 * -2, 0 and 2 on each axis, so the faces of the cube lie at -3 and 3.
 */
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class MagicCubeTests
{
    // S and E are the press point and the current point, Cs and Ce their cubies' centres; hit: the ray of this frame hit something.
    [Theory]
    [InlineData("same cubie, x face onto y face", true, 3, 2.5f, -2, 2.5f, 3, -2, 2, 2, -2, 2, 2, -2, "z", 1, -0.02f)]
    [InlineData("same cubie, too short a slide", true, 3, 2.5f, -2, 2.95f, 3, -2, 2, 2, -2, 2, 2, -2, "", 0, 0)]
    [InlineData("same cubie, x face onto z face", true, 3, 0, 2.5f, 2.5f, 0, 3, 2, 0, 2, 2, 0, 2, "y", -1, 0)]
    [InlineData("same cubie, z face onto y face", true, 0, 2.5f, -3, 0, 3, -2.5f, 0, 2, -2, 0, 2, -2, "x", 1, 0)]
    [InlineData("same cubie, same face", true, 3, 0.2f, 0.3f, 3, 0.6f, 0.5f, 2, 0, 0, 2, 0, 0, "", 0, 0)]
    [InlineData("apart on z, both on x faces", true, 3, 0, 0.2f, 3, 0, 2.1f, 2, 0, 0, 2, 0, 2, "y", -1, 0)]
    [InlineData("apart on z, both on y faces", true, -2, 3, 0.2f, -2.1f, 3, 1.9f, -2, 2, 0, -2, 2, 2, "x", 1, -0.02f)]
    [InlineData("apart on y, both on x faces", true, -3, 0, 0, -3, 2, 0.3f, -2, 0, 0, -2, 2, 0, "z", -1, 0)]
    [InlineData("apart on y, both on z faces", true, 2, 0.1f, -3, 2, 2.2f, -3, 2, 0, -2, 2, 2, -2, "x", 1, 0.02f)]
    [InlineData("apart on x, both on y faces", true, 0, -3, 0, -2, -3, 0.1f, 0, -2, 0, -2, -2, 0, "z", -1, 0)]
    [InlineData("apart on x, both on z faces", true, 0, 2, 3, 2, 2, 3, 0, 2, 2, 2, 2, 2, "y", 1, 0.02f)]
    [InlineData("a diagonal neighbour", true, 0, 0, -3, 2, 2, -3, 0, 0, -2, 2, 2, -2, "", 0, 0)]
    [InlineData("the backdrop is a hit like any other", true, 3, 0.5f, 0.5f, 9, 0.4f, 21, 2, 0, 0, 2, 0, 0, "", 0, 0)]
    [InlineData("off everything from an x face, nearer z", false, 3, 0.5f, 0.5f, 3, 0.4f, 1.5f, 2, 0, 0, 2, 0, 0, "y", -1, 0)]
    [InlineData("off everything from an x face, nearer y", false, -3, 2, -2, -3, 2.8f, -1.9f, -2, 2, -2, -2, 2, -2, "z", -1, -0.02f)]
    [InlineData("off everything from a y face, nearer z", false, 0.5f, 3, 0.2f, 0.3f, 3, 1.2f, 0, 2, 0, 0, 2, 0, "x", 1, 0)]
    [InlineData("off everything from a y face, a tie", false, 0.5f, 3, 0.2f, 1, 3, 1, 0, 2, 0, 0, 2, 0, "z", -1, 0)]
    [InlineData("off everything from a z face, nearer x", false, 2, 2, -3, 2.5f, 0.5f, -3, 2, 2, -2, 2, 2, -2, "y", -1, 0.02f)]
    [InlineData("off everything from a z face, nearer y", false, 2, 2, -3, 0.5f, 2.5f, -3, 2, 2, -2, 0, 0, -2, "x", 1, 0.02f)]
    [InlineData("off everything, a product of 0", false, 3, 0.5f, 0.5f, 3, 0, 0, 2, 0, 0, 2, 0, 0, "", 0, 0)]
    public void TheTurnFollowsThePressAndTheFinger(
        string why, bool hit, float sx, float sy, float sz, float ex, float ey, float ez,
        float csx, float csy, float csz, float cex, float cey, float cez, string axis, float dir, float a)
    {
        // The third value of a turn is a hundredth of the pressed cubie's centre along the turning
        // axis, so a centre at -2 gives -0.02. When the ray hits nothing, the larger coordinate of
        // the end point decides, not the longer movement: from (2, 2, -3) to (2.5, 0.5, -3) y
        // changes by 1.5 and x only by 0.5, yet 2.5 exceeds 0.5 and the turn is about y. An empty
        // axis means no turn.
        var turn = MagicCubeManager.Choose(hit, new(sx, sy, sz), new(ex, ey, ez), new(csx, csy, csz), new(cex, cey, cez));
        // The comparison is exact, floats included, and the case's description serves only to name
        // it when it fails.
        Assert.True(turn == new MagicCubeManager.RotateInfo(axis, dir, a), $"{why}: {turn}");
    }

    // A finger that leaps from the front face's right-hand column off the cube: onto the backdrop, or with no backdrop into nothing.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AFingerThatLeavesTheCubeTurnsOnlyWhenItMeetsNothing(bool keepBackdrop, int expected) => Check("MAGICCUBE", player =>
    {
        var cube = Scrambled(player);
        // The camera looks straight at the front face, so that the world points used below are in
        // plain view.
        cube.camera.Owner.At(new(0, 0, -14)).Face(Vector3.Zero, Vector3.Up);
        if (!keepBackdrop)
            player.Find(MagicCubeManager.Background).Destroy();
        player.Step();
        var turns = 0;
        cube.Turned.Add(() => turns++);
        // Both 2.3 and 2.7 lie in the right-hand column, which runs from 1 to 3, so this slide
        // stays on one cubie and one face and chooses no turn.
        player.Press(new Vector3(2.3f, 0.5f, -3));
        player.MoveTo(new Vector3(2.7f, 0.5f, -3), 0.1f);
        // The leap to x = 9 takes 0.01 s, less than a frame at sixty a second, so the finger is
        // not seen at points in between.
        player.MoveTo(new Vector3(9, 0.5f, -3), 0.01f);
        player.Wait(0.3f);
        player.Release();
        player.Wait(0.2f);
        player.Expect(turns == expected, turns);
        // The press at y = 0.5 belongs to the cubie centred on y = 0, so it is the middle layer
        // that turns.
        if (expected == 1)
            player.Expect(cube.rotateInfo is { axis: "y", dir: -1, Layer: > -0.01f and < 0.01f }, cube.rotateInfo);
    });

    // Forty seeds are enough to see every length from 11 to 20 turns, and nothing else.
    [Fact]
    public void TheScrambleMakesElevenToTwentyTurnsAndRepeatsTheLastDrawnTwice()
    {
        var lengths = new HashSet<int>();
        for (var seed = 1; seed <= 40; seed++)
        {
            new ToyTrial("MAGICCUBE", player =>
            {
                var cube = player.Find<MagicCubeManager>();
                var turns = new List<MagicCubeManager.RotateInfo>();
                // The turns are noted as they are reported, since rotateInfo holds just one turn
                // at a time.
                cube.Turned.Add(() => turns.Add(cube.rotateInfo));
                player.WaitUntil(() => cube.is_start && !cube.isRotate);
                lengths.Add(turns.Count);
                // The last three turns are equal: the last one drawn and its two repeats. A
                // scramble of 11 turns therefore has 9 drawn ones, and one of 20 has 18.
                player.Expect(turns[^1] == turns[^3] && turns[^2] == turns[^3], string.Join(", ", turns));
                player.Expect(turns.All(turn => turn.axis != "" && MathF.Abs(turn.dir) == 1 && turn.Layer is -2 or 0 or 2));
            }).AssertPasses(seed);
        }

        // The second argument of Range is a count, so this is 11 to 20. Equality demands that each
        // length turned up and that no other did.
        Assert.Equal(Enumerable.Range(11, 10), lengths.Order());
    }

    [Fact]
    public void ATurnTakesSevenFramesAndEndsExactlyAQuarterRoundAfterAThousand() => Check("MAGICCUBE", player =>
    {
        var cube = Scrambled(player);
        for (var i = 0; i < 1000; i++)
        {
            // The axis is drawn from three, the sign of the second value gives the direction, and
            // the last gives the layer: -1, 0 or 1 doubled is -2, 0 or 2.
            cube.rotateInfo = MagicCubeManager.RotateInfo.About(Rng.Range(0, 3), Rng.Value - 0.5f, Rng.Range(-1, 2) * 2);
            cube.isRotate = true;
            // After six frames the turn must still be running, and the seventh must end it, so
            // both a shorter and a longer turn would fail.
            player.Step(6);
            player.Expect(cube.isRotate);
            player.Step();
            player.Expect(!cube.isRotate);
        }

        // Centres and directions of the cubies are whole numbers after a full quarter turn. A
        // small error left by each turn would add up over a thousand and show here.
        bool IsWhole(Vector3 vector) => Vector3.Distance(vector, Vector3.Round(vector)) < 0.001f;
        player.Expect(cube.cubes.All(cubie => IsWhole(cubie.Position) && IsWhole(cubie.Up) && IsWhole(cubie.Right)));
        // With 27 different places no two cubies have ended up in the same spot.
        player.Expect(cube.cubes.DistinctBy(cubie => Vector3.Round(cubie.Position)).Count() == 27);
    });

    [Fact]
    public void APressDuringATurnIsLost() => Check("MAGICCUBE", player =>
    {
        var cube = Scrambled(player);
        // The tap leaves an earlier press on the neighbouring cubie. If the lost press were
        // followed from that old point, (2, 0, -3) to (0, 0, -3) would look like a slide between
        // neighbours and cause a second turn.
        player.Tap(new Vector3(2, 0, -3));
        // This starts a turn by hand with the values left by the scramble. It is the one turn
        // expected below.
        cube.isRotate = true;
        player.Press(new Vector3(0, 0, -3));
        var turns = 0;
        cube.Turned.Add(() => turns++);
        player.Wait(1);
        player.Release();
        player.Expect(turns == 1, turns);
    });

    [Fact]
    public void AFingerHeldStillOnTheCubeClicksOnChannelsZeroOneAndTwoInTurn() => Check("MAGICCUBE", player =>
    {
        var cube = Scrambled(player);
        var channels = GestoreSuoni.Instance.canali;
        // Clicks left over from the scramble would still occupy the channels, so they have to die
        // away first.
        player.WaitUntil(() => !channels.Take(3).Any(channel => channel.IsPlaying), 3);
        cube.camera.Owner.At(new(0, 0, -14)).Face(Vector3.Zero, Vector3.Up);
        player.Press(new Vector3(0.3f, 0.4f, -3));
        for (var channel = 0; channel < 3; channel++)
        {
            // Each frame starts one more channel, and the next one must still be silent. Channel 2
            // has no successor to check.
            player.Expect(channels[channel].IsPlaying && channels[channel].Clip == cube.suono && (channel == 2 || !channels[channel + 1].IsPlaying), channel);
            player.Step();
        }

        player.Release();
    });

    [Fact]
    public void APressOnTheBackdropOrbitsTheCameraTenDegreesForEachFortyPixels() => Check("MAGICCUBE", player =>
    {
        var cube = Scrambled(player);
        var turns = 0;
        cube.Turned.Add(() => turns++);
        var from = cube.camera.Owner.Position;
        player.Press(new Vector2(140, 1700));
        player.MoveBy(80, 0, 0.3f);
        player.Release();
        var to = cube.camera.Owner.Position;
        // Dropping y leaves just the angle around the vertical axis: 80 pixels are twice forty, so
        // 20 degrees. The height is compared on its own.
        var degrees = Vector3.Angle(from.WithY(0), to.WithY(0));
        player.Expect(MathF.Abs(degrees - 20) < 0.5f && MathF.Abs(from.Y - to.Y) < 1e-3f && turns == 0, degrees);
        cube.OnResetClick();
        player.Expect(cube.camera.Owner.Position == new Vector3(0, 0, -15) && cube.camera.Owner.LocalEulerAngles == Vector3.Zero);
    });

    private static MagicCubeManager Scrambled(Tour.Player player)
    {
        var cube = player.Find<MagicCubeManager>();
        // Both conditions are needed: is_start alone could hold while a turn is still under way.
        player.WaitUntil(() => cube.is_start && !cube.isRotate);
        return cube;
    }
}
