namespace Pacifolium.Kit;

/// <summary>
/// The shape of a leaf on its way over. Each line across it keeps its length and curls by itself,
/// so the corner that is held can run ahead of the other.
/// </summary>
/// <param name="Progress">From 0, lying where it started, to 1, lying on the other side.</param>
/// <param name="Suppleness">How far the free edge runs ahead of the spine; 0 for a board.</param>
/// <param name="Grip">Where the edge is held, from -1 at the bottom to 1 at the top.</param>
public readonly record struct LeafCurve(float Progress, float Suppleness, float Grip)
{
    public const int Steps = 24;

    private const float CornerLead = 0.13f;

    /// <summary>The angle, in radians from where it started, at a share of the width and a height from -1 to 1.</summary>
    public float AngleAt(float across, float height)
    {
        var progress = Progress + CornerLead * Suppleness * Grip * height * MathF.Sin(MathF.PI * Progress);
        return MathF.PI * Maths.SmoothFraction(0, 1, progress * (1 + Suppleness) - Suppleness * (1 - across));
    }

    /// <summary>One line from the spine to the edge as (outward, lift), in widths. It has <see cref="Steps"/> + 1 points.</summary>
    public void Trace(float height, Span<Vector2> line)
    {
        line[0] = Vector2.Zero;
        for (var i = 0; i < Steps; i++)
        {
            var (sin, cos) = MathF.SinCos(AngleAt((i + 0.5f) / Steps, height));
            line[i + 1] = line[i] + new Vector2(cos, sin) / Steps;
        }
    }

    /// <summary>The progress at which the held point of the edge is so far out, from 1 down to -1 widths.</summary>
    public float ProgressFor(float outward)
    {
        Span<Vector2> line = stackalloc Vector2[Steps + 1];
        var (low, high) = (0f, 1f);
        for (var i = 0; i < 12; i++)
        {
            var middle = (low + high) / 2;
            (this with { Progress = middle }).Trace(Grip, line);
            (low, high) = line[Steps].X > outward ? (middle, high) : (low, middle);
        }

        return low;
    }
}
