namespace Pacifolium.ActionPack;

/// <summary>Nudges the player off an obstacle. A runner cannot move while touching one, and so would stick to it.</summary>
public sealed class Rebound : Component
{
    private const float Speed = 12;

    protected override void ContactBegan(Contact3D contact) => ContactStayed(contact);

    protected override void ContactStayed(Contact3D contact)
    {
        if (contact.Object.Tag == FieldSet.WallTag)
            Owner.Require<Body3D>().Velocity = contact.Normal.WithY(0).Normalized * Speed;
    }
}
