namespace Pacifolium.Kit;

public sealed partial class Shape
{
    private const int SidesPerFlute = 5;

    /// <summary>A solid turned about the y axis. Ends that stop short of the axis are closed flat.</summary>
    /// <param name="profile">Its silhouette.</param>
    /// <param name="sides">How many sides it has all the way round.</param>
    /// <param name="sweep">Fewer than 360 degrees make a wedge, from +x round the back.</param>
    /// <param name="flutes">Lobes round it, as on a pumpkin.</param>
    /// <param name="fluteDepth">Their depth as a share of the radius; negative scoops them out, as on a column.</param>
    public static Shape Lathe(Profile profile, int sides = 0, float sweep = 360, int flutes = 0, float fluteDepth = 0.1f)
    {
        var points = profile.Capped();
        var shell = Revolved(points, SidesFor(sides, flutes), sweep);
        return (shell + WedgeFaces([Polyline.Distinct(points)], sweep)).Fluted(flutes, fluteDepth);
    }

    /// <summary>A cup, bowl, plate or vase: the outer profile from its foot up to its rim, with a wall and a round lip.</summary>
    public static Shape Vessel(
        Profile profile, float wall, Color? inside = null, int sides = 0, int flutes = 0, float fluteDepth = 0.06f)
    {
        var outer = profile.Floored();
        var inner = Inset.Of(outer, wall, closed: false).ConvertAll(point => point with { X = MathF.Max(0, point.X) });
        inner[0] = inner[0] with { X = 0 };
        inner.Reverse();
        var lip = Enumerable.Range(1, 3).Select(i => Vector2.Transform(outer[^1], LipTurn(i)));
        List<Vector2> points = [.. outer, .. lip, .. inner];
        var normals = Polyline.Normals(points, closed: false);
        var crest = outer.Count + 1;
        sides = SidesFor(sides, flutes);
        var lining = Revolved(points, normals, crest..points.Count, sides, 360);
        var vessel = Revolved(points, normals, ..(crest + 1), sides, 360) + (inside is { } color ? lining.Paint(color) : lining);
        return vessel.Fluted(flutes, fluteDepth);

        Matrix3x2 LipTurn(int step) => Matrix3x2.CreateRotation(step * MathF.PI / 4, (outer[^1] + inner[0]) / 2);
    }

    /// <summary>A ring made by sweeping an outline, which lies at x above 0, about the y axis: a tyre, a washer.</summary>
    public static Shape Revolve(Outline section, int sides = 0, float sweep = 360) =>
        WedgeFaces(section.Loops, sweep) + Merge(section.Loops.Select(loop =>
        {
            var points = Polyline.MarkCorners(loop, closed: true);
            var normals = Polyline.Normals(points, closed: true);
            return Revolved([.. points, points[0]], [.. normals, normals[0]], .., SidesFor(sides, 0), sweep);
        }));

    private static int SidesFor(int sides, int flutes) =>
        sides == 0 && flutes > 0 ? flutes * Math.Max(2, Fineness.Steps(SidesPerFlute)) : Fineness.Sides(sides, RoundSides);

    private static Shape Revolved(List<Vector2> points, int sides, float sweep = 360) =>
        Revolved(points, Polyline.Normals(points, closed: false), .., sides, sweep);

    private static Shape Revolved(List<Vector2> points, List<Vector2> normals, Range part, int sides, float sweep)
    {
        var columns = Math.Max(1, (int)MathF.Ceiling(sides * sweep / 360));
        var along = Polyline.Progress(points);
        var (first, count) = part.GetOffsetAndLength(points.Count);
        return Patch(columns, count - 1, (column, row) =>
        {
            var (point, normal) = (points[first + row], normals[first + row]);
            if (point.X == 0 && MathF.Abs(normal.Y) > 0.85f)
                normal = new Vector2(0, MathF.Sign(normal.Y));
            var u = (float)column / columns;
            var spoke = Polyline.Polar(1, u * sweep / 360);
            return new DraftVertex(Swing(point, spoke), Swing(normal, spoke), new Vector2(u, along[first + row]));
        });
    }

    private static Vector3 Swing(Vector2 point, Vector2 spoke) => new(point.X * spoke.X, point.Y, point.X * spoke.Y);

    private static Shape WedgeFaces(List<List<Vector2>> loops, float sweep)
    {
        if (sweep >= 360)
            return Empty;
        var section = new Triangulation(loops);
        return Face(0) + Face(sweep / 360).InsideOut();

        Shape Face(float turns)
        {
            var spoke = Polyline.Polar(1, turns);
            return new Shape(section.ToDraft(point => new DraftVertex(Swing(point, spoke), new Vector3(spoke.Y, 0, -spoke.X))));
        }
    }

    private Shape Fluted(int flutes, float depth) => flutes == 0 ? this : Warp(point =>
    {
        var wave = MathF.Sin(MathF.Atan2(point.Z, point.X) * flutes / 2);
        var lobe = (MathF.Sqrt(wave * wave + 0.04f) - 0.2f) / 0.82f;
        var factor = 1 - MathF.Abs(depth) * (depth > 0 ? 1 - lobe : lobe);
        return point * new Vector3(factor, 1, factor);
    });
}
