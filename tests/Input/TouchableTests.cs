/*
 * Presses, drags and swipes on one Touchable and checks which signals it raises, in which order,
 * and what its record tocco holds. The constructor attaches a listener to each signal of the pad,
 * so a test either expects the full sequence or first clears the signals it does not care about.
 * Down, Move and Up take a frame each, which the time limits count. Distances are fractions of the
 * view, except where a World member or a swipe in world mode is read.
 */
namespace Pacifolium.Tests.Recognition;

/// <summary>A 4 x 4 pad at the origin. A unit is 100 pixels: 0.0926 of the viewport's width.</summary>
public sealed class TouchableTests : FingerTest
{
    private readonly Touchable pad;

    public TouchableTests()
    {
        pad = new SceneObject().Scaled(4, 4).With(new BoxCollider3D()).Add(new Touchable { layerMask = LayerMask.All });
        HearAll(pad);
    }

    [Fact]
    public void AFlickDragsAFrameLateAndSwipesByItsLastPointOnTheObject()
    {
        var swipe = Vector3.Zero;
        pad.onSwipe.Add(direction => swipe = direction);
        Down(0, 0);
        Expect("onFirstEnter onEnter onPress");
        Move(1, 0);
        Expect("onKeep onBeginDrag");
        Assert.Equal(Vector3.Zero, pad.tocco.delta);
        // The pad ends at x = 2, so this move leaves it. The delta checked below is still the one
        // unit of the move before, not the two units just made.
        Move(3, 0);
        Expect("onExit onKeep onDrag");
        Assert.Equal(100f / 1080, pad.tocco.delta.X, 0.001f);
        Up();
        Expect("onSwipe onRelease");
        // The swipe runs from the press to x = 1, the last point on the pad, in world units. The
        // record's own end position does follow the finger to x = 3.
        Assert.Equal(1, swipe.X, 0.001f);
        Assert.Equal(300f / 1080, pad.tocco.posizioneFinale.X - pad.tocco.posizioneIniziale.X, 0.001f);
        Assert.Equal(pad.tocco.posizioneFinale, pad.tocco.posizioneFinalePreviousTocco);
    }

    // Frames held after the press, each 1/60 s: a tap ends within 0.26 s, a drag goes past 0.01 of the view from the
    // press, and a swipe travels past 0.03 within 0.3 s at more than 0.2 a second. A move is one held frame.
    [Theory]
    [InlineData(0, 15, "onTap")]
    [InlineData(0, 16, "")]
    [InlineData(0.1f, 2, "onTap")]
    [InlineData(0.12f, 2, "onBeginDrag onDrag")]
    [InlineData(0.3f, 2, "onBeginDrag onDrag")]
    [InlineData(0.35f, 2, "onBeginDrag onDrag onSwipe")]
    [InlineData(0.45f, 5, "onBeginDrag onDrag onSwipe")]
    [InlineData(0.45f, 16, "onBeginDrag onDrag")]
    [InlineData(1, 17, "onBeginDrag onDrag onSwipe")]
    [InlineData(1, 19, "onBeginDrag onDrag")]
    public void ThresholdsOfTapDragAndSwipe(float unitsMoved, int framesHeld, string heard)
    {
        // Clearing drops the listeners of signals that would be heard in most rows, so the
        // expected string holds only the recognised gesture.
        foreach (var signal in new[] { pad.onFirstEnter, pad.onEnter, pad.onPress, pad.onKeep, pad.onRelease })
            signal.Clear();
        Down(0, 0);
        if (unitsMoved > 0)
            Move(unitsMoved, 0);
        // Move has already used one of the held frames.
        Step(framesHeld - (unitsMoved > 0 ? 1 : 0));
        Up();
        Expect(heard);
    }

    // Steps of 0.04 units (0.0037 of the view) add up: the third is past 0.01 from the press.
    [Fact]
    public void ASlowDragIsMeasuredFromThePress()
    {
        foreach (var signal in new[] { pad.onFirstEnter, pad.onEnter, pad.onPress, pad.onKeep, pad.onRelease })
            signal.Clear();
        Down(0, 0);
        Move(0.04f, 0);
        Move(0.08f, 0);
        Expect("");
        // Both signals come in one frame here, because onDrag goes by the delta of the move
        // before, and that is no longer zero.
        Move(0.12f, 0);
        Expect("onBeginDrag onDrag");
    }

    [Fact]
    public void AScreenSwipePointsFromThePressToTheRelease()
    {
        pad.tipoInput = TipoInput.Screen;
        var swipe = Vector3.Zero;
        pad.onSwipe.Add(direction => swipe = direction);
        Down(0, 0);
        Move(-1, 0);
        Move(-3, 0);
        Up();
        // In Screen mode the swipe is the whole way in view fractions, though the finger left the
        // pad at -2.
        Assert.Equal(-300f / 1080, swipe.X, 0.001f);
    }

    [Fact]
    public void ASlowedGameStillTimesTheTapInRealSeconds()
    {
        foreach (var signal in new[] { pad.onFirstEnter, pad.onEnter, pad.onPress, pad.onKeep, pad.onRelease })
            signal.Clear();
        Time.Scale = 0.5f;
        Down(0, 0);
        // 16 frames are 0.267 real seconds, just too long for a tap. Scaled time would make them
        // 0.133 and let the tap through.
        Step(16);
        Up();
        Expect("");
    }

    /// <summary>
    /// The third tap is always single, since a double tap uses up the pending one. One unit apart
    /// (0.093 of the view) still pairs and 1.2 (0.111) does not; 14 idle frames pair and 15 do not.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0f, "onTap onTap onDoubleTap onTap")]
    [InlineData(true, 0, 0f, "onTap onDoubleTap onTap")]
    [InlineData(false, 14, 0f, "onTap onTap onDoubleTap onTap")]
    [InlineData(false, 15, 0f, "onTap onTap onTap")]
    [InlineData(false, 0, 1f, "onTap onTap onDoubleTap onTap")]
    [InlineData(false, 0, 1.2f, "onTap onTap onTap")]
    public void TwoTapsCloseInTimeAndPlaceMakeADoubleTap(bool exclusive, int framesApart, float unitsApart, string heard)
    {
        pad.doppioTapEscludeSingleTap = exclusive;
        // onKeep stays attached: a tap has no frame between press and release, so it must not be
        // heard.
        foreach (var signal in new[] { pad.onFirstEnter, pad.onEnter, pad.onPress, pad.onRelease })
            signal.Clear();
        for (var tap = -1; tap <= 1; tap++)
        {
            Tap(tap * unitsApart, 0);
            Step(framesApart);
        }

        Expect(heard);
    }

    [Fact]
    public void AReleaseThatIsNoTapKeepsTheDoubleTapInReach()
    {
        foreach (var signal in new[] { pad.onFirstEnter, pad.onEnter, pad.onPress, pad.onKeep, pad.onRelease })
            signal.Clear();
        Tap(0, 0);
        Down(0, 0);
        // With these 20 frames the last tap comes later after the first than a double tap allows.
        // It still pairs, so the held release in between keeps the first tap within reach.
        Step(20);
        Up();
        Tap(0, 0);
        Expect("onTap onTap onDoubleTap");
    }

    [Fact]
    public void AFingerThatSlidesOnEntersButNeverPresses()
    {
        // Lands beside the pad and raises nothing. Without a press on the pad there is no drag,
        // swipe or tap later either, and onFirstEnter comes once although the finger enters twice.
        Down(4, 0);
        Move(0, 0);
        Move(4, 0);
        Move(0, 0);
        Up();
        Expect("onFirstEnter onEnter onKeep onExit onKeep onEnter onKeep onRelease");
    }

    [Fact]
    public void TheHitLastsUntilAFrameWithoutInput()
    {
        Tap(0, 0);
        Expect("onFirstEnter onEnter onPress onTap onRelease");
        Assert.True(pad.tocco.isOnGameObject);

        // Pressed again at once, the finger is still on the object: it does not enter again.
        Tap(0, 0);
        Expect("onPress onTap onDoubleTap onRelease");
        Step();
        Expect("");
        Assert.False(pad.tocco.isOnGameObject);
    }

    /// <summary>
    /// In Screen mode the press counts at x = 5, beside the pad. In both modes the panel blocks a
    /// new press, while a touch already begun goes on over it with its old hit.
    /// </summary>
    [Theory]
    [InlineData(TipoInput.World, 0)]
    [InlineData(TipoInput.Screen, 5)]
    public void UiShieldsAPressAndKeepsTheLastHit(TipoInput mode, float x)
    {
        pad.tipoInput = mode;
        Panel(1, 1);
        Down(x, 0);
        Expect("onFirstEnter onEnter onPress");
        var hit = pad.tocco.posizioneWorld;
        Move(1, 1);
        Expect("onKeep onBeginDrag");
        Assert.Equal((true, hit), (pad.tocco.isOnGameObject, pad.tocco.posizioneWorld));
        Up();
        Step();
        Tap(1, 1);
        // The first release ends the drag; the second is all that the shielded tap raises.
        Expect("onRelease onRelease");
        Step();
        pad.passaAttraversoUI = true;
        Down(1, 1);
        Expect("onFirstEnter onEnter onPress");
    }

    [Fact]
    public void AMouseButtonKeepsInTheFrameOfItsPressAndIgnoresFingers()
    {
        (pad.sorgenteInput, pad.mousePulsante) = (SorgenteInput.MouseOnly, 1);
        Tap(0, 0);
        Expect("");
        Mouse(1, down: true);
        // Unlike a finger, the button raises onKeep together with onPress.
        Expect("onFirstEnter onEnter onPress onKeep");
        Assert.Equal(Vector3.Zero, pad.tocco.delta);
        Down(0, 0);
        // The button is still held, yet the frame in which a finger lands raises nothing, not even
        // onKeep.
        Expect("");
    }

    [Fact]
    public void AFingerOnlyRecogniserIgnoresTheMouseAndACancelEndsLikeARelease()
    {
        pad.sorgenteInput = SorgenteInput.TouchOnly;
        Mouse(0, down: true);
        Mouse(0, down: false);
        Expect("");
        Down(0, 0);
        Send(() => Runtime.Feed.FingerUp(0, cancelled: true));
        Expect("onFirstEnter onEnter onPress onTap onRelease");
    }

    [Fact]
    public void TheRecordAddsUpTheWayAndTheTimeHeld()
    {
        Down(0, 0);
        Move(1, 0);
        Move(1, 1);
        Step();
        // Three frames follow the press: two moves and the still one. Both average speeds divide
        // by this 0.05 s, hence the factor 20 below.
        Assert.Equal(3f / 60, pad.tocco.tempoTocco, 0.0001f);
        // Each axis is a fraction of its own side, so a unit across counts 100/1080 and a unit up
        // 100/1920.
        Assert.Equal(100f / 1080 + 100f / 1920, pad.tocco.distanzaPercorsa, 0.0001f);
        Assert.Equal(2, pad.tocco.distanzaPercorsaWorld, 0.001f);
        Assert.Equal((100f / 1080 + 100f / 1920) * 20, pad.tocco.VelocitaMedia(), 0.001f);
        Assert.Equal(40, pad.tocco.VelocitaMediaWorld(), 0.01f);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), pad.tocco.posizioneIniziale);
        Up();
        Assert.Equal(0, pad.tocco.tempoTocco);
        // The release frame counts here, which makes four, while tempoTocco is already back at 0.
        Assert.Equal(4f / 60, pad.tocco.tempoFineTocco - pad.tocco.tempoInizioTocco, 0.0001f);
    }
}
