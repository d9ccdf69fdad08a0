/*
 * Draws a laid-out text as textured quads in up to three passes, back to front: shadow, outline,
 * then the letters themselves. Each pass chooses the pixel size at which GlyphAtlas paints, walks
 * the lines from their PenOf positions, and scales the painted areas back to layout units, which
 * the pose then places. A pass with a transparent colour or no visible size draws nothing.
 */
namespace Pacifolium.Engine;

/// <summary>Turns laid-out text into quads.</summary>
internal readonly struct TextPainter(DrawList list, TextLayout layout, Rect box, Vector2 alignment, Matrix4x4 pose)
{
    private const float SmallestSize = 6;
    private const float LargestPhasedSize = 48;
    private const float SizesPerDoubling = 3;

    /// <summary>For upright, unscaled text on the screen: its glyphs are painted at their exact size and set on whole pixels.</summary>
    public bool SnapsToPixels { get; init; }

    public void Paint(Color color, TextEffects effects, Color tint)
    {
        var outline = effects.Outline.A > 0 ? effects.OutlineWidth : 0;
        // The text's alpha goes into the tint so that shadow and outline fade with it. The last
        // pass therefore sets the colour's own alpha to 1, or it would count twice.
        tint = tint.WithAlpha(tint.A * color.A);
        Paint(effects.Shadow * tint, outline, effects.ShadowOffset);
        Paint(effects.Outline * tint, outline, Vector2.Zero);
        Paint(color.WithAlpha(1) * tint, 0, Vector2.Zero);
    }

    private void Paint(Color color, float outline, Vector2 offset)
    {
        var scale = MathF.Max(pose.X.AsVector3().Length(), pose.Y.AsVector3().Length());
        var shownSize = layout.FontSize * scale * list.PixelsPerUnit(pose.Translation);
        // The negated comparison also turns away NaN.
        if (color.A <= 0 || !(shownSize > 0))
            return;
        var snaps = SnapsToPixels && shownSize <= GlyphAtlas.LargestSize;
        // Without snapping, a shown size of 52 is painted at 64, the next of three steps per
        // doubling.
        var size = snaps ? shownSize : RoundedUp(shownSize);
        var unitsPerPixel = layout.FontSize / size;
        var atlas = Runtime.System<GlyphAtlas>();
        for (var row = 0; row < layout.Lines.Length; row++)
        {
            var pen = layout.PenOf(row, box, alignment) + offset * layout.FontSize;
            foreach (var letter in layout.Letters[layout.Lines[row].Start..layout.Lines[row].End])
            {
                var (corner, phase) = snaps ? Snap(pen, size) : (pen, 0);
                if (atlas[new(letter.Glyph, size, outline * size, phase)] is { Page: not null } glyph)
                {
                    var area = Rect.Between(corner + glyph.Area.Min * unitsPerPixel, corner + glyph.Area.Max * unitsPerPixel);
                    list.Quad(glyph.Page, area, glyph.Uv, pose, color);
                }

                // The pen moves even when a blank glyph has no page, which is what makes spaces
                // take up room.
                pen.X += letter.Glyph.Advance * layout.FontSize;
            }
        }
    }

    // Few sizes, so that text which is being scaled does not fill the atlas.
    private static float RoundedUp(float size) => MathF.Min(
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(size, SmallestSize)) * SizesPerDoubling) / SizesPerDoubling),
        GlyphAtlas.LargestSize);

    private (Vector2 Corner, int Phase) Snap(Vector2 pen, float size)
    {
        var origin = pose.Translation.XY;
        var exact = (origin + pen) * list.PixelScale;
        var phases = size <= LargestPhasedSize ? GlyphAtlas.Phases : 1;
        // With three phases at a pixel scale of 1, x = 10.4 gives 31 steps: pixel 10 and phase 1,
        // a glyph painted a third of a pixel further right.
        var steps = MathF.Round(exact.X * phases);
        var pixel = new Vector2(MathF.Floor(steps / phases), MathF.Floor(exact.Y + 0.501f));
        return (pixel / list.PixelScale - origin, (int)(steps - pixel.X * phases));
    }
}
