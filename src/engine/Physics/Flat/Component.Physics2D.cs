namespace Pacifolium.Engine;

// Sent after each physics step to the running components on a collider's object and on its body's.
// A contact or overlap that ends because a collider is disabled or destroyed ends silently.
public abstract partial class Component
{
    protected virtual void ContactBegan(Contact2D contact) { }

    /// <summary>Each later step, while either body is awake.</summary>
    protected virtual void ContactStayed(Contact2D contact) { }

    protected virtual void ContactEnded(Contact2D contact) { }

    /// <summary>Sent to both sides when either is a trigger and either has a body.</summary>
    protected virtual void TriggerEntered(Collider2D other) { }

    /// <summary>Every step of the overlap, the first included.</summary>
    protected virtual void TriggerStayed(Collider2D other) { }

    protected virtual void TriggerExited(Collider2D other) { }

    internal void Notify(PairEvent2D pairEvent, in Contact2D contact)
    {
        switch (pairEvent)
        {
            case PairEvent2D.ContactBegan:
                ContactBegan(contact);
                break;
            case PairEvent2D.ContactStayed:
                ContactStayed(contact);
                break;
            case PairEvent2D.ContactEnded:
                ContactEnded(contact);
                break;
            case PairEvent2D.TriggerEntered:
                TriggerEntered(contact.Collider);
                break;
            case PairEvent2D.TriggerStayed:
                TriggerStayed(contact.Collider);
                break;
            case PairEvent2D.TriggerExited:
                TriggerExited(contact.Collider);
                break;
        }
    }
}
