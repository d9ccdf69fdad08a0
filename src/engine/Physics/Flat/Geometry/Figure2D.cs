namespace Pacifolium.Engine;

/// <summary>A collider's shape as convex pieces in one space. Refilling it reuses the pieces.</summary>
internal sealed class Figure2D
{
    private const float SmallestArea = 1e-7f;
    private const float ShortestEdge = 1e-4f;

    private readonly List<Convex2D> pieces = [];
    private Matrix3x2 placement;

    public int Count { get; private set; }

    public Extent2D Extent { get; private set; } = Extent2D.Empty;

    public Convex2D this[int index] => pieces[index];

    /// <summary>How much the placement stretches x and y.</summary>
    public Vector2 Stretch =>
        new(new Vector2(placement.M11, placement.M12).Length(), new Vector2(placement.M21, placement.M22).Length());

    /// <summary>Empties the figure; points added from now on pass through <paramref name="newPlacement"/>.</summary>
    public void Begin(Matrix3x2 newPlacement)
    {
        placement = newPlacement;
        Count = 0;
        Extent = Extent2D.Empty;
    }

    /// <summary>Adds a circle, a capsule or an edge. The radius is taken as already stretched.</summary>
    public void AddRounded(Vector2 from, Vector2 to, float radius)
    {
        from = Vector2.Transform(from, placement);
        to = Vector2.Transform(to, placement);
        if (Vector2.Distance(from, to) >= ShortestEdge)
        {
            Add([from, to], radius);
        }
        else if (radius >= ShortestEdge)
        {
            Add([from], radius);
        }
    }

    /// <summary>Adds a convex polygon of either winding; one that is squashed flat is left out.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> corners)
    {
        Span<Vector2> placed = stackalloc Vector2[corners.Length];
        var count = 0;
        foreach (var corner in corners)
        {
            placed[count] = Vector2.Transform(corner, placement);
            if (count == 0 || (placed[count] != placed[count - 1] && placed[count] != placed[0]))
                count++;
        }

        placed = placed[..count];
        var area = Segments2D.SignedArea(placed);
        if (area < 0)
            placed.Reverse();
        if (Math.Abs(area) >= SmallestArea)
            Add(placed, 0);
    }

    public bool Contains(Vector2 point)
    {
        for (var i = 0; i < Count && Extent.Contains(point); i++)
        {
            if (pieces[i].Contains(point))
                return true;
        }

        return false;
    }

    public bool Overlaps(Convex2D piece)
    {
        for (var i = 0; i < Count && Extent.Overlaps(piece.Extent); i++)
        {
            if (pieces[i].Overlaps(piece))
                return true;
        }

        return false;
    }

    public bool Overlaps(Figure2D other)
    {
        for (var i = 0; i < Count && Extent.Overlaps(other.Extent); i++)
        {
            if (other.Overlaps(pieces[i]))
                return true;
        }

        return false;
    }

    public void Stop(ref Cast2D cast)
    {
        for (var i = 0; i < Count; i++)
            pieces[i].Stop(ref cast);
    }

    private void Add(ReadOnlySpan<Vector2> corners, float radius)
    {
        if (Count == pieces.Count)
            pieces.Add(new Convex2D());
        pieces[Count].Set(corners, radius);
        Extent = Extent.With(pieces[Count].Extent);
        Count++;
    }
}
