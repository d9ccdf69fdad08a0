namespace Pacifolium.Engine;

// What 3D physics tells the components on a collider's object and on its body's object, after each step.
public abstract partial class Component
{
    protected virtual void ContactBegan(Contact3D contact) { }

    /// <summary>Each further step of a contact, until both bodies are asleep.</summary>
    protected virtual void ContactStayed(Contact3D contact) { }

    /// <summary>Not sent when either collider was switched off or destroyed.</summary>
    protected virtual void ContactEnded(Contact3D contact) { }

    /// <summary>Sent to both the trigger and what entered it. One of the two needs a body.</summary>
    protected virtual void TriggerEntered(Collider3D other) { }

    protected virtual void TriggerStayed(Collider3D other) { }

    /// <summary>Not sent when either collider was switched off or destroyed.</summary>
    protected virtual void TriggerExited(Collider3D other) { }

    internal void Notify(Meeting3D meeting, in Contact3D contact)
    {
        switch (meeting)
        {
            case Meeting3D.ContactBegan:
                ContactBegan(contact);
                break;
            case Meeting3D.ContactStayed:
                ContactStayed(contact);
                break;
            case Meeting3D.ContactEnded:
                ContactEnded(contact);
                break;
            case Meeting3D.TriggerEntered:
                TriggerEntered(contact.Collider);
                break;
            case Meeting3D.TriggerStayed:
                TriggerStayed(contact.Collider);
                break;
            case Meeting3D.TriggerExited:
                TriggerExited(contact.Collider);
                break;
        }
    }
}
