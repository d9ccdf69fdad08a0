using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pacifolium.Engine;

/// <summary>Finds where awake bodies touch solid colliders, and hands those points to the solver.</summary>
internal sealed class ContactFinder(SolidSpace space)
{
    // A contact ends only once it has opened this far in the solver's units, so that a rolling ball's does not flicker.
    private const float PartingGap = 0.04f;

    private readonly Pieces pieces = new();
    private readonly MeshSeams seams = new();
    private readonly List<Arbiter> forgotten = [];
    private Jitter2.World solver = null!;
    private float scale;

    public Bounces Bounces { get; } = new();

    /// <summary>Counts the searches.</summary>
    public long Split { get; private set; }

    public void Find(Jitter2.World world, float solverScale, List<Collider3D> solids)
    {
        (solver, scale) = (world, solverScale);
        Split++;
        foreach (var mover in solids)
        {
            if (!mover.State.IsSimulated)
                continue;
            var reach = mover.Box.Grown(PartingGap / scale);
            foreach (var other in solids)
            {
                if (!reach.Meets(other.Box) || (other.State.IsSimulated && other.Id <= mover.Id) || !space.Rules.Allow(mover, other))
                    continue;

                // The solver wants a pair in the same order each time, whichever of the two is awake.
                if (other.State.IsDynamic && other.Id < mover.Id)
                    Examine(other, mover);
                else
                    Examine(mover, other);
            }
        }
    }

    /// <summary>Makes the solver drop what it remembers of a pair.</summary>
    public void Forget(Pair pair)
    {
        if (pair.Holder is { IsValid: true } holder)
        {
            foreach (var arbiter in holder.Contacts)
            {
                var (one, other) = ((int)(arbiter.Handle.Data.Key.Key1 >> 32), (int)(arbiter.Handle.Data.Key.Key2 >> 32));
                if ((one, other) == (pair.A.Id, pair.B.Id))
                    forgotten.Add(arbiter);
            }
        }

        foreach (var arbiter in forgotten)
            solver.Remove(arbiter);
        forgotten.Clear();
        pair.Holder = null;
    }

    private static ulong Key(Collider3D collider, int piece) => (ulong)collider.Id << 32 | (uint)piece;

    private void Examine(Collider3D a, Collider3D b)
    {
        var known = space.Meetings.Find(a, b);
        var isNear = false;
        pieces.Find(b, a.Box.Grown(PartingGap / scale));
        seams.Clear();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (Gap.Overlaps(a.Shape, a.At, piece, b.At, out var gap))
                seams.Add(i, gap, b.At.Turn(piece.FaceNormal));
            else if (known is { IsSeen: false } && !isNear)
                isNear = Gap.Between(a.Shape, a.At, piece, b.At).Width < PartingGap / scale;
        }

        foreach (var (index, gap, _) in seams.RealContacts())
            Register(a, b, index, gap);
        if (isNear && !known!.IsSeen)
            (known.IsSeen, known.Contact) = (true, known.Contact with { ImpactSpeed = 0 });
    }

    private void Register(Collider3D a, Collider3D b, int index, in Gap gap)
    {
        var surface = Surface.Between(a.Surface, b.Surface);
        solver.GetOrCreateArbiter(Key(a, 0), Key(b, pieces.NumberOf(index)), a.State.Twin!, b.State.Twin!, out var arbiter);
        (arbiter.Handle.Data.Friction, arbiter.Handle.Data.Restitution) = (surface.Friction, 0);
        var point = AddPoints(arbiter, a, pieces[index], b.At, gap);
        if (surface.Bounce > 0 && a.State.Pushes.Destination is null)
            Bounces.Add(a.State, b.State, point, gap.Normal, surface);

        var pair = space.Meetings.FindOrAdd(a, b, isTrigger: false);
        var impact = MathF.Max(Vector3.Dot(a.State.VelocityAt(point) - b.State.VelocityAt(point), gap.Normal), 0);
        if (!pair.IsSeen || impact > pair.Contact.ImpactSpeed)
            pair.Contact = new(b, point, -gap.Normal, b.State.Velocity - a.State.Velocity, impact);
        (pair.A, pair.B, pair.IsSeen, pair.SolvedIn, pair.Holder) = (a, b, true, Split, a.State.Twin);
    }

    /// <summary>Gives the solver the corners of the patch where two shapes meet, and returns its middle.</summary>
    private Vector3 AddPoints(Arbiter arbiter, Collider3D a, in Convex piece, in Placement pieceAt, in Gap gap)
    {
        if (a.Shape.IsSphere || piece.IsSphere)
        {
            solver.RegisterContact(arbiter, gap.OnA * scale, gap.OnB * scale, gap.Normal);
            return (gap.OnA + gap.OnB) / 2;
        }

        var patch = default(CollisionManifold);
        patch.BuildManifold(
            a.Shape, piece, a.At.Rotation, pieceAt.Rotation, a.At.Position, pieceAt.Position, gap.OnA, gap.OnB, gap.Normal);
        var sum = JVector.Zero;
        for (var i = 0; i < patch.Count; i++)
        {
            solver.RegisterContact(arbiter, patch.ManifoldA[i] * scale, patch.ManifoldB[i] * scale, gap.Normal);
            sum += patch.ManifoldA[i];
        }

        return patch.Count > 0 ? (Vector3)sum / patch.Count : gap.OnA;
    }
}
