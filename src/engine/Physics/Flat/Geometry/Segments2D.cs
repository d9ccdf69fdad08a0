namespace Pacifolium.Engine;

/// <summary>Plane geometry of points and line segments.</summary>
internal static class Segments2D
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Positive when the path a, b, c turns left.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a);

    /// <summary>Positive for an anticlockwise outline.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var doubled = 0f;
        for (var i = 2; i < outline.Length; i++)
            doubled += Turn(outline[0], outline[i - 1], outline[i]);
        return doubled / 2;
    }

    public static float DistanceSquared(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var length = along.LengthSquared();
        var share = length > 0 ? Math.Clamp(Vector2.Dot(point - from, along) / length, 0, 1) : 0;
        return Vector2.DistanceSquared(point, from + along * share);
    }

    /// <summary>Between the segments ab and cd.</summary>
    public static float DistanceSquared(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (Turn(a, b, c) * Turn(a, b, d) < 0 && Turn(c, d, a) * Turn(c, d, b) < 0)
            return 0;
        return Math.Min(
            Math.Min(DistanceSquared(a, c, d), DistanceSquared(b, c, d)),
            Math.Min(DistanceSquared(c, a, b), DistanceSquared(d, a, b)));
    }
}
