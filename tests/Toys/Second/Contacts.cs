using System.Reflection;

namespace Pacifolium.Tests.SecondToys;

/// <summary>Hands a component a contact with another object, as the physics would.</summary>
internal static class Contacts
{
    /// <summary><paramref name="kind"/> is "ContactBegan" or "ContactStayed".</summary>
    public static void Meet(Component target, string kind, SceneObject other)
    {
        var contact = new Contact3D(other.GetAllBelow<Collider3D>()[0], target.Owner.Position, Vector3.Up, Vector3.Zero, 1);
        target.GetType().GetMethod(kind, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Contact3D)])!.Invoke(target, [contact]);
    }
}
