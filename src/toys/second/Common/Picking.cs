namespace KVB;

/// <summary>Finds what lies under the pointer, by a ray from the main camera.</summary>
public static class Picking
{
    public static bool UnderPointer(out Hit3D hit, float distance = float.PositiveInfinity, LayerMask? mask = null) =>
        Physics3D.Cast(Camera.Main.ScreenRay(Input.Pointer), out hit, distance, mask);

    /// <summary>Whether the pointer went down on any collider in this frame.</summary>
    public static bool Tapped(out Hit3D hit)
    {
        hit = default;
        return Input.Pressed() && UnderPointer(out hit);
    }

    /// <summary>Whether the pointer went down in this frame, and the first thing under it has this tag.</summary>
    public static bool Tapped(string tag, out Hit3D hit) => Tapped(out hit) && hit.Object.Tag == tag;
}
