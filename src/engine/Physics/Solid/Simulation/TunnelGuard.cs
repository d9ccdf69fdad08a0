namespace Pacifolium.Engine;

/// <summary>Retraces the path of each fast body and marks where it first ran into something, so that none jumps a wall.</summary>
internal sealed class TunnelGuard(SolidSpace space)
{
    // Shares of a collider's thickness. Balls are stopped closely, since the angle at which they part depends on it.
    private const float BallDepth = 0.01f;
    private const float BlockDepth = 0.1f;
    private const float DepthWhileTouching = 0.5f;

    // In the solver's units: more than a resting body sinks in, so that the joins in a floor stop nothing.
    private const float LeastDepth = 0.015f;

    private readonly Pieces pieces = new();

    public void Check(List<Collider3D> solids, long split, float scale)
    {
        var farthest = 0f;
        foreach (var body in space.Bodies)
            farthest = MathF.Max(farthest, body.State.Travel.Length());
        foreach (var mover in solids)
        {
            if (mover.State.Travel == Vector3.Zero)
                continue;
            var thickness = Convex.Least(mover.Shape.Bounds.Half);
            var depth = MathF.Max(thickness * (mover.Shape.IsSphere ? BallDepth : BlockDepth), LeastDepth / scale);
            if (mover.State.Travel.Length() < 2 * depth)
                continue;
            var path = mover.Box.Swept(-mover.State.Travel);
            var reach = path.Grown(farthest);
            foreach (var other in solids)
            {
                if (!reach.Meets(other.Box) || !path.Meets(other.Box.Swept(-other.State.Travel)) || !space.Rules.Allow(mover, other))
                    continue;

                // The solver already holds it off what it touches, except for the rest of a hollow mesh.
                if (space.Meetings.Find(mover, other)?.SolvedIn != split)
                    Retrace(mover, other, depth, mayStall: true);
                else if (other.Triangles is not null)
                    Retrace(mover, other, thickness * DepthWhileTouching, mayStall: false);
            }
        }
    }

    private void Retrace(Collider3D mover, Collider3D other, float depth, bool mayStall)
    {
        var travel = mover.State.Travel - other.State.Travel;
        if (!pieces.Sweep(mover.Shape.Pared(depth), mover.At.Shifted(-travel), travel, other, out var share, out _)
            || (share == 0 && !mayStall))
            return;
        mover.State.Share = MathF.Min(mover.State.Share, share);
        other.State.Share = MathF.Min(other.State.Share, share);
    }
}
