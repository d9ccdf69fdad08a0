/*
 * Checks toys that swing or turn: the pendulum and its pace button, the shadow under a cradle
 * ball, and a gear train driven by a crank. Small parts are built bare with Build where their
 * fields are enough, and whole toys are opened where sound or wiring matters. The expected angles
 * come from formulas over Time.Now or the crank's position, and each is compared after the step
 * that applies it. The flag suonato and the sum angoliSomma stand in for hearing the sound.
 */
namespace Pacifolium.Tests;

public sealed class SwingAndGearTests : RuntimeTest
{
    /// <summary>
    /// The wrap looks at the sum: 8 + 2 = 10 is kept, but 9 + 2 = 11 goes back to 2.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(8, 10)]
    [InlineData(9, 2)]
    [InlineData(10, 2)]
    [InlineData(0, 2)]
    public void ThePaceStepsByTwoAndWrapsAfterTen(float pace, float next)
    {
        var pendulums = Enumerable.Range(0, 3).Select(_ => Build(root => root.Add<Pendolo>()).Require<Pendolo>()).ToList();
        var controller = Build(root => root.Add(new PendoloController { velocita = pace, pendoli = pendulums })).Require<PendoloController>();
        controller.AumentaVelocita();
        Assert.Equal(next, controller.velocita);
        Assert.All(pendulums, pendulum => Assert.Equal(next, pendulum.velocita));
    }

    [Fact]
    public void APendulumSwingsByTheSineOfAppTimeAndLatchesItsTickAtEachEnd()
    {
        StartGame(new() { Toy = "PENDOLO" });
        var pendulum = Scenes.FindAll<Pendolo>().Find(each => each.suono is not null)!;
        (pendulum.velocita, pendulum.angolo, pendulum.angoloIniziale) = (MathF.PI, 30, 10);
        // At a speed of pi the sine is 1, 0, -1 and about -0.31 at 0.5, 1, 1.5 and 1.9 seconds, so
        // the latch sets at both ends and clears between them. The third angle is 10 - 30 = -20,
        // hence the wrapping on both sides.
        foreach (var (seconds, latched) in new[] { (0.5f, true), (0.5f, false), (0.5f, true), (0.4f, false) })
        {
            Run(seconds);
            var swing = MathF.Sin((float)Time.Now * MathF.PI);
            Assert.Equal(Maths.Wrap(10 + 30 * swing, 360), Maths.Wrap(pendulum.Owner.LocalEulerAngles.Z, 360), 0.05f);
            Assert.Equal(latched, pendulum.suonato);
        }
    }

    /// <summary>
    /// The cases fit a straight fade from 0.6 at height 1, where the ball is built, to 0 at 3:
    /// halfway, at 2, it is 0.3. Outside that range the alpha holds its end value.
    /// </summary>
    [Theory]
    [InlineData(1, 0.6f)]
    [InlineData(2, 0.3f)]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    [InlineData(0, 0.6f)]
    public void ACradleShadowStaysBelowItsBallAndFadesAsItRises(float height, float alpha)
    {
        var ball = Build(root => root.At(0.5f, 1, 0));
        var shadow = Build(root => root.At(0, 0, 2).With(new SpriteRenderer()).Add(new OmbraCradle { parent = ball, quota = 0.2f, yParentMassima = 3 }));
        ball.Position = new(1.5f, height, 0);
        Step();
        Assert.Equal(new Vector3(1.5f, 0.2f, 2), shadow.Position);
        Assert.Equal(alpha, shadow.Require<SpriteRenderer>().Color.A, 0.01f);
    }

    [Fact]
    public void APendulumTicksOnlyPastNineTenthsOfItsSwing()
    {
        StartGame(new() { Toy = "PENDOLO" });
        var pendulum = Scenes.FindAll<Pendolo>().Find(each => each.suono is not null)!;
        pendulum.velocita = 1.3f;
        for (var frame = 0; frame < 400; frame++)
        {
            Step();
            var swing = MathF.Abs(MathF.Sin((float)Time.Now * 1.3f));
            // Frames within 0.01 of the limit are skipped, because rounding could put them on
            // either side.
            if (MathF.Abs(swing - 0.9f) > 0.01f)
                Assert.True(pendulum.suonato == swing > 0.9f, $"{swing} at {Time.Now}");
        }
    }

    [Fact]
    public void TheCrankIsSilentForItsFirstTenthOfASecond()
    {
        var (crank, pivot) = (new SceneObject().At(0, 1, 0), new SceneObject());
        // The high threshold keeps a click from resetting the sum, which can reach at most 24
        // degrees here.
        var train = Build(root => root.Add(new GestoreIngranaggi { manovella = crank, pernoManovella = pivot, sogliaSuono = 1000 }))
            .Require<GestoreIngranaggi>();
        for (var frame = 1; frame <= 12; frame++)
        {
            crank.Position = Vector2.AtAngle(90 - frame * 2).WithZ(0);
            Step();
            // Frame 6 falls on the tenth of a second itself, where rounding decides, so it is left
            // out.
            if (frame != 6)
                Assert.True(frame < 6 ? train.angoliSomma == 0 : train.angoliSomma > 0, $"{train.angoliSomma} in frame {frame}");
        }
    }

    [Fact]
    public void EachGearTurnsByItsFactorAndTheCrankClicksPastFifteenDegreesOfTravel()
    {
        StartGame(new() { Toy = "GEARS" });
        Run(0.5f);
        var train = Scenes.Find<GestoreIngranaggi>()!;
        (train.manovella, train.sogliaSuono) = (new SceneObject(), 15);
        (train.damping[0], train.damping[1], train.damping[2]) = (1, -2, 0.5f);
        // At 35 the sum is 15, which is not past the threshold, and at 40 it would be 20, so the
        // click sets it back to 0. The jumps to 350 and on to 10 are over 15 whichever way round
        // they are measured.
        foreach (var (angle, travelled) in new[] { (20f, 0f), (25, 5), (30, 10), (35, 15), (40, 0), (45, 5), (350, 0), (10, 0) })
        {
            train.manovella.Position = train.pernoManovella.Position + Vector2.AtAngle(90 - angle).WithZ(0);
            Step();
            Assert.Equal(angle, train.angolo, 0.01f);
            Assert.Equal(travelled, train.angoliSomma, 0.01f);
            foreach (var (gear, turn) in train.ingranaggi.Zip(train.damping).Take(3))
                Assert.True(Quaternion.Angle(Quaternion.Euler(0, 0, 360 - angle * turn), gear.Rotation) < 0.05f, $"{angle} by {turn}");
        }

        // Travel that only equals the threshold does not click.
        train.manovella.Position = train.pernoManovella.Position + Vector2.AtAngle(90 - 13).WithZ(0);
        Step();
        // Taking the threshold from the sum makes the two exactly equal, and the crank then rests
        // so that the next step adds nothing.
        train.sogliaSuono = train.angoliSomma;
        Step();
        Assert.Equal(train.sogliaSuono, train.angoliSomma);
    }
}
