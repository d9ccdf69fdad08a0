/*
 * Holds the colours that the item models hand to the part builders in ItemParts, which paint a
 * whole part with one of them. The fields are read-only and shared, so changing a value here
 * recolours the parts of every model that names it.
 */
namespace Pacifolium.MatchGame;

/// <summary>The items' paints: stronger than the shop's palette, so that neighbours in a heap stand apart.</summary>
internal static class ItemColors
{
    public static readonly Color Red = Color.Hex(0xE8473F);
    public static readonly Color Orange = Color.Hex(0xF7892B);
    public static readonly Color Gold = Color.Hex(0xF2B42E);
    public static readonly Color Yellow = Color.Hex(0xFCD93F);
    public static readonly Color Lime = Color.Hex(0xA8D84A);
    public static readonly Color Green = Color.Hex(0x48B35F);
    public static readonly Color Pine = Color.Hex(0x25805A);
    public static readonly Color Teal = Color.Hex(0x2FB8AE);
    /// <summary>
    /// The vehicles use it for window panes.
    /// </summary>
    public static readonly Color Ice = Color.Hex(0xA9E2F7);
    public static readonly Color Blue = Color.Hex(0x3E92E6);
    public static readonly Color Navy = Color.Hex(0x35509E);
    public static readonly Color Purple = Color.Hex(0x9160D8);
    public static readonly Color Rose = Color.Hex(0xE8508F);
    public static readonly Color Pink = Color.Hex(0xF9A3C0);
    public static readonly Color Brown = Color.Hex(0x80492C);
    public static readonly Color Toffee = Color.Hex(0xC27B40);
    public static readonly Color Wood = Color.Hex(0xE8B875);
    public static readonly Color Cream = Color.Hex(0xFFEFCB);
    /// <summary>
    /// Taken from Palette, as Ink is, so a change there also reaches the items.
    /// </summary>
    public static readonly Color White = Palette.Paper;
    public static readonly Color Steel = Color.Hex(0xB9C3D3);
    public static readonly Color Slate = Color.Hex(0x5C6480);
    /// <summary>
    /// ItemParts.Wheel paints its tyres with this, whatever the hub colour.
    /// </summary>
    public static readonly Color Ink = Palette.Ink;
}
