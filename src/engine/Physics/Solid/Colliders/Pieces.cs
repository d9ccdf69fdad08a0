namespace Pacifolium.Engine;

/// <summary>The convex pieces of a collider within a region: its one shape, or each of its triangles there.</summary>
internal sealed class Pieces
{
    private readonly List<int> numbers = [];
    private Collider3D collider = null!;

    public int Count => numbers.Count;

    public Convex this[int index]
    {
        get
        {
            if (collider.Triangles is not { } mesh)
                return collider.Shape;
            var (a, b, c) = mesh.Triangle(numbers[index], collider.Shape.Size);
            return Convex.Triangle(a, b, c);
        }
    }

    /// <summary>Tells a piece from the collider's others, from step to step.</summary>
    public int NumberOf(int index) => numbers[index];

    public void Find(Collider3D of, in Bounds region)
    {
        collider = of;
        numbers.Clear();
        if (of.Triangles is { } mesh)
            mesh.FindTriangles(region.Placed(of.At.Inverse()).Scaled(Vector3.One / of.Shape.Size), numbers);
        else if (of.HasShape)
            numbers.Add(0);
    }

    /// <summary>Whether a shape overlaps a collider.</summary>
    public bool Overlap(in Convex shape, in Placement at, Collider3D other)
    {
        Find(other, shape.Bounds.Placed(at));
        for (var i = 0; i < Count; i++)
        {
            if (Gap.Overlaps(shape, at, this[i], other.At, out _))
                return true;
        }

        return false;
    }

    /// <summary>Finds the share of its travel after which a shape first runs into a collider.</summary>
    public bool Sweep(in Convex shape, in Placement from, Vector3 travel, Collider3D other, out float share, out Gap gap)
    {
        (share, gap) = (float.MaxValue, default);
        Find(other, shape.Bounds.Placed(from).Swept(travel));
        for (var i = 0; i < Count; i++)
        {
            if (Gap.Sweep(shape, from, travel, this[i], other.At, out var pieceShare, out var pieceGap) && pieceShare < share)
                (share, gap) = (pieceShare, pieceGap);
        }

        return share <= 1;
    }
}
