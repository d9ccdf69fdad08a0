/*
 * Builds the "ball" group from seven methods, each returning a finished Shape. Six start from
 * Globe, a ball of radius 50 about the origin, and add marks to it, while RugbyBall turns a
 * profile. Round marks are drawn flat and wrapped by OnGlobe, and lines come from Seam. The front
 * is towards negative z, so marks are made there first and then turned or mirrored into place.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Balls, each known by its pattern, its size or its shape.</summary>
internal static class BallItems
{
    /// <summary>
    /// A new group is built on each read, and the methods are passed in uncalled.
    /// </summary>
    public static ItemGroup Group => new("ball",
    [
        new("Football", Football),
        new("Basketball", Basketball, ItemFinish.Matte),
        new("BeachBall", BeachBall, tilt: 45),
        new("TennisBall", TennisBall, ItemFinish.Matte),
        new("RugbyBall", RugbyBall, ItemFinish.Matte),
        new("EightBall", EightBall, ItemFinish.Glazed, swing: 0),
        new("BowlingBall", BowlingBall, ItemFinish.Glazed, swing: 0),
    ]);

    private const float Radius = 50;
    private const float GoldenRatio = 1.618034f;

    private static Shape Football()
    {
        // Cyclic shifts of four points give the 12 corners of an icosahedron. Neighbours have a
        // dot product of 1.618 and the rest a negative one, so "> 0" finds a neighbour once the
        // corner itself is left out.
        var corners = new[] { new Vector3(0, 1, GoldenRatio), new(0, -1, GoldenRatio), new(0, 1, -GoldenRatio), new(0, -1, -GoldenRatio) }
            .SelectMany(corner => new[] { corner, new(corner.Y, corner.Z, corner.X), new(corner.Z, corner.X, corner.Y) }).ToList();
        return Globe(White) + Shape.Merge(corners.Select(corner =>
        {
            // Each patch points a corner and a seam at each of its five neighbours.
            var neighbour = corners.First(other => other != corner && Vector3.Dot(other, corner) > 0);
            // On the flat plane the seams run from 16, inside the patch's corner at 18, to 30,
            // just short of halfway to the next corner (50 × tan 31.7° = 30.9). Scale must follow
            // OnGlobe, which sets the distance from the centre itself.
            var marks = Patch(Ink, 18, 5) + OnGlobe(Shape.Flat(Pane(14, 1.6f, 23).Ring(5)).Paint(Slate)).Scale(1.01f);
            return marks.Lean(90).Turn(Quaternion.Facing(-corner, neighbour));
        }));
    }

    /// <summary>
    /// The last direction holds x at 0.9 before normalising, which gives a smaller circle at x = 50
    /// × 0.9 / √1.81 = 33.5, and Paired mirrors it.
    /// </summary>
    private static Shape Basketball() =>
        Globe(Orange) + Seam(Ink, 1.8f, turn => new(MathF.Cos(turn), 0, MathF.Sin(turn)))
        + Seam(Ink, 1.8f, turn => new(0, MathF.Cos(turn), MathF.Sin(turn)))
        + Seam(Ink, 1.8f, turn => new(0.9f, MathF.Cos(turn), MathF.Sin(turn))).Paired();

    private static Shape BeachBall() =>
        Globe(White).Stripes(6, Red, White, Blue, Yellow, White, Green) + Patch(White, 12, 12).BothSides().Lying();

    private static Shape TennisBall()
    {
        return Globe(Color.Hex(0xCDE83A)) + Seam(White, 3, Saddle, steps: 40);

        // The squared length is 0.985 + 0.015 cos(4 turn), so it is never zero and Seam can
        // normalise it.
        static Vector3 Saddle(float turn) => new(
            0.7f * MathF.Cos(turn) + 0.3f * MathF.Cos(3 * turn),
            0.7f * MathF.Sin(turn) - 0.3f * MathF.Sin(3 * turn),
            0.9f * MathF.Sin(2 * turn));
    }

    private static Shape RugbyBall() =>
        (Turned(Brown, 16, [Knot.Corner(3, -54), (23, -30), (31, 0), (23, 30), Knot.Corner(3, 54)])
            .Band(28, 35, White).Band(-35, -28, White)
        + (Slat(White, 3, 36, 4) + Slat(White, 14, 3, 4).Row(4, (0, 9))).Move(0, 0, -29.6f).BothSides()).Lean(-55);

    private static Shape EightBall()
    {
        var eight = Round(8, 0, 7) + Round(9.5f, 0, -6.5f) - Round(3.5f, 0, 7, 8) - Round(4.5f, 0, -6.5f, 8);
        // OnGlobe leaves both marks at 50.8, so the figure is scaled out to 51.4 to lie over the
        // white patch.
        return Globe(Ink) + (Patch(White, 25, 18) + OnGlobe(Shape.Flat(eight).Paint(Ink)).Scale(1.012f)).BothSides();
    }

    private static Shape BowlingBall()
    {
        var hole = Patch(Ink, 7.5f, 10);
        return Globe(Blue).Paint(point => Color.Mix(Purple, Blue, 0.5f + 0.5f * MathF.Sin(point.X / 14 + 2 * MathF.Sin(point.Y / 18))))
            + (hole.Turn(20, 14, 0).Paired() + hole.Turn(-12, 0, 0)).BothSides();
    }

    private static Shape Globe(Color color) => Ball(color, Radius, 18);

    /// <summary>A round mark on the front of a ball.</summary>
    private static Shape Patch(Color color, float radius, int sides) =>
        OnGlobe(Shape.Sheet(sides, radius > 15 ? 2 : 1, (around, outward) =>
            new Vector3(float.CosPi(-2 * around), float.SinPi(-2 * around), 0) * radius * outward).Paint(color));

    /// <summary>Wraps a flat mark round the front of a ball, just clear of it.</summary>
    private static Shape OnGlobe(Shape mark) => mark.Map(vertex =>
    {
        // The incoming z is replaced, so the length can't be zero. A point at (18, 0) lands at
        // (17.2, 0, -47.8).
        var outward = (vertex.Position with { Z = -Radius }).Normalized;
        return vertex with { Position = outward * (Radius + 0.8f), Normal = outward };
    });

    /// <summary>A line round a ball, through the direction given for each angle.</summary>
    private static Shape Seam(Color color, float wire, Func<float, Vector3> directionAt, int steps = 18) =>
        Shape.Traced(steps, t => directionAt(t * MathF.Tau).Normalized * Radius, wire, 3).Paint(color);
}
