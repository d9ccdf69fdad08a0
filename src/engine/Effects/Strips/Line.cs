namespace Pacifolium.Engine;

/// <summary>A strip through given points, which may be changed in place at any time.</summary>
public sealed class Line : Strip
{
    private Vector3[] placed = [];

    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>Whether the points are in the object's own space rather than the world's.</summary>
    public bool IsLocal { get; set; }

    public override Bounds Bounds => BoundsOf(InWorld());

    protected internal override void Draw(DrawList list) => DrawRun(list, InWorld());

    private Vector3[] InWorld()
    {
        if (!IsLocal)
            return Points;
        Array.Resize(ref placed, Points.Length);
        for (var i = 0; i < Points.Length; i++)
            placed[i] = Owner.PointToWorld(Points[i]);
        return placed;
    }
}
