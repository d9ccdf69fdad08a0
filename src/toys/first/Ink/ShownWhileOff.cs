namespace Pacifolium.FirstToys;

/// <summary>Shows a mark on a switch while the object that it switches is off.</summary>
public sealed class ShownWhileOff : Component
{
    public SceneObject Watched = null!;
    public SceneObject Mark = null!;

    public void Refresh() => Mark.IsActive = !Watched.IsActive;
}
