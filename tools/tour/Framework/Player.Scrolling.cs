namespace Pacifolium.Tour;

// Bringing UI into view.
public sealed partial class Player
{
    private const float MostScrollSeconds = 2;

    /// <summary>Turns the wheel over the object's scroll view, if it is in one and cannot be pressed where it is.</summary>
    public void ScrollTo(SceneObject target)
    {
        if (target.Parent?.GetAbove<UiScrollView>() is not { WheelStep: > 0 } view || IsInReach(target))
            return;
        var middle = view.Owner.Rect.ScreenArea.Center;
        var offset = Sight.OfObject(target) - middle;
        Desk.MoveMouse(middle);
        Wheel((view.Vertical ? offset.Y : -offset.X) / view.WheelStep);

        // A recycling list may give the target to another row meanwhile, so it is the content that is watched.
        var before = Vector3.NaN;
        for (var left = Frames(MostScrollSeconds); left > 0 && view != null && view.Content.Owner.Position != before; left--)
        {
            before = view.Content.Owner.Position;
            Step();
        }
    }

    private static bool IsInReach(SceneObject target) =>
        Sight.OfObject(target) is var point && Sight.IsOnScreen(point) && UiPointer.Pick(point)?.IsWithin(target) == true;
}
