namespace Pacifolium.Engine;

// Following a finger.
public sealed partial class UiScrollView : IUiDrag
{
    private const float SpeedSmoothing = 0.4f;
    private const float CatchSpeed = 600;
    private const float Give = 0.5f;
    private const float LongestPause = 0.08f;
    private UiPointer? finger;
    private float secondsAtRest;
    private Vector2 grip;

    bool IUiDrag.WantsDrag(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical;

    void IUiDrag.Touched(UiPointer pointer)
    {
        // A finger that catches a fast list means to stop it, not to open what happens to be passing.
        if (Velocity.Length() > CatchSpeed)
            pointer.CancelClick();
        Velocity = Vector2.Zero;
    }

    void IUiDrag.BeginDrag(UiPointer pointer)
    {
        if (finger is not null)
            return;
        (finger, wheelLeft, lastPlace) = (pointer, Vector2.Zero, Place);
        grip = Place - Rect.ScreenToLocal(pointer.Position - pointer.Delta);
        DragBegan.Raise();
    }

    void IUiDrag.Drag(UiPointer pointer)
    {
        var wanted = Place + (grip + Rect.ScreenToLocal(pointer.Position) - Place) * Axes;
        if (pointer != finger || !float.IsFinite(wanted.X + wanted.Y))
            return;
        var overshoot = Overshoot(wanted);
        var stretch = overshoot * Give / (Vector2.One + Vector2.Abs(overshoot) / Vector2.Max(Rect.Size, Vector2.One));
        Place = wanted - overshoot + (IsElastic ? stretch : Vector2.Zero);
    }

    void IUiDrag.EndDrag(UiPointer pointer)
    {
        if (pointer != finger)
            return;
        finger = null;
        DragEnded.Raise();
    }

    // A mouse button comes up a moment after the last move, and that pause must not brake the fling.
    private void MeasureSpeed(float seconds)
    {
        secondsAtRest = Place == lastPlace ? secondsAtRest + seconds : 0;
        if (secondsAtRest == 0)
            Velocity = Vector2.Mix(Velocity, (Place - lastPlace) / seconds, SpeedSmoothing);
        else if (secondsAtRest > LongestPause)
            Velocity = Vector2.Zero;
    }
}
