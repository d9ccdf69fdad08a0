/*
 * Puts fingers, keys and text into the runtime's feed and checks which control answers. A round
 * button in a holder at the middle of the canvas is shared by the tests, and clicks counts its
 * presses. The tests change the holder or the button, or add other controls to the canvas, then
 * drag or tap through the helpers of UiTest.
 */
namespace Pacifolium.Tests;

public class UiPointerTests : UiTest
{
    private readonly UiButton button;
    private int clicks;

    public UiPointerTests() => button = Canvas.Node("Holder").RoundButton("Go", Icons.Play).OnClick(() => clicks++);

    /// <summary>
    /// A disabled button or a clear cover still counts as UI and stops the touch, whereas an
    /// untouchable, clipped or fully shrunk one lets it through. A depth scale of 0 must not
    /// matter, though it leaves the transform without an inverse.
    /// </summary>
    [Theory]
    [InlineData("plain", 1, true)]
    [InlineData("flat", 1, true)]
    [InlineData("shrunk", 0, false)]
    [InlineData("disabled", 0, true)]
    [InlineData("disabled group", 0, true)]
    [InlineData("untouchable", 0, false)]
    [InlineData("covered", 0, true)]
    [InlineData("over a later canvas", 1, true)]
    [InlineData("clipped", 0, false)]
    [InlineData("hides itself", 1, true)]
    public void WhatATapReaches(string state, int expectedClicks, bool isOverUi)
    {
        var holder = button.Owner.Parent!;
        Action arrange = state switch
        {
            "flat" => () => holder.Scaled(1, 1, 0),
            "shrunk" => () => holder.Scaled(0),
            "disabled" => () => button.IsInteractable = false,
            "disabled group" => () => holder.Group().IsInteractable = false,
            "untouchable" => () => holder.Untouchable(),
            "covered" => () => holder.Canvas(order: 1).Sheet("Cover", Color.Clear),
            "over a later canvas" => () => holder.Canvas(order: -1).Sheet("Cover", Color.Clear),
            "clipped" => () => holder.Sized(0, 0).Add<UiClip>(),
            "hides itself" => () => button.OnClick(() => holder.IsActive = false),
            _ => () => Step(),
        };
        arrange();
        Drag(new(550, 970), Vector2.Zero, 0);
        // Read after the finger has lifted, and in one case after the holder has hidden itself, so
        // the answer must still be that of the touch.
        Assert.Equal((expectedClicks, isOverUi), (clicks, UiPointer.IsOverUi()));
    }

    [Fact]
    public void SlidingOffOrLosingTheFingerDoesNotClick()
    {
        // Ends 300 to the right of the button. The second touch stays on it but is cancelled,
        // which must release the button without a click.
        Drag(new(540, 960), new(300, 0));
        Drag(new(540, 960), Vector2.Zero, lift: false);
        Assert.True(button.IsHeld);
        Lift(cancelled: true);
        Assert.Equal((0, false), (clicks, button.IsHeld));
    }

    [Fact]
    public void EachFingerHasItsOwnAnswer()
    {
        Runtime.Feed.FingerDown(0, new(10, 10));
        Runtime.Feed.FingerDown(1, new(540, 960));
        Step();
        // Finger 0 is down on empty canvas, finger 1 on the button, and finger 2 was never put
        // down.
        Assert.Equal((false, true, false), (UiPointer.IsOverUi(0), UiPointer.IsOverUi(1), UiPointer.IsOverUi(2)));
    }

    [Fact]
    public void OneToggleOfAFamilyStaysOn()
    {
        var (first, second) = (Canvas.Toggle("A", isOn: true).Pin(0, 300), Canvas.TickBox("B").Pin(0, 500));
        // Sharing the same family object is what links the two toggles.
        first.Family = second.Family = Canvas;
        var heard = new List<bool>();
        first.Changed.Add(heard.Add);
        Tap(second);
        // Tapping the one that is on must not turn it off, nor tell the first toggle anything
        // more.
        Tap(second);
        Assert.Equal((false, true, true), (first.OnMark!.IsActive, second.IsOn, second.OnMark!.IsActive));
        Assert.Equal([false], heard);
    }

    [Fact]
    public void ASliderFollowsTheFinger()
    {
        var slider = Canvas.Slider("Slider", 400).Pin(0, 300);
        Drag(new(400, 1260), new(240, 90));
        // The bar is 400 wide around x = 540, so it starts at 340, and a finger at 640 gives 300 /
        // 400. The 90 of upward movement must not shift the handle.
        Assert.Equal(0.75f, slider.Bar!.FillAmount, 3);
        Near(new(640, 1260), slider.Handle!.Owner.Position.XY);
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileItHasFocus()
    {
        var field = Canvas.InputField("Field", 400).Pin(0, 300);
        Tap(field);
        // The emoji takes two UTF-16 units, so one Backspace must remove both. Tapping the button
        // then takes the focus away, and the x is lost.
        Runtime.Feed.Text("好😀");
        Step();
        Runtime.Feed.Key(Key.Backspace, down: true);
        Step();
        Tap(button);
        Runtime.Feed.Text("x");
        Step();
        Assert.Equal("好", field.Label!.Text);
    }
}
