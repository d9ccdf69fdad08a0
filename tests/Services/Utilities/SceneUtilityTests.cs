/*
 * Checks components that turn raw input or the frame clock into callbacks, a vibration or a text.
 * Each test sets up the scene, feeds keys, fingers or mouse buttons, and steps frames, since input
 * is noticed only when a frame runs. The callbacks add to one shared counter, so an expected
 * number is the total up to that point in the test.
 */
namespace Pacifolium.Tests.Services;

public sealed class SceneUtilityTests : UiTest
{
    /// <summary>
    /// The centre of the 1080 x 1920 screen, where a camera looking along z sees the world's
    /// origin.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);
    private int raised;

    [Fact]
    public void AHeldKeyIsPassedOnOnce()
    {
        var keyboard = new SceneObject().Add<InputFromKeyboard>();
        keyboard.tasto = Key.Back;
        keyboard.callback.Add(() => raised++);
        // A different key is held first to show that it raises nothing.
        Runtime.Feed.Key(Key.Enter, true);
        Step(2);
        Runtime.Feed.Key(Key.Back, true);
        Step(5);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void AHoldCountsOnlyWhileTheFingerIsOnTheNearestObject()
    {
        new SceneObject { Position = new(0, 0, -10) }.Add<Camera>();
        new SceneObject().Add<BoxCollider3D>().Owner.Add(new SimpleOnKeep { layerMask = LayerMask.All }).onKeep.Add(() => raised++);
        Drag(Middle, Vector2.Zero, 4);
        // Ten frames without a finger add nothing, so all six calls come from the drag.
        Step(10);
        Assert.Equal(6, raised);

        // This collider stands between the camera at -10 and the target at 0 and takes the hit, so
        // the count stays at 6.
        new SceneObject { Position = new(0, 0, -3) }.Add<BoxCollider3D>();
        Drag(Middle, Vector2.Zero, 4);
        Assert.Equal(6, raised);
    }

    // Without a finger, a mouse button counts in the frames of its press and its release as well as while held.
    [Fact]
    public void AHoldByTheMouseCountsFromItsPressToItsRelease()
    {
        new SceneObject { Position = new(0, 0, -10) }.Add<Camera>();
        new SceneObject().Add<BoxCollider3D>().Owner.Add(new SimpleOnKeep { layerMask = LayerMask.All }).onKeep.Add(() => raised++);
        Runtime.Feed.Hover(Middle);
        Step();
        Runtime.Feed.Button(0, down: true);
        Step(3);
        Runtime.Feed.Button(0, down: false);
        Step(3);
        // Three frames with the button down and the frame of its release make four; hovering
        // before and after adds none.
        Assert.Equal(4, raised);
    }

    [Fact]
    public void SlidingOntoTheElementVibrates()
    {
        var element = Canvas.Child("Element");
        element.Add<UiImage>();
        element.Rect.Size = new(200, 200);
        var test = element.Add<Test>();
        // The switch is set on a disabled component, which is enough to let the vibration through.
        new SceneObject().Add(new ControllerOpzioni { IsEnabled = false }).vibrazione = true;
        Device.Current.Vibrated += _ => raised++;
        // The drag starts 400 pixels to the side, outside an element 200 wide, and ends on it, so
        // entering triggers the vibration and not a press.
        Drag(Middle - new Vector2(400, 0), new(400, 0));
        Assert.Equal(1, raised);

        // The finger stays down, because isClicked holds only between the press and the lift.
        Drag(Middle, Vector2.Zero, lift: false);
        Assert.True(test.isClicked);
        Lift();
        Assert.False(test.isClicked);
    }

    [Fact]
    public void TheFrameRateShowsAfterItsIntervalAndNeedsAText()
    {
        Time.TargetRate = 30;
        var textless = new SceneObject().Add<ShowFps>();
        var text = Canvas.Child("Rate").Add<UiText>();
        text.Owner.Add(new ShowFps { bloccaFps = true, frequenza = 0.5f });
        Step();
        // The component with bloccaFps set overrides the 30 from above.
        Assert.Equal(60, Time.TargetRate);
        Assert.Equal("ShowFPS: Aggiungi un text component.", Logged[0].Text);
        Assert.Contains(nameof(NullReferenceException), Assert.Single(TakeErrors()));
        // The component without a text logs its message and then an exception, so it is removed
        // before the long run.
        textless.Owner.DestroyNow();

        // With the first frame this makes 20, or 0.33 s at 60 frames a second, which is short of
        // the 0.5 s interval. Twenty more reach 0.67 s and the rate appears.
        Step(19);
        Assert.Equal("", text.Text);
        Step(20);
        Assert.Equal("60", text.Text);
    }
}
