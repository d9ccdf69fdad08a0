/*
 * Builds the band from quads, with fans of wedges for round ends and sharp bends. Add holds each
 * piece back until the next node shows how its end must be cut, so one piece is pending from the
 * second node on. Finish draws that piece and closes the end, so it must follow the last Add, of
 * which there must be at least one. The pen carries its state from node to node and serves a
 * single run.
 */
namespace Pacifolium.Engine;

/// <summary>Turns a strip's points into triangles as they come. Gentle bends are mitred, so that nothing is drawn twice.</summary>
internal struct StripPen(DrawList list, bool roundEnds)
{
    /// <summary>
    /// Bends of up to about 32 degrees are mitred.
    /// </summary>
    private const float SharpestMitreCosine = 0.85f;
    private const float RadiansPerWedge = MathF.PI / 10;

    private readonly Vector3 view = list.Forward;
    private int count;
    private Node before;
    private Node last;

    // Across the strip: where the pending piece starts, and square to that piece.
    private Vector3 startSide;
    private Vector3 side;

    public void Add(in Node next)
    {
        // Square to both the strip and the line of sight. It is zero when the node repeats the
        // last position or lies straight along the view; such a node is skipped, as it would give
        // the band no width. The first node has no predecessor, so its side is never used.
        var nextSide = Vector3.Cross(view, next.Position - last.Position).Normalized;
        if (count > 0 && nextSide == Vector3.Zero)
            return;
        if (count == 1)
        {
            startSide = nextSide;
            Cap(last, nextSide);
        }
        else if (count > 1)
        {
            Join(nextSide);
        }

        (before, last, side) = (last, next, nextSide);
        count++;
    }

    public void Finish()
    {
        // A lone node has no direction, so any side across the view will do: the two caps form a
        // dot.
        if (count == 1)
        {
            side = list.Up;
            Cap(last, side);
        }
        else
        {
            Piece(side);
        }

        Cap(last, -side, flipped: true);
    }

    private void Join(Vector3 nextSide)
    {
        var cosine = Vector3.Dot(side, nextSide);
        if (cosine > SharpestMitreCosine)
        {
            // Longer than a unit side by just enough to keep the band's width through the bend: at
            // a cosine of 0.85 its length is about 1.04.
            var mitre = (side + nextSide) / (1 + cosine);
            Piece(mitre);
            startSide = mitre;
            return;
        }

        Piece(side);
        // Signed about the view, so that the fan fills the gap on the outer side of the bend.
        var turn = MathF.Atan2(Vector3.Dot(Vector3.Cross(side, nextSide), view), cosine);
        Wedges(last, turn > 0 ? -side : side, turn, turn > 0 ? 0 : 1);
        startSide = nextSide;
    }

    private readonly void Piece(Vector3 endSide) => list.Quad(
        null, before.Edge(-startSide, 0), before.Edge(startSide, 1), last.Edge(endSide, 1), last.Edge(-endSide, 0));

    /// <summary>Two quarter discs, each carrying its own edge of the texture round the end.</summary>
    private readonly void Cap(in Node node, Vector3 from, bool flipped = false)
    {
        if (!roundEnds)
            return;
        // The quarters start at opposite edges and turn against each other until they meet at the
        // tip.
        Wedges(node, from, MathF.PI / 2, flipped ? 0 : 1);
        Wedges(node, -from, -MathF.PI / 2, flipped ? 1 : 0);
    }

    private readonly void Wedges(in Node node, Vector3 from, float radians, float v)
    {
        // Rounded up, so no wedge exceeds 18 degrees: a turn of 45 gives three of 15.
        var wedges = (int)MathF.Ceiling(MathF.Abs(radians) / RadiansPerWedge);
        var step = Quaternion.CreateFromAxisAngle(view, radians / wedges);
        for (var i = 0; i < wedges; i++)
        {
            var to = step * from;
            list.Triangle(null, node.Edge(Vector3.Zero, 0.5f), node.Edge(from, v), node.Edge(to, v));
            from = to;
        }
    }

    internal readonly record struct Node(Vector3 Position, float HalfWidth, Color Color, float U)
    {
        public Vertex Edge(Vector3 side, float v) => new(Position + side * HalfWidth, new(U, v), Color);
    }
}
