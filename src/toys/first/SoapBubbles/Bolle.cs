/// <summary>Holds the soap bubbles and the material that they share.</summary>
public sealed class Bolle : Component
{
    public Material materialeBolle = null!;
    public List<SceneObject> bolle = [];
}
