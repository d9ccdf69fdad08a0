/*
 * Checks TouchableV2, which keeps a record for each finger in listaTocchi and for a finger pair in
 * listaGestures, and raises signals from eventiTocco and eventiGestures. Each test builds its own
 * pad with Pad and listens only to the signals it names, leaving out noisy ones such as onKeep.
 * Time limits are counted in frames of 1/60 s, and the frame of the press is the first.
 */
namespace Pacifolium.Tests.Recognition;

/// <summary>A 6 x 6 pad at the origin. A unit is 100 pixels: 0.0926 of the viewport's width.</summary>
public sealed class TouchableV2Tests : FingerTest
{
    [Theory]
    [InlineData(true, "onEnter onPress onRelease onTap")]
    [InlineData(false, "")]
    public void OnlyAFlatColliderIsPressedThroughUi(bool isFlat, string heard)
    {
        HearAll(Pad(isFlat).eventiTocco, "onKeep");
        Panel(0, 0);
        Tap(0, 0);
        Expect(heard);
    }

    [Fact]
    public void AFingerThatSlidesOnCountsAsPressedAndOneThatMissesEndsSilently()
    {
        HearAll(Pad().eventiTocco);
        Tap(0, 8);
        // The pad ends at y = 3, so this finger misses. Its press frame raises onKeep, and its
        // release nothing.
        Expect("onKeep");
        Down(0, 8);
        Move(0, 0);
        Up();
        Expect("onKeep onEnter onKeep onBeginDrag onDrag onSwipe onRelease");
    }

    [Fact]
    public void TheRecordOfAMissIsUsedAgainWithNothingCarriedOver()
    {
        var pad = Pad();
        HearAll(pad.eventiTocco, "onKeep");
        Down(0, 8);
        var missed = pad.listaTocchi[0];
        // Gives the record a long way and a full second. If either were carried over, the next
        // touch would count as a drag or a long press, not as a tap.
        Move(3, 8);
        Run(1);
        Up();
        Down(0, 0);
        Assert.Same(missed, pad.listaTocchi[0]);
        Up();
        Expect("onEnter onPress onRelease onTap");
    }

    [Fact]
    public void HoldingIsALongPressAndASecondTapIsDoubleOnlyInTimeAndWithAListener()
    {
        var events = Pad().eventiTocco;
        HearAll(events, "onKeep", "onEnter", "onPress", "onRelease");
        Down(0, 0);
        // Twice the long-press time, yet onLongPress comes once and the release adds no tap.
        Run(1);
        Up();
        Expect("onLongPress");
        for (var tap = 0; tap < 3; tap++)
            Tap(0, 0);
        Run(0.6f);
        Tap(0, 0);
        // The second tap turns double and uses up the first, so the third is single again. The 0.6
        // s then let it expire, and the fourth is single too.
        Expect("onTap onDoubleTap onTap onTap");
        // The next tap is close and in time, but with nobody listening for a double tap it counts
        // as a plain one.
        events.onDoubleTap.Clear();
        Tap(0, 0);
        Expect("onTap");
    }

    [Theory]
    [InlineData(false, "onPinchBegin onPanBegin onPinchChanged onPanChanged onRotateBegin")]
    [InlineData(true, "onPinchBegin onPinchChanged")]
    public void TwoFingersPinchPanAndRotateWhileAThirdIsIgnored(bool oneAtATime, string heard)
    {
        var pad = Pad();
        pad.permettiSoloUnGestureAllaVolta = oneAtATime;
        HearAll(pad.eventiGestures, "onGestureKeep");
        Down(-1, 0);
        Down(1, 0, finger: 1);
        Down(0, 2, finger: 2);
        Expect("onGestureBegin");
        // The distance grows from 2 to 3 and the midpoint moves by 0.5, so pinch and pan begin
        // together. The next move tilts the line by about 16 degrees, which begins the rotation
        // unless one gesture at a time is allowed.
        Move(2, 0, finger: 1);
        Move(2.5f, 1, finger: 1);
        Expect(heard);
        Up();
        Step();
        Expect("onGestureEnd");
        // Finger 2 is still down but was over the limit when it landed, and the place that finger
        // 0 leaves does not go to it.
        Assert.Equal(1, Assert.Single(pad.listaTocchi).fingerId);
    }

    // A record is followed from the frame of its press, 1/60 s a frame: a tap ends before 0.26 s, a long press comes at
    // 0.5 s, a drag goes past 0.01 of the view, and a swipe travels past 0.03 within 0.3 s at more than 0.2 a second.
    [Theory]
    [InlineData(0, 14, "onTap")]
    [InlineData(0, 15, "")]
    [InlineData(0, 28, "")]
    [InlineData(0, 30, "onLongPress")]
    [InlineData(0.1f, 0, "onTap")]
    [InlineData(0.12f, 0, "onBeginDrag onDrag")]
    [InlineData(0.3f, 0, "onBeginDrag onDrag")]
    [InlineData(0.35f, 0, "onBeginDrag onDrag onSwipe")]
    [InlineData(0.45f, 2, "onBeginDrag onDrag onSwipe")]
    [InlineData(0.45f, 14, "onBeginDrag onDrag")]
    [InlineData(1, 15, "onBeginDrag onDrag onSwipe")]
    [InlineData(1, 17, "onBeginDrag onDrag")]
    [InlineData(1, 40, "onBeginDrag onDrag")]
    public void ThresholdsOfTapLongPressDragAndSwipe(float unitsMoved, int framesHeld, string heard)
    {
        HearAll(Pad().eventiTocco, "onKeep", "onEnter", "onPress", "onRelease");
        Down(0, 0);
        if (unitsMoved > 0)
            Move(unitsMoved, 0);
        Step(framesHeld);
        Up();
        Expect(heard);
    }

    [Fact]
    public void ASlowedGameStillTimesTheLongPressInRealSeconds()
    {
        HearAll(Pad().eventiTocco, "onKeep", "onEnter", "onPress");
        Time.Scale = 0.5f;
        Down(0, 0);
        // 31 frames with the press are 0.517 real seconds but only 0.258 scaled ones, so scaled
        // time would raise nothing.
        Step(30);
        Expect("onLongPress");
    }

    // A pending tap lives 0.5 s, and a second tap completes it within 0.03 of the view.
    [Theory]
    [InlineData(27, 0, "onTap onDoubleTap")]
    [InlineData(30, 0, "onTap onTap")]
    [InlineData(0, 0.3f, "onTap onDoubleTap")]
    [InlineData(0, 0.35f, "onTap onTap")]
    public void ADoubleTapComesSoonAndClose(int framesApart, float unitsApart, string heard)
    {
        HearAll(Pad().eventiTocco, "onKeep", "onEnter", "onPress", "onRelease");
        Tap(0, 0);
        Step(framesApart);
        Tap(unitsApart, 0);
        Expect(heard);
    }

    // Two fingers 2 units apart: a pinch changes their distance by 0.03 of the view, a pan moves their midpoint 0.02
    // while the distance changes by less than 1, and a rotation turns their line past 4 degrees.
    [Theory]
    [InlineData(-1, 0, 1.3f, 0, "")]
    [InlineData(-1, 0, 1.35f, 0, "onPinchBegin")]
    [InlineData(-1, 0.36f, 1, 0.36f, "")]
    [InlineData(-1, 0.4f, 1, 0.4f, "onPanBegin")]
    [InlineData(-0.9f, 0, 1.35f, 0, "onPanBegin")]
    [InlineData(-0.9981f, -0.0610f, 0.9981f, 0.0610f, "")]
    [InlineData(-0.9969f, -0.0785f, 0.9969f, 0.0785f, "onRotateBegin")]
    public void ThresholdsOfPinchPanAndRotation(float x1, float y1, float x2, float y2, string heard)
    {
        HearAll(Pad().eventiGestures, "onGestureKeep", "onGestureBegin");
        Down(-1, 0);
        Down(1, 0, finger: 1);
        // Both moves go to the feed before the one step. Stepping between them would show a pair
        // with one finger moved, which could begin another gesture.
        Runtime.Feed.FingerMove(0, Pixels(x1, y1));
        Runtime.Feed.FingerMove(1, Pixels(x2, y2));
        Step();
        Expect(heard);
    }

    // The angle runs from the line of the first finger minus the second to the camera's up, around the camera's back.
    [Fact]
    public void AGestureMeasuresItsFingersInRealTime()
    {
        var pad = Pad();
        HearAll(pad.eventiGestures, "onGestureKeep", "onGestureBegin", "onPinchBegin", "onPinchChanged", "onPanBegin", "onPanChanged");
        Time.Scale = 0.5f;
        Down(-1, 0);
        Down(1, 0, finger: 1);
        var gesture = Assert.Single(pad.listaGestures);
        Assert.Equal(90, gesture.rotazioneIniziale, 0.01f);

        Move(2, 0, finger: 1);
        Assert.Equal(3, gesture.distanzaTocchiWorld, 0.001f);
        Assert.Equal(1, gesture.deltaDistanzaTocchiWorld, 0.001f);
        Move(2, 0.4f, finger: 1);
        Move(2, 0.8f, finger: 1);
        // The line is back to 3.8 degrees, under the 4 that begin a rotation, but one that has
        // begun goes on changing.
        Move(2, 0.2f, finger: 1);
        Expect("onRotateBegin onRotateChanged onRotateChanged");
        Step(25);

        // Thirty frames of 1/60 s, from the frame in which the second finger landed.
        Assert.Equal(0.5f, gesture.tempoGesture, 0.001f);
    }

    [Fact]
    public void AGestureEndsOnlyWhenOneFingerIsLeftAndItsAngleWraps()
    {
        var pad = Pad();
        pad.tocchiMassimiConsentiti = 3;
        HearAll(pad.eventiGestures, "onGestureKeep");
        // The line points almost straight down, where the angle wraps. The move below crosses that
        // point, and the change must be the true 0.04 / 2 radians, 1.15 degrees, not nearly a full
        // turn.
        Down(0.02f, -1);
        Down(0, 1, finger: 1);
        Down(2, 2, finger: 2);
        Move(-0.02f, -1);
        var gesture = Assert.Single(pad.listaGestures);
        Assert.Equal(1.15f, MathF.Abs(gesture.deltaRotazione), 0.05f);
        Assert.False(gesture.hasRotated);
        // One finger of the first pair lifts, and the same record goes on with the two that are
        // left.
        Up(finger: 1);
        Assert.Same(gesture, Assert.Single(pad.listaGestures));
        Up(finger: 2);
        Expect("onGestureBegin onGestureEnd");
        Assert.Empty(pad.listaGestures);
    }

    [Fact]
    public void TheMouseButtonsAreFingersZeroAndTwoWhileNoFingerIsDown()
    {
        var pad = Pad();
        Mouse(0, down: true);
        Mouse(1, down: true);
        // Button 1 takes finger number 2, not 1.
        Assert.Equal((0, 2), (Assert.Single(pad.listaGestures).tocco_1.fingerId, pad.listaGestures[0].tocco_2.fingerId));
        Mouse(1, down: false);
        Mouse(0, down: false);
        Assert.Empty(pad.listaTocchi);

        Down(0, 0);
        Mouse(1, down: true);
        Assert.Equal(0, Assert.Single(pad.listaTocchi).fingerId);
        Mouse(1, down: false);
        // The finger lifts while the component is off and cannot see it. The record must still be
        // gone one frame after it is switched on again.
        pad.IsEnabled = false;
        Up();
        pad.IsEnabled = true;
        Step();
        Assert.Empty(pad.listaTocchi);
    }

    [Fact]
    public void ACopiedKeyCallsItsOwnListener()
    {
        var pad = Pad();
        pad.eventiTocco.onPress.Add(pad.Owner.Add<DestroyObj>().DestroyThis);
        // The copy covers y from 4 to 10, clear of the original. Its listener has to point to its
        // own DestroyObj, or the tap would destroy the original.
        var copy = pad.Owner.Copy(position: new(0, 7, 0));
        Tap(0, 7);
        Assert.Equal((true, false), (pad.IsAlive, copy.IsAlive));
    }

    private static TouchableV2 Pad(bool isFlat = false) =>
        new SceneObject().Scaled(6, 6).With(isFlat ? new BoxCollider2D() : new BoxCollider3D())
            .Add(new TouchableV2 { layerMask = LayerMask.All });
}
