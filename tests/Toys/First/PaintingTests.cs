/*
 * Tests the painting toys at two levels. Sheet puts a single component on a 200-texel square in
 * mid-screen, where a finger offset converts directly to a texel, while Open starts a whole toy by
 * its key. Press, Move and Lift feed finger 0 and then step one frame, so every call is one frame
 * of a stroke. Results are read from the canvas texels, mostly by counting with Cleared those
 * whose alpha is 0, or from the list that StampRecorder keeps.
 */
using Pacifolium.App;
using Pacifolium.FirstToys;

namespace Pacifolium.Tests;

public class PaintingTests : RuntimeTest
{
    private const int Side = 200;
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void AStrokeStampsEveryThreePixelsOfTheFirstFingerAndJoinsWhereItLastPaintedOnEntering()
    {
        var stamps = Sheet(new StampRecorder { pennelloCancellino = Filled(1, Color.Clear) }).Stamps;
        Press(-50, 0);
        Assert.Equal([(50, 100)], stamps);
        // The second finger lies on the sheet at texel (100, 180) during the next move, yet no
        // stamp may appear there.
        Runtime.Feed.FingerDown(1, Middle + new Vector2(0, 80));
        stamps.Clear();
        Move(40, 0);
        // The finger's own place comes first, then the gap is filled from the old point: 90 pixels
        // at 3 apart give 30 stamps, at 50, 53 and on to 137.
        Assert.Equal([(140, 100), .. Enumerable.Range(0, 30).Select(i => (50 + 3 * i, 100))], stamps);

        Move(40, 0);
        Assert.Equal((140, 100), stamps[^1]);

        // Off the canvas nothing is stamped; back on it, the stroke runs on from the last painted point.
        Move(300, 0);
        stamps.Clear();
        Move(90, 0);
        // The count follows the finger's travel, 300 - 90 = 210 pixels and so 70 stamps, although
        // they start from texel 140, only 50 short of the finger. The extra one is the stamp under
        // the finger.
        Assert.Equal(1 + 210 / 3, stamps.Count);
        Assert.Equal([(190, 100), (140, 100)], stamps.Take(2));

        // A finger held still stamps once a frame, where it is.
        stamps.Clear();
        Step(3);
        Assert.Equal([(190, 100), (190, 100), (190, 100)], stamps);
    }

    [Theory]
    [InlineData(0, 1, 0, 0, true)]
    [InlineData(0, 0, 0, 0, false)]
    [InlineData(1, -1, 0, 0, true)]
    [InlineData(1, 0, 0, 0, false)]
    [InlineData(0, 1, 1, -1, true)]
    [InlineData(0, 1, 1, 0, false)]
    public void AChalkStampMustClearTheSidesByABrushAndTheTopByABrush(int fromRight, int dx, int fromTop, int dy, bool isMade)
    {
        var board = Open<Pennello>("LAVAGNA");
        var (width, height) = (board.Brush.Width, board.Brush.Height);
        // The point given to Paint is the stamp's corner, not its middle. With a brush 10 wide on
        // a board 100 wide, x may run from 11 to 89: 10 and 90 are refused. At the bottom y = 0 is
        // accepted, so only the top needs a margin.
        var x = (fromRight == 1 ? board.resX - width : width) + dx;
        var y = (fromTop == 1 ? board.resY - height : 0) + dy;
        board.CambiaColore(0);
        board.Paint(x, y);
        Assert.Equal(isMade, board.Canvas.GetPixel(x, y) == board.Brush.GetPixel(0, 0));
    }

    [Fact]
    public void TheFirstChalkPaintsInTheBrushesOwnColourAndNothingIsStampedNearTheSides()
    {
        var board = Open<Pennello>("LAVAGNA");
        board.CambiaColore(1);
        board.Paint(100, 100);
        board.CambiaColore(0);
        board.Paint(200, 100);
        board.Paint(board.Brush.Width, 100);
        // The tint is a product of two colours, so both sides are turned into Texel to compare
        // them at the precision of a stored texel.
        Assert.Equal((Texel)(board.Brush.GetPixel(0, 0) * board.colori[1]), (Texel)board.Canvas.GetPixel(100, 100));
        Assert.Equal(board.Brush.GetPixel(0, 0), board.Canvas.GetPixel(200, 100));
        // This texel would lie inside the stamp asked for at x = Brush.Width, so its zero alpha
        // shows that the stamp was refused.
        Assert.Equal(0, board.Canvas.GetPixel(board.Brush.Width + 1, 101).A);
    }

    [Fact]
    public void ChalkSoundsAsItLandsAsEachRunBeginsAndAtASharpTurnAndTheStrokeSoundWaitsForItsChannel()
    {
        var board = Open<Pennello>("LAVAGNA");
        Press(0, 0);
        Assert.Equal(board.suonoTocco, Channel(0).Clip);
        Move(20, 0);
        Assert.True(Channel(1).IsPlaying && Channel(1).Clip == board.suonoStriscia);

        // Straight on, nothing more; a right angle is a new stroke.
        Channel(1).Stop();
        Move(40, 0);
        Assert.False(Channel(1).IsPlaying);
        Move(40, 20);
        Assert.True(Channel(1).IsPlaying);
        // This leaves the run heading straight up, the same way as the run after the lift. A sound
        // there can then only come from the new run, not from a turn.
        Move(40, 40);

        // A lifted finger ends the run: the next one begins with its sound, even in the same direction.
        Lift();
        Channel(1).Stop();
        Press(40, 60);
        Move(40, 80);
        Assert.True(Channel(1).IsPlaying && Channel(1).Clip == board.suonoStriscia);

        // The eraser lands silently, and its stroke sound does not cut off what channel 1 plays.
        Lift();
        board.Cancellino();
        Channel(0).Stop();
        GestoreSuoni.Instance.Play(board.suonoTocco, 1, 0, 1, 1, false);
        Press(0, 0);
        Move(20, 0);
        Assert.False(Channel(0).IsPlaying);
        // Had the eraser's stroke taken the channel over, its clip would no longer be suonoTocco.
        Assert.Equal(board.suonoTocco, Channel(1).Clip);
    }

    [Theory]
    [InlineData(true, false, 0, true)]
    [InlineData(true, false, -1, false)]
    [InlineData(true, true, 0, true)]
    [InlineData(true, true, 1, false)]
    [InlineData(false, false, 0, true)]
    [InlineData(false, false, -1, false)]
    [InlineData(false, true, 0, true)]
    [InlineData(false, true, 1, false)]
    public void ADustStampIsMadeOnlyWhenItsWholeBlockLiesOnTheCanvas(bool across, bool far, int shift, bool isMade)
    {
        var duster = Open<WipeDustController1>("WIPEDUST");
        // Gives the centre at which a block just touches the near or far edge, moved by shift. For
        // a side of 10 on a canvas of 100 that is 5 (texels 0 to 9) or 95 (texels 90 to 99), so -1
        // at the near edge or +1 at the far one pushes a row off.
        int Centre(int side, int canvas) => (far ? canvas - side + side / 2 : side / 2) + shift;
        var (x, y) = (duster.resX / 2, duster.resY / 2);
        if (across)
            x = Centre(duster.pennelloCancellino.Width, duster.resX);
        else
            y = Centre(duster.pennelloCancellino.Height, duster.resY);
        duster.Paint(x, y);
        Assert.Equal(isMade, Cleared(duster.m_tex) > 0);
    }

    [Theory]
    [InlineData(0.954f, 0.95f)]
    [InlineData(0.957f, 1)]
    public void DustIsCountedOnceAndTheLastOfItGoesByItself(float wiped, float counted)
    {
        var duster = Open<WipeDustController1>("WIPEDUST");
        var half = duster.pennelloCancellino.Width / 2;
        // The centre lies half a brush below the wanted height, so the top of the highest row of
        // dabs ends at that share of the canvas.
        var top = (int)MathF.Round(duster.resY * wiped) - half;
        for (var y = top; y > 0; y -= half)
        {
            for (var x = 0; x <= duster.resX; x += half)
                duster.Paint(x, Math.Max(y, half));
        }

        duster.RefreshErasePercent();
        Assert.Equal(counted, duster.m_CurrentValue);
        // Checks both ways: at 0.95 some dust must remain, and at 1 every texel must be clear,
        // including the strip these dabs never reached.
        Assert.Equal(counted == 1, Cleared(duster.m_tex) == duster.resX * duster.resY);

        // A finished board comes back with its count at 0.
        Run(5.2f);
        duster.RefreshErasePercent();
        Assert.Equal(counted == 1 ? 0 : counted, duster.m_CurrentValue);
    }

    [Fact]
    public void TheShownShareClimbsAtHalfASecondAndTheBoardComesBackDustyThreeSecondsAfterFull()
    {
        var duster = Open<WipeDustController1>("WIPEDUST");
        duster.SetPerValue(1);
        Run(1);
        Assert.Equal("49%", duster.m_showPercent.Text);
        Run(1.02f);
        Assert.Equal("100%", duster.m_showPercent.Text);
        Assert.True(duster.isFinish);
        Assert.False(duster.m_MoveObj.IsActive);

        Run(1.9f);
        Assert.Equal("100%", duster.m_showPercent.Text);
        // About 2 seconds after reaching 100% the values and the canvas are reset while the board
        // is still away. isFinish holds until it has slid home, a second later.
        Run(0.2f);
        Assert.Equal(("0%", 0f, 0f), (duster.m_showPercent.Text, duster.m_CurrentValue, duster.m_ShowValue));
        Assert.True(duster.m_modelParent.LocalPosition.X < -duster.m_moveDistance / 2, "it comes back in from the other side");
        Assert.Equal(duster.demosfondoVetro.Texels.ToArray(), duster.m_tex.Texels.ToArray());
        Assert.True(duster.isFinish);
        Run(1.1f);
        Assert.False(duster.isFinish);
        Assert.True(duster.m_MoveObj.IsActive);
        Assert.Equal(0, duster.m_modelParent.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void TheSprayStartsBlueAndItsButtonStepsRedGreenBlueButNotDuringASlide()
    {
        var board = Open<GraffitiBoardController>("GRAFFITIBOAR");
        var group = board.m_modelParent.Find("Parent")!;
        var swatch = board.m_Button_ChangeColor.Owner.Require("color").Require<UiImage>();
        Color[] colours = [new(0, 0, 1), new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        Assert.Equal(10, group.LocalPosition.Y, 0.001f);
        Run(0.15f);
        Assert.False(board.m_Button_ChangeColor.Owner.IsActive);
        // The board is still sliding in, so this press must be ignored and the colour stays blue.
        board.onClickChangeColor();
        Assert.Equal(colours[0], board.m_CurrentColor);
        Run(1);
        Assert.True(board.m_Button_ChangeColor.Owner.IsActive);
        for (var press = 1; press <= 3; press++)
        {
            board.onClickChangeColor();
            Assert.Equal(colours[press], board.m_CurrentColor);
            Assert.Equal(colours[press].WithAlpha(0.5f), swatch.Color);
        }

        // Reset hoists the board 10 up, cleans it there and lowers it again.
        board.Paint(board.resX / 2, board.resY / 2);
        board.onClickReset();
        Run(0.3f);
        // Both calls fall within the hoist and must do nothing: the colour stays, and the board
        // still comes to rest at 0 in the time measured below.
        board.onClickChangeColor();
        board.onClickReset();
        Assert.Equal(colours[0], board.m_CurrentColor);
        // Max calls the lambda once for each of 120 frames, so it both runs the hoist and records
        // its peak. The peak may fall between two frames, hence 9.8 as the lower bound.
        var highest = Enumerable.Range(0, 120).Max(_ =>
        {
            Step();
            return group.LocalPosition.Y;
        });
        Assert.InRange(highest, 9.8f, 10);
        Assert.Equal(board.demosfondoVetro.Texels.ToArray(), board.m_tex.Texels.ToArray());
        Assert.False(board.isFinish);
        Assert.Equal(0, group.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void ThePlainEraserWipesOnlyOnceChosenAndTheBackKeyBringsTheDustBack()
    {
        var eraser = Sheet(new WipeDustController
        {
            resX = Side,
            resY = Side,
            demosfondoVetro = Filled(Side, Color.White),
            pennelloCancellino = Filled(10, Color.Clear),
            materialeFoglio = new(),
            cursoreCancellino = new SceneObject().Hidden(),
        });
        Press(0, 0);
        Assert.Equal(0, Cleared(eraser.Canvas));

        eraser.Cancellino();
        Move(30, 0);
        // A brush 10 wide drawn over 30 texels clears a strip 30 + 10 = 40 long and 10 high.
        Assert.Equal(40 * 10, Cleared(eraser.Canvas));

        // In fog mode it stamps nothing.
        eraser.gommaAppannato = true;
        Move(-60, 0);
        Assert.Equal(40 * 10, Cleared(eraser.Canvas));
        eraser.gommaAppannato = false;

        Runtime.Feed.FingerUp(0);
        Step();
        Runtime.Feed.Key(Key.Back, down: true);
        Step();
        Assert.Equal(0, Cleared(eraser.Canvas));
        // 40000 is the 200 × 200 texels of the sheet.
        Assert.All(TakeErrors(), line => Assert.EndsWith(">40000:::40000", line));
    }

    [Fact]
    public void TheRoundEraserSkipsShortDragsAndFinishesOnce()
    {
        var (eraser, finishes) = (Sheet(new WipeEraseHandler()), 0);
        eraser.mainCamera = Camera.Main!;
        eraser.eraseFinishEvent.Add(() => finishes++);
        var dust = eraser.Owner.Require<MeshRenderer>().Material!.Texture!;
        Press(99, 99);
        var quarterDisc = Cleared(dust);
        // The finger is on the corner texel, so only a quarter of the disc lands on the sheet: π ×
        // 50² / 4 is about 1963, and the texels along the two edges add some.
        Assert.InRange(quarterDisc, 1960, 2030);
        // Six texels along both axes make a drag of about 8.5, too short for a new dab.
        Move(93, 93);
        Assert.Equal(quarterDisc, Cleared(dust));

        // A 5 by 5 grid of centres, 40 apart from -80 to 80. With a radius of 50 these dabs would
        // cover the whole sheet, so a final count below 0.99 shows that wiping stopped once the
        // eraser had finished.
        for (var dab = 0; dab < 25; dab++)
            Move(dab % 5 * 40 - 80, dab / 5 * 40 - 80);
        eraser.RefreshErasePercent();
        // RefreshErasePercent is called once more after the finish, and the event must still have
        // come only once.
        Assert.Equal((1, false), (finishes, eraser.Owner.IsActive));
        Assert.InRange(Cleared(dust), 0.895 * Side * Side, 0.99 * Side * Side);
        Assert.All(TakeErrors(), line => Assert.Matches("^[123]+$", line));
    }

    [Fact]
    public void ARoundDabTakesEveryTexelWithinFiftyAndAShareThatReachesTheMarkFinishes()
    {
        var (eraser, finishes) = (Sheet(new WipeEraseHandler()), 0);
        eraser.mainCamera = Camera.Main!;
        eraser.eraseFinishEvent.Add(() => finishes++);
        Press(0, 0);
        // The rim is included: 7845 is the number of whole-texel offsets with x² + y² of at most
        // 2500.
        Assert.Equal(7845, Cleared(eraser.Owner.Require<MeshRenderer>().Material!.Texture!));

        // 7845 of 40000 texels round to 0.2.
        eraser.finishPercent = 0.2f;
        eraser.RefreshErasePercent();
        Assert.Equal(1, finishes);
        TakeErrors();
    }

    private static AudioSource Channel(int number) => GestoreSuoni.Instance.canali[number];

    private static Texture Filled(int side, Color color) => Texture.Generate(side, side, _ => color);

    private static int Cleared(Texture texture) => texture.Texels.ToArray().Count(texel => texel.A == 0);

    /// <summary>Puts a component on a square in the middle of the screen, with one texel to a unit and to a pixel.</summary>
    private T Sheet<T>(T component)
        where T : Component
    {
        Build(root =>
        {
            Stage.Flat(root, Palette.Page, size: Middle.Y);
            // u and v run from 0 to 1, so the sheet reaches 100 units to either side of the
            // centre, and offset (0, 0) falls on texel (100, 100).
            var mesh = Shape.Sheet(1, 1, (u, v) => new Vector3(u - 0.5f, v - 0.5f, 0) * Side).ToMesh();
            var sheet = root.Child("Sheet").Mesh(mesh, Materials.Unlit(texture: Filled(Side, Color.White))).With(component);
            var surface = sheet.Add(new MeshCollider3D { Mesh = mesh });
            (component as TexturePainter)?.meshCollider = surface;
        });
        Step();
        return component;
    }

    private T Open<T>(string key)
        where T : Component
    {
        StartGame(new AppOptions { Toy = key });
        Step(3);
        return Camera.Main!.Owner.Root.GetBelow<T>()!;
    }

    private void Press(float x, float y)
    {
        // The half pixel aims at the middle of a texel, so that rounding at a texel's border
        // cannot shift the result by one.
        Runtime.Feed.FingerDown(0, Middle + new Vector2(x + 0.5f, y + 0.5f));
        Step();
    }

    private void Lift()
    {
        Runtime.Feed.FingerUp(0);
        Step();
    }

    private void Move(float x, float y)
    {
        Runtime.Feed.FingerMove(0, Middle + new Vector2(x + 0.5f, y + 0.5f));
        Step();
    }

    /// <summary>
    /// Records where the base class would stamp instead of painting, so that the spacing and
    /// joining of a stroke can be tested apart from any brush.
    /// </summary>
    private sealed class StampRecorder : TexturePainter
    {
        public List<(int, int)> Stamps { get; } = [];

        public override void Paint(int x, int y) => Stamps.Add((x, y));

        protected override void Start() => Prepare(new Texture(Side, Side));

        protected override void Frame() => Stroke();
    }
}
