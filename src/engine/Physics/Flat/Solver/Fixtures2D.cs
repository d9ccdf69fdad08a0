/*
 * Turns a figure's convex pieces into solver fixtures and keeps them from one fit to the next. Fit
 * restarts the used counter, and the Set methods claim slots through Next, which returns the old
 * shape if its type matches and otherwise makes a new fixture. Slots past the counter are then
 * dropped, and new fixtures join the host last, already in their final shape. Clear must come
 * before a change of host, because fixtures that already have a body are not moved.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Pacifolium.Engine;

/// <summary>
/// A collider's shapes in the solver. They are reshaped in place, so a pulsing object keeps its contacts and
/// makes no garbage.
/// </summary>
internal sealed class Fixtures2D(Collider2D collider)
{
    private const float Density = 1;

    private readonly List<Fixture> fixtures = [];
    private int used;

    public void Fit(Body host, Figure2D figure)
    {
        used = 0;
        for (var i = 0; i < figure.Count; i++)
        {
            var piece = figure[i];
            if (piece.Count > 2)
                SetPolygon(piece.Corners);
            else if (piece.Radius > 0)
                SetRounded(piece);
            else
                SetEdge(figure[(i + figure.Count - 1) % figure.Count], piece, figure[(i + 1) % figure.Count]);
        }

        DropFrom(used);
        foreach (var fixture in fixtures)
        {
            if (fixture.Body is null)
                host.Add(fixture);
        }

        (host.Tag as BodyLink2D)?.ShapeChanged();
    }

    public void Clear() => DropFrom(0);

    private void SetRounded(Convex2D piece)
    {
        foreach (var center in piece.Corners)
        {
            var circle = Next(static () => new CircleShape(1, Density));
            (circle.Position, circle.Radius) = (center.ForSolver, piece.Radius);
        }

        if (piece.Count == 1)
            return;
        // Two corners become a circle at each end and a box between: from (0,0) to (1,0) with
        // radius 0.5, side is (0,-0.5) and the box spans y from -0.5 to 0.5.
        var side = Outward(piece[0], piece[1]) * piece.Radius;
        SetPolygon([piece[0] + side, piece[1] + side, piece[1] - side, piece[0] - side]);
    }

    private void SetPolygon(ReadOnlySpan<Vector2> corners)
    {
        var polygon = Next(static () => new PolygonShape(Density));
        polygon.Vertices.Clear();
        polygon.Normals.Clear();
        for (var i = 0; i < corners.Length; i++)
        {
            polygon.Vertices.Add(corners[i].ForSolver);
            polygon.Normals.Add(Outward(corners[i], corners[(i + 1) % corners.Length]).ForSolver);
        }

        // Setting the density works out the centre and the inertia again.
        polygon.Density = Density;
    }

    /// <summary>An edge that knows its neighbours does not trip what slides across the join.</summary>
    private void SetEdge(Convex2D before, Convex2D piece, Convex2D after)
    {
        var edge = Next(static () => new EdgeShape(default, Vector2.UnitX.ForSolver));
        // Fit wraps around, so the first piece of an open line is offered the last as its
        // neighbour; IsJoin refuses it unless the ends meet within 0.0001.
        edge.Set(piece[0].ForSolver, piece[1].ForSolver);
        (edge.HasVertex0, edge.Vertex0) = (IsJoin(before, piece), before[0].ForSolver);
        (edge.HasVertex3, edge.Vertex3) = (IsJoin(piece, after), after[1].ForSolver);
    }

    private T Next<T>(Func<T> create)
        where T : Shape
    {
        // On a type mismatch everything from here on is dropped, so that the new fixture lands at
        // index used. The surface is read only here, so a changed surface needs a Clear first.
        if (used == fixtures.Count || fixtures[used].Shape is not T)
        {
            DropFrom(used);
            var (friction, bounce) = collider.Surface;
            fixtures.Add(new(create()) { Tag = collider, Friction = friction, Restitution = bounce });
        }

        return (T)fixtures[used++].Shape;
    }

    private void DropFrom(int first)
    {
        for (var i = fixtures.Count - 1; i >= first; i--)
        {
            // A host that has already left the world is not touched; only this list lets go of the
            // fixture.
            if (fixtures[i].Body is { World: not null } host)
            {
                host.Remove(fixtures[i]);
                (host.Tag as BodyLink2D)?.ShapeChanged();
            }

            // The solver's spare nodes keep the fixture, which must not keep a closed toy.
            fixtures[i].Tag = null;
            fixtures.RemoveAt(i);
        }
    }

    private static bool IsJoin(Convex2D first, Convex2D second) => Vector2.DistanceSquared(first[1], second[0]) < 1e-8f;

    /// <summary>
    /// Points out of a shape whose corners run counterclockwise. The two points must differ, or the
    /// result is NaN.
    /// </summary>
    private static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));
}
