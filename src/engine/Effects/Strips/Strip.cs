using System.Runtime.InteropServices;

namespace Pacifolium.Engine;

/// <summary>A band along world points that faces the camera, with round joins. Its material's texture runs along it.</summary>
public abstract class Strip : Renderer, ITinted
{
    // Scratch space, shared because strips are drawn one at a time.
    private static readonly List<Vector3> Rounded = [];

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from 0 at a line's first point or a trail's head to 1 at the other end.</summary>
    public Curve? WidthAlong { get; set; }

    public Color Color { get; set; } = Color.White;

    public Gradient? ColorAlong { get; set; }

    /// <summary>World units that one repeat of the texture covers; 0 stretches it once over the whole length.</summary>
    public float TileLength { get; set; }

    public bool HasRoundEnds { get; set; } = true;

    /// <summary>Cuts the corners with curves.</summary>
    public bool IsSmooth { get; set; }

    private protected Bounds BoundsOf(ReadOnlySpan<Vector3> points)
    {
        var box = Bounds.Of(points);
        return Bounds.Around(box.Center, box.Size + new Vector3(2 * Width));
    }

    /// <summary>Draws one unbroken run; with <paramref name="headLast"/> the width and colour count from its last point.</summary>
    private protected void DrawRun(DrawList list, ReadOnlySpan<Vector3> points, bool headLast = false)
    {
        if (points.IsEmpty)
            return;
        if (IsSmooth || WidthAlong != null || ColorAlong != null)
            points = Refine(points);

        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);

        var pen = new StripPen(list, HasRoundEnds);
        var travelled = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            travelled += i > 0 ? Vector3.Distance(points[i - 1], points[i]) : 0;
            var fraction = length > 0 ? (headLast ? length - travelled : travelled) / length : 0;
            var color = ColorAlong is null ? Color : Color * ColorAlong.At(fraction);
            var width = Width * (WidthAlong?.At(fraction) ?? 1);
            pen.Add(new(points[i], width / 2, color, TileLength > 0 ? travelled / TileLength : fraction));
        }

        pen.Finish();
    }

    /// <summary>Adds the points that curved corners need, or that a short line needs to show its width curve and gradient.</summary>
    private ReadOnlySpan<Vector3> Refine(ReadOnlySpan<Vector3> points)
    {
        const int FewestSteps = 16;
        Rounded.Clear();
        Rounded.Add(points[0]);
        var steps = Math.Max(1, FewestSteps / Math.Max(1, points.Length - 1));
        for (var i = 1; i < points.Length; i++)
        {
            if (IsSmooth && i + 1 < points.Length)
            {
                AddCorner((points[i - 1] + points[i]) / 2, points[i], (points[i] + points[i + 1]) / 2);
                continue;
            }

            var from = Rounded[^1];
            for (var step = 1; step <= steps; step++)
                Rounded.Add(Vector3.Lerp(from, points[i], step / (float)steps));
        }

        return CollectionsMarshal.AsSpan(Rounded);
    }

    private static void AddCorner(Vector3 from, Vector3 corner, Vector3 to)
    {
        const float DegreesPerStep = 10;
        var steps = 1 + (int)(Vector3.Angle(corner - from, to - corner) / DegreesPerStep);
        for (var step = Rounded[^1] == from ? 1 : 0; step <= steps; step++)
        {
            var t = step / (float)steps;
            Rounded.Add(step == steps ? to : Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t));
        }
    }
}
