/*
 * Gives UI tests a canvas and turns taps and drags into finger events, with a step after each so
 * that the runtime sees them one frame at a time.
 */
namespace Pacifolium.Tests;

/// <summary>A canvas, and a finger to use on it.</summary>
public abstract class UiTest : RuntimeTest
{
    protected UiTest() => Canvas = new SceneObject().Canvas();

    protected SceneObject Canvas { get; }

    protected static void Near(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    protected void Tap(Component target) => Drag(target.Owner.Rect.ScreenArea.Center, Vector2.Zero, 0);

    /// <summary>
    /// Takes one step for the press, one per move and one for the lift. With 0 frames there is no
    /// move, so by is ignored and nothing is divided by 0.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 by, int frames = 10, bool lift = true)
    {
        Runtime.Feed.FingerDown(0, from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Runtime.Feed.FingerMove(0, from + by * i / frames);
            Step();
        }

        if (lift)
            Lift();
    }

    protected void Lift(bool cancelled = false)
    {
        Runtime.Feed.FingerUp(0, cancelled);
        Step();
    }
}
