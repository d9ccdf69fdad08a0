namespace Pacifolium.Tests;

public sealed class DrawingRuleTests : OpenToyTest
{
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
        var glided = ink.oldScia!;
        ink.Undo();
        Step(2);
        Assert.True(glided == null);
        Assert.False(ink.pulsanteUndo.IsActive);

        Draw(new(400, 800), new(700, 900), lift: false);
        ink.Undo();
        Step(2);
        Assert.Single(ink.containerScie.Children);
        Assert.Same(ink.sciaAttuale, ink.containerScie.Children[0]);
    }

    [Fact]
    public void AMirroredStrokeHasATwinAcrossTheMiddleAndAnotherFingerPullsTheSameStroke()
    {
        var paint = Open<MirrorPaint>("MIRRORPAINT");
        Draw(new(760, 900), new(800, 1000), lift: false);
        var (stroke, twin) = (paint.sciaAttuale!, paint.sciaAttualeMirror!);
        Assert.True(stroke.Position.X > 0);
        Assert.Equal(stroke.Position with { X = -stroke.Position.X }, twin.Position);

        // A second finger that lands off the glass and slides onto it.
        Runtime.Feed.FingerDown(1, new(400, 80));
        Step();
        Runtime.Feed.FingerMove(1, new(400, 700));
        Step(2);
        Assert.Same(stroke, paint.sciaAttuale);
        Assert.True(stroke.Position.X < 0);
        Assert.Equal(stroke.Position with { X = -stroke.Position.X }, twin.Position);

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
        for (var i = 0; i < 300; i++)
        {
            Runtime.Feed.FingerMove(0, new(300 + i % 2 * 20, 1300));
            Step();
        }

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
        garden.Cancella();
        Assert.Equal(1, waves);
        Run(garden.tempoOndaEntra + garden.tempoSu + 0.1f);
        Assert.Empty(groove.Points);
        Assert.True(garden.isAnimating);
        Run(garden.tempoOndaEsci);
        Assert.False(garden.isAnimating);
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
        foreach (var ring in new[] { mandala.primoGirone, mandala.secondoGirone, mandala.terzoGirone })
            Assert.Single(ring.Take(3), design => design.IsActive);
    }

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
