/// <summary>Makes palettes, and shades its image from its own colour in the middle to the image's at the sides.</summary>
public sealed class CustomGradient : Component, IUiImageEffect
{
    public const int Shades = 7;
    private const float SimilarShift = 0.35f;

    public Color color = Color.White;
    public bool isMid = true;

    public List<ColorIndex> RandomColor()
    {
        var color_1 = new Color(Rng.Value, Rng.Value, Rng.Value);
        return Rng.Range(1, 101) <= 50 ? GetSimilar(color_1) : GetContrast(color_1);
    }

    public List<ColorIndex> GetSimilar(Color color_1) => Span(color_1, c => c > 0.5f ? c - SimilarShift : c + SimilarShift);

    public List<ColorIndex> GetContrast(Color color_1) => Span(color_1, c => 1 - c);

    public void ModifyMesh(List<Vertex> quads)
    {
        if (!IsRunning || !isMid)
            return;

        // Each quad keeps its left half, and its right half joins the end of the list.
        for (int i = 0, count = quads.Count; i + 3 < count; i += 4)
        {
            var (top, bottom) = (Midway(quads[i + 1], quads[i + 2]), Midway(quads[i], quads[i + 3]));
            quads.AddRange(bottom, top, quads[i + 2], quads[i + 3]);
            (quads[i + 2], quads[i + 3]) = (top, bottom);
        }
    }

    private Vertex Midway(Vertex left, Vertex right) => new((left.Position + right.Position) / 2, (left.Uv + right.Uv) / 2, color);

    private List<ColorIndex> Span(Color from, Func<float, float> farChannel)
    {
        var to = new Color(farChannel(from.R), farChannel(from.G), farChannel(from.B));
        (color, Owner.Require<UiImage>().Color) = (from, to);
        return [.. Enumerable.Range(1, Shades).Select(i => new ColorIndex(Color.Mix(from, to, i / (Shades + 1f)).WithAlpha(1), i))];
    }
}
