/*
 * Keeps one record for each pair of colliders that touch or overlap, held both in a list and under
 * a key made from their ids. FindOrAdd opens a record, Review later sorts the records into begun,
 * stayed and ended, and Deliver then sends the notices that Review wrote down. The list and the
 * dictionary must change together, and dropped records are reused.
 */
namespace Pacifolium.Engine;

/// <summary>Remembers which colliders touch, and tells their components what has changed after each step.</summary>
internal sealed class Meetings
{
    private readonly Dictionary<long, Pair> byKey = [];
    private readonly Stack<Pair> spare = [];
    private readonly List<(Meeting3D Kind, Collider3D To, Contact3D Contact)> notices = [];
    private readonly List<Component> listeners = [];

    public List<Pair> Pairs { get; } = [];

    public bool IsEmpty => Pairs.Count == 0;

    public Pair? Find(Collider3D a, Collider3D b, bool isTrigger = false) => byKey.GetValueOrDefault(Key(a, b, isTrigger));

    public Pair FindOrAdd(Collider3D a, Collider3D b, bool isTrigger)
    {
        if (Find(a, b, isTrigger) is { } known)
            return known;
        // A reused pair comes back with IsSeen false and Holder null, as Review and Forget left
        // it. IsNew makes its first notice a beginning.
        var pair = spare.TryPop(out var reused) ? reused : new();
        (pair.A, pair.B, pair.IsTrigger, pair.IsNew, pair.Contact) = (a, b, isTrigger, true, new() { Collider = b });
        Pairs.Add(byKey[Key(a, b, isTrigger)] = pair);
        return pair;
    }

    /// <summary>Drops the pairs that have parted and writes down every notice, since listeners may change anything.</summary>
    public void Review(ContactFinder contacts)
    {
        // Kept pairs slide down over dropped ones in their old order: if the second of three goes,
        // the third moves to index 1 and one entry is cut from the end.
        var kept = 0;
        for (var i = 0; i < Pairs.Count; i++)
        {
            var pair = Pairs[i];
            // A pair at rest is kept without being seen, and then sends no notice at all.
            var stays = pair.IsSeen || (pair.IsInPlay && pair.IsAsleep);
            if (pair.IsSeen || !stays)
                Note(pair);
            (pair.IsNew, pair.IsSeen) = (false, false);
            if (stays)
            {
                Pairs[kept++] = pair;
                continue;
            }

            // Forgetting and the key both need the colliders' ids, so they come before A and B are
            // cleared.
            contacts.Forget(pair);
            byKey.Remove(Key(pair.A, pair.B, pair.IsTrigger));
            (pair.A, pair.B, pair.Contact) = (null!, null!, default);
            spare.Push(pair);
        }

        Pairs.RemoveRange(kept, Pairs.Count - kept);
    }

    public void Deliver()
    {
        // Notices come in twos. Both sides hear of a meeting even if the first switches itself off on hearing.
        for (var i = 0; i < notices.Count; i += 2)
        {
            // If either side is already off, neither hears, even of an ending.
            if (!notices[i].To.IsRunning || !notices[i + 1].To.IsRunning)
                continue;
            Send(notices[i].Kind, notices[i].To, notices[i].Contact);
            Send(notices[i + 1].Kind, notices[i + 1].To, notices[i + 1].Contact);
        }

        notices.Clear();
    }

    /// <summary>
    /// The smaller id goes in the high half, so the order of the two does not matter, and triggers
    /// take the negative: 7 and 3 give 3 * 2^32 + 7, or minus that. Ids start at 1, so the two
    /// never coincide.
    /// </summary>
    private static long Key(Collider3D a, Collider3D b, bool isTrigger) =>
        ((long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id)) * (isTrigger ? -1 : 1);

    private void Note(Pair pair)
    {
        var kind = (pair.IsTrigger, pair.IsNew, pair.IsSeen) switch
        {
            (false, true, _) => Meeting3D.ContactBegan,
            (false, _, true) => Meeting3D.ContactStayed,
            (false, _, _) => Meeting3D.ContactEnded,
            (true, true, _) => Meeting3D.TriggerEntered,
            (true, _, true) => Meeting3D.TriggerStayed,
            _ => Meeting3D.TriggerExited,
        };
        var contact = pair.Contact;
        notices.Add((kind, pair.A, contact));
        // B gets the same point and speed, with the directions turned round.
        notices.Add((kind, pair.B, new(pair.A, contact.Point, -contact.Normal, -contact.RelativeVelocity, contact.ImpactSpeed)));
    }

    private void Send(Meeting3D kind, Collider3D to, in Contact3D contact)
    {
        Gather(to.Owner);
        // A body's object hears of its child colliders' meetings too, but only once if it holds
        // the collider itself.
        if (to.Body?.Owner is { } holder && !ReferenceEquals(holder, to.Owner))
            Gather(holder);
        foreach (var listener in listeners)
        {
            // Asked just before each call, since an earlier listener may have switched this one
            // off.
            if (listener.IsRunning)
                Guard.Run(static (self, notice) => self.Notify(notice.kind, notice.contact), listener, (kind, contact));
        }

        listeners.Clear();
    }

    /// <summary>
    /// Copies the components, so that a listener may add or remove some while Send walks the list.
    /// </summary>
    private void Gather(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
            listeners.Add(target.Components[i]);
    }
}
