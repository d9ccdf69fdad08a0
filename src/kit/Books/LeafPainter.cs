namespace Pacifolium.Kit;

/// <summary>Draws a leaf, flat or curled, in perspective and lit from the left.</summary>
internal sealed class LeafPainter
{
    private const int Rows = 10;
    private const int Columns = LeafCurve.Steps;
    private const float EyeDistance = 6;
    private const float GutterWidth = 0.2f;
    private const float GutterDepth = 0.42f;
    private const float SlopeToLight = 0.2f;
    private const float SlopeFromLight = 0.42f;
    private static readonly Color Shade = Color.Hex(0x5A4434);

    private readonly Vector2[] line = new Vector2[Columns + 1];
    private readonly Point[,] grid = new Point[Rows + 1, Columns + 1];
    private Matrix4x4 pose;
    private float width;
    private int side;
    private int rows;

    /// <summary>Works out the leaf that starts in <paramref name="area"/>, or, when the side is -1, in its mirror image.</summary>
    public void Lay(LeafCurve curve, Rect area, int side, in Matrix4x4 pose)
    {
        (this.pose, this.side, width) = (pose, side, area.Width);
        rows = curve.Progress > 0 ? Rows : 1;
        for (var row = 0; row <= rows; row++)
        {
            var up = (float)row / rows;
            curve.Trace(2 * up - 1, line);
            for (var column = 0; column <= Columns; column++)
            {
                var (outward, lift) = (line[column].X, line[column].Y);
                var below = new Vector2(side * outward * width, area.Y + up * area.Height);
                var angle = curve.AngleAt((float)column / Columns, 2 * up - 1);
                grid[row, column] = new(below, lift, MathF.Sin(angle));
            }
        }
    }

    /// <summary>Shows a page on the parts that face the viewer with their first side, or with their other side.</summary>
    public void Paint(DrawList list, Sprite page, bool isFirstSide, bool hasGutter, Color tint)
    {
        var texture = page.TextureFor(width * list.PixelScale);
        var hand = isFirstSide ? side : -side;

        // The leaf only rises from the spine outward, so this order is also from far to near.
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var run = grid[row, column + 1].Seen - grid[row, column].Seen;
                var rise = grid[row + 1, column].Seen - grid[row, column].Seen;
                if (Vector2.Cross(run, rise) * hand > 0)
                    list.Quad(texture, At(row, column), At(row + 1, column), At(row + 1, column + 1), At(row, column + 1));
            }
        }

        Vertex At(int row, int column)
        {
            var (point, across) = (grid[row, column], (float)column / Columns);
            var gutter = hasGutter ? MathF.Pow(1 - Maths.Fraction(0, GutterWidth, across), 3) * GutterDepth : 0;
            var slope = point.Steepness * point.Steepness * (hand > 0 ? SlopeToLight : SlopeFromLight);
            var uv = page.Region.Min + page.Region.Size * new Vector2(hand > 0 ? across : 1 - across, (float)row / rows);
            return new(Placed(point.Seen), uv, Color.Mix(Color.White, Shade, gutter + slope) * tint);
        }
    }

    /// <summary>A band below the leaf, which spreads and softens as the leaf rises.</summary>
    public void PaintShadow(DrawList list, float strength)
    {
        var below = ShadowAcross(0);
        for (var row = 0; row < rows; row++)
        {
            var above = ShadowAcross(row + 1);
            for (var i = 0; i < 3; i++)
                list.Quad(null, At(below, row, i), At(above, row + 1, i), At(above, row + 1, i + 1), At(below, row, i + 1));
            below = above;
        }

        Vertex At(Vector4 stops, int row, int stop) =>
            new(Placed(new(stops[stop], grid[row, 0].Below.Y)), default, Shade.Darker(0.5f).WithAlpha(stop is 1 or 2 ? strength : 0));
    }

    /// <summary>Where, from left to right, the shadow begins, is full, starts to fade and ends.</summary>
    private Vector4 ShadowAcross(int row)
    {
        var (left, right) = (0f, 0f);
        for (var column = 0; column <= Columns; column++)
        {
            var point = grid[row, column];
            (left, right) = (MathF.Min(left, point.Below.X), MathF.Max(right, point.Below.X + point.Lift * width * 0.2f));
        }

        var blur = (0.02f + grid[row, Columns].Lift * 0.4f) * width;
        var stops = new Vector4(left - blur * 0.6f, left, right, right + blur);
        return Vector4.Clamp(stops, new(-width * 1.03f), new(width * 1.03f));
    }

    private Vector3 Placed(Vector2 point) => Vector3.Transform(point.WithZ(0), pose);

    /// <summary>A point of the leaf: the spot of the book below it, its lift in widths, and the sine of its slope.</summary>
    private readonly record struct Point(Vector2 Below, float Lift, float Steepness)
    {
        public Vector2 Seen => Below * (EyeDistance / (EyeDistance - Lift));
    }
}
