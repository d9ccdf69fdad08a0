/*
 * Tests the rules of the "PINBALL" table: flippers, launch, score, sounds, target and bumpers.
 * xUnit builds the class anew for each test, so the constructor gives each one a freshly started
 * table. Most tests switch the ball off and call the scoring methods directly, so that play cannot
 * disturb the numbers; the flipper tests feed fingers and read the motor speeds through LeftUp and
 * RightUp.
 */
namespace Pacifolium.Tests;

public sealed class PinballRuleTests : RuntimeTest
{
    private readonly Pinball table;

    public PinballRuleTests()
    {
        StartGame(new() { Toy = "PINBALL" });
        Step(3);
        table = Scenes.Find<Pinball>()!;
    }

    private bool LeftUp => table.braccioSx.Motor!.Value.Speed == table.potenzaAlzata;

    /// <summary>
    /// The right arm mirrors the left, so its lifting speed has the opposite sign.
    /// </summary>
    private bool RightUp => table.braccioDx.Motor!.Value.Speed == -table.potenzaAlzata;

    [Fact]
    public void AFlipperFollowsTheHalfWhereATouchBeganAndEndedNotWhereItIs()
    {
        Runtime.Feed.FingerDown(1, new(200, 500));
        Step(2);
        Assert.Equal((true, false), (LeftUp, RightUp));
        Runtime.Feed.FingerMove(1, new(900, 500));
        Step(2);
        Assert.Equal((true, false), (LeftUp, RightUp));
        Runtime.Feed.FingerDown(2, new(950, 500));
        Step(2);
        Assert.Equal((true, true), (LeftUp, RightUp));
        Runtime.Feed.FingerUp(1);
        Step(2);
        // Finger 1 began on the left but lifts at x = 900, on the right half. Its end therefore
        // drops the right flipper, although finger 2 is still down there, and leaves the left one
        // up.
        Assert.Equal((true, false), (LeftUp, RightUp));
        Runtime.Feed.FingerUp(2);
        Step(2);
        Assert.Equal((false, false), (LeftUp, RightUp));
        Assert.Equal(table.potenzaRitorno, table.braccioSx.Motor!.Value.Speed);
        Assert.Equal(-table.potenzaRitorno, table.braccioDx.Motor!.Value.Speed);
    }

    [Fact]
    public void ATouchThatEndsOnTheOtherHalfHoldsItsFlipperUntilEveryFingerLifts()
    {
        Runtime.Feed.FingerDown(1, new(900, 500));
        Step(2);
        Runtime.Feed.FingerMove(1, new(200, 500));
        Step(2);
        Runtime.Feed.FingerUp(1);
        Step(2);
        // Going by halves alone, the right flipper would stay up, since the touch ended on the
        // left. No finger is down any more, so both must drop.
        Assert.Equal((false, false), (LeftUp, RightUp));
    }

    [Fact]
    public void ALaunchGoesUpAt25To30AndToEitherSide()
    {
        table.pallina.IsActive = false;
        var sides = new HashSet<float>();
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        for (var launch = 0; launch < 200; launch++)
        {
            table.SpawnaPallina();
            var velocity = table.pallinaRigid.Velocity;
            sides.Add(velocity.X);
            (lowest, highest) = (MathF.Min(lowest, velocity.Y), MathF.Max(highest, velocity.Y));
            Assert.Equal(table.spawner.Position.XY, table.pallina.Position.XY);
        }

        Assert.Equal([-1f, 1f], sides.Order());
        // With 200 launches the extremes should come close to both ends, so the test checks that
        // the whole range from 25 to 30 is used as well as kept.
        Assert.InRange(lowest, 25, 25.5f);
        Assert.InRange(highest, 29.5f, 30);
    }

    [Fact]
    public void ALostBallCostsTenAndATargetSoundsOnChannel2BesideTheScoreOn1()
    {
        table.pallina.IsActive = false;
        var channels = GestoreSuoni.Instance.canali;
        table.AddPunti(25);
        table.Perdi();
        Assert.Equal((15, "15"), (table.punteggio, table.scrittaPunti.Text));
        Assert.Equal(table.suonoMorte, channels[2].Clip);
        table.PrendiObiettivo();
        Assert.Equal((table.suonoObiettivo, table.suonoBumper), (channels[2].Clip, channels[1].Clip));
        Assert.Equal(0.4f, channels[2].Volume, 0.001f);
    }

    [Fact]
    public void ATargetHitScoresTenAndTheTargetAlwaysMoves()
    {
        table.pallina.IsActive = false;
        for (var hit = 1; hit <= 30; hit++)
        {
            var spot = table.indiceObiettivo;
            table.PrendiObiettivo();
            Assert.NotEqual(spot, table.indiceObiettivo);
            Assert.Equal(table.posizioniObiettivo[table.indiceObiettivo].Position, table.obiettivo.Position);
            Assert.Equal(10 * hit, table.punteggio);
        }

        table.TogliPunti(295);
        // Thirty hits made 300 points, and 295 off leaves 5. The lost ball costs 10, more than is
        // left, so the score must stop at 0.
        Assert.Equal(5, table.punteggio);
        table.Perdi();
        Assert.Equal("0", table.scrittaPunti.Text);
    }

    [Fact]
    public void ABumperPopsAtOnceAndClosesTheGapByTheFrameTime()
    {
        table.pallina.IsActive = false;
        var bumper = Scenes.FindAll<Pinball_Bumper>().Find(each => !each.flipped)!;
        // The table's own ball is off, so points can only come from this one. It is set right on
        // the bumper without gravity, so it touches at once.
        var ball = Build(root => root.At(bumper.Owner.Position).With(new Body2D { GravityScale = 0 }).Add(new CircleCollider2D { Radius = 0.1f }));
        var before = table.punteggio;
        for (var frame = 0; frame < 10 && table.punteggio == before; frame++)
            Step();
        Assert.Equal(before + bumper.punteggio, table.punteggio);
        // The pop comes in the physics step, and the frame's own closing follows it.
        var (pop, kept) = (bumper.scalaGigante - 1, 1 - bumper.velocitaRitorno / 60);
        // A frame keeps the share kept of the bumper's extra size. With scalaGigante 1.5 and
        // velocitaRitorno 6, kept is 0.9 and the first frame ends at 1.45.
        Assert.Equal(1 + pop * kept, bumper.Owner.LocalScale.Y, 0.001f);
        // The ball has to go before the next frames, or another touch could pop the bumper again
        // and spoil the count of 31 closings.
        ball.DestroyNow();
        Step(30);
        Assert.Equal(1 + pop * MathF.Pow(kept, 31), bumper.Owner.LocalScale.Y, 0.001f);
    }
}
