namespace Pacifolium.TouchInput;

/// <summary>Questions about this frame's fingers and mouse buttons.</summary>
internal static class Fingers
{
    private const float NoMovement = 1e-10f;

    public static bool AnyDown => !Input.Touches.IsEmpty;

    /// <summary>A finger is still found in the frame in which it lifts.</summary>
    public static Touch? Find(int finger)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Finger == finger)
                return touch;
        }

        return null;
    }

    public static bool IsButtonInUse(int button) => Input.Pressed(button) || Input.Held(button) || Input.Released(button);

    /// <summary>Every mouse button shares the one mouse position.</summary>
    public static bool IsMouseOnUi() => UiPointer.Pick(Input.Pointer) is not null;

    public static Vector3 ToViewport(Vector3 pixels) =>
        new(Maths.Clamp01(pixels.X / Screen.Width), Maths.Clamp01(pixels.Y / Screen.Height), pixels.Z);

    public static bool IsMovement(Vector3 delta) => delta.LengthSquared() >= NoMovement;

    public static bool IsSwipe(float distance, float seconds, float leastDistance, float leastSpeed, float mostSeconds) =>
        seconds < mostSeconds && distance > leastDistance && distance / seconds > leastSpeed;
}
