namespace Pacifolium.SecondToys;

/// <summary>Input for toys that act only while exactly one finger is on the screen. Positions are in screen pixels.</summary>
public static class SingleTouch
{
    /// <summary>Whether a lone finger is down, in any phase.</summary>
    public static bool Held(out Vector2 position)
    {
        var isAlone = Input.Touches.Length == 1;
        position = isAlone ? Input.Touches[0].Position : default;
        return isAlone;
    }

    /// <summary>Whether a lone finger landed in this frame.</summary>
    public static bool Began(out Vector2 position) => Held(out position) && Input.Touches[0].Phase == TouchPhase.Began;
}
