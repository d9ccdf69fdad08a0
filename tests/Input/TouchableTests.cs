namespace Pacifolium.Tests;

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
        Move(3, 0);
        Expect("onExit onKeep onDrag");
        Assert.Equal(100f / 1080, pad.tocco.delta.X, 0.001f);
        Up();
        Expect("onSwipe onRelease");
        Assert.Equal(1, swipe.X, 0.001f);
    }

    [Fact]
    public void AFingerThatSlidesOnEntersButNeverPresses()
    {
        Down(4, 0);
        Move(0, 0);
        Move(4, 0);
        Move(0, 0);
        Up();
        Expect("onFirstEnter onEnter onKeep onExit onKeep onEnter onKeep onRelease");
    }

    [Theory]
    [InlineData(false, 0, 0f, "onTap onTap onDoubleTap onTap")]
    [InlineData(true, 0, 0f, "onTap onDoubleTap onTap")]
    [InlineData(false, 20, 0f, "onTap onTap onTap")]
    [InlineData(false, 0, 1.5f, "onTap onTap onTap")]
    public void TwoTapsCloseInTimeAndPlaceMakeADoubleTap(bool exclusive, int framesApart, float unitsApart, string heard)
    {
        pad.doppioTapEscludeSingleTap = exclusive;
        foreach (var signal in new[] { pad.onFirstEnter, pad.onEnter, pad.onPress, pad.onRelease })
            signal.Clear();
        for (var tap = -1; tap <= 1; tap++)
        {
            Tap(tap * unitsApart, 0);
            Step(framesApart);
        }

        Expect(heard);
    }

    [Theory]
    [InlineData(TipoInput.World, 0)]
    [InlineData(TipoInput.Screen, 5)]
    public void UiShieldsAPressEvenRightAfterARelease(TipoInput mode, float x)
    {
        pad.tipoInput = mode;
        Panel(1, 1);
        Tap(x, 0);
        Expect("onFirstEnter onEnter onPress onTap onRelease");
        Tap(1, 1);
        Expect("onRelease");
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
        Expect("onFirstEnter onEnter onPress onKeep");
    }
}
