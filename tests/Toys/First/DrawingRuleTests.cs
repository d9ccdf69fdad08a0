/*
 * Tests the rules of four drawing toys, an ink brush, a mirrored paint, a sand garden and a
 * mandala, and the angles of a kaleidoscope. Strokes are drawn with fingers through the runtime's
 * feed, one move per step, often by way of Draw. Undo, clear and colouring are called directly on
 * the toy. What a toy removes or animates shows only after further steps, so waits are counted in
 * frames and compared with the toy's own durations.
 */
namespace Pacifolium.Tests;

public sealed class DrawingRuleTests : OpenToyTest
{
    /// <summary>
    /// The scale is 0.425 + 0.015 * y, so y = 5 gives 0.5 and y = -5 gives 0.35. At 15 it reaches
    /// 0.65, where a clamp at either of those would show.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f)]
    [InlineData(-5, 0.35f)]
    [InlineData(15, 0.65f)]
    [InlineData(0, 0.425f)]
    public void TheInkBrushNarrowsWithHeightAndIsNotClamped(float y, float scale)
    {
        var ink = Open<SmoothInk>("SMOOTHINK");
        ink.pennello.Position = ink.pennello.Position.WithY(y);
        Step();
        Assert.Equal(new Vector3(0.5f, scale, 0.5f), ink.pennello.LocalScale);
    }

    [Fact]
    public void UndoTakesTheStrokeJustLiftedEvenWhileItGlidesAndLeavesAStrokeBeingDrawn()
    {
        var ink = Open<SmoothInk>("SMOOTHINK");
        Draw(new(400, 800), new(700, 900), lift: true);
        Assert.Single(ink.containerScie.Children);
        // Held in a local so that the stroke can still be examined once the toy has let it go.
        var glided = ink.oldScia!;
        ink.Undo();
        Step(2);
        // The local still refers to the object, so this leans on the object's own == to say that
        // it is gone. Assert.Null would look at the reference alone.
        Assert.True(glided == null);
        Assert.False(ink.pulsanteUndo.IsActive);

        Draw(new(400, 800), new(700, 900), lift: false);
        // The first stroke is already undone and this one is unfinished, so there is nothing to
        // take back.
        ink.Undo();
        Step(2);
        Assert.Single(ink.containerScie.Children);
        Assert.Same(ink.sciaAttuale, ink.containerScie.Children[0]);

        // Clear takes every stroke and the undo button, and leaves itself shown.
        ink.Cancella();
        Step();
        Assert.Empty(ink.containerScie.Children);
        Assert.Equal((false, true), (ink.pulsanteUndo.IsActive, ink.pulsanteCancella.IsActive));
    }

    [Fact]
    public void TheBrushFadesInATenthAndALiftedStrokeGlidesAtTwiceTheRateUntilAPassAfterItCameWithinAUnit()
    {
        var ink = Open<SmoothInk>("SMOOTHINK");
        var brush = ink.pennello.Require<IFading>();
        Draw(new(400, 800), new(700, 900), lift: false);
        Assert.Equal(1, brush.Alpha, 0.001f);
        Runtime.Feed.FingerUp(0);
        Step(3);
        // A tenth of a second is six frames, so three frames leave the brush about half faded and
        // seven leave it gone.
        Assert.InRange(brush.Alpha, 0.3f, 0.7f);
        Step(4);
        Assert.Equal(0, brush.Alpha);

        var lifted = new Vector3(1, 2, 0);
        var stroke = ink.containerScie.Child("Gliding").At(lifted.X + 10, lifted.Y);
        // Runs the glide by itself, from a known gap of 10, rather than after a real stroke whose
        // gap would vary.
        ink.StartRoutine(ink.FinisciTratto(lifted, stroke));
        // The share of the gap that remains after each pass, at twice the usual rate.
        var kept = 1 - 2 * ink.velocitaLerp / Time.TargetRate;
        List<float> expected = [];
        // Each pass measures the gap first and then moves, and the glide stops after a pass that
        // measured 1 or less. If half were kept, the gaps would be 5, 2.5, 1.25, 0.625 and 0.3125:
        // the fourth is already within 1, and one more pass follows.
        for (var (measured, gap) = (float.PositiveInfinity, 10f); measured > 1; gap *= kept)
        {
            measured = gap;
            expected.Add(gap * kept);
        }

        // The first pass runs as the routine starts, so the gap is already smaller than 10 here
        // and matches the first expected one.
        List<float> seen = [Vector3.Distance(stroke.Position, lifted)];
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            var gap = Vector3.Distance(stroke.Position, lifted);
            // A frame in which the stroke did not move adds nothing, so the list ends where the
            // glide does.
            if (MathF.Abs(seen[^1] - gap) > 1e-5f)
                seen.Add(gap);
        }

        Assert.Equal(expected.Count, seen.Count);
        Assert.All(expected.Zip(seen), pair => Assert.Equal(pair.First, pair.Second, 0.001f));
    }

    [Fact]
    public void AMirroredStrokeHasATwinAcrossTheMiddleAndAnotherFingerPullsTheSameStroke()
    {
        var paint = Open<MirrorPaint>("MIRRORPAINT");
        Runtime.Feed.FingerDown(0, new(760, 900));
        Step();
        Runtime.Feed.FingerMove(0, new(770, 910));
        Step();
        var born = paint.sciaAttuale!.Position;
        // The middle is X = 0, so the twin differs only in the sign of X.
        Assert.Equal(born with { X = -born.X }, paint.sciaAttualeMirror!.Position);
        for (var i = 1; i <= 10; i++)
        {
            Runtime.Feed.FingerMove(0, new(770 + 3 * i, 910 + 9 * i));
            Step();
        }

        var (stroke, twin) = (paint.sciaAttuale!, paint.sciaAttualeMirror!);
        Assert.True(stroke.Position.X > 0);
        Assert.Equal(stroke.Position with { X = -stroke.Position.X }, twin.Position);

        // A second finger that lands off the glass and slides onto it.
        Runtime.Feed.FingerDown(1, new(400, 80));
        Step();
        Runtime.Feed.FingerMove(1, new(400, 700));
        Step(2);
        Assert.Same(stroke, paint.sciaAttuale);
        // The second finger is left of the middle, so the stroke it pulls crosses over and its
        // twin changes sides too.
        Assert.True(stroke.Position.X < 0);
        Assert.Equal(stroke.Position with { X = -stroke.Position.X }, twin.Position);

        // One undo must take the stroke and its twin together.
        paint.Undo();
        Step();
        Assert.Empty(paint.containerScie.Children);
    }

    [Fact]
    public void EachFrameOfDrawingBringsTheFrontNearerTwiceSinceTheRakeItMovedCountsAsMovingToo()
    {
        var garden = Open<ZenGarden>("ZEN");
        var (rake, frame) = (garden.rastrello.Position.Z, garden.struttura.Position.Z);
        Runtime.Feed.FingerDown(0, new(300, 1300));
        Step();
        var (sandStarts, playhead) = (0, -1f);
        for (var i = 0; i < 300; i++)
        {
            // The finger jumps between two places so that it moves in each frame. A finger at rest
            // would not bring the front nearer.
            Runtime.Feed.FingerMove(0, new(300 + i % 2 * 20, 1300));
            Step();
            var sounds = Channel(0).IsPlaying && Channel(0).Clip == garden.suonoSabbia;
            // A start is a frame in which the sand sounds after silence, or in which its playhead
            // has gone back since the frame before.
            sandStarts += sounds && (playhead < 0 || Channel(0).Playhead < playhead) ? 1 : 0;
            playhead = sounds ? Channel(0).Playhead : -1;
        }

        // Five seconds of drawing start the sand sound at 0, 2 and 4 s.
        Assert.Equal(3, sandStarts);

        // The front comes nearer by 0.2 a second, over 5 seconds, twice: once for the finger's
        // move and once for the rake's, 2 units in all.
        Assert.Equal(-0.2f * 5 * 2, garden.incremento.Z, 0.02f);
        Assert.Equal(rake + garden.incremento.Z, garden.rastrello.Position.Z, 0.001f);
        Assert.Equal(frame + garden.incremento.Z, garden.struttura.Position.Z, 0.001f);
        Assert.True(garden.tocco1isDown);
        Assert.Equal(garden.incremento.Z, garden.ditaObj[0].Position.Z, 0.001f);

        // Once the finger rests, the rake's last move is taken up once and the front stays.
        Step();
        var resting = garden.incremento.Z;
        Step(30);
        Assert.Equal(resting, garden.incremento.Z);
    }

    [Fact]
    public void TheWaveButtonTwiceRunsOneWaveWhichWipesTheGrooves()
    {
        var garden = Open<ZenGarden>("ZEN");
        Draw(new(300, 1300), new(500, 1100), lift: true);
        var groove = garden.Owner.GetAllBelow<Trail>().Single(trail => trail.Owner.Tag == ZenGarden.GrooveTag);
        Assert.NotEmpty(groove.Points);
        var waves = 0;
        garden.WaveBegan.Add(() => waves++);
        garden.Cancella();
        Step(5);
        // This second press comes while the wave runs, and must start nothing.
        garden.Cancella();
        Assert.Equal(1, waves);

        // The stones are wet within half the rise after the wave is half up, and so before it falls.
        var (wetness, watched) = (new float[garden.sassi.Count], garden.tempoOndaEntra + garden.tempoSu - 0.2f - 5 / Time.TargetRate);
        Run(watched);
        for (var frame = 0; frame < 18; frame++, Step())
        {
            foreach (var (i, stone) in garden.sassi.Index())
                wetness[i] = MathF.Max(wetness[i], stone.Color.A);
        }

        Assert.All(wetness, alpha => Assert.InRange(alpha, 0.99f, 1));
        // The terms come down to five frames, so the grooves are checked soon after the rise,
        // while the wave is still on its way out.
        Run(garden.tempoOndaEntra + garden.tempoSu + 0.1f - watched - 0.3f);
        Assert.Empty(groove.Points);
        Assert.True(garden.isAnimating);
        Run(garden.tempoOndaEsci);
        Assert.False(garden.isAnimating);
    }

    [Fact]
    public void OnlyTheFirstTouchPressesTheWaveButton()
    {
        var garden = Open<ZenGarden>("ZEN");
        var button = OnScreen(garden.struttura.Find("WaveButton")!);
        var waves = 0;
        garden.WaveBegan.Add(() => waves++);
        Runtime.Feed.FingerDown(0, new(300, 1300));
        Step();
        // The first finger still rests on the sand, so this one is a second touch and the button
        // ignores it.
        Runtime.Feed.FingerDown(1, button);
        Step(3);
        Assert.Equal(0, waves);
        Runtime.Feed.FingerUp(0);
        Runtime.Feed.FingerUp(1);
        Step();
        Runtime.Feed.FingerDown(0, button);
        Step();
        Assert.Equal(1, waves);
    }

    [Fact]
    public void APieceTakesTheActiveColourOrTurnsWhiteAndUndoGivesItsColourBack()
    {
        var mandala = Open<Mandala>("MANDALA");
        var piece = mandala.content.GetAllBelow<UiImage>().First(image => image.Owner.IsActiveInScene);
        var before = piece.Color;
        mandala.coloreAttivo = Color.Hex(0xFF0000);
        mandala.Colora(piece);
        Assert.Equal(Color.Hex(0xFF0000), piece.Color);
        mandala.Undo();
        Assert.Equal(before, piece.Color);
        Assert.False(mandala.pulsanteUndo.IsActive);
        mandala.Colora(piece);
        // The piece already has the active colour, so colouring it again turns it white. That also
        // counts as a step to undo.
        mandala.Colora(piece);
        Assert.Equal(Color.White, piece.Color);
        Assert.True(mandala.pulsanteUndo.IsActive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachOpeningShowsOneOfTheThreeDesignsOfEveryRing(int seed)
    {
        var mandala = Open<Mandala>("MANDALA", seed);
        // Exactly one of the first three designs must be active; none or two would fail.
        foreach (var ring in new[] { mandala.primoGirone, mandala.secondoGirone, mandala.terzoGirone })
            Assert.Single(ring.Take(3), design => design.IsActive);
    }

    [Fact]
    public void EveryDesignOfEveryRingCanBeDrawnAndAChosenPaintMovesTheMarkerOntoIt()
    {
        var mandala = Open<Mandala>("MANDALA");
        List<SceneObject>[] rings = [mandala.primoGirone, mandala.secondoGirone, mandala.terzoGirone];
        var drawn = rings.Select(_ => new HashSet<int>()).ToArray();
        for (var draw = 0; draw < 60; draw++)
        {
            // Switched off first so that the one active design found afterwards is the one just
            // drawn, and not one left from an earlier draw.
            rings.SelectMany(ring => ring).ToList().ForEach(design => design.IsActive = false);
            mandala.GeneraMandala();
            foreach (var (i, ring) in rings.Index())
                drawn[i].Add(ring.FindIndex(design => design.IsActive));
        }

        // A draw that showed nothing would add -1 to the set and fail here.
        Assert.All(drawn, designs => Assert.Equal([0, 1, 2], designs.Order()));

        var pans = mandala.Owner.Root.GetAllBelow<UiImage>().Where(image => image.Owner.Name == "Pan").ToList();
        // One pan must lie off both axes, or a marker that ignored X or Y could still match them
        // all.
        Assert.Contains(pans, pan => pan.Rect.AnchoredPosition.X != 0 && pan.Rect.AnchoredPosition.Y != 0);
        foreach (var pan in pans)
        {
            mandala.SendColor(pan);
            Assert.Equal((pan.Color, pan.Rect.AnchoredPosition), (mandala.coloreAttivo, mandala.selettoreColore.AnchoredPosition));
        }
    }

    [Fact]
    public void TheKaleidoscopesAnglesRestartAtZeroOncePast360()
    {
        // In one frame of 1/60 s a speed of 120 adds 2. The roll goes from 359 to 361 and restarts
        // at 0, not at 1, while the offset goes from 350 to 352 and stays.
        var mirror = Open<Mirror>("KALEIDO");
        (mirror._roll, mirror.velocitaRoll, mirror._offset, mirror.velocitaOffset) = (359, 120, 350, 120);
        Step();
        Assert.Equal((0f, 352f), (mirror._roll, mirror._offset));
    }

    /// <summary>
    /// Draws a straight stroke with finger 0 in ten even moves, each followed by a step so that the
    /// toy sees it. Without a lift the finger stays down, and the caller must raise it before
    /// drawing again.
    /// </summary>
    private void Draw(Vector2 from, Vector2 to, bool lift)
    {
        Runtime.Feed.FingerDown(0, from);
        Step();
        for (var i = 1; i <= 10; i++)
        {
            Runtime.Feed.FingerMove(0, Vector2.Lerp(from, to, i / 10f));
            Step();
        }

        if (!lift)
            return;
        Runtime.Feed.FingerUp(0);
        Step();
    }
}
