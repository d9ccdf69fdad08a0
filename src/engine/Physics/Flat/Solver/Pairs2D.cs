/*
 * Turns the touch reports of a physics step into began, stayed and ended events. Note files each
 * report under a key that ignores the order of the two colliders. Deliver, run once after the
 * step, announces how each record has changed since the last delivery and recycles those that are
 * over. Each event goes to both sides, and on each side to the collider's object and its body's
 * object.
 */
namespace Pacifolium.Engine;

internal enum PairEvent2D { ContactBegan, ContactStayed, ContactEnded, TriggerEntered, TriggerStayed, TriggerExited }

/// <summary>
/// The colliders that touch or overlap, one record for each two however many pieces they have.
/// Events wait here until the step is over, so that their handlers may change anything.
/// </summary>
internal sealed class Pairs2D
{
    private readonly Dictionary<Key, Pair> known = [];
    private readonly List<Pair> ordered = [];
    private readonly Stack<Pair> spare = [];

    /// <summary>
    /// Records last until Deliver, so during a step this also answers for pairs that overlapped in
    /// the step before.
    /// </summary>
    public bool Overlapped(Collider2D a, Collider2D b) => known.ContainsKey(Key.Of(a, b, isTrigger: true));

    /// <summary>The first report of a step is kept, since it has the speed from before the impact.</summary>
    public void Note(in Contact2D contact, bool isTrigger)
    {
        var key = Key.Of(contact.Own, contact.Collider, isTrigger);
        if (!known.TryGetValue(key, out var pair))
        {
            known[key] = pair = spare.TryPop(out var reused) ? reused : new();
            (pair.Key, pair.IsNew, pair.IsSeen) = (key, true, false);
            ordered.Add(pair);
        }

        if (!pair.IsSeen)
            (pair.Contact, pair.IsSeen) = (contact, true);
    }

    public void Deliver()
    {
        var kept = 0;
        for (var i = 0; i < ordered.Count; i++)
        {
            var pair = ordered[i];
            if (pair.IsCurrent)
                Announce(pair);
            // Checked again after Announce, as a handler may have removed a collider: its Id is
            // then 0, the key no longer matches, and the pair goes without an end event. kept
            // never passes i, so the list is compacted in place.
            if (pair.IsCurrent && pair.IsSeen)
            {
                (pair.IsNew, pair.IsSeen) = (false, false);
                ordered[kept++] = pair;
                continue;
            }

            known.Remove(pair.Key);
            // A spare record would otherwise keep its colliders alive.
            pair.Contact = default;
            spare.Push(pair);
        }

        ordered.RemoveRange(kept, ordered.Count - kept);
    }

    private static void Announce(Pair pair)
    {
        var (contact, isTrigger) = (pair.Contact, pair.Key.IsTrigger);
        if (!pair.IsSeen)
            SendToBoth(isTrigger ? PairEvent2D.TriggerExited : PairEvent2D.ContactEnded, contact);
        else if (pair.IsNew)
            SendToBoth(isTrigger ? PairEvent2D.TriggerEntered : PairEvent2D.ContactBegan, contact);
        else if (!isTrigger && (IsAwake(contact.Own) || IsAwake(contact.Collider)))
            SendToBoth(PairEvent2D.ContactStayed, contact);
        // A trigger pair gets Stayed in its first step too, right after Entered, unless that
        // handler removed a collider. Contacts get theirs from the second step on, while either
        // body is awake.
        if (isTrigger && pair.IsSeen && pair.IsCurrent)
            SendToBoth(PairEvent2D.TriggerStayed, contact);
    }

    private static bool IsAwake(Collider2D collider) => collider.Body is { IsAsleep: false };

    private static void SendToBoth(PairEvent2D pairEvent, in Contact2D contact)
    {
        Send(pairEvent, contact);
        Send(pairEvent, contact.Reversed);
    }

    private static void Send(PairEvent2D pairEvent, in Contact2D contact)
    {
        var (own, carrier) = (contact.Own.Owner, contact.Own.Body?.Owner);
        Send(own, pairEvent, contact);
        if (carrier is not null && !ReferenceEquals(carrier, own))
            Send(carrier, pairEvent, contact);
    }

    private static void Send(SceneObject target, PairEvent2D pairEvent, in Contact2D contact)
    {
        // Count is read afresh on each turn, because a receiver may add or remove components.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } component and not (Collider2D or Body2D))
                Guard.Run(static (receiver, news) => receiver.Notify(news.pairEvent, news.contact), component, (pairEvent, contact));
        }
    }

    private readonly record struct Key(int Low, int High, bool IsTrigger)
    {
        /// <summary>
        /// Ids 7 and 3 give the same key in either order.
        /// </summary>
        public static Key Of(Collider2D a, Collider2D b, bool isTrigger) => new(Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), isTrigger);
    }

    private sealed class Pair
    {
        public Key Key;
        public Contact2D Contact;
        public bool IsNew;
        /// <summary>
        /// Set by the first Note after a Deliver; if still false at the next one, the two have
        /// parted.
        /// </summary>
        public bool IsSeen;

        /// <summary>Neither collider has been switched off since the two met.</summary>
        public bool IsCurrent => Key == Key.Of(Contact.Own, Contact.Collider, Key.IsTrigger);
    }
}
