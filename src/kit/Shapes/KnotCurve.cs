namespace Pacifolium.Kit;

/// <summary>Smooth curves through knots, with more points where they turn more.</summary>
internal static class KnotCurve
{
    private const int Probes = 16;

    /// <summary>The points of the curve. An inner corner is given twice; a closed curve does not repeat its start.</summary>
    /// <param name="knots">What it passes through.</param>
    /// <param name="closed">Whether it returns to the first knot.</param>
    /// <param name="levelOnAxis">Whether an end at x = 0 runs level, so that it revolves into a dome and not a spike.</param>
    /// <param name="fewestSteps">How many steps it has at least, even where it runs straight.</param>
    public static List<Vector3> Through(IReadOnlyList<Knot> knots, bool closed = false, bool levelOnAxis = false, int fewestSteps = 0)
    {
        if (knots.Count < 2)
            throw new ArgumentException("A curve needs at least two points.", nameof(knots));
        var points = new List<Vector3> { knots[0].Position };
        var spans = closed ? knots.Count : knots.Count - 1;
        for (var i = 0; i < spans; i++)
        {
            var (from, to) = (knots[i].Position, knots[(i + 1) % knots.Count].Position);
            var chord = DraftVertex.Unit(to - from, Vector3.Zero);
            var (leaving, arriving) = (Heading(i), Heading(i + 1));
            var start = leaving ?? FreeHeading(chord, arriving);
            var end = arriving ?? FreeHeading(chord, leaving);
            var reach = Vector3.Distance(from, to) / 3;
            AddCurve(points, from, from + start * reach, to - end * reach, to, (fewestSteps + spans - 1) / spans);
            if (i < spans - 1 && knots[i + 1].IsCorner)
                points.Add(to);
        }

        return closed ? points[..^1] : points;

        Vector3? Heading(int index)
        {
            var knot = knots[index % knots.Count];
            if (knot.IsCorner)
                return null;
            if (!closed && (index == 0 || index == spans))
                return levelOnAxis && knot.Position.X == 0 ? Vector3.UnitX * (index == 0 ? 1 : -1) : null;
            var before = knot.Position - knots[(index + knots.Count - 1) % knots.Count].Position;
            var after = knots[(index + 1) % knots.Count].Position - knot.Position;
            return DraftVertex.Unit(DraftVertex.Unit(before, default) + DraftVertex.Unit(after, default), default);
        }
    }

    /// <summary>Adds a cubic curve, without its first point.</summary>
    public static void AddCurve(List<Vector3> points, Vector3 from, Vector3 pull, Vector3 push, Vector3 to, int fewestSteps = 0)
    {
        var turn = 0f;
        var heading = Vector3.Zero;
        for (var i = 0; i < Probes; i++)
        {
            var next = DraftVertex.Unit(At((i + 1f) / Probes) - At((float)i / Probes), heading);
            turn += i == 0 ? 0 : Vector3.Distance(heading, next);
            heading = next;
        }

        var steps = Math.Max(fewestSteps, (int)MathF.Ceiling(turn / Fineness.Step + 0.3f));
        for (var i = 1; i < steps; i++)
            points.Add(At((float)i / steps));
        points.Add(to);

        Vector3 At(float t) => (1 - t) * (1 - t) * ((1 - t) * from + 3 * t * pull) + t * t * (3 * (1 - t) * push + t * to);
    }

    // A free end mirrors the other end's heading, which makes the span close to a circular arc.
    private static Vector3 FreeHeading(Vector3 chord, Vector3? other) =>
        other is { } heading ? 2 * Vector3.Dot(heading, chord) * chord - heading : chord;
}
