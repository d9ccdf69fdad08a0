/*
 * Turns an outline into convex pieces small enough for Convex2D. Of works on an anticlockwise copy
 * and removes one corner per round, as chosen by FindEar, until fewer than three are left or none
 * can be cut. Each triangle cut off goes to Join, which grows an earlier piece through TryGrow or
 * starts a new one. If FindEar gives up early, the pieces made so far are still returned.
 */
using System.Runtime.InteropServices;

namespace Pacifolium.Engine;

/// <summary>Cuts a simple polygon into convex pieces: it clips ears, then rejoins the neighbours that stay convex.</summary>
internal static class ConvexSplit
{
    private const float Straight = 1e-8f;

    public static Vector2[][] Of(Vector2[] outline)
    {
        var ring = new List<Vector2>(outline);
        if (Segments2D.SignedArea(outline) < 0)
            ring.Reverse();
        var pieces = new List<List<Vector2>>();
        while (ring.Count >= 3 && FindEar(ring) is var ear and >= 0)
        {
            // A straight corner is dropped without a piece, as its triangle has practically no
            // area.
            if (TurnAt(ring, ear) > Straight)
                Join(pieces, [At(ring, ear - 1), ring[ear], At(ring, ear + 1)]);
            ring.RemoveAt(ear);
        }

        return [.. pieces.Select(piece => piece.ToArray())];
    }

    /// <summary>
    /// Wraps at both ends, so -1 is the last corner.
    /// </summary>
    private static Vector2 At(List<Vector2> ring, int index) => ring[(index + ring.Count) % ring.Count];

    private static float TurnAt(List<Vector2> ring, int index) =>
        Segments2D.Turn(At(ring, index - 1), ring[index], At(ring, index + 1));

    /// <summary>A corner that can be cut off; straight and repeated corners go first. -1 if the outline crosses itself.</summary>
    private static int FindEar(List<Vector2> ring)
    {
        var indices = Enumerable.Range(0, ring.Count);
        // The search is lazy: the costlier ear test runs only when no straight corner is found.
        return indices.Where(i => Math.Abs(TurnAt(ring, i)) <= Straight)
            .Concat(indices.Where(i => TurnAt(ring, i) > 0 && IsEmpty(At(ring, i - 1), ring[i], At(ring, i + 1), ring)))
            .FirstOrDefault(-1);
    }

    private static bool IsEmpty(Vector2 a, Vector2 b, Vector2 c, List<Vector2> ring)
    {
        foreach (var point in CollectionsMarshal.AsSpan(ring))
        {
            var inside = Segments2D.Turn(a, b, point) >= 0 && Segments2D.Turn(b, c, point) >= 0 && Segments2D.Turn(c, a, point) >= 0;
            // Compares by position, so a repeat of one of the triangle's own corners does not
            // block the cut.
            if (inside && point != a && point != b && point != c)
                return false;
        }

        return true;
    }

    private static void Join(List<List<Vector2>> pieces, List<Vector2> triangle)
    {
        // Any stops at the first piece that grows, so a triangle joins one piece at most.
        if (!pieces.Any(piece => piece.Count < Convex2D.MaxCorners && TryGrow(piece, triangle)))
            pieces.Add(triangle);
    }

    private static bool TryGrow(List<Vector2> piece, List<Vector2> triangle)
    {
        for (var i = 0; i < piece.Count; i++)
        {
            var shared = triangle.IndexOf(piece[i]);
            // Two anticlockwise neighbours run along their shared edge in opposite directions.
            // Piece (0,0), (1,0), (1,1) and triangle (0,0), (1,1), (0,1) match at i = 2, and the
            // tip (0,1) goes in at index 3.
            if (shared < 0 || At(triangle, shared - 1) != At(piece, i + 1))
                continue;
            var tip = At(triangle, shared + 1);
            // Only the corners at the ends of the shared edge change their angle, so checking
            // these two keeps the piece convex.
            if (Segments2D.Turn(At(piece, i - 1), piece[i], tip) > Straight
                && Segments2D.Turn(tip, At(piece, i + 1), At(piece, i + 2)) > Straight)
            {
                piece.Insert(i + 1, tip);
                return true;
            }
        }

        return false;
    }
}
