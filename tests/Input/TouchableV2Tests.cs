namespace Pacifolium.Tests;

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
        Run(1);
        Up();
        Expect("onLongPress");
        for (var tap = 0; tap < 3; tap++)
            Tap(0, 0);
        Run(0.6f);
        Tap(0, 0);
        Expect("onTap onDoubleTap onTap onTap");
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
        Move(2, 0, finger: 1);
        Move(2.5f, 1, finger: 1);
        Expect(heard);
        Up();
        Step();
        Expect("onGestureEnd");
        Assert.Equal(1, Assert.Single(pad.listaTocchi).fingerId);
    }

    [Fact]
    public void TheAngleWrapsAndAGestureEndsWithEitherOfItsOwnFingers()
    {
        var pad = Pad();
        pad.tocchiMassimiConsentiti = 3;
        Down(0.02f, -1);
        Down(0, 1, finger: 1);
        Down(2, 2, finger: 2);
        Move(-0.02f, -1);
        var gesture = Assert.Single(pad.listaGestures);
        Assert.Equal(1.15f, MathF.Abs(gesture.deltaRotazione), 0.05f);
        Assert.False(gesture.hasRotated);
        Up(finger: 1);
        Assert.Empty(pad.listaGestures);
    }

    [Fact]
    public void NoRecordOutlivesItsButtonOrFinger()
    {
        var pad = Pad();
        Down(0, 0);
        Mouse(1, down: true);
        Assert.Equal(2, Assert.Single(pad.listaGestures).tocco_2.fingerId);
        Mouse(1, down: false);
        Assert.Single(pad.listaTocchi);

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
        var copy = pad.Owner.Copy(position: new(0, 7, 0));
        Tap(0, 7);
        Assert.Equal((true, false), (pad.IsAlive, copy.IsAlive));
    }

    private static TouchableV2 Pad(bool isFlat = false) =>
        new SceneObject().Scaled(6, 6).With(isFlat ? new BoxCollider2D() : new BoxCollider3D())
            .Add(new TouchableV2 { layerMask = LayerMask.All });
}
