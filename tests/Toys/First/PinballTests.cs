/*
 * Plays the pinball table with real physics to see that the ball stays in play, that a flipper
 * cannot be passed and that bumpers score properly. Open starts a seeded table, and Throw sets the
 * ball's place and speed for a chosen shot. The tests then step frame by frame, 60 to a second,
 * and check positions or score.
 */
using Pacifolium.App;

namespace Pacifolium.Tests;

public class PinballTests : RuntimeTest
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheBallNeitherLeavesTheTableNorSticks(int seed, bool flips)
    {
        var table = Open(seed);
        var (random, stillFor, awayFor) = (new Random(seed), 0, 0);
        for (var frame = 0; frame < 60 * 180; frame++)
        {
            // A finger goes down every 12 frames and lifts 8 frames later, at a random place
            // across the screen, so either flipper may be struck. The seeded Random repeats the
            // same presses on each run.
            if (flips && frame % 12 == 0)
                Runtime.Feed.FingerDown(0, new(random.Next(1080), 500));
            if (flips && frame % 12 == 8)
                Runtime.Feed.FingerUp(0);
            Step();
            var ball = table.pallina.Position;
            // The way out below -5.7 is narrower than the table above it, so the limit on X
            // changes with the height.
            var railAtThisHeight = ball.Y < -5.7f ? 1.9f : 4.6f;
            Assert.True(MathF.Abs(ball.X) < railAtThisHeight && ball.Y < 6.1f, $"outside at {ball}");
            awayFor = ball.Y > -5 ? awayFor + 1 : 0;
            Assert.True(awayFor < 60 * 30, $"it never comes down from {ball}");
            // A ball may be slow for a moment, as at the top of its flight; only 90 slow frames in
            // a row, 1.5 seconds, count as stuck.
            stillFor = table.pallinaRigid.Velocity.Length() < 0.3f ? stillFor + 1 : 0;
            Assert.True(stillFor < 90, $"stuck at {ball}");
        }

        Assert.True(table.punteggio > 0);
    }

    [Fact]
    public void ASwingingFlipperReturnsEvenTheFastestBall()
    {
        var table = Open();
        for (var shot = 0; shot < 24; shot++)
        {
            // The shots form a grid of four columns and six rows. Shot 5, for example, starts at x
            // = -1.35 and y = -3.4, so the ball meets the arm at various points of its swing.
            Throw(table, from: new(-1.5f + shot % 4 * 0.15f, -3.2f - shot / 4 * 0.2f), velocity: new(0, -32));
            Runtime.Feed.FingerDown(0, new(100, 500));
            for (var frame = 0; frame < 10; frame++)
            {
                Step();
                // In the arm's own coordinates, which turn with it, a ball under its length has Y
                // below 0 at whatever angle the arm stands.
                var onFlipper = table.braccioSx.Owner.PointToLocal(table.pallina.Position);
                Assert.False(onFlipper is { X: > 0 and < 1.3f, Y: < 0 }, $"shot {shot} went through");
            }

            Runtime.Feed.FingerUp(0);
            Run(0.2f);
        }
    }

    [Fact]
    public void ABumperScoresOnceAtAnySpeedAndALostBallCostsNoMoreThanTheScore()
    {
        var table = Open();
        // The target is worth points too, and a hit on it would upset the expected 5.
        table.obiettivo.IsActive = false;
        for (var speed = 6; speed <= 30; speed += 2)
        {
            table.punteggio = 0;
            Throw(table, from: new(0, 1.9f), velocity: new(0, speed));
            while (table.pallinaRigid.Velocity.Y > 0 || table.pallina.Position.Y > 1.9f)
                Step();
            Assert.Equal((speed, 5), (speed, table.punteggio));
            Throw(table, from: new(0, -3), velocity: default);
            Run(0.4f);
        }

        Throw(table, from: new(0, -7.9f), velocity: default);
        Step(2);
        Assert.Equal("0", table.scrittaPunti.Text);
        // The launch speed is 25 to 30, and gravity has already taken a little off within these
        // two frames, hence 24.
        Assert.InRange(table.pallinaRigid.Velocity.Y, 24, 30);
    }

    private static void Throw(Pinball table, Vector2 from, Vector2 velocity) =>
        (table.pallina.Position, table.pallinaRigid.Velocity) = (from.WithZ(0), velocity);

    private Pinball Open(int seed = 1)
    {
        StartGame(new AppOptions { Toy = "PINBALL", Seed = seed });
        Step(3);
        return Camera.Main!.Owner.Root.GetBelow<Pinball>()!;
    }
}
