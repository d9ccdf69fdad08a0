namespace Pacifolium.Kit;

public sealed partial class Outline
{
    /// <summary>SVG path data in the model's own units, with y upward. A loop inside another is a hole.</summary>
    public static Outline Path(string data) => Joined(SkiaPaths.Flatten(data), evenOdd: true);

    /// <summary>Path data as in an SVG file, with y downward, centred and fitted to a size.</summary>
    public static Outline Svg(string data, float size) => Path(data).Scale(1, -1).Fit(size);

    /// <summary>What a round pen covers along path data, with y upward.</summary>
    public static Outline Stroke(string data, float width)
    {
        // Where the pen overlaps itself it leaves tiny steps and pinholes, which a bevel would blow up into spikes.
        var speck = width * 0.03f;
        var loops = Joined(SkiaPaths.Stroke(data, width)).Loops.Select(loop => Polyline.Distinct(loop, speck));
        return new(loops.Where(loop => MathF.Abs(Polyline.Area(loop)) > speck * width));
    }

    /// <summary>One line of bold text, centred, whose capitals and digits are this tall.</summary>
    public static Outline Text(string text, float height)
    {
        var (loops, capital) = SkiaPaths.Glyphs(text);
        return Joined(loops).Centered().Scale(height / capital, -height / capital);
    }

    public static Outline Polygon(params Knot[] corners) => Joined([[.. corners.Select(corner => corner.Flat)]]);

    /// <summary>A smooth loop through the knots.</summary>
    public static Outline Smooth(params Knot[] knots) =>
        Joined([KnotCurve.Through(knots, closed: true).ConvertAll(point => new Vector2(point.X, point.Y))]);

    /// <summary>A circle, or with few sides a regular polygon with a corner at the top.</summary>
    public static Outline Circle(float radius, int sides = 0)
    {
        var count = Fineness.Sides(sides, 28);
        return Around(count, i => Polyline.Polar(radius, 0.25f + (float)i / count));
    }

    public static Outline Ellipse(float width, float height) => Circle(0.5f).Scale(width, height);

    public static Outline Rectangle(float width, float height, float rounding = 0) =>
        new Outline([[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)]]).Scale(width / 2, height / 2).Rounded(rounding);

    /// <summary>A star with a point at the top.</summary>
    public static Outline Star(int points, float outer, float inner, float rounding = 0) =>
        Around(points * 2, i => Polyline.Polar(i % 2 == 0 ? outer : inner, 0.25f + 0.5f * i / points)).Rounded(rounding);

    /// <summary>A gear with a tooth along +x. Two mesh when their radii are as their teeth and add up to their distance.</summary>
    public static Outline Gear(int teeth, float radius)
    {
        var module = 2 * radius / teeth;
        (float Phase, float Height)[] tooth = [(-0.31f, -0.9f), (-0.24f, 0), (-0.13f, 0.7f), (0.13f, 0.7f), (0.24f, 0), (0.31f, -0.9f)];
        return Around(teeth * tooth.Length, i =>
        {
            var (phase, height) = tooth[i % tooth.Length];
            return Polyline.Polar(radius + height * module, (i / tooth.Length + phase) / teeth);
        });
    }

    public static Outline Heart(float size) =>
        Path("M0 -9 C-4 -5 -10 -2 -10 3.5 C-10 9.5 -2.5 11 0 5.5 C2.5 11 10 9.5 10 3.5 C10 -2 4 -5 0 -9Z").Fit(size);

    /// <summary>A pointed leaf that grows up from the origin.</summary>
    public static Outline Leaf(float width, float length) =>
        Path("M0 0 C0.8 0.2 0.55 0.7 0 1 C-0.55 0.7 -0.8 0.2 0 0Z").Scale(width, length);

    private static Outline Around(int count, Func<int, Vector2> pointAt) =>
        new([[.. Enumerable.Range(0, count).Select(pointAt)]]);
}
