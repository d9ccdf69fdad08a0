/*
 * Checks toys moved by shaking, tilting or tapping, along with several that draw random looks or
 * places. Motion goes in through Feel and holds until the next Feel, so a single jolt must be
 * ended by going back to Flat, as Jolt does. Timed checks look shortly before and shortly after
 * the expected moment. Random draws are repeated, both to keep them within their limits and, for
 * some, to show that they reach close to both ends.
 */
namespace Pacifolium.Tests;

public sealed class ShakenAndTiltedToyTests : OpenToyTest
{
    /// <summary>
    /// The reading of a phone lying still: one g straight along the depth axis.
    /// </summary>
    private static readonly Vector3 Flat = new(0, 0, -1);

    /// <summary>
    /// The 0.05 above the limit leaves room for the slow average, which may already have moved a
    /// little towards the jolt in the frame that is measured.
    /// </summary>
    [Theory]
    [InlineData(2.05f, true)]
    [InlineData(2.0f, false)]
    [InlineData(0.5f, false)]
    public void AShakeIsAJoltOfTwoGFromTheSlowAverage(float jolt, bool shakes)
    {
        var ball = Open<MagicBall>("MAGICBALL");
        // A second at rest lets the average settle before the jolt is compared with it.
        Run(1);
        Assert.True(ball.scrittaTutorial.IsActive);
        Feel(Flat + new Vector3(jolt, 0, 0));
        Step();
        Feel(Flat);
        Assert.Equal(shakes, ball.hasShaked);
        Assert.Equal(shakes, !ball.scrittaTutorial.IsActive);
    }

    [Fact]
    public void AnAnswerComesFourTenthsAfterTheLastShakeAndTheNextShakeCoversItThreeTimesFaster()
    {
        var ball = Open<MagicBall>("MAGICBALL");
        Jolt();
        // The two waits look at 0.35 s and 0.45 s, on either side of the 0.4 s that must pass
        // without a shake.
        Run(0.35f);
        Assert.False(ball.isPlaying);
        Assert.Equal("", ball.scrittaRisposta.Text);
        Run(0.1f);
        Assert.True(ball.isPlaying);
        Assert.Contains(ball.scrittaRisposta.Text, ball.risposte);
        // Angles are read from 0 to 360, so a turn of -30 comes back as 330 and is brought back
        // below zero first.
        Assert.InRange(ball.pernoDelPerno.LocalEulerAngles.Z is var z && z > 180 ? z - 360 : z, -45, 45);
        Run(0.6f);
        Assert.True(ball.rispostaRivelata);
        Assert.False(ball.isPlaying);

        // A held shake starts one cover, not one a frame.
        Feel(Flat + new Vector3(3, 0, 0));
        Step(3);
        Feel(Flat);
        // With the three frames of shaking this is about 0.1 s into the cover, which should be
        // roughly half opaque. A cover started afresh each frame would not fit this range.
        Run(0.05f);
        Assert.InRange(ball.spriteRisposta.Color.A, 0.45f, 0.75f);
        Run(0.1f);
        Assert.False(ball.rispostaRivelata);
        // The alpha is allowed to run past 1, so the check asks for more than 1 and not for an
        // exact value.
        Assert.True(ball.spriteRisposta.Color.A > 1);
    }

    [Fact]
    public void TheAnswersPivotTurnsAnywhereWithinFortyFiveDegreesAndTheCameraTakesASecondToSettle()
    {
        var ball = Open<MagicBall>("MAGICBALL");
        var turns = Enumerable.Range(0, 300).Select(_ =>
        {
            // The turn is read straight after the start, so the routine has to set it before its
            // first wait.
            ball.StartRoutine(ball.CoroutineRisposta());
            return ball.pernoDelPerno.LocalEulerAngles.Z is var z && z > 180 ? z - 360 : z;
        }).ToList();
        Assert.All(turns, turn => Assert.InRange(turn, -45.001f, 45.001f));
        // Both outer 3 degrees must be reached, so a narrower draw fails.
        Assert.True(turns.Min() < -42 && turns.Max() > 42);

        // A new game gets rid of the 300 routines just started, which would otherwise act on the
        // same camera.
        StartGame(new App.AppOptions { Toy = "MAGICBALL" });
        Step(3);
        ball = Camera.Main!.Owner.Root.GetBelow<MagicBall>()!;
        Jolt();
        ball.telecamera.LocalPosition = ball.telecamera.LocalPosition with { X = 0.1f };
        // The answer starts at 0.4 s and the camera then takes a second. At 0.9 s it is still off
        // its place; after 0.55 s more, at 1.45 s, it must have arrived.
        Run(0.4f + 0.5f);
        Assert.True(ball.telecamera.Position.Length() > 0.01f, "still on its way");
        Run(0.55f);
        Assert.Equal(Vector3.Zero, ball.telecamera.Position);
    }

    [Theory]
    [InlineData("SFERANEVE")]
    [InlineData("PALLE")]
    public void EveryBallOfAShakeIsThrownAsHardAsTheToyThrows(string key)
    {
        var box = Open<Accelerometro>(key);
        var bodies = box.palle.Select(ball => ball.Require<Body2D>()).ToList();
        // ConvertAll reads the velocities now. A lazy Select would read them after the shake and
        // show no change.
        var before = bodies.ConvertAll(body => body.Velocity);
        box.Scuoti();
        var strength = key == "SFERANEVE" ? 1 : box.potenzaShake;
        // The change in velocity times the mass is the impulse, so balls of different mass must
        // show the same figure, whatever speed they had before.
        Assert.All(bodies.Zip(before), pair => Assert.Equal(strength, (pair.First.Velocity - pair.Second).Length() * pair.First.Mass, 0.001f));
    }

    [Fact]
    public void APadGrowsOnAnInCircularEaseToBetweenAFifthAndAQuarterAndTakesAnyTurn()
    {
        var pads = Open<Camera>("NINFEE").Owner.Root.GetAllBelow<Ninfea>();
        List<(float Midway, float Grown, float Turn)> looks = [];
        for (var round = 0; round < 20; round++)
        {
            pads.ForEach(pad => pad.Genera());
            // The turn is noted at once, while the sizes are read a quarter second later and again
            // after the growth has ended.
            var turns = pads.ConvertAll(pad => pad.Owner.LocalEulerAngles.Z);
            Run(0.25f);
            var midway = pads.ConvertAll(pad => pad.Owner.LocalScale.X);
            Run(0.3f);
            looks.AddRange(pads.Select((pad, i) => (midway[i], pad.Owner.LocalScale.X, turns[i])));
        }

        // Halfway through, an in-circular ease has reached 1 - √(1 - 0.25) = 0.134 of its end
        // value; a linear one would show 0.5.
        Assert.All(looks, look => Assert.InRange(look.Midway / look.Grown, 0.1f, 0.17f));
        Assert.All(looks, look => Assert.InRange(look.Grown, 0.45f, 0.7f));
        // Twenty rounds of all the pads must come close to both ends of the range, for size as
        // well as for turn.
        Assert.True(looks.Min(look => look.Grown) < 0.48f && looks.Max(look => look.Grown) > 0.67f);
        Assert.All(looks, look => Assert.InRange(look.Turn, 0, 359.001f));
        Assert.True(looks.Min(look => look.Turn) < 30 && looks.Max(look => look.Turn) > 330);
    }

    [Theory]
    [InlineData(0.1f, 0.1f, 0, -17)]
    [InlineData(0.2f, 0, 1, 0)]
    [InlineData(0.6f, -0.8f, 3, -4)]
    public void TheGummyTinTurnsGravityOnlyForATiltOfAFifthOfAG(float x, float y, float gravityX, float gravityY)
    {
        var tin = Open<ControllerStickyBall>("GOMMOSE");
        Assert.Equal(new Vector3(0, -17, 0), Physics3D.Gravity);
        // This makes the product of the two factors 5 whatever the toy's own setting, so a tilt of
        // 0.2 gives 1 and (0.6, -0.8) gives (3, -4).
        tin.modificatoreGravita = 5 / tin.potenzaInclinazione;
        Feel(new(x, y, -0.9f));
        Step(2);
        // In the first case the tilt is too small, so gravity keeps its starting value of -17; a
        // tilt of exactly 0.2 already counts.
        Assert.InRange(Vector3.Distance(new Vector3(gravityX, gravityY, 0), Physics3D.Gravity), 0, 0.0001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheBilliardBallsStartSomewhereInANineByNineSquare(int seed)
    {
        var box = Open<PalleBiliardo>("PALLE", seed);
        Assert.Equal(box.numPalle, box.palle.Length);
        Assert.All(box.palle, ball => Assert.True(ball.Parent == box.Owner));
        var first = box.palle.Select(ball => ball.Position).ToList();
        Assert.Equal(first.Count, first.Distinct().Count());
        StartGame(new App.AppOptions { Toy = "PALLE", Seed = seed });
        // One frame only, so the balls are still near where they were drawn; the square of nine
        // reaches 4.5 to each side of the middle.
        Step();
        var again = Camera.Main!.Owner.Root.GetBelow<PalleBiliardo>()!;
        Assert.All(again.palle, ball => Assert.True(MathF.Abs(ball.Position.X) <= 4.5f && MathF.Abs(ball.Position.Y) <= 4.5f));
    }

    [Fact]
    public void GoalsSendTheCupRoundItsPlacesAndCountOnlyAPlayerWhileScoringIsOpen()
    {
        var game = Open<GestoreCestinismo>("CESTINISMO");
        // Cutting the list to three places lets four goals go past its end, so the expected places
        // 1, 2, 0, 1 show the wrap.
        game.posizioni.RemoveRange(3, game.posizioni.Count - 3);
        var places = new List<int>();
        for (var goal = 1; goal <= 4; goal++)
        {
            Drop(game.pallina);
            Assert.Equal((goal, $"{goal}", false), (game.buche, game.scritta.Text, game.canScore));
            // The second drop falls in the pause after a goal, when scoring is closed, and must
            // not count.
            Drop(game.pallina);
            Assert.Equal(goal, game.buche);
            Run(0.55f);
            Assert.True(game.canScore);
            // The ball has been free to move since it was put back, so it only has to be near its
            // starting place.
            Assert.InRange(Vector3.Distance(game.posPallinaIniziale.Position, game.pallina.Position), 0, 0.3f);
            places.Add(game.posizioni.FindIndex(place => place.Position == game.bicchiere.Position));
        }

        Assert.Equal([1, 2, 0, 1], places);
        var stranger = game.pallina.Copy(game.pallina.Parent!, game.Owner.Position, Quaternion.Identity);
        // Without the player's tag, the same body in the same place must leave the count at 4.
        stranger.Tag = "Untagged";
        Step(3);
        Assert.Equal(4, game.buche);

        void Drop(SceneObject ball)
        {
            // The ball is taken out first, so putting it back counts as a new entry even when it
            // was already inside. The steps in between let the physics notice both moves.
            ball.Position = game.posPallinaIniziale.Position;
            Step(2);
            ball.Position = game.Owner.Position;
            ball.Require<Body3D>().Velocity = Vector3.Zero;
            Step(3);
        }
    }

    [Fact]
    public void TheLavaCurrentSwingsBetweenItsLimitsAndOvershootsByAFrameAtMost()
    {
        var lamp = Open<LavaLamp>("LAVALAMP");
        (lamp.forzaMassima, lamp.velocita, lamp.modSu, lamp.areaEffector.ForceMagnitude) = (10, 5, 1, 0);
        List<(float Seconds, float Force)> turns = [];
        // At 5 a second the force goes from 0 to 10 in 2 s and down to -10 in 4 s more. Seven
        // seconds hold those two turns; a third would come at 10 s.
        for (var frame = 1; frame <= 7 * 60; frame++)
        {
            var heading = lamp.modSu;
            Step();
            if (lamp.modSu != heading)
                turns.Add((frame / 60f, lamp.areaEffector.ForceMagnitude));
        }

        Assert.Equal(2, turns.Count);
        Assert.Equal(2, turns[0].Seconds, 0.05f);
        // The turn is made once the limit has been reached, so the force can be over it by one
        // frame's change, 5 / 60 or about 0.083.
        Assert.InRange(turns[0].Force, 10, 10 + 5 / 60f);
        Assert.Equal(6, turns[1].Seconds, 0.08f);
        Assert.InRange(turns[1].Force, -10 - 5 / 60f, -10);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryMazeShowsOneUpperAndOneLowerHalfAndPutsTheBallAtItsStart(int seed)
    {
        var maze = Open<Labirinto>("LABIRINTO", seed);
        HashSet<(int, int)> drawn = [];
        for (var draw = 0; draw < 30; draw++)
        {
            Assert.Single(maze.pezziSopra, half => half.IsActive);
            Assert.Single(maze.pezziSotto, half => half.IsActive);
            drawn.Add((Array.FindIndex(maze.pezziSopra, half => half.IsActive), Array.FindIndex(maze.pezziSotto, half => half.IsActive)));
            // The ball is set moving, so the zero velocity below can only come from drawing the
            // new maze.
            maze.pallina.Require<Body2D>().Velocity = new(3, 3);
            Step(2);
            maze.GeneraPuzzle();
            Assert.Equal(maze.partenzaPallina.Position.XY, maze.pallina.Position.XY);
            Assert.Equal(Vector2.Zero, maze.pallina.Require<Body2D>().Velocity);
        }

        // Over 30 draws both halves have to vary; one that stayed fixed would fail even if the
        // other changed.
        Assert.True(drawn.Select(pair => pair.Item1).Distinct().Count() > 1 && drawn.Select(pair => pair.Item2).Distinct().Count() > 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheGlassTakesOneColourOfItsListForAllItsSprites(int seed)
    {
        var glass = Open<Bicchiere>("BICCHIERE", seed);
        Assert.Contains(glass.sprites[0].Color, glass.colori);
        Assert.All(glass.sprites, sprite => Assert.Equal(glass.sprites[0].Color, sprite.Color));
    }

    /// <summary>
    /// The time is 3 divided by the distance, so a fish further from the side gets there sooner: 3
    /// / 2 = 1.5 s, but 3 / 4 = 0.75 s.
    /// </summary>
    [Theory]
    [InlineData(2, 1.5f)]
    [InlineData(4, 0.75f)]
    public void AFishDartsToTheNearerSideInThreeOverItsDistanceSeconds(float fromSide, float seconds)
    {
        var tank = Open<Acquario>("ACQUARIO");
        var fish = tank.pesci[0];
        fish.Position = fish.Position.WithX(tank.limiteDx.Position.X - fromSide);
        // The scare comes from one unit to the left of the fish, and the right-hand side is the
        // nearer one, so it flees right.
        tank.StartRoutine(tank.Scappa(0, fish.Position.X - 1));
        Assert.True(tank.isFleeing[0]);
        Assert.True(fish.LocalScale.X < 0);
        Run(seconds - 0.05f);
        Assert.True(tank.isFleeing[0]);
        Run(0.1f);
        Assert.False(tank.isFleeing[0]);
        Assert.Equal(tank.limiteDx.Position.X, fish.Position.X, 0.05f);
    }

    [Fact]
    public void AKnockOnTheGlassSendsOffOnlyTheFishWithinThreeUnits()
    {
        var tank = Open<Acquario>("ACQUARIO");
        var tap = new Vector3(0, 0, 0);
        // All the fish are level with the tap, the first just inside three units and the others
        // just outside. Each keeps its own depth.
        for (var i = 0; i < tank.pesci.Length; i++)
            tank.pesci[i].Position = new(i == 0 ? 2.9f : 3.1f, 0, tank.pesci[i].Position.Z);
        Runtime.Feed.FingerDown(0, OnScreen(tap));
        Step();
        Assert.True(tank.isFleeing[0]);
        Assert.All(tank.isFleeing.Skip(1), Assert.False);
        Assert.Equal(tank.suonoTap, Channel(0).Clip);
    }

    [Fact]
    public void AboutThreePadsInTenGrowWithoutAFlower()
    {
        var pad = Open<Ninfea>("NINFEE");
        var bare = 0;
        for (var look = 0; look < 2000; look++)
        {
            pad.Genera();
            bare += pad.fiore.IsActive ? 0 : 1;
            Assert.Contains(pad.spriteFoglia.Color, pad.coloriNinfea);
            Assert.True(!pad.fiore.IsActive || pad.coloriFiore.Contains(pad.spriteFiore.Color));
        }

        // Three in ten of 2000 is 600, and the band from 520 to 680 is about four standard
        // deviations to each side, so chance alone rarely fails it.
        Assert.InRange(bare, 2000 * 0.26f, 2000 * 0.34f);
        // Genera starts the growth anew each time, so the final size can be read only after the
        // last one has had time to end.
        Run(0.6f);
        Assert.InRange(pad.Owner.LocalScale.X, 0.45f, 0.7f);
    }

    [Fact]
    public void APadThatLeavesTheViewGrowsAgainAtItsStartAThirdOfASecondLater()
    {
        var pad = Open<Ninfea>("NINFEE");
        var start = pad.Owner.Position;
        pad.Owner.Position = new(40, 0, 0);
        Step(2);
        Assert.False(pad.Owner.IsActive);
        // The pad must still be hidden after 0.25 s and be back after 0.35 s, on either side of a
        // third of a second.
        Run(0.25f);
        Assert.False(pad.Owner.IsActive);
        Run(0.1f);
        Assert.True(pad.Owner.IsActive);
        Assert.InRange(Vector3.Distance(start, pad.Owner.Position), 0, 0.05f);
        // The small scale shows that the pad is growing again and has not just reappeared at its
        // old size.
        Assert.InRange(pad.Owner.LocalScale.X, 0, 0.3f);
    }

    private void Feel(Vector3 acceleration) => Runtime.Feed.Motion = Motion.AtRest with { Acceleration = acceleration };

    /// <summary>
    /// Gives one frame of 3 g sideways, well over the shake limit of 2, then returns to rest so the
    /// toy does not see a shake that goes on.
    /// </summary>
    private void Jolt()
    {
        Feel(Flat + new Vector3(3, 0, 0));
        Step();
        Feel(Flat);
    }
}
