namespace Pacifolium.SecondToys;

/// <summary>A painted shadow on the ground, which costs far less than a cast one.</summary>
internal static class ContactShadow
{
    /// <summary>Lays an oval under something that stands on its own origin.</summary>
    public static SceneObject AddContactShadow(this SceneObject standing, float width, float length) =>
        standing.Child("Shadow").At(0, 0.01f).Turned(90, 0, 0).Scaled(width, length, 1).Sprite(Art.Sprite("shadow"));
}
