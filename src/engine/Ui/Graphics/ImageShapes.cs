/*
 * Builds partly filled or round-cornered shapes in a square from 0 to 1, which the caller
 * stretches over the real rectangle. The Add methods append to the caller's list without clearing
 * it. A straight fill is one quad, a round fill is a fan about the centre, and rounded corners are
 * a stack of horizontal bands.
 */
namespace Pacifolium.Engine;

/// <summary>Parts of the unit square, as four points for each quad.</summary>
internal static class ImageShapes
{
    private const int CornerSteps = 8;

    // Slices of an eighth end on the square's corners.
    private const float SliceDegrees = 45;

    public static Rect StraightFill(FillStyle style, float amount) => style switch
    {
        FillStyle.FromRight => new(1 - amount, 0, amount, 1),
        FillStyle.FromBottom => new(0, 0, 1, amount),
        FillStyle.FromTop => new(0, 1 - amount, 1, amount),
        _ => new(0, 0, amount, 1),
    };

    public static void AddFill(List<Vector2> quads, FillStyle style, float amount)
    {
        if (style < FillStyle.Clockwise)
        {
            var part = StraightFill(style, amount);
            quads.AddRange(part.Min, new Vector2(part.X, part.Max.Y), part.Max, new Vector2(part.Max.X, part.Y));
            return;
        }

        var sense = style == FillStyle.Clockwise ? -1 : 1;
        // An amount of 0.3 is 108 degrees, so the slices end at 45, 90 and 108.
        for (var from = 0f; from < 360 * amount; from += SliceDegrees)
        {
            var end = OnEdge(sense * MathF.Min(from + SliceDegrees, 360 * amount));
            // Each slice is a triangle; its last point is repeated to make up four.
            quads.AddRange(Anchor.Center, OnEdge(sense * from), end, end);
        }
    }

    /// <summary>
    /// The radii are fractions of the sides: 20 pixels on a 200 by 100 image is (0.1, 0.2).
    /// </summary>
    public static void AddRounded(List<Vector2> quads, Vector2 bottomRadius, Vector2 topRadius)
    {
        AddBand(quads, new(0, bottomRadius.Y), new(0, 1 - topRadius.Y));
        for (var step = 0; step < CornerSteps; step++)
        {
            var (near, far) = (CornerInset(step), CornerInset(step + 1));
            if (bottomRadius.X > 0)
                AddBand(quads, far * bottomRadius, near * bottomRadius);
            if (topRadius.X > 0)
                AddBand(quads, FromTop(near * topRadius), FromTop(far * topRadius));
        }
    }

    /// <summary>
    /// Runs from (0, 1) at step 0, on the side edge, to (1, 0) at the last step, on the bottom
    /// edge.
    /// </summary>
    private static Vector2 CornerInset(int step) => Vector2.One - Vector2.AtAngle(90f * step / CornerSteps);

    private static Vector2 FromTop(Vector2 inset) => new(inset.X, 1 - inset.Y);

    private static void AddBand(List<Vector2> quads, Vector2 lowerLeft, Vector2 upperLeft) =>
        quads.AddRange(lowerLeft, upperLeft, upperLeft with { X = 1 - upperLeft.X }, lowerLeft with { X = 1 - lowerLeft.X });

    /// <summary>
    /// Dividing by the larger component pushes the point out to the square's edge: 45 degrees lands
    /// on the top left corner.
    /// </summary>
    private static Vector2 OnEdge(float degreesFromTop)
    {
        var direction = Vector2.AtAngle(90 + degreesFromTop);
        return Anchor.Center + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }
}
