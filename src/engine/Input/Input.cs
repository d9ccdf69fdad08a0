using System.Runtime.InteropServices;

namespace Pacifolium.Engine;

/// <summary>This frame's fingers, pointer, keys and sensors. Finger 0 is also pointer button 0.</summary>
public static class Input
{
    /// <summary>In the order of their finger numbers.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(State.Seen);

    /// <summary>While off, a finger that lands beside another is ignored.</summary>
    public static bool MultiTouch
    {
        get => State.MultiTouch;
        set => State.MultiTouch = value;
    }

    /// <summary>How many panels keep fingers and buttons from everything but the UI. A change counts from the next frame.</summary>
    public static int UiOnlyHolds
    {
        get => State.UiOnlyHolds;
        set => State.UiOnlyHolds = value;
    }

    /// <summary>In screen pixels.</summary>
    public static Vector2 Pointer => State.Pointer;

    public static Vector2 PointerDelta => State.PointerDelta;

    public static Vector2 Wheel => State.Wheel;

    public static string Typed => State.Typed;

    public static Motion Motion => State.Motion;

    public static Vector3 Acceleration => State.Motion.Acceleration;

    private static InputState State => Runtime.Current.Input;

    public static bool Pressed(int button = 0) => State.Shows(button) && State.Buttons.WentDown(button);

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool Held(int button = 0) => State.Shows(button) && State.Buttons.IsHeld(button);

    public static bool Released(int button = 0) => State.Shows(button) && State.Buttons.WentUp(button);

    public static bool KeyPressed(Key key) => State.Keys.WentDown((int)key);

    public static bool KeyHeld(Key key) => State.Keys.IsHeld((int)key);

    public static bool KeyReleased(Key key) => State.Keys.WentUp((int)key);
}
