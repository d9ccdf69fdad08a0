/*
 * Builds a tube mesh around a path, with rounded caps at both ends unless the path is closed.
 * Build takes one ring per distinct point from Rings, adds those of Cap to an open tube, and hands
 * them to AddGrid as rows, with the sides as columns. Rings carries the side vector on from ring
 * to ring, so they must be made in path order; on a loop, Untwisted then spreads out the leftover
 * turn.
 */
namespace Pacifolium.Kit;

/// <summary>Wraps a run of points in rings that twist as little as they can.</summary>
internal sealed class TubeSkin(List<Vector3> path, Func<float, float> radiusAt, int sides, bool closed)
{
    /// <summary>
    /// A share of the whole path, not a distance, on either side of the point where the radius's
    /// slope is measured.
    /// </summary>
    private const float Nudge = 0.01f;

    public MeshDraft Build()
    {
        var rings = Rings();
        // Cap runs outwards from the tube, so the front one is reversed to begin at its tip.
        if (!closed)
            rings = [.. Cap(rings[0], -1).Reverse(), .. rings, .. Cap(rings[^1], 1)];
        var draft = new MeshDraft();
        draft.AddGrid(sides, rings.Count - 1, (column, row) =>
        {
            var ring = rings[row];
            var around = Polyline.Polar(1, (float)column / sides);
            var spoke = ring.Side * around.X + Vector3.Cross(ring.Side, ring.Heading) * around.Y;
            var normal = spoke * MathF.Cos(ring.Lean) + ring.Heading * MathF.Sin(ring.Lean);
            return new DraftVertex(ring.Center + spoke * ring.Radius, normal, new Vector2((float)column / sides, ring.Along));
        });
        return draft;
    }

    private List<Ring> Rings()
    {
        // Repeated points would give no direction. A loop takes its first point again, so that the
        // last row closes the seam.
        List<Vector3> points = [.. path.Where((point, i) => i == 0 || point != path[i - 1]), .. closed ? path[..1] : []];
        var along = Polyline.Progress(points);
        var length = MathF.Max(points.Zip(points.Skip(1), Vector3.Distance).Sum(), 1e-9f);
        var rings = new List<Ring>();
        for (var i = 0; i < points.Count; i++)
        {
            var before = points[i > 0 ? i - 1 : closed ? ^2 : 0];
            var after = points[i < points.Count - 1 ? i + 1 : closed ? 1 : i];
            var heading = DraftVertex.Unit(
                DraftVertex.Unit(points[i] - before, default) + DraftVertex.Unit(after - points[i], default), Vector3.UnitY);
            var side = i == 0 ? Vector3.Zero : rings[^1].Side;
            // Dropping the part along the new heading keeps the old side with the least turn. The
            // first ring has no old side and falls back on Across.
            side = DraftVertex.Unit(side - heading * Vector3.Dot(side, heading), DraftVertex.Across(heading));
            var (behind, ahead) = (MathF.Max(0, along[i] - Nudge), MathF.Min(1, along[i] + Nudge));
            // Positive where the tube narrows: a radius that falls by 0.04 over a length of 0.04
            // tips the normal 45 degrees towards the heading.
            var lean = MathF.Atan2(radiusAt(behind) - radiusAt(ahead), (ahead - behind) * length);
            rings.Add(new Ring(points[i], heading, side, radiusAt(along[i]), lean, along[i]));
        }

        return closed ? Untwisted(rings) : rings;
    }

    // A loop that leaves its plane comes back turned; the difference is shared out so that the ends meet.
    private static List<Ring> Untwisted(List<Ring> rings)
    {
        var (first, last) = (rings[0], rings[^1]);
        var twist = MathF.Atan2(Vector3.Dot(Vector3.Cross(last.Side, first.Side), first.Heading), Vector3.Dot(last.Side, first.Side));
        // Along runs from 0 to 1, so a twist of 90 degrees turns the ring at halfway by 45.
        var turned = rings[..^1].Select(ring =>
            ring with { Side = Vector3.Transform(ring.Side, Quaternion.CreateFromAxisAngle(ring.Heading, twist * ring.Along)) });
        return [.. turned, first with { Along = 1 }];
    }

    // The piece of a sphere that carries on from the last ring without a kink.
    private IEnumerable<Ring> Cap(Ring end, int way)
    {
        // Twelve sides give 3 steps. An end without radius is a point already and gets no cap.
        var steps = end.Radius > 0 ? Math.Max(2, (sides + 2) / 4) : 0;
        // The floor of 0.3 keeps the ball below about 3.4 end radii where the tube tapers steeply.
        var ball = end.Radius / MathF.Max(0.3f, MathF.Cos(end.Lean));
        for (var i = 1; i <= steps; i++)
        {
            var lean = float.Lerp(end.Lean, way * MathF.PI / 2, (float)i / steps);
            var center = end.Center + end.Heading * ball * (MathF.Sin(lean) - MathF.Sin(end.Lean));
            yield return end with { Center = center, Radius = i == steps ? 0 : ball * MathF.Cos(lean), Lean = lean };
        }
    }

    private sealed record Ring(Vector3 Center, Vector3 Heading, Vector3 Side, float Radius, float Lean, float Along);
}
