/*
 * Uses Skia for the geometry that is hard to do by hand: reading path data, widening strokes,
 * outlining text and combining shapes. Each public method makes a path, enlarges it where the
 * precision matters, and ends in the private Flatten, which undoes the scale and divides the
 * curves into points. Skia's objects hold native memory, so every path is disposed here and only
 * plain lists leave.
 */
using SkiaSharp;

namespace Pacifolium.Kit;

/// <summary>Turns path data, strokes, glyphs and overlaps into loops of points.</summary>
internal static class SkiaPaths
{
    // Skia's tolerances are in pixels, so paths are blown up to about this size while it works on them.
    private const float WorkingSize = 1000;

    public static List<List<Vector2>> Flatten(string data)
    {
        using var path = Parse(data);
        return Flatten(path, 1);
    }

    public static List<List<Vector2>> Stroke(string data, float width)
    {
        using var path = Parse(data);
        // The stroke adds half its width on each side, so the whole width is added: a path 8
        // across with a stroke of 2 is enlarged 100 times.
        var zoom = WorkingSize / (MathF.Max(path.Bounds.Width, path.Bounds.Height) + width);
        path.Transform(SKMatrix.CreateScale(zoom, zoom));
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width * zoom };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        using var stroke = pen.GetFillPath(path, 0.1f);
        return Flatten(stroke, 1 / zoom);
    }

    /// <summary>Bold glyphs with y downward, and the height of a capital letter in the same units.</summary>
    public static (List<List<Vector2>> Loops, float Capital) Glyphs(string text)
    {
        using var font = new SKFont(InstalledFont.Bold, WorkingSize);
        using var path = font.GetTextPath(text, SKPoint.Empty);
        using var capital = font.GetTextPath("H", SKPoint.Empty);
        // The loops stay at the working size, so callers divide by the capital's height to scale
        // them. The floor of 1 keeps that division sound if the font draws no H.
        return (Flatten(path, 1), MathF.Max(1, capital.Bounds.Height));
    }

    /// <summary>Combines two sets of loops into loops that do not cross.</summary>
    public static List<List<Vector2>> Combine(List<List<Vector2>> first, List<List<Vector2>> second, SKPathOp how, bool evenOdd = false)
    {
        var reach = first.Concat(second).SelectMany(loop => loop).Select(point => point.Length()).DefaultIfEmpty().Max();
        // A power of two, so scaling there and back does not round the coordinates. A reach of 3
        // gives 1000 / 3 = 333, and so 256.
        var zoom = MathF.Pow(2, MathF.Round(MathF.Log2(WorkingSize / MathF.Max(reach, 1e-6f))));
        using var one = ToPath(first, zoom);
        using var other = ToPath(second, zoom);
        // The fill rule applies to the first set only.
        one.FillType = evenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        // With no second set the first is only freed of its crossings, and the kind of operation
        // plays no part. If Skia fails it returns null, which becomes an empty result.
        using var result = (second.Count == 0 ? one.Simplify() : one.Op(other, how)) ?? new SKPath();
        // Drops the tiny edges that such operations can leave: for a reach of 3, those up to
        // 0.0006 long.
        return Flatten(result, 1 / zoom).ConvertAll(loop => Polyline.Distinct(loop, reach * 2e-4f));
    }

    /// <summary>
    /// Null and empty paths are both refused, so callers can rely on having something to draw. The
    /// caller disposes the path.
    /// </summary>
    private static SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) is { IsEmpty: false } path ? path : throw new FormatException($"Not path data: {data}");

    private static SKPath ToPath(List<List<Vector2>> loops, float zoom)
    {
        using var builder = new SKPathBuilder();
        foreach (var loop in loops)
            builder.AddPoly(loop.Select(point => new SKPoint(point.X * zoom, point.Y * zoom)).ToArray(), true);
        return builder.Detach();
    }

    private static List<List<Vector2>> Flatten(SKPath path, float scale)
    {
        var runs = new List<List<Vector3>>();
        var raw = new SKPoint[4];
        using var steps = path.CreateRawIterator();
        for (var verb = steps.Next(raw); verb != SKPathVerb.Done; verb = steps.Next(raw))
        {
            // Scaled before the curves are divided. For every verb but Move, the first point is
            // where the last one ended, so it is already in the run.
            var at = Array.ConvertAll(raw, point => new Vector3(point.X, point.Y, 0) * scale);
            switch (verb)
            {
                case SKPathVerb.Move:
                    runs.Add([at[0]]);
                    break;
                case SKPathVerb.Line:
                    runs[^1].Add(at[1]);
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    var weight = verb == SKPathVerb.Conic ? steps.ConicWeight() : 1;
                    // Raises the curve to a cubic by moving both handles this far towards the
                    // control point. A quadratic has weight 1 and gives 2/3, which is exact; a
                    // quarter circle has weight 0.707 and gives 0.552, the usual close fit.
                    var pull = 4 * weight / (3 * (1 + weight));
                    KnotCurve.AddCurve(runs[^1], at[0], Vector3.Lerp(at[0], at[1], pull), Vector3.Lerp(at[2], at[1], pull), at[2]);
                    break;
                case SKPathVerb.Cubic:
                    KnotCurve.AddCurve(runs[^1], at[0], at[1], at[2], at[3]);
                    break;
            }
        }

        // Close adds no point, as a loop is taken to join its ends. The z that the curve code
        // needed is dropped.
        return runs.ConvertAll(run => run.ConvertAll(point => new Vector2(point.X, point.Y)));
    }
}
