/*
 * Keeps one UiPointer per finger number and on each Deliver takes every current touch through
 * Follow: pick the graphic, send crossings, press or move, then lift if the touch is over. Takers
 * are found by climbing from the picked or pressed object through its parents, and their messages
 * go out through Send. Deliver also rebuilds the two finger masks, from which IsOverUi answers
 * until the next round.
 */
namespace Pacifolium.Engine;

/// <summary>Turns fingers and the wheel into presses, clicks, crossings and drags of UI objects.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 20;
    private readonly List<UiPointer> pointers = [];
    /// <summary>
    /// One bit per finger: finger 2 sets the value 4. The masks tell a finger that is off the UI
    /// from one that was not seen at all.
    /// </summary>
    private long fingersSeen;
    private long fingersOnUi;

    public bool IsOverUi(int finger)
    {
        if (finger >= 0 && (fingersSeen >> finger & 1) != 0)
            return (fingersOnUi >> finger & 1) != 0;

        // With no such finger down, finger 0 and the negative numbers mean the mouse.
        return finger <= 0 && UiPicker.Pick(Input.Pointer) is not null;
    }

    public void Deliver()
    {
        (fingersSeen, fingersOnUi) = (0, 0);
        foreach (var touch in Input.Touches)
            Follow(touch);
        if (Input.Wheel != Vector2.Zero)
            TurnWheel();
    }

    private static void TurnWheel()
    {
        // A view that declines the wheel leaves it to the next scroll view above.
        for (var node = UiPicker.Pick(Input.Pointer); node is not null; node = node.Parent)
        {
            if (node.Get<UiScrollView>() is { IsRunning: true } view && view.TakeWheel(Input.Wheel))
                return;
        }
    }

    private void Follow(Touch touch)
    {
        // The index in the list is the finger number, so a first touch by finger 2 adds records 0,
        // 1 and 2.
        while (pointers.Count <= touch.Finger)
            pointers.Add(new() { Finger = pointers.Count });
        var pointer = pointers[touch.Finger];
        (pointer.Position, pointer.Delta) = (touch.Position, touch.Delta);
        Cross(pointer, UiPicker.Pick(touch.Position));
        fingersSeen |= 1L << touch.Finger;
        // Set before Lift clears Over, so IsOverUi still holds in the frame of the lift.
        if (pointer.Over is not null)
            fingersOnUi |= 1L << touch.Finger;

        if (touch.Phase == TouchPhase.Began)
            Press(pointer);
        else
            Move(pointer);
        if (touch.IsOver)
            Lift(pointer, touch.Phase == TouchPhase.Cancelled);
    }

    /// <summary>
    /// Objects that hold both the old and the new graphic hear nothing: sliding between two buttons
    /// of a panel sends a leave to one and an enter to the other, but none to the panel.
    /// </summary>
    private static void Cross(UiPointer pointer, SceneObject? over)
    {
        var before = pointer.Over;
        pointer.Over = over;
        for (var node = before; node is not null && over?.IsWithin(node) != true; node = node.Parent)
            Send<IUiCrossing>(node, pointer, static (taker, p) => taker.PointerLeft(p));
        for (var node = over; node is not null && before?.IsWithin(node) != true; node = node.Parent)
            Send<IUiCrossing>(node, pointer, static (taker, p) => taker.PointerEntered(p));
    }

    private static void Press(UiPointer pointer)
    {
        (pointer.PressPosition, pointer.PressedGraphic, pointer.MayClick) = (pointer.Position, pointer.Over, true);
        pointer.Pressed = PressTaker(pointer.Over);
        // Every drag taker on the way up hears the touch, not just the one that may later win the
        // drag. MayClick is already set, so a taker can cancel the click from here.
        for (var node = pointer.Over; node is not null; node = node.Parent)
            Send<IUiDrag>(node, pointer, static (taker, p) => taker.Touched(p));
        Send<IUiPress>(pointer.Pressed, pointer, static (taker, p) => taker.PointerDown(p));
    }

    private static void Move(UiPointer pointer)
    {
        var travel = pointer.Position - pointer.PressPosition;
        // Travel is measured from the landing point, so slow movement adds up: (12, 16) is exactly
        // 20 and does not start a drag, (15, 20) is 25 and does. The search starts at the pressed
        // graphic, wherever the finger is now.
        if (pointer.Dragged is null && travel.Length() > DragThreshold && DragTaker(pointer.PressedGraphic, travel) is { } dragged)
        {
            pointer.Dragged = dragged;
            // A drag by another object ends the press without a click; a drag by the pressed
            // object itself leaves the press alive.
            if (!ReferenceEquals(dragged, pointer.Pressed))
                Release(pointer);
            Send<IUiDrag>(dragged, pointer, static (taker, p) => taker.BeginDrag(p));
        }

        if (pointer.Delta != Vector2.Zero)
            Send<IUiDrag>(pointer.Dragged, pointer, static (taker, p) => taker.Drag(p));
    }

    private static void Lift(UiPointer pointer, bool cancelled)
    {
        // Must be worked out before Release clears Pressed and Cross clears Over. It compares
        // takers, not graphics, so lifting on another part of the same button still clicks.
        var isClick = pointer.MayClick && !cancelled && ReferenceEquals(PressTaker(pointer.Over), pointer.Pressed);
        var clicked = isClick ? pointer.Pressed : null;
        // A cancelled touch leaves before it is released, so a taker such as Bottone can drop the
        // press instead of completing it. Otherwise the leave comes last.
        if (cancelled)
            Cross(pointer, null);
        Release(pointer);
        Send<IUiPress>(clicked, pointer, static (taker, p) => taker.PointerClicked(p));
        Send<IUiDrag>(pointer.Dragged, pointer, static (taker, p) => taker.EndDrag(p));
        Cross(pointer, null);
        (pointer.Dragged, pointer.PressedGraphic) = (null, null);
    }

    private static void Release(UiPointer pointer)
    {
        Send<IUiPress>(pointer.Pressed, pointer, static (taker, p) => taker.PointerUp(p));
        pointer.Pressed = null;
    }

    private static SceneObject? PressTaker(SceneObject? node)
    {
        while (node is not null && node.Get<IUiPress>() is not Component { IsRunning: true })
            node = node.Parent;
        return node;
    }

    /// <summary>The nearest object that wants this direction, or else the nearest that takes drags at all.</summary>
    private static SceneObject? DragTaker(SceneObject? node, Vector2 direction)
    {
        SceneObject? nearest = null;
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<IUiDrag>() is not { } taker || taker is not Component { IsRunning: true })
                continue;
            if (taker.WantsDrag(direction))
                return node;
            // Kept as a fallback: if every taker declines the direction, the innermost gets the
            // drag after all.
            nearest ??= node;
        }

        return nearest;
    }

    private static void Send<T>(SceneObject? target, UiPointer pointer, Action<T, UiPointer> message)
    {
        // The count is read again at each turn, since a handler may add or remove components.
        for (var i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T taker)
                Guard.Run(message, taker, pointer);
        }
    }
}
