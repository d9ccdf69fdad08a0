/*
 * Once a frame, BeginFrame drops the fingers that were lifted, ages the rest and applies queued
 * events in order. The first event that cannot be applied yet stays at the head of the queue and
 * holds back those behind it, so a tap shorter than a frame still shows as a press and then a
 * release. The touches left to the game are then copied to a second list, and IsUiTurn chooses
 * which list and buttons the callers of Seen and Shows get.
 */
using Kind = Pacifolium.Engine.InputFeed.Kind;

namespace Pacifolium.Engine;

/// <summary>Turns the queue of events into one frame's state. An event that would hide an earlier one waits a frame.</summary>
internal sealed class InputState
{
    /// <summary>
    /// Runs parallel to touches: the same index is the same finger, and both stay sorted by finger
    /// number. Insert and remove in both together.
    /// </summary>
    private readonly List<long> sources = [];
    private readonly List<Touch> touches = [];
    private readonly List<Touch> gameTouches = [];
    /// <summary>
    /// One bit for each finger number, set on landing and cleared when the touch is removed, so a
    /// finger that landed on the UI stays with it even when dragged off.
    /// </summary>
    private long fingersKeptByUi;
    private bool isUiOnly;

    public Switches Buttons { get; } = new();
    public Switches Keys { get; } = new();
    public Vector2 Pointer { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public Vector2 Wheel { get; private set; }
    public string Typed { get; private set; } = "";
    public Motion Motion { get; private set; } = Motion.AtRest;
    public bool MultiTouch { get; set; } = true;
    public int UiOnlyHolds { get; set; }

    /// <summary>In its turn the UI sees every finger and button, also those that are kept from game code.</summary>
    public bool IsUiTurn { get; set; }

    public List<Touch> Seen => IsUiTurn ? touches : gameTouches;

    /// <summary>
    /// Button 0 mirrors finger 0, so it is hidden along with that finger; the other buttons are
    /// hidden only while a panel holds the input.
    /// </summary>
    public bool Shows(int button) => IsUiTurn || !(isUiOnly || (button == 0 && IsKeptByUi(0)));

    public void BeginFrame(InputFeed feed)
    {
        var before = Pointer;
        isUiOnly = UiOnlyHolds > 0;
        AgeTouches();
        Buttons.BeginFrame();
        Keys.BeginFrame();
        (Wheel, Typed) = (default, "");

        // A modal panel keeps the phone's motion from the game as it keeps the fingers: held still, so nothing jolts.
        if (!isUiOnly)
            Motion = feed.Motion;
        // Peeks first, so that a refused event keeps its place.
        while (feed.Events.TryPeek(out var next) && TryApply(next))
            feed.Events.Dequeue();
        // A press may land far from the old pointer, and that jump is no drag.
        PointerDelta = Buttons.WentDown(0) ? default : Pointer - before;
        gameTouches.Clear();
        foreach (var touch in touches)
        {
            if (!isUiOnly && !IsKeptByUi(touch.Finger))
                gameTouches.Add(touch);
        }
    }

    private bool IsKeptByUi(int finger) => (fingersKeptByUi >> finger & 1) != 0;

    private void AgeTouches()
    {
        // Backwards, because removal shifts the later entries. A touch that is over has by now
        // been shown for one frame.
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].IsOver)
            {
                fingersKeptByUi &= ~(1L << touches[i].Finger);
                touches.RemoveAt(i);
                sources.RemoveAt(i);
            }
            else
            {
                // Leaving Began here is what lets TryChangeFinger accept the finger's waiting move
                // or lift.
                touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Still };
            }
        }
    }

    /// <summary>
    /// False means try again next frame. Events to be ignored must return true, or they would block
    /// the queue for good.
    /// </summary>
    private bool TryApply(InputFeed.Event input)
    {
        switch (input.Kind)
        {
            case Kind.FingerDown:
                return TryPress(input.Source, input.Value);
            case Kind.FingerMove or Kind.FingerUp or Kind.FingerCancel:
                return TryChangeFinger(input);
            case Kind.ButtonDown or Kind.ButtonUp:
                return Buttons.TrySet((int)input.Source, input.Kind == Kind.ButtonDown);
            case Kind.KeyDown or Kind.KeyUp:
                return Keys.TrySet((int)input.Source, input.Kind == Kind.KeyDown);
            // While finger 0 is down a hover matches no case and is dropped, so the mouse cannot
            // pull the pointer away from the finger.
            case Kind.Hover when !HasFinger(0):
                Pointer = input.Value;
                break;
            case Kind.Wheel:
                Wheel += input.Value;
                break;
            case Kind.Text:
                Typed += input.Text;
                break;
        }

        return true;
    }

    private bool TryPress(long source, Vector2 position)
    {
        // Waiting out a finger that just lifted lets the new one take over its number.
        if (touches.Exists(static touch => touch.IsOver))
            return false;
        // A finger refused here is not recorded, so its later moves and lift find no source and
        // are dropped as well.
        if (sources.Contains(source) || (!MultiTouch && touches.Count > 0))
            return true;
        // Takes the lowest free number, which is also the right index, since all lower numbers are
        // present: with 0 and 2 down, the new finger becomes 1 and goes between them.
        var finger = 0;
        while (HasFinger(finger))
            finger++;
        if (UiPicker.Pick(position)?.GetAbove<UiCanvas>() is { KeepsFingers: true })
            fingersKeptByUi |= 1L << finger;
        sources.Insert(finger, source);
        touches.Insert(finger, default);
        Store(finger, new(finger, position, default, TouchPhase.Began));
        return true;
    }

    private bool TryChangeFinger(InputFeed.Event input)
    {
        var index = sources.IndexOf(input.Source);
        if (index < 0 || touches[index].IsOver)
            return true;
        var touch = touches[index];
        // The landing must be seen for a frame before a move or lift replaces it.
        if (touch.Phase == TouchPhase.Began)
            return false;
        // A lift keeps the position and the delta gathered so far. Moves within one frame add up:
        // from x 10 to 14 to 20 gives a delta of 10.
        if (input.Kind != Kind.FingerMove)
            Store(index, touch with { Phase = input.Kind == Kind.FingerUp ? TouchPhase.Ended : TouchPhase.Cancelled });
        else if (input.Value != touch.Position)
            Store(index, new(touch.Finger, input.Value, touch.Delta + input.Value - touch.Position, TouchPhase.Moved));
        return true;
    }

    /// <summary>
    /// Every change to a touch's position or to whether it is down goes through here, which keeps
    /// the pointer and button 0 in step with finger 0.
    /// </summary>
    private void Store(int index, Touch touch)
    {
        touches[index] = touch;
        if (touch.Finger != 0)
            return;
        Pointer = touch.Position;
        Buttons.TrySet(0, !touch.IsOver);
    }

    private bool HasFinger(int finger)
    {
        foreach (var touch in touches)
        {
            if (touch.Finger == finger)
                return true;
        }

        return false;
    }
}
