/*
 * Parses the XML text at wake and replaces the font's characters with one glyph for each described
 * character. Without a font or a text it logs an error and leaves the font alone.
 */
using System.Xml.Linq;

/// <summary>Fills a bitmap font's character table from its XML description.</summary>
public sealed class CustomFontImportor : Component
{
    public BitmapFont? font;
    public string? textAsset;

    protected override void Wake()
    {
        if (font is null || textAsset is null)
        {
            Log.Error("请设置font和textAsset.");
            return;
        }

        var description = XElement.Parse(textAsset);
        var page = Pair(description.Element("common")!, "scaleW", "scaleH");
        var characters = description.Element("chars")!.Elements().Where(each => each.HasAttributes);
        font.Characters = [.. characters.Select(each => Read(each, page))];
        Log.Info("生成成功.");
    }

    private static BitmapGlyph Read(XElement character, Vector2 page)
    {
        // The description counts y downwards.
        var (corner, size, offset) =
            (Pair(character, "x", "y"), Pair(character, "width", "height"), Pair(character, "xoffset", "yoffset"));
        // On a page 256 high, a character at y 10 and 20 high has its bottom edge at 256 - 10 - 20
        // = 226.
        var texel = new Vector2(corner.X, page.Y - corner.Y - size.Y);
        // A yoffset of 4 and a height of 20 put the box from -24 to -4 about the pen.
        var min = new Vector2(offset.X, -offset.Y - size.Y);
        return new(Number(character, "id"), texel / page, (texel + size) / page, min, min + size, Number(character, "xadvance"));
    }

    private static Vector2 Pair(XElement element, string x, string y) => new(Number(element, x), Number(element, y));

    /// <summary>
    /// A missing attribute makes the cast throw, which ends the import.
    /// </summary>
    private static int Number(XElement element, string name) => (int)element.Attribute(name)!;
}
