using Pacifolium.TouchInput;

// Starts and ends the records. The left mouse button stands for finger 0 and the right for finger 2.
public sealed partial class TouchableV2
{
    private static readonly (int Button, int Finger)[] MouseFingers = [(0, 0), (1, 2)];

    /// <summary>Whether a mouse button is standing in for that finger: only while no finger is down.</summary>
    internal static bool IsMouse(int fingerId)
    {
        foreach (var (button, finger) in MouseFingers)
        {
            if (finger == fingerId)
                return !Fingers.AnyDown && Fingers.IsButtonInUse(button);
        }

        return false;
    }

    private void ReadPointers()
    {
        // A finger may have lifted unseen while the recogniser was switched off.
        for (var i = listaTocchi.Count - 1; i >= 0; i = Math.Min(i, listaTocchi.Count) - 1)
        {
            var finger = listaTocchi[i].fingerId;
            if (Fingers.Find(finger) is null && !IsMouse(finger))
                DistruggiTocco(finger);
        }

        foreach (var (button, finger) in MouseFingers)
        {
            if (IsMouse(finger))
                Track(finger, Input.Pressed(button), Input.Released(button));
        }

        foreach (var touch in Input.Touches)
            Track(touch.Finger, touch.Phase == TouchPhase.Began, touch.IsOver);
    }

    private void Track(int finger, bool landed, bool lifted)
    {
        if (landed || lifted)
            DistruggiTocco(finger);
        if (landed)
            CreaTocco(finger);
    }
}
