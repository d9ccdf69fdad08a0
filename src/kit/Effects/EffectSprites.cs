namespace Pacifolium.Kit;

/// <summary>White shapes for particles, which tint them.</summary>
public static class EffectSprites
{
    public static Sprite Dot { get; } = Art.Sprite("dot");

    public static Sprite Glow { get; } = Art.Sprite("glow");

    public static Sprite Glint { get; } = Art.Sprite("glint");

    public static Sprite Star { get; } = Art.Sprite("star");

    public static Sprite Scrap { get; } = Art.Sprite("scrap");

    public static Sprite Cloud { get; } = Art.Sprite("cloud");

    /// <summary>Its round end is at the top, which a stretched particle points along its way.</summary>
    public static Sprite Drop { get; } = Art.Sprite("drop");

    public static Sprite Ring { get; } = Art.Sprite("ring");
}
