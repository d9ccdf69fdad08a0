/*
 * Feeds raw finger events to the runtime and reads them back through the static Input state.
 * Events queue up until a step, so tests feed first and step afterwards.
 */
namespace Pacifolium.Tests;

public sealed class InputTests : RuntimeTest
{
    [Fact]
    public void InstantClicksArriveInSuccessiveFrames()
    {
        for (var click = 0; click < 2; click++)
        {
            Runtime.Feed.FingerDown(7, new(10 + click, 20));
            Runtime.Feed.FingerUp(7);
        }

        // Four events fed before any step need four frames; otherwise a press and its release
        // would merge and a click be lost.
        var frames = new List<(TouchPhase, bool, bool, bool, float)>();
        for (var i = 0; i < 4; i++)
        {
            Step();
            frames.Add((Input.Touches[0].Phase, Input.Pressed(), Input.Held(), Input.Released(), Input.Pointer.X));
        }

        Assert.Equal(
            [
                (TouchPhase.Began, true, true, false, 10), (TouchPhase.Ended, false, false, true, 10),
                (TouchPhase.Began, true, true, false, 11), (TouchPhase.Ended, false, false, true, 11),
            ],
            frames);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void ASecondFingerCountsOnlyWithMultiTouch(bool multiTouch, int touches)
    {
        // Without multi-touch the second finger is dropped, and the pointer stays at the first in
        // both cases.
        Input.MultiTouch = multiTouch;
        Runtime.Feed.FingerDown(1, new(1, 1));
        Runtime.Feed.FingerDown(2, new(2, 2));
        Step();
        Assert.Equal((touches, new Vector2(1, 1)), (Input.Touches.Length, Input.Pointer));
    }
}
