/*
 * Holds the shared colours of the kit as constants, so a change to a value here recolours whatever
 * uses it by name. Static fields are set in the order they are written, and Rainbow copies the
 * accents when it is built, so it has to stay below the six colours that it lists.
 */
namespace Pacifolium.Kit;

/// <summary>The colours of the toy shop.</summary>
public static class Palette
{
    /// <summary>
    /// Materials.ShadowCatcher also mixes this into its shade, so a new value changes the tint of
    /// cast shadows as well.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2B2D42);
    public static readonly Color SoftInk = Color.Hex(0x6C6F88);
    public static readonly Color Paper = Color.Hex(0xFFFDF8);
    public static readonly Color Page = Color.Hex(0xFAF3E8);

    public static readonly Color Coral = Color.Hex(0xF2766B);
    public static readonly Color Amber = Color.Hex(0xF7A957);
    public static readonly Color Sun = Color.Hex(0xF9D66B);
    public static readonly Color Leaf = Color.Hex(0x7FC98F);
    public static readonly Color Sky = Color.Hex(0x5BB5D6);
    public static readonly Color Violet = Color.Hex(0x9B8ADE);
    public static readonly Color Teal = Color.Hex(0x4FB6AC);

    // Pale tints for backdrops.
    public static readonly Color Mint = Color.Hex(0xD3EDE8);
    public static readonly Color Peach = Color.Hex(0xF9DCC4);
    public static readonly Color Blush = Color.Hex(0xF9D9DA);
    public static readonly Color Butter = Color.Hex(0xFBEDC0);
    public static readonly Color Sage = Color.Hex(0xD3E9D3);
    public static readonly Color Mist = Color.Hex(0xD5E4F4);
    public static readonly Color Lilac = Color.Hex(0xDED6F5);
    public static readonly Color Linen = Color.Hex(0xEBE0D2);

    /// <summary>Six accents in the order of the rainbow.</summary>
    public static readonly IReadOnlyList<Color> Rainbow = [Coral, Amber, Sun, Leaf, Sky, Violet];
}
