/*
 * Turns pairs of nearby colliders into solver contacts, impacts to bounce and meeting records.
 * Find gathers the candidate pairs, has WorkGang run their examinations, then settles the results
 * one by one in list order, since settling writes to the solver, Bounces and Meetings. Directions
 * along which pairs lay apart are carried from one search to the next as a first guess. Forget
 * works on the solver that the latest Find was given.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pacifolium.Engine;

/// <summary>Finds where awake bodies touch solid colliders, and hands those points to the solver.</summary>
internal sealed class ContactFinder
{
    // A contact ends only once it has opened this far in the solver's units, so that a rolling ball's does not flicker.
    private const float PartingGap = 0.04f;

    // Below this many pairs, sharing the search costs more than it saves.
    private const int LeastShared = 24;

    private readonly SolidSpace space;
    private readonly List<Examination> examinations = [];
    private readonly List<Arbiter> forgotten = [];
    private Dictionary<ulong, Vector3> apartBefore = [];
    private Dictionary<ulong, Vector3> apartNow = [];
    private readonly Action<int> examine;
    private Jitter2.World solver = null!;
    private float scale;

    public ContactFinder(SolidSpace space)
    {
        this.space = space;
        examine = i => examinations[i].Run(PartingGap / scale);
    }

    public Bounces Bounces { get; } = new();

    /// <summary>Counts the searches.</summary>
    public long Split { get; private set; }

    public void Find(Jitter2.World world, float solverScale, List<Collider3D> solids)
    {
        (solver, scale) = (world, solverScale);
        Split++;
        var count = 0;
        foreach (var mover in solids)
        {
            if (!mover.State.IsSimulated)
                continue;
            var reach = mover.Box.Grown(PartingGap / scale);
            foreach (var other in solids)
            {
                // Two awake colliders come up once from each side, so only the lower id's turn
                // counts: with 3 and 7 awake, the pair is taken when 3 is the mover. This also
                // keeps an awake collider from meeting itself.
                if (!reach.Meets(other.Box) || (other.State.IsSimulated && other.Id <= mover.Id) || !space.Rules.Allow(mover, other))
                    continue;

                // The solver wants a pair in the same order each time, whichever of the two is awake.
                var (a, b) = other.State.IsDynamic && other.Id < mover.Id ? (other, mover) : (mover, other);
                // Examinations are reused from search to search, so only the first count entries
                // belong to this one.
                if (count == examinations.Count)
                    examinations.Add(new());
                examinations[count++].Prepare(
                    a, b, space.Meetings.Find(a, b) is { IsSeen: false }, apartBefore.GetValueOrDefault(Key(a, b)));
            }
        }

        WorkGang.Run(count, examine, LeastShared);
        for (var i = 0; i < count; i++)
            Settle(examinations[i]);
        (apartBefore, apartNow) = (apartNow, apartBefore);
        // After the swap this is the older table, and emptying it drops the directions that this
        // search did not renew.
        apartNow.Clear();
    }

    /// <summary>Makes the solver drop what it remembers of a pair.</summary>
    public void Forget(Pair pair)
    {
        if (pair.Holder is { IsValid: true } holder)
        {
            foreach (var arbiter in holder.Contacts)
            {
                // The high half of each key is a collider's id, so this matches the pair whichever
                // piece was touched.
                var (one, other) = ((int)(arbiter.Handle.Data.Key.Key1 >> 32), (int)(arbiter.Handle.Data.Key.Key2 >> 32));
                if ((one, other) == (pair.A.Id, pair.B.Id))
                    forgotten.Add(arbiter);
            }
        }

        // Removal waits until the walk is over, since it changes the contacts being walked.
        foreach (var arbiter in forgotten)
            solver.Remove(arbiter);
        forgotten.Clear();
        pair.Holder = null;
    }

    /// <summary>
    /// The id fills the high 32 bits and the piece the low ones: id 5 with piece 2 gives 5 * 2^32 +
    /// 2.
    /// </summary>
    private static ulong Key(Collider3D collider, int piece) => (ulong)collider.Id << 32 | (uint)piece;

    private static ulong Key(Collider3D collider, Collider3D other) => Key(collider, other.Id);

    private void Settle(Examination found)
    {
        var (a, b) = (found.A, found.B);
        if (found.Apart != Vector3.Zero)
            apartNow[Key(a, b)] = found.Apart;
        foreach (var touch in found.Touches)
            Register(a, b, touch);
        // A known pair that has opened only slightly still counts as seen, so that no end is
        // reported, but it carries no impact. IsSeen is looked up afresh because a touch
        // registered just above may have set it.
        if (found.IsNear && space.Meetings.Find(a, b) is { IsSeen: false } known)
            (known.IsSeen, known.Contact) = (true, known.Contact with { ImpactSpeed = 0 });
        found.Release();
    }

    private void Register(Collider3D a, Collider3D b, in Examination.Touch touch)
    {
        var (gap, surface) = (touch.Gap, Surface.Between(a.Surface, b.Surface));
        // Each piece of B gets an arbiter of its own. Restitution is set to zero because Bounces
        // makes the rebound instead.
        solver.GetOrCreateArbiter(Key(a, 0), Key(b, touch.Piece), a.State.Twin!, b.State.Twin!, out var arbiter);
        (arbiter.Handle.Data.Friction, arbiter.Handle.Data.Restitution) = (surface.Friction, 0);
        var point = AddPoints(arbiter, touch);
        if (surface.Bounce > 0 && a.State.Pushes.Destination is null)
            Bounces.Add(a.State, b.State, point, gap.Normal, surface);

        var pair = space.Meetings.FindOrAdd(a, b, isTrigger: false);
        // The normal points from A to B, so a positive speed means closing, and parting counts as
        // zero.
        var impact = MathF.Max(Vector3.Dot(a.State.VelocityAt(point) - b.State.VelocityAt(point), gap.Normal), 0);
        // IsSeen holds until Review clears it, so the contact keeps the hardest impact found until
        // then: 2, 5, then 3 leaves 5.
        if (!pair.IsSeen || impact > pair.Contact.ImpactSpeed)
            pair.Contact = new(b, point, -gap.Normal, b.State.Velocity - a.State.Velocity, impact);
        (pair.A, pair.B, pair.IsSeen, pair.SolvedIn, pair.Holder) = (a, b, true, Split, a.State.Twin);
    }

    /// <summary>Gives the solver the corners of the patch where two shapes meet, and returns its middle.</summary>
    private Vector3 AddPoints(Arbiter arbiter, in Examination.Touch touch)
    {
        var gap = touch.Gap;
        if (!touch.HasPatch)
        {
            solver.RegisterContact(arbiter, gap.OnA * scale, gap.OnB * scale, gap.Normal);
            return (gap.OnA + gap.OnB) / 2;
        }

        var patch = touch.Patch;
        var sum = JVector.Zero;
        for (var i = 0; i < patch.Count; i++)
        {
            solver.RegisterContact(arbiter, patch.ManifoldA[i] * scale, patch.ManifoldB[i] * scale, gap.Normal);
            sum += patch.ManifoldA[i];
        }

        // The mean of the corners on A, in world units. An empty patch has registered nothing, and
        // falls back to the point on A rather than divide by zero.
        return patch.Count > 0 ? (Vector3)sum / patch.Count : gap.OnA;
    }
}
